namespace Trundel.Platform.Time;

/// <summary>
/// The clocks of one run. A frame lasts what the host gives it: always <see cref="FrameStep"/>
/// headless and on the manual clock, so that a run replays exactly, and in a window the real time
/// the frame stands for (see <see cref="FramePacer"/>). Game time moves by that times
/// <see cref="Scale"/>, and real time comes from the host's steady clock.
/// </summary>
public sealed class GameClock
{
    /// <summary>The length of a frame in unscaled seconds on the manual clock, and a window's at 60 frames a second.</summary>
    public const float FrameStep = 1f / 60f;

    private readonly Func<double> realTime;
    private readonly double realStart;
    private float scale = 1f;
    private float frameLength = FrameStep;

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

    /// <summary>Real seconds the current frame stands for.</summary>
    public float UnscaledDeltaTime => frameLength;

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

    internal float FrameDelta => frameLength * scale;

    internal void BeginFrame(float seconds)
    {
        frameLength = seconds;
        FrameCount++;
        DeltaTime = FrameDelta;
        Time += DeltaTime;
        UnscaledTime += seconds;
    }
}
