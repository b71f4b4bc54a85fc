/*
 * Drives routines by calling MoveNext on their enumerators and noting what each yield waits for.
 * Start takes the first step at once; Step runs the body to its next yield, and Arm turns the
 * yielded value into a WaitKind with its resume data. The three phase methods then walk the list
 * at their points of the frame, and IsReady decides who steps again. Stopping only sets IsDone,
 * and entries leave the list in ResumeEndOfFrame alone, so indexes stay valid while routines start
 * and stop others. An exception from a body or condition ends that routine and is reported.
 */
using System.Collections;
using Trundel.Platform.Core;
using Trundel.Platform.Scenes;

namespace Trundel.Platform.Routines;

/// <summary>Resumes the routines of one run at their points of the frame.</summary>
public sealed class RoutineScheduler
{
    private readonly Engine engine;
    private readonly List<Routine> running = [];

    internal RoutineScheduler(Engine engine) => this.engine = engine;

    public int Count => running.Count(r => !r.IsDone);

    internal Routine Start(IEnumerator body, Component? owner)
    {
        var routine = new Routine(body, owner);
        // An owner that is not created yet counts as inactive too, so it is let through. A refused
        // routine comes back done, and a routine that waits for it goes straight on.
        if (owner is not null && !owner.IsActiveAndEnabled && owner.Created)
        {
            Log.Warning($"Routine not started: {owner.GetType().Name} on '{owner.Name}' is inactive");
            routine.IsDone = true;
            return routine;
        }
        // Listed before its first step, so a StopAll called from the body reaches it.
        running.Add(routine);
        Step(routine);
        return routine;
    }

    /// <summary>Starts a routine that belongs to no component (a host or platform service).</summary>
    public Routine StartDetached(IEnumerator body) => Start(body, null);

    internal void StopAll(Component owner, bool delayedCallsOnly = false, bool keepDelayedCalls = false)
    {
        // Without flags this stops everything of the owner; CancelInvokes picks delayed calls
        // alone, while disabling a component spares them.
        foreach (var r in running)
            if (r.Owner == owner && (!delayedCallsOnly || r.IsDelayedCall) && !(keepDelayedCalls && r.IsDelayedCall)) r.IsDone = true;
    }

    internal void ResumeFrame() => Resume(kind => kind is not (WaitKind.EndOfFrame or WaitKind.PhysicsStep));

    internal void ResumeEndOfFrame()
    {
        Resume(kind => kind == WaitKind.EndOfFrame);
        running.RemoveAll(r => r.IsDone);
    }

    internal void ResumePhysicsStep() => Resume(kind => kind == WaitKind.PhysicsStep);

    private void Resume(Func<WaitKind, bool> phase)
    {
        // Routines started during this pass are appended past count; they have had their first
        // step and wait for a later pass.
        var count = running.Count;
        for (var i = 0; i < count; i++)
        {
            var r = running[i];
            if (r.IsDone || !phase(r.Kind)) continue;
            if (r.Owner is { } owner && !owner.Exists())
            {
                r.IsDone = true;
                continue;
            }
            if (IsReady(r)) Step(r);
        }
    }

    /// <summary>
    /// The slack of 1e-6 absorbs rounding: with ResumeAt 1.5, a clock at 1.4999995 is enough.
    /// End-of-frame and physics waits are ready as soon as their phase comes.
    /// </summary>
    private bool IsReady(Routine r) => r.Kind switch
    {
        WaitKind.NextFrame => engine.Time.FrameCount >= r.ResumeFrame,
        WaitKind.GameSeconds => engine.Time.Time >= r.ResumeAt - 1e-6,
        WaitKind.RealSeconds => engine.Time.RealTimeSinceStartup >= r.ResumeAt - 1e-6,
        WaitKind.Condition => Check(r),
        WaitKind.Awaited => r.Awaited!.IsDone,
        _ => true,
    };

    private bool Check(Routine r)
    {
        try
        {
            return r.Condition!();
        }
        catch (Exception e)
        {
            r.IsDone = true;
            engine.ReportError(e, Describe(r));
            return false;
        }
    }

    private void Step(Routine r)
    {
        bool more;
        try
        {
            more = r.Body.MoveNext();
        }
        catch (Exception e)
        {
            r.IsDone = true;
            engine.ReportError(e, Describe(r));
            return;
        }
        // The body may have stopped its own routine during the step; it must not be armed again
        // then.
        if (!more || r.IsDone)
        {
            r.IsDone = true;
            return;
        }
        Arm(r, r.Body.Current);
    }

    private void Arm(Routine r, object? wait)
    {
        r.Condition = null;
        r.Awaited = null;
        switch (wait)
        {
            case null:
                r.Kind = WaitKind.NextFrame;
                // Yielded in frame 10, it is ready from frame 11.
                r.ResumeFrame = engine.Time.FrameCount + 1;
                break;
            case WaitSeconds { Real: false } s:
                r.Kind = WaitKind.GameSeconds;
                r.ResumeAt = engine.Time.Time + s.Duration;
                break;
            case WaitSeconds s:
                r.Kind = WaitKind.RealSeconds;
                r.ResumeAt = engine.Time.RealTimeSinceStartup + s.Duration;
                break;
            case WaitDelayedCall d:
                r.IsDelayedCall = true;
                r.Kind = WaitKind.GameSeconds;
                r.ResumeAt = engine.Time.Time + d.Duration;
                break;
            case WaitUntil u:
                r.Kind = WaitKind.Condition;
                r.Condition = u.Condition;
                if (Check(r)) Step(r);
                break;
            case WaitEndOfFrame:
                r.Kind = WaitKind.EndOfFrame;
                break;
            case WaitPhysicsStep:
                r.Kind = WaitKind.PhysicsStep;
                break;
            case IAwaitable a:
                r.Kind = WaitKind.Awaited;
                r.Awaited = a;
                if (a.IsDone) Step(r);
                break;
            case IEnumerator nested:
                r.Kind = WaitKind.Awaited;
                // Same owner, so StopAll on it ends outer and inner together. The inner body runs
                // its first step here, and if it finishes in it the outer goes on at once.
                r.Awaited = Start(nested, r.Owner);
                if (r.Awaited.IsDone) Step(r);
                break;
            default:
                r.Kind = WaitKind.NextFrame;
                r.ResumeFrame = engine.Time.FrameCount + 1;
                break;
        }
    }

    private static string Describe(Routine r) =>
        r.Owner is { } o ? $"Routine of {o.GetType().Name} on '{o.Owner.Name}'" : "Routine";
}
