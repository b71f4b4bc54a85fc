
namespace Trundel.Game.Gameplay;

/// <summary>
/// One row of the computer shot's height table: by distance, the range of the path's middle
/// height, and the crossing heights that go with a low or a high middle point.
/// </summary>
public sealed record ComputerShotRow(
    float Distance,
    float YMidMin,
    float YEndMinWhenMidMin,
    float YEndMaxWhenMidMin,
    float YMidMax,
    float YEndMinWhenMidMax,
    float YEndMaxWhenMidMax)
{
    public static readonly ComputerShotRow[] Table =
    [
        new(16.5f, 2.6f, 2.1f, 2.4f, 4.3f, 0.145f, 0.76f),
        new(19f, 2.8f, 2.2f, 2.4f, 4.3f, 0.145f, 1.5f),
        new(21f, 2.8f, 2.2f, 2.4f, 4.3f, 0.145f, 1.8f),
        new(23f, 2.8f, 2.3f, 2.55f, 4.3f, 0.145f, 2.2f),
        new(27f, 3f, 1.8f, 2.6f, 4.3f, 0.145f, 2.6f),
        new(35f, 3.2f, 1.6f, 2.8f, 4.3f, 0.145f, 2.8f),
    ];

    /// <summary>The row for a distance: interpolated between its neighbours, the first below 16.5 m, the last beyond 35 m.</summary>
    public static ComputerShotRow At(float distance)
    {
        for (var i = 0; i + 1 < Table.Length; i++)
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
