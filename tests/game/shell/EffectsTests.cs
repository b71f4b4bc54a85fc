/*
 * Checks two visual effects: the mark that draws attention to unspent coins, first as a bare rule
 * and then on Home's locker button, and the touch bursts, which reuse a fixed set of particle
 * systems.
 */
using System.Numerics;
using Trundel.Game.Shell.Effects;
using Trundel.Platform.Rendering;
using Trundel.Platform.Scenes;
using Trundel.Platform.Ui;
using Trundel.Tests.Harness;

namespace Trundel.Tests.Game.Shell;

public sealed class EffectsTests
{
    /// <summary>
    /// The rows stand on the edges of the rule: 1000 coins are enough at 11 completed levels but
    /// not at 12, where 1500 are. Being early is not enough by itself, as 1000 coins at 5 levels
    /// show nothing.
    /// </summary>
    [Theory]
    [InlineData(1000, 11, true)]
    [InlineData(1000, 12, false)]
    [InlineData(1500, 12, true)]
    [InlineData(1000, 5, false)]
    [InlineData(5000, 107, true)]
    [InlineData(5000, 108, false)]
    [InlineData(999, 8, false)]
    public void The_attention_mark_shows_for_many_coins_early_in_the_career(float coins, int completed, bool shown) =>
        Assert.Equal(shown, AttentionMark.Holds(coins, completed));

    [Theory]
    [InlineData(1000f, 11, true)]
    [InlineData(1000f, 12, false)]
    public void Homes_locker_button_shows_its_attention_mark_a_second_after_home_starts_with_many_coins(float coins, int completed, bool shown)
    {
        using var game = TestGame.AtHome().Wait(0.5f);
        game.Record.Coins = coins;
        game.Session.CompletedLevels = completed;
        // Home is loaded again so that it starts with the new coins and levels. It is already the
        // active scene, so two frames pass before the wait for it.
        game.Engine.Scenes.LoadAsync(Trundel.Game.Core.Names.SceneNames.Home);
        game.Frames(2).UntilScene(Trundel.Game.Core.Names.SceneNames.Home);
        var mark = game.Engine.Scenes.FindObject(Trundel.Content.Scenes.Home.ModeMenuView.CoinsToSpendName)!.GetComponent<Image>()!;
        // The daily wheel that greets a new player stands over the menu until it is closed.
        if (game.Driver.IsShown(Trundel.Content.Scenes.Wheel.HomeWheelView.Name))
            game.Tap(Trundel.Content.Scenes.Wheel.HomeWheelView.BackName).UntilHidden(Trundel.Content.Scenes.Wheel.HomeWheelView.Name);
        game.Wait(0.5f);
        // Half a second in, the mark is off in both rows; only the later check tells them apart.
        Assert.False(mark.Enabled);
        game.Wait(1f);
        Assert.Equal(shown, mark.Enabled);
    }

    [Fact]
    public void When_every_burst_is_counted_a_finished_one_at_the_front_frees_the_next_slot()
    {
        using var game = TestGame.Empty();
        var holder = new SceneObject("Bursts");
        var touch = holder.AddComponent<TouchBursts>();
        touch.Available = [.. Enumerable.Range(0, 3).Select(i => new SceneObject($"Burst{i}", holder).AddComponent<ParticleSystem>())];
        foreach (var burst in touch.Available) (burst.Looping, burst.PlayOnStart, burst.Lifetime) = (false, false, 5f);
        for (var i = 0; i < 3; i++) touch.Place(new Vector3(i, 0, 0));
        // Clearing the first burst makes it count as finished while the other two still run.
        touch.Available[0].Clear();

        touch.Place(new Vector3(9, 0, 0));
        // One slot was freed and one taken, so the count stays at 3 and the new burst stands in
        // the last slot.
        Assert.Equal(3, touch.CurrentTouches);
        Assert.Equal(new Vector3(9, 0, 0), touch.Available[2].Transform.Position);
    }
}
