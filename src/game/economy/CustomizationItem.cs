using Trundel.Game.Core.Look;
using Trundel.Game.Core.Save;

namespace Trundel.Game.Economy;

/// <summary>An item of the locker-room catalogue: its kind and its id, the name its resources are found by, and its price.</summary>
public class CustomizationItem
{
    public CustomizationPart Part;
    public int Id;

    /// <summary>The base name of the item's resources (see <see cref="Locker.ItemResources"/>).</summary>
    public string TextureFileName { get; init; } = "";

    /// <summary>The price in the item's currency; 0 makes it free.</summary>
    public int Price { get; init; }

    /// <summary>True: the price is in diamonds; false: in coins.</summary>
    public bool PaidWithHardCurrency { get; init; }

    /// <summary>Won in a season, never sold.</summary>
    public bool Seasonal { get; init; }
}
