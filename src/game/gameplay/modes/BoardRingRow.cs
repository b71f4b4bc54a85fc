using Trundel.Game.Core.Tables;
using Trundel.Platform.Rendering;

namespace Trundel.Game.Gameplay.Modes;

/// <summary>A ring of the target board, from the centre out: its outer radius in metres, its points, its sound and its paint.</summary>
public sealed record BoardRingRow(
    [Numbered(0)] int Ring,
    [Ascending, ColumnRange(0.05, 2)] float Radius,
    [ColumnRange(0, 10_000)] int Points,
    PointsChime Chime,
    Color Colour);
