using System.Numerics;
using Trundel.Platform.Scenes;
using Trundel.Platform.Ui;
using Trundel.Platform.Ui.Painting;
using Trundel.Platform.Ui.Tweening;

namespace Trundel.Content.Widgets;

/// <summary>
/// Rewards that fly: a handful of icons burst from a point and curve one after another into a
/// target (a counter of the top bar), each calling back as it lands.
/// </summary>
public static class RewardFlight
{
    public const float IconSize = 40f;
    public const float Seconds = 0.7f;
    public const float Stagger = 0.07f;
    private const float Spread = 70f;

    /// <summary>Flies <paramref name="count"/> icons over a full-canvas parent, from one canvas point to another.</summary>
    public static void Fly(SceneObject parent, Sprite icon, Vector2 from, Vector2 to, int count, Action? onEachArrive = null, Action? onDone = null)
    {
        if (count <= 0)
        {
            onDone?.Invoke();
            return;
        }
        var landed = 0;
        for (var i = 0; i < count; i++)
        {
            var coin = Ui.Icon(icon, IconSize, $"{icon.Name} Flying").At(Place.TopLeft, from.X, from.Y);
            coin.Rect().Pivot = Place.Middle;
            coin.Rect().IgnoreLayout = true;
            coin.Transform.SetParent(parent.Transform, keepWorld: false);
            var angle = i * 2.399963f;
            var burst = from + new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * Spread * (0.5f + 0.5f * ((i * 7) % 5) / 4f);
            var bend = Vector2.Lerp(burst, to, 0.5f) + new Vector2(-(to.Y - burst.Y), to.X - burst.X) * 0.25f;
            Vector3[] path = [new(from, 0), new(burst, 0), new(bend, 0), new(to, 0)];
            var rect = coin.Rect();
            Tweens.To(coin, Seconds, t =>
                {
                    var p = Bezier.Point(path, Ease.Linear, t, 1f);
                    rect.Position = new Vector2(p.X, p.Y);
                    rect.Scale = new Vector2(1.15f - 0.45f * t);
                })
                .SetEase(Ease.InOutQuad).SetUnscaled().SetDelay(i * Stagger)
                .OnEnd(() =>
                {
                    SceneObject.Destroy(coin);
                    onEachArrive?.Invoke();
                    if (++landed == count) onDone?.Invoke();
                });
        }
    }
}
