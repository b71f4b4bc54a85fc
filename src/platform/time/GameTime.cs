/*
 * Forwards every read and write to the clock of whichever engine is current at that moment and
 * keeps no state of its own.
 */
using Trundel.Platform.Core;

namespace Trundel.Platform.Time;

/// <summary>The running game's clocks, for components (see <see cref="GameClock"/>).</summary>
public static class GameTime
{
    private static GameClock Clock => Engine.Current.Time;

    public static float DeltaTime => Clock.DeltaTime;

    public static float UnscaledDeltaTime => Clock.UnscaledDeltaTime;

    /// <summary>
    /// Narrowed to float, so its steps grow coarser as the time gets larger.
    /// </summary>
    public static float Now => (float)Clock.Time;

    public static double RealTimeSinceStartup => Clock.RealTimeSinceStartup;

    public static float Scale { get => Clock.Scale; set => Clock.Scale = value; }

    public static float FixedStep { get => Clock.FixedStep; set => Clock.FixedStep = value; }

    public static float MaxFrameTime { get => Clock.MaxFrameTime; set => Clock.MaxFrameTime = value; }

    public static long FrameCount => Clock.FrameCount;
}
