using Trundel.Game.Core.Tables;

namespace Trundel.Game.Gameplay;

/// <summary>
/// One row of the computer shot's height table: by distance, the range of the path's middle
/// height, and the crossing heights that go with a low or a high middle point.
/// </summary>
public sealed record ComputerShotRow(
    [Ascending, ColumnRange(0, 60)] float Distance,
    [ColumnRange(0, ComputerShotRow.MaxHeight)] float YMidMin,
    [ColumnRange(0, ComputerShotRow.MaxHeight)] float YEndMinWhenMidMin,
    [ColumnRange(0, ComputerShotRow.MaxHeight)] float YEndMaxWhenMidMin,
    [ColumnRange(0, ComputerShotRow.MaxHeight)] float YMidMax,
    [ColumnRange(0, ComputerShotRow.MaxHeight)] float YEndMinWhenMidMax,
    [ColumnRange(0, ComputerShotRow.MaxHeight)] float YEndMaxWhenMidMax)
{
    /// <summary>No path of a shot at the goal rises above this, metres.</summary>
    public const float MaxHeight = 10f;

    public static IReadOnlyList<ComputerShotRow> Table => GameplayTables.ComputerShots.Rows;

    /// <summary>The row for a distance: interpolated between its neighbours, the first below 16.5 m, the last beyond 35 m.</summary>
    public static ComputerShotRow At(float distance)
    {
        for (var i = 0; i + 1 < Table.Count; i++)
        {
            var (a, b) = (Table[i], Table[i + 1]);
            if (distance > b.Distance) continue;
            var w = Math.Clamp((distance - a.Distance) / (b.Distance - a.Distance), 0f, 1f);
            return new ComputerShotRow(
                distance,
                Lerp(a.YMidMin, b.YMidMin, w),
                Lerp(a.YEndMinWhenMidMin, b.YEndMinWhenMidMin, w),
                Lerp(a.YEndMaxWhenMidMin, b.YEndMaxWhenMidMin, w),
                Lerp(a.YMidMax, b.YMidMax, w),
                Lerp(a.YEndMinWhenMidMax, b.YEndMinWhenMidMax, w),
                Lerp(a.YEndMaxWhenMidMax, b.YEndMaxWhenMidMax, w));
        }
        return Table[^1];
    }

    private static float Lerp(float a, float b, float t) => a + (b - a) * t;
}
