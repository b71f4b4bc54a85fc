using Trundel.Game.Core.Look;
using Trundel.Platform.Rendering;

namespace Trundel.Content.Catalogue;

/// <summary>
/// One item of the catalogue as its table gives it: the part and id, the name its resources are
/// found by, the price and currency, whether it is only won in a season, and what it looks like
/// (its colours and its style, which mean what the part makes of them).
/// </summary>
public sealed record ItemRow(CustomizationPart Part, int Id, string Name, int Price, Currency Currency, bool Seasonal,
    IReadOnlyList<Color> Colours, string Style)
{
    public bool PaidWithDiamonds => Currency == Currency.Diamonds;

    /// <summary>What a part without styles (balls, skins) writes in the style's column.</summary>
    public const string NoStyle = "None";

    /// <summary>The style as its part's kind of style (the table's rules make sure it is one).</summary>
    public T StyleAs<T>() where T : struct, Enum => Enum.Parse<T>(Style, ignoreCase: false);
}
