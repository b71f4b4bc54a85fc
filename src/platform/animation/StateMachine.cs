/*
 * Each Step first tries transitions, then advances the current state and, during a cross-fade, the
 * next one, gathering clip events from both. Times are normalised and keep growing past 1, so the
 * whole part counts plays. While Next is set a fade is running; once its length has elapsed, Next
 * becomes Current. Parameters are read through the animator, which also consumes triggers when a
 * transition begins.
 */
namespace Trundel.Platform.Animation;

/// <summary>
/// The playing side of a controller for one animator: the current state and its normalised time,
/// a cross-fade to the next state, transitions taken on conditions and exit times, and the clip
/// events passed on the way.
/// </summary>
internal sealed class StateMachine(Animator animator)
{
    /// <summary>
    /// Caps the cycles scanned after the starting one, so a huge step cannot flood the event list.
    /// </summary>
    private const int MaxLoopsPerStep = 4;
    /// <summary>
    /// Reused by each Step, so callers must read the returned list before stepping again.
    /// </summary>
    private readonly List<string> passed = [];

    public AnimatorState? Current { get; private set; }

    public float Time { get; private set; }

    public AnimatorState? Next { get; private set; }

    public float NextTime { get; private set; }

    /// <summary>How far the cross-fade has gone, 0 to 1.</summary>
    public float Fade => fadeLength > 0f ? Math.Clamp(fadeElapsed / fadeLength, 0f, 1f) : 1f;

    /// <summary>
    /// True until a state's first advance, which holds the start time and lets events exactly there
    /// fire.
    /// </summary>
    private bool fresh;
    private bool nextFresh;
    private float fadeElapsed;
    private float fadeLength;

    /// <summary>
    /// A default name that matches no state leaves Current null, and Step then does nothing.
    /// </summary>
    public void Reset(AnimatorController? controller)
    {
        Current = controller?.DefaultState is { } name ? controller.Find(name) : controller?.States.FirstOrDefault();
        Time = 0f;
        fresh = true;
        Next = null;
    }

    public void Play(AnimatorState state, float normalizedTime)
    {
        Current = state;
        Time = normalizedTime;
        fresh = true;
        Next = null;
    }

    public void CrossFade(AnimatorState state, float seconds, float normalizedTime)
    {
        if (Current is null || seconds <= 0f)
        {
            Play(state, normalizedTime);
            return;
        }
        // Only two states can blend, so an interrupted fade keeps the heavier one: 0.2 s into a
        // 0.3 s fade, Next becomes Current.
        if (Next is not null && Fade > 0.5f)
        {
            Current = Next;
            Time = NextTime;
        }
        Next = state;
        NextTime = normalizedTime;
        nextFresh = true;
        fadeElapsed = 0f;
        fadeLength = seconds;
    }

    /// <summary>Advances by dt seconds of animator time; returns the names of the events passed.</summary>
    public List<string> Step(AnimatorController controller, float dt)
    {
        passed.Clear();
        if (Current is null) return passed;
        TakeTransition(controller);
        Time = Advance(Current, Time, dt, ref fresh);
        if (Next is not null)
        {
            NextTime = Advance(Next, NextTime, dt, ref nextFresh);
            fadeElapsed += dt;
            if (fadeElapsed >= fadeLength)
            {
                // Both states have advanced by now, so fresh is already false and start events do
                // not fire twice.
                Current = Next;
                Time = NextTime;
                Next = null;
            }
        }
        return passed;
    }

    public float SpeedOf(AnimatorState state)
    {
        var speed = state.Speed;
        if (state.SpeedParameter is { } p) speed *= animator.GetFloat(p);
        return speed;
    }

    /// <summary>Seconds one play of the state takes at speed 1.</summary>
    public float LengthOf(Motion? motion)
    {
        // Blended lengths mix by weight: 1 s and 2 s at t 0.25 give 1.25 s. An empty tree or no
        // motion counts as 1 s.
        switch (motion)
        {
            case AnimationClip clip: return clip.Length;
            case BlendTree { Children.Count: > 0 } tree:
                var (low, high, t) = tree.Neighbours(animator.GetFloat(tree.Parameter));
                var a = LengthOf(tree.Children[low].Motion);
                return low == high ? a : a + (LengthOf(tree.Children[high].Motion) - a) * t;
            default: return 1f;
        }
    }

    /// <summary>The clip with the most weight in a motion at the current parameters.</summary>
    public AnimationClip? Dominant(Motion? motion)
    {
        // Descends through nested trees; an even 0.5 split picks the lower child.
        while (motion is BlendTree { Children.Count: > 0 } tree)
        {
            var (low, high, t) = tree.Neighbours(animator.GetFloat(tree.Parameter));
            motion = tree.Children[t > 0.5f ? high : low].Motion;
        }
        return motion as AnimationClip;
    }

    private float Advance(AnimatorState state, float time, float dt, ref bool first)
    {
        var from = time;
        var inclusive = first;
        // With dt 0.1, speed 2 and a 0.5 s clip, time grows by 0.4.
        if (!first) time += dt * SpeedOf(state) / LengthOf(state.Motion);
        first = false;
        if (Dominant(state.Motion) is { Events.Count: > 0 } clip) CollectEvents(clip, from, time, inclusive);
        return time;
    }

    private void CollectEvents(AnimationClip clip, float from, float to, bool inclusive)
    {
        // Backward play passes no events.
        if (to < from) return;
        if (!clip.Loop)
        {
            var a = Math.Clamp(from, 0f, 1f) * clip.Length;
            var b = Math.Clamp(to, 0f, 1f) * clip.Length;
            foreach (var e in clip.Events)
                if ((e.Time > a || (inclusive && e.Time >= a)) && e.Time <= b) passed.Add(e.Name);
            return;
        }
        // For a 2 s loop going from 0.9 to 1.2, cycle 0 covers 1.8 to 2 s and cycle 1 covers 0 to
        // 0.4 s. The start is excluded unless inclusive, because the previous step already
        // reported it.
        var first = (int)MathF.Floor(from);
        var last = Math.Min((int)MathF.Floor(to), first + MaxLoopsPerStep);
        for (var cycle = first; cycle <= last; cycle++)
        {
            var lo = cycle == first ? (from - cycle) * clip.Length : 0f;
            var hi = cycle == (int)MathF.Floor(to) ? (to - cycle) * clip.Length : clip.Length;
            var open = cycle == first && !inclusive;
            foreach (var e in clip.Events)
                if ((open ? e.Time > lo : e.Time >= lo) && e.Time <= hi) passed.Add(e.Name);
        }
    }

    private void TakeTransition(AnimatorController controller)
    {
        foreach (var t in controller.AnyState)
        {
            if (t.Target == Current!.Name || t.Target == Next?.Name) continue;
            if (Holds(t)) { Begin(controller, t); return; }
        }
        // Any-state transitions may interrupt a fade; the current state's own wait until it ends.
        if (Next is not null) return;
        foreach (var t in Current!.Transitions)
            if (Holds(t)) { Begin(controller, t); return; }
    }

    private bool Holds(AnimatorTransition t)
    {
        // Exit time is measured on Current. With no exit time and no conditions, the transition
        // holds at once.
        if (t.ExitTime is { } exit && Time < exit) return false;
        foreach (var c in t.Conditions)
            if (!animator.Test(c)) return false;
        return true;
    }

    private void Begin(AnimatorController controller, AnimatorTransition t)
    {
        // Triggers are consumed only after the target is found.
        if (controller.Find(t.Target) is not { } target) return;
        foreach (var c in t.Conditions) animator.ConsumeTrigger(c.Parameter);
        CrossFade(target, t.BlendSeconds, t.TargetOffset);
    }
}
