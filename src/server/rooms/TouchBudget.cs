namespace Trundel.Server.Rooms;

/// <summary>So many touch samples a second, with as many in hand at once: a bucket that refills with time.</summary>
internal sealed class TouchBudget
{
    private double tokens = RoomLimits.TouchSamplesPerSecond;
    private DateTimeOffset last;

    public bool Take(DateTimeOffset now)
    {
        if (last != default) tokens = Math.Min(RoomLimits.TouchSamplesPerSecond, tokens + (now - last).TotalSeconds * RoomLimits.TouchSamplesPerSecond);
        last = now;
        if (tokens < 1) return false;
        tokens -= 1;
        return true;
    }
}
