using Trundel.Game.Core.Tables;
using Trundel.Platform.Rendering;

namespace Trundel.Game.Career.Tables;

/// <summary>
/// A stage of the career: its card's title, the cups of the stage before it that open it (and its
/// own cup goal), its flag's colours, and the stars its map's next-stage button asks (0: none).
/// </summary>
public sealed record StageRow(
    [Numbered(1)] int Stage,
    [TextKey] string Title,
    [ColumnRange(1, 9)] int Cups,
    Color FlagTop,
    Color FlagMiddle,
    Color FlagBottom,
    [ColumnRange(0, 999)] int GateStars);
