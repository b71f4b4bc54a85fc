using Trundel.Platform.Scenes;
using Trundel.Platform.Ui.Animation;
using Trundel.Platform.Ui.Tweening;

namespace Trundel.Content.Widgets;

/// <summary>Motions that a widget repeats for as long as it shows.</summary>
public static partial class Ui
{
    /// <summary>
    /// Gives the widget a clip that swells it from <paramref name="low"/> to <paramref name="high"/>
    /// and back once a period, over and over; the clip is the animation's default.
    /// </summary>
    public static UiAnimation Pulse(SceneObject widget, string clip, float period, float low, float high)
    {
        var animation = widget.AddComponent<UiAnimation>();
        animation.Add(new UiClip(clip, period) { Loop = true }.Scale("", Ease.InOutSine, (0f, low), (period / 2f, high), (period, low)));
        return animation;
    }
}
