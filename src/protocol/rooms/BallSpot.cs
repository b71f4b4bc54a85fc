namespace Trundel.Protocol;

/// <summary>Where a ball of the match is placed: sideways (X) and distance (Y, negative), in metres.</summary>
public sealed record BallSpot(float X, float Y)
{
    /// <summary>Inside the box the host draws spots from.</summary>
    public bool IsInBox =>
        float.IsFinite(X) && float.IsFinite(Y) &&
        X >= RoomLimits.SpotXLowest && X <= RoomLimits.SpotXHighest && Y >= RoomLimits.SpotYLowest && Y <= RoomLimits.SpotYHighest;

    /// <summary>The spot moved into the box (a non-number goes to the box's middle).</summary>
    public BallSpot Clamped() => new(
        float.IsFinite(X) ? Math.Clamp(X, RoomLimits.SpotXLowest, RoomLimits.SpotXHighest) : 0f,
        float.IsFinite(Y) ? Math.Clamp(Y, RoomLimits.SpotYLowest, RoomLimits.SpotYHighest) : (RoomLimits.SpotYLowest + RoomLimits.SpotYHighest) / 2f);

    /// <summary>A spot drawn as the host draws it: a, then b, uniform in the box's bounds, stored as (−a, −b).</summary>
    public static BallSpot Draw(Random random)
    {
        var a = RoomLimits.SpotXLowest + (float)random.NextDouble() * (RoomLimits.SpotXHighest - RoomLimits.SpotXLowest);
        var b = -RoomLimits.SpotYHighest + (float)random.NextDouble() * (RoomLimits.SpotYHighest - RoomLimits.SpotYLowest);
        return new BallSpot(-a, -b);
    }

    /// <summary>The match's spots, drawn one after the other.</summary>
    public static IReadOnlyList<BallSpot> DrawMatch(Random random) => [.. Enumerable.Range(0, RoomLimits.SpotsPerMatch).Select(_ => Draw(random))];
}
