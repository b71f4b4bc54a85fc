using System.Numerics;
using Trundel.Platform.Ui.Tweening;

namespace Trundel.Platform.Ui.Animation;

/// <summary>
/// The keyframes of one property of one widget in a clip: the widget is the clip's own object or
/// a descendant named by a path ("Panel/Title"). Values between keys follow the track's ease.
/// </summary>
public sealed record UiTrack(string Path, UiTrackKind Kind, IReadOnlyList<(float Time, Vector2 Value)> Keys, Ease Ease)
{
    public Vector2 Evaluate(float time)
    {
        if (Keys.Count == 0) return Kind is UiTrackKind.Scale or UiTrackKind.Alpha ? Vector2.One : Vector2.Zero;
        if (time <= Keys[0].Time) return Keys[0].Value;
        for (var i = 1; i < Keys.Count; i++)
        {
            var (t1, v1) = Keys[i];
            if (time > t1) continue;
            var (t0, v0) = Keys[i - 1];
            var span = t1 - t0;
            var k = span <= 0 ? 1f : Easing.Apply(Ease, (time - t0) / span);
            return v0 + (v1 - v0) * k;
        }
        return Keys[^1].Value;
    }
}
