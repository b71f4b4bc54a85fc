/*
 * Holds tweens in the order they were added and steps them in Advance, on scaled and real time
 * together. Stopping only marks a tween; it leaves the list at the end of Advance, which is why
 * IsTweening also checks IsPlaying.
 */
using Trundel.Platform.Core;
using Trundel.Platform.Scenes;

namespace Trundel.Platform.Ui.Tweening;

/// <summary>The running tweens of a game, moved on once a frame after the components' late hooks.</summary>
internal sealed class TweenRunner(Engine engine)
{
    private readonly List<Tween> running = [];

    public Tween Add(Tween tween)
    {
        running.Add(tween);
        return tween;
    }

    public bool IsTweening(SceneObject owner) => running.Any(t => t.IsPlaying && t.Owner == owner);

    public void Cancel(SceneObject owner)
    {
        // Stopping without completing runs no callbacks, so the list can't change during this
        // loop.
        foreach (var t in running)
            if (t.Owner == owner) t.Stop();
    }

    public void Advance()
    {
        var scaled = engine.Time.FrameDelta;
        var real = engine.Time.UnscaledDeltaTime;
        // Indexed, with Count read again each turn, because callbacks may add tweens; those get
        // their first step in this same pass.
        for (var i = 0; i < running.Count; i++)
        {
            var tween = running[i];
            if (tween.Owner is not null && !tween.Owner.Exists())
            {
                tween.Stop();
                continue;
            }
            try
            {
                tween.Step(scaled, real);
            }
            catch (Exception e)
            {
                // A tween that throws is dropped, and the rest still advance.
                tween.Stop();
                engine.ReportError(e, "Tween");
            }
        }
        running.RemoveAll(t => !t.IsPlaying);
    }
}
