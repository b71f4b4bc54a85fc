using System.Numerics;
using Trundel.Content.Widgets;
using Trundel.Platform.Scenes;
using Trundel.Platform.Time;
using Trundel.Platform.Ui;
using Trundel.Tests.Platform.Ui;

namespace Trundel.Tests.Content.Widgets;

public sealed class RewardMotionTests
{
    [Fact]
    public void Flying_coins_each_land_once_on_their_target_then_vanish_even_while_the_game_is_paused()
    {
        SceneObject layer = null!;
        using var game = UiScene.Start(canvas => layer = canvas);
        var landings = 0;
        var done = 0;
        GameTime.Scale = 0f;

        RewardFlight.Fly(layer, Icons.Coin, new Vector2(270, 600), new Vector2(40, 30), 5, () => landings++, () => done++);
        game.Frames(2);
        Assert.Equal(5, layer.Transform.Children.Count(c => c.Owner.Name == "Icon.Coin Flying"));

        game.Wait(RewardFlight.Seconds + 5 * RewardFlight.Stagger + 0.1f);
        Assert.Equal(5, landings);
        Assert.Equal(1, done);
        Assert.DoesNotContain(layer.Transform.Children, c => c.Owner.Name == "Icon.Coin Flying");
    }

    [Fact]
    public void A_counted_number_ends_on_its_target_written_with_grouped_digits()
    {
        Label label = null!;
        using var game = UiScene.Start(canvas => label = UiScene.Widget(canvas, "Coins", 100, 100).AddComponent<Label>());

        NumberCounter.CountTo(label, 12_000, 12_500);
        game.Wait(NumberCounter.DefaultSeconds / 2);
        var halfway = long.Parse(label.Text.Replace(",", ""), System.Globalization.CultureInfo.InvariantCulture);
        game.Wait(NumberCounter.DefaultSeconds);

        Assert.InRange(halfway, 12_001, 12_499);
        Assert.Equal("12,500", label.Text);
    }
}
