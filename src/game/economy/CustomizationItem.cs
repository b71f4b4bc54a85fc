using Trundel.Game.Core;
using Trundel.Game.Core.Look;

namespace Trundel.Game.Economy;

/// <summary>An item of the locker-room catalogue: its kind and its id.</summary>
public class CustomizationItem
{
    public CustomizationPart Part;
    public int Id;
}
