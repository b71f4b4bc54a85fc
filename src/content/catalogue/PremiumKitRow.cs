using Trundel.Content.Models.Footballer;
using Trundel.Game.Core.Tables;
using Trundel.Platform.Rendering;

namespace Trundel.Content.Catalogue;

/// <summary>
/// A premium kit of the World Cup: shirt, second colour, trim, shorts and socks, and the shirt's
/// pattern. Kit 0 has none: it is the national side's own kit.
/// </summary>
public sealed record PremiumKitRow([Numbered(0)] int Id, string Name, IReadOnlyList<Color> Colours, ShirtPattern? Style)
{
    public bool IsNationalKit => Colours.Count == 0;

    public ShirtPattern Pattern => Style ?? ShirtPattern.Plain;
}
