using Trundel.Platform.Time;

namespace Trundel.Game.Shell.Ads;

/// <summary>
/// One request for an ad and its caller's callbacks. It ends once, whatever happens: a second end
/// does nothing, so the caller hears exactly one answer.
/// </summary>
internal sealed class AdRequest(Action onComplete, Action onIncomplete)
{
    public double StartedAt { get; } = GameTime.RealTimeSinceStartup;

    /// <summary>A newer request took this one's place after it ran too long.</summary>
    public bool Forgotten { get; private set; }

    public bool Ended { get; private set; }

    public void Forget() => Forgotten = true;

    public void End(bool complete)
    {
        if (Ended) return;
        Ended = true;
        (complete ? onComplete : onIncomplete)();
    }
}
