namespace Trundel.Platform.Time;

/// <summary>
/// Keeps a window's game time with the real clock, however long its loops take: each loop runs
/// the frames that the real time since the last one calls for, as many as keep each frame within
/// <see cref="MaxFrameStep"/> (the per-frame checks of the game, a ball against the goal line,
/// stay sound), sharing that time evenly. The physics keeps its own fixed step inside them. Past
/// the clock's catch-up limit a stall is not made up: the game slows for it instead of running
/// a burst of frames that would stall it again.
/// </summary>
public sealed class FramePacer(Action<float> frame, Func<float> catchUpLimit)
{
    /// <summary>The longest frame: a loop slower than this runs several.</summary>
    public const float MaxFrameStep = 1f / 30f;

    /// <summary>Less real time than this since the last frame waits for the next loop.</summary>
    public const float MinFrameStep = 1f / 500f;

    private double owed;

    /// <summary>Runs the frames that the real seconds since the last loop call for, and says how many.</summary>
    public int Advance(double realSeconds)
    {
        if (!double.IsFinite(realSeconds) || realSeconds < 0) realSeconds = 0;
        owed = Math.Min(owed + realSeconds, Math.Max(catchUpLimit(), MaxFrameStep));
        if (owed < MinFrameStep) return 0;
        var frames = (int)Math.Ceiling(owed / MaxFrameStep - 1e-6);
        var step = (float)(owed / frames);
        owed = 0;
        for (var i = 0; i < frames; i++) frame(step);
        return frames;
    }
}
