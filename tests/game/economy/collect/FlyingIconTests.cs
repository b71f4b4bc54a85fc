/*
 * Spawns single icons that fly from a prize to a counter and checks when they arrive, how often
 * they call back and when they are destroyed. Start lays out the two end points and a full-size
 * layer for the flights, and each test spawns its icon there in one of the FlightStyles. After a
 * spawn an icon goes through a burst phase, a homing phase and a rest after arrival, and the tests
 * read BurstDone, Reached and IsDestroyed to tell these apart.
 */
using System.Numerics;
using Trundel.Content.Widgets;
using Trundel.Game.Economy.Collect;
using Trundel.Platform.Scenes;
using Trundel.Platform.Ui;
using Trundel.Tests.Harness;
using Trundel.Tests.Platform.Ui;

namespace Trundel.Tests.Game.Economy.Collect;

/// <summary>Flying icons: each kind bursts, homes on its target, calls back once on arrival and is gone a second later.</summary>
public sealed class FlyingIconTests
{
    private static TestGame Start(out SceneObject layer, out UiRect from, out UiRect target)
    {
        (SceneObject Layer, UiRect From, UiRect Target) made = (null!, null!, null!);
        // The callback cannot assign the out parameters, so it fills a local tuple that is
        // unpacked once the scene is built.
        var game = UiScene.Start(canvas =>
        {
            var prize = UiScene.Widget(canvas, "Prize", 270, 700, 60, 60).GetComponent<UiRect>()!;
            var counter = UiScene.Widget(canvas, "Counter", 60, 40, 40, 40).GetComponent<UiRect>()!;
            var flights = UiScene.Widget(canvas, "Flights", 270, 480, 540, 960);
            made = (flights, prize, counter);
        });
        (layer, from, target) = made;
        return game;
    }

    public static TheoryData<string, float> Styles => new()
    {
        // style, the spawner's speed in world units per second
        { nameof(FlightStyles.Target), 60f },
        { nameof(FlightStyles.Coin), 60f },
        { nameof(FlightStyles.MenuCoin), 30f },
        { nameof(FlightStyles.Diamond), 10f },
    };

    /// <summary>
    /// Turns a row's name back into its style; a name without an arm of its own gives Target.
    /// </summary>
    private static FlightStyle Named(string name) => name switch
    {
        nameof(FlightStyles.Coin) => FlightStyles.Coin,
        nameof(FlightStyles.MenuCoin) => FlightStyles.MenuCoin,
        nameof(FlightStyles.Diamond) => FlightStyles.Diamond,
        _ => FlightStyles.Target,
    };

    [Theory]
    [MemberData(nameof(Styles))]
    public void Every_kind_lands_on_its_target_calls_back_once_and_is_gone_a_second_later(string style, float speed)
    {
        using var game = Start(out var layer, out var from, out var target);
        var arrivals = 0;
        var icon = FlyingIcon.Spawn(CollectBursts.IconTemplate(Icons.Coin), layer, from, target, Named(style), () => arrivals++);
        icon.Speed = speed;
        // Waits for the arrival itself, because the flight time changes with style and speed; ten
        // seconds is the most it may take.
        game.Until(() => icon.Reached, "the icon arrives", 10f);
        Assert.Equal(1, arrivals);
        Assert.True(Vector2.Distance(target.Center, icon.Owner.GetComponent<UiRect>()!.Center) < 1f);

        // The two waits stand on either side of the limit: 0.1 seconds before it the icon must
        // still exist, and 0.1 seconds after it must be gone.
        game.Wait(FlyingIcon.SecondsAfterArrival - 0.1f);
        Assert.False(icon.Owner.IsDestroyed);
        Assert.Equal(1, arrivals);
        game.Wait(0.2f);
        Assert.True(icon.Owner.IsDestroyed);
    }

    [Fact]
    public void A_slow_diamond_does_not_burst_and_waits_at_its_spawn_point_until_it_homes()
    {
        using var game = Start(out var layer, out var from, out var target);
        var icon = FlyingIcon.Spawn(CollectBursts.IconTemplate(Icons.Diamond), layer, from, target, FlightStyles.Diamond);
        icon.Speed = 10f;
        game.Wait(0.4f);
        // Not done at 0.4 seconds and done at 0.6, so the burst phase of this style has to end
        // between the two.
        Assert.False(icon.BurstDone);
        Assert.True(Vector2.Distance(from.Center, icon.Owner.GetComponent<UiRect>()!.Center) < 0.5f);

        // The target icon moves the diamond under the target's parent once its burst is over.
        game.Wait(0.2f);
        Assert.True(icon.BurstDone);
        Assert.Equal(target.Owner.Parent, icon.Owner.Parent);
    }

    [Fact]
    public void An_icon_whose_target_goes_away_ends_where_it_is_and_still_calls_back_once()
    {
        using var game = Start(out var layer, out var from, out var target);
        var arrivals = 0;
        var icon = FlyingIcon.Spawn(CollectBursts.IconTemplate(Icons.Coin), layer, from, target, FlightStyles.Coin, () => arrivals++);
        // Two frames put the icon on its way, so the target disappears in mid-flight and not
        // before the start.
        game.Frames(2);
        SceneObject.Destroy(target.Owner);
        game.Wait(0.2f);
        // Losing the target counts as an arrival, so code that waits for the callback is not left
        // hanging.
        Assert.Equal((true, 1), (icon.Reached, arrivals));
        game.Wait(FlyingIcon.SecondsAfterArrival);
        Assert.True(icon.Owner.IsDestroyed);
    }
}
