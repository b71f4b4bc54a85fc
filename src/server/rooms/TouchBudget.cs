namespace Trundel.Server.Rooms;

/// <summary>So many touch samples a second, with at most a swipe's worth in hand at once: a bucket that refills with time.</summary>
internal sealed class TouchBudget
{
    private double tokens = RoomLimits.TouchSamplesAtOnce;
    private DateTimeOffset last;

    public bool Take(DateTimeOffset now)
    {
        if (last != default) tokens = Math.Min(RoomLimits.TouchSamplesAtOnce, tokens + (now - last).TotalSeconds * RoomLimits.TouchSamplesPerSecond);
        last = now;
        if (tokens < 1) return false;
        tokens -= 1;
        return true;
    }
}
