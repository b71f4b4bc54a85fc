using System.Globalization;
using Trundel.Platform.Ui;
using Trundel.Platform.Ui.Tweening;

namespace Trundel.Content.Widgets;

/// <summary>Counts a number shown in a label up or down to a new value, on real time.</summary>
public static class NumberCounter
{
    public const float DefaultSeconds = 0.8f;

    /// <summary>The game's way of writing amounts: digits grouped by commas (12,500).</summary>
    public static string Format(long value) => value.ToString("N0", CultureInfo.InvariantCulture);

    public static Tween CountTo(Label label, long from, long to, float seconds = DefaultSeconds, Func<long, string>? format = null)
    {
        var write = format ?? Format;
        label.Text = write(from);
        return Tweens.To(label.Owner, seconds, t => label.Text = write(from + (long)MathF.Round((to - from) * t)))
            .SetEase(Ease.OutCubic).SetUnscaled();
    }
}
