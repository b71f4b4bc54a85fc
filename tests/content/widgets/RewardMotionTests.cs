/*
 * Counts a label's number up in a running UI scene and reads its text twice, midway and after the
 * end.
 */
using Trundel.Content.Widgets;
using Trundel.Platform.Ui;
using Trundel.Tests.Platform.Ui;

namespace Trundel.Tests.Content.Widgets;

public sealed class RewardMotionTests
{
    [Fact]
    public void A_counted_number_ends_on_its_target_written_with_grouped_digits()
    {
        Label label = null!;
        using var game = UiScene.Start(canvas => label = UiScene.Widget(canvas, "Coins", 100, 100).AddComponent<Label>());

        NumberCounter.CountTo(label, 12_000, 12_500);
        game.Wait(NumberCounter.DefaultSeconds / 2);
        var halfway = long.Parse(label.Text.Replace(",", ""), System.Globalization.CultureInfo.InvariantCulture);
        game.Wait(NumberCounter.DefaultSeconds);

        // Both ends are left out, so a counter that jumps or stands still fails.
        Assert.InRange(halfway, 12_001, 12_499);
        Assert.Equal("12,500", label.Text);
    }
}
