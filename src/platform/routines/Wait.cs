namespace Trundel.Platform.Routines;

/// <summary>
/// What a routine yields to wait. Yielding null waits one frame; yielding a <see cref="Routine"/>
/// or another enumerator waits until it has finished.
/// </summary>
public abstract class Wait
{
    /// <summary>Waits the given game seconds (stopped while the time scale is 0).</summary>
    public static Wait Seconds(float seconds) => new WaitSeconds(seconds, real: false);

    /// <summary>Waits the given seconds of the steady real clock.</summary>
    public static Wait RealSeconds(float seconds) => new WaitSeconds(seconds, real: true);

    public static Wait Until(Func<bool> condition) => new WaitUntil(condition);

    public static Wait While(Func<bool> condition) => new WaitUntil(() => !condition());

    /// <summary>Waits until everything of this frame has run and been drawn.</summary>
    public static readonly Wait EndOfFrame = new WaitEndOfFrame();

    /// <summary>Waits until after the next physics step.</summary>
    public static readonly Wait PhysicsStep = new WaitPhysicsStep();

    /// <summary>Waits for something that reports when it is done (a scene load, a request).</summary>
    public static Wait For(IAwaitable operation) => new WaitUntil(() => operation.IsDone);
}

/// <summary>Something a routine can wait for.</summary>
public interface IAwaitable
{
    bool IsDone { get; }
}

internal sealed class WaitSeconds(float seconds, bool real) : Wait
{
    public float Duration { get; } = seconds;

    public bool Real { get; } = real;
}

internal sealed class WaitUntil(Func<bool> condition) : Wait
{
    public Func<bool> Condition { get; } = condition;
}

internal sealed class WaitEndOfFrame : Wait;

internal sealed class WaitPhysicsStep : Wait;

/// <summary>The wait of a delayed call, so that cancelling delayed calls can find them.</summary>
internal sealed class WaitDelayedCall(float seconds) : Wait
{
    public float Duration { get; } = seconds;
}
