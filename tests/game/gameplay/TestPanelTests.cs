/*
 * Checks the tuning tools of the testing scene: the points panel, the swipe events of the touch
 * hub and the keeper panel. Each test starts that scene, calls a tool or sends it input, and reads
 * the effect from the game's services or state.
 */
using System.Numerics;
using Trundel.Content;
using Trundel.Game.Core.Names;
using Trundel.Game.Gameplay;
using Trundel.Game.Gameplay.Level;
using Trundel.Game.Gameplay.Tuning;
using Trundel.Platform.Scenes;
using Trundel.Tests.Harness;

namespace Trundel.Tests.Game.Gameplay;

public sealed class TestPanelTests
{
    [Fact]
    public void The_points_panel_steps_its_points_and_books_a_test_goal_as_the_judge_does()
    {
        using var game = TestGame.Start(SceneNames.Testing);
        var panel = new SceneObject("Points").AddComponent<DebugScript>();
        game.Frames(1);
        Assert.Equal(100, panel.CurrPoints);
        panel.AddPoints();
        // The points already stand at their upper end, so adding leaves 100, while removing takes
        // a step of 50.
        Assert.Equal(100, panel.CurrPoints);
        panel.RemovePoints();
        Assert.Equal(50, panel.CurrPoints);
        // The total is cleared so that it afterwards holds just the goal booked here.
        game.Run.TotalGoals = 0;
        panel.Goal();
        Assert.Equal(50, game.Run.TotalGoals);
    }

    /// <summary>
    /// The speeds are 100 / 0.5 = 200 and 10 / 2 = 5 pixels a second, on either side of the limit.
    /// </summary>
    [Theory]
    [InlineData(100f, 0.5f, true)]
    [InlineData(10f, 2f, false)]
    public void The_touch_hub_raises_a_swipe_only_when_it_is_fast_enough(float pixels, float seconds, bool raised)
    {
        using var game = TestGame.Start(SceneNames.Testing);
        var hub = EventTouch.In(game.Engine.Services);
        var swipes = new List<string>();
        hub.EventSwipeRight += _ => swipes.Add("right");
        hub.EventSwipeLeft += _ => swipes.Add("left");
        game.Frames(1);
        game.Swipe(new Vector2(200f, 300f), new Vector2(200f + pixels, 300f), seconds);
        Assert.Equal(raised ? ["right"] : [], swipes);
    }

    /// <summary>
    /// The slider's lowest end gives 1 and not 0, and its middle gives 10.
    /// </summary>
    [Theory]
    [InlineData(0f, 1)]
    [InlineData(0.5f, 10)]
    [InlineData(1f, 20)]
    public void The_keeper_panel_sets_how_far_ahead_the_keeper_reads_the_ball(float t, float factor)
    {
        using var game = TestGame.Start(SceneNames.Testing);
        game.Frames(2);
        game.Engine.Scenes.Find<GKDebug>()!.OnValueChangePredictFactor(t);
        Assert.Equal(factor, game.Engine.Services.Find<GoalKeeper>()!.PredictFactor);
    }
}
