using Trundel.Game.Core.Look;
using Trundel.Game.Core.Save;
using Trundel.Platform.Rendering;

namespace Trundel.Content.Catalogue;

/// <summary>
/// One item of the catalogue as its table gives it: the part and id, the name its resources are
/// found by, the price and currency, whether it is only won in a season, and what it looks like
/// (its colours and its style, which mean what the part makes of them).
/// </summary>
public sealed record ItemRow(CustomizationPart Part, int Id, string Name, int Price, bool PaidWithDiamonds, bool Seasonal,
    IReadOnlyList<Color> Colours, string Style);
