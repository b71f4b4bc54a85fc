/*
 * Flies bursts of sprites between three widgets at fixed points and checks where the sprites are
 * after a counted number of frames. Start builds the widgets and one burst with known settings,
 * and Stage keeps them together with the means to list the living sprites. With a speed of 1 a
 * burst is over in about 60 frames, so the tests look at frame 1 for the start and at frame 59 for
 * the landing. The last test runs the real Home instead, to show that bursts leave the wallet
 * alone.
 */
using Trundel.Platform.Core;
using System.Numerics;
using Trundel.Content.Widgets;
using Trundel.Game.Core.Save;
using Trundel.Game.Economy.Collect;
using Trundel.Platform.Input;
using Trundel.Platform.Scenes;
using Trundel.Platform.Ui;
using Trundel.Tests.Harness;
using Trundel.Tests.Platform.Ui;

namespace Trundel.Tests.Game.Economy.Collect;

/// <summary>The collect burst: its sprites' paths, their life, and that it never pays.</summary>
public sealed class CollectBurstTests
{
    private static readonly Vector2 prizePoint = new(270, 760);
    private static readonly Vector2 counterPoint = new(80, 40);
    private static readonly Vector2 itemPoint = new(420, 500);

    private sealed class Stage
    {
        public UiRect Prize = null!;
        public UiRect Counter = null!;
        public UiRect Item = null!;
        public CollectBurst Burst = null!;

        /// <summary>
        /// Lists the children of the burst's Parent that are not destroyed, afresh on each call, so
        /// an empty list means that no sprite is left.
        /// </summary>
        public List<SceneObject> Sprites() =>
            [.. Burst.Parent!.Transform.Children.Select(t => t.Owner).Where(o => !o.IsDestroyed)];

        public List<Vector2> Places() => [.. Sprites().Select(o => o.GetComponent<UiRect>()!.Center)];
    }

    /// <summary>
    /// Gives the burst 12 sprites, a bend of 20, a speed of 1 and a variation of 1.8. The set
    /// callback runs after these, so a test can override any of them.
    /// </summary>
    private static TestGame Start(out Stage stage, Action<CollectBurst>? set = null)
    {
        // A lambda cannot capture an out parameter, so the callback fills this local and stage
        // receives it afterwards.
        var s = new Stage();
        var game = UiScene.Start(canvas =>
        {
            s.Prize = UiScene.Widget(canvas, "Prize", prizePoint.X, prizePoint.Y, 60, 60).GetComponent<UiRect>()!;
            s.Counter = UiScene.Widget(canvas, "Counter", counterPoint.X, counterPoint.Y, 40, 40).GetComponent<UiRect>()!;
            s.Item = UiScene.Widget(canvas, "Item", itemPoint.X, itemPoint.Y, 80, 80).GetComponent<UiRect>()!;
            var bursts = CollectBursts.Build(new CollectBursts.Counters(s.Counter, null, null, null));
            s.Burst = bursts.GetComponentInChildren<CollectBurst>()!;
            s.Burst.Origin = s.Prize;
            (s.Burst.Count, s.Burst.Bend, s.Burst.Speed, s.Burst.Variation) = (12, 20f, 1f, 1.8f);
            set?.Invoke(s.Burst);
        });
        stage = s;
        return game;
    }

    /// <summary>
    /// Allows 1.5 units of slack, because the last frame looked at may fall just short of the end
    /// of the flight.
    /// </summary>
    private static void Near(Vector2 expected, Vector2 actual, float within = 1.5f) =>
        Assert.True(Vector2.Distance(expected, actual) <= within, $"expected near {expected}, was {actual}");

    [Fact]
    public void A_full_burst_leaves_the_prize_bends_sideways_and_lands_every_sprite_on_the_counter_then_vanishes()
    {
        using var game = Start(out var stage);
        stage.Burst.Play(reverse: false, onlyOne: false);
        game.Frames(1);
        Assert.Equal(12, stage.Sprites().Count);
        Assert.All(stage.Places(), p => Assert.True(Vector2.Distance(p, prizePoint) < 80f, $"{p} should start by the prize"));

        // Half way up the bend takes some sprites wide of the straight line, on both sides of the counter.
        game.Frames(28);
        // This is frame 1 + 28 = 29. The straight line runs from x 270 to x 80 and does not pass
        // left of the counter, so an offset under -40 can only come from the bend.
        var across = stage.Places().Select(p => p.X - counterPoint.X).ToList();
        Assert.Contains(across, x => x > 40f);
        Assert.Contains(across, x => x < -40f);

        // A burst lasts one over its speed; every sprite has landed on the counter on its last frame.
        game.Frames(30);
        // Frame 29 + 30 = 59, the last on which the sprites still exist; three frames later they
        // must be gone.
        Assert.All(stage.Places(), p => Near(counterPoint, p));
        game.Frames(3);
        Assert.Empty(stage.Sprites());
        Assert.Equal(0, stage.Burst.Flying);
    }

    [Fact]
    public void One_sprite_flies_straight_without_a_bend_and_a_low_variation_lands_them_all_together()
    {
        // A variation below 1 is not kept: the 0.5 set here reads back as 1 after the first
        // flight.
        using var game = Start(out var stage, b => b.Variation = 0.5f);
        stage.Burst.Play(false, onlyOne: true);
        // The single sprite must stay between x 80 and x 270 on each frame, which a sideways bend
        // near either end would break.
        var (low, high) = (Math.Min(prizePoint.X, counterPoint.X), Math.Max(prizePoint.X, counterPoint.X));
        for (var i = 0; i < 60; i++)
        {
            game.Frames(1);
            var sprites = stage.Places();
            Assert.Single(sprites);
            Assert.InRange(sprites[0].X, low - 0.5f, high + 0.5f);
        }
        Assert.Equal(1f, stage.Burst.Variation);

        // Every sprite has the speed factor 1: they fly as one, each bent its own way, and meet at the counter.
        stage.Burst.Play(false, onlyOne: false);
        game.Frames(30);
        // Only the heights are compared: the bend moves the sprites apart in X even when they fly
        // at one speed.
        Assert.All(stage.Places(), p => Assert.Equal(stage.Places()[0].Y, p.Y, 2));
        game.Frames(29);
        Assert.All(stage.Places(), p => Near(counterPoint, p));
    }

    [Fact]
    public void A_reversed_burst_to_an_item_starts_at_the_counter_and_ends_on_the_item()
    {
        using var game = Start(out var stage);
        stage.Burst.PlayTo(reverse: true, stage.Item, onlyOne: false);
        game.Frames(1);
        Assert.All(stage.Places(), p => Assert.True(Vector2.Distance(p, counterPoint) < 80f, $"{p} should start by the counter"));
        // Frame 1 + 58 = 59 again, this time with the item as the end point and the counter as the
        // start.
        game.Frames(58);
        Assert.All(stage.Places(), p => Near(itemPoint, p));
    }

    [Fact]
    public void Switching_the_burst_off_removes_its_sprites_at_once()
    {
        using var game = Start(out var stage);
        stage.Burst.Play(false, false);
        stage.Burst.PlayFrom(false, stage.Item, false);
        game.Frames(10);
        // The second burst adds to the first and does not replace it: 12 + 12 = 24 sprites are in
        // the air.
        Assert.Equal(24, stage.Burst.Flying);
        stage.Burst.Owner.SetActive(false);
        // One frame is given for the removal to take effect before the sprites are counted.
        game.Frames(1);
        Assert.Empty(stage.Sprites());
        Assert.Equal(0, stage.Burst.Flying);
    }

    [Theory]
    [InlineData(null, 0)]
    [InlineData("1", 1)]
    public void The_C_key_plays_every_burst_at_Home_only_in_a_debug_run_and_never_pays(string? debug, int bursts)
    {
        // The setting goes in through prepare, so it is in place before the game reaches Home.
        using var game = TestGame.AtHome(prepare: e => e.Host.Settings.Set(Trundel.Platform.Core.Debug.Setting, debug));
        game.Wait(1f);
        var saver = game.Record;
        var wallet = (saver.Coins, saver.Diamonds, saver.Hearts, saver.SuperShots);
        game.Engine.Input.QueueKey(Key.C, true);
        game.Frames(2);
        game.Engine.Input.QueueKey(Key.C, false);
        game.Frames(2);
        BurstInstance[] kinds = [BurstInstance.Coins, BurstInstance.Diamonds, BurstInstance.Hearts, BurstInstance.Fireballs];
        // The number of bursts serves only as yes or no: with 0 none of the four kinds may fly,
        // with 1 all of them must.
        Assert.All(kinds, k => Assert.Equal(bursts > 0, game.Service<SceneBursts>().For(k)!.Flying > 0));
        game.Wait(2f);
        // By now the flights have had two seconds to end, so a payment made on landing would show
        // here as well.
        Assert.Equal(wallet, (saver.Coins, saver.Diamonds, saver.Hearts, saver.SuperShots));
    }
}
