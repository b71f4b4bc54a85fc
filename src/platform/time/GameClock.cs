namespace Trundel.Platform.Time;

/// <summary>
/// The clocks of one run. A game frame is always <see cref="FrameStep"/> of unscaled time; game
/// time moves by that times <see cref="Scale"/>, and real time comes from the host's steady clock.
/// </summary>
public sealed class GameClock
{
    /// <summary>The length of every game frame in unscaled seconds.</summary>
    public const float FrameStep = 1f / 60f;

    private readonly Func<double> realTime;
    private readonly double realStart;
    private float scale = 1f;

    internal GameClock(Func<double> realTime)
    {
        this.realTime = realTime;
        realStart = realTime();
    }

    /// <summary>Multiplies the speed of game time; 0 stops it (real time goes on).</summary>
    public float Scale
    {
        get => scale;
        set => scale = float.IsFinite(value) ? Math.Max(0f, value) : 1f;
    }

    /// <summary>Game seconds of the current frame (the physics step inside a physics call).</summary>
    public float DeltaTime { get; internal set; }

    public float UnscaledDeltaTime => FrameStep;

    /// <summary>Game seconds since the start of the run.</summary>
    public double Time { get; private set; }

    public double UnscaledTime { get; private set; }

    /// <summary>Seconds since the start of the run on the steady clock, also while minimised.</summary>
    public double RealTimeSinceStartup => realTime() - realStart;

    /// <summary>The fixed physics step in game seconds.</summary>
    public float FixedStep { get; set; } = 0.02f;

    /// <summary>The most game time one frame of physics may catch up.</summary>
    public float MaxFrameTime { get; set; } = 1f / 3f;

    public long FrameCount { get; private set; }

    /// <summary>True while the engine runs physics steps (DeltaTime is then the fixed step).</summary>
    public bool InPhysicsStep { get; internal set; }

    internal float FrameDelta => FrameStep * scale;

    internal void BeginFrame()
    {
        FrameCount++;
        DeltaTime = FrameDelta;
        Time += DeltaTime;
        UnscaledTime += FrameStep;
    }
}
