using Trundel.Platform.Scenes;

namespace Trundel.Platform.Ui.Tweening;

/// <summary>
/// One running change of a value over time, eased, on game time (stopped at time scale 0) or on
/// real time. It ends by itself when its owner object is destroyed.
/// </summary>
public sealed class Tween
{
    private readonly Action<float> apply;
    private readonly Action? begin;
    private Action? onEnd;
    private float waited;
    private bool begun;

    internal Tween(SceneObject? owner, float seconds, Action<float> apply, Action? begin)
    {
        Owner = owner;
        Duration = MathF.Max(0f, seconds);
        this.apply = apply;
        this.begin = begin;
    }

    public SceneObject? Owner { get; }

    public float Duration { get; }

    public Ease Ease { get; private set; } = Ease.OutQuad;

    /// <summary>Runs on real time, so it plays while the game is paused.</summary>
    public bool Unscaled { get; private set; }

    public float Delay { get; private set; }

    /// <summary>Seconds played, after the delay.</summary>
    public float Elapsed { get; private set; }

    public bool IsPlaying { get; private set; } = true;

    public Tween SetEase(Ease ease)
    {
        Ease = ease;
        return this;
    }

    public Tween SetDelay(float seconds)
    {
        Delay = MathF.Max(0f, seconds);
        return this;
    }

    public Tween SetUnscaled(bool unscaled = true)
    {
        Unscaled = unscaled;
        return this;
    }

    /// <summary>Called once when the tween reaches its end (not when it is stopped early).</summary>
    public Tween OnEnd(Action action)
    {
        onEnd += action;
        return this;
    }

    /// <summary>Stops the tween where it is; with <paramref name="complete"/> it jumps to its end and calls its end callbacks.</summary>
    public void Stop(bool complete = false)
    {
        if (!IsPlaying) return;
        IsPlaying = false;
        if (!complete) return;
        Begin();
        apply(Easing.Apply(Ease, 1f));
        onEnd?.Invoke();
    }

    /// <summary>Moves the tween on; true when it is over.</summary>
    internal bool Step(float scaledDelta, float realDelta)
    {
        if (!IsPlaying) return true;
        var delta = Unscaled ? realDelta : scaledDelta;
        if (waited < Delay)
        {
            waited += delta;
            if (waited < Delay) return false;
            delta = waited - Delay;
        }
        Begin();
        Elapsed = MathF.Min(Duration, Elapsed + delta);
        var t = Duration <= 0 ? 1f : Elapsed / Duration;
        apply(Easing.Apply(Ease, t));
        if (t < 1f) return false;
        IsPlaying = false;
        onEnd?.Invoke();
        return true;
    }

    private void Begin()
    {
        if (begun) return;
        begun = true;
        begin?.Invoke();
    }
}
