/*
 * Plays the testing scene as a whole: the five-round duel against the computer, the replay button,
 * the tuning form and the distance slider. Start opens the scene and lets it settle, Tool finds a
 * component in it, and PlayerKick forces the outcome of a player's kick without a swipe. The duel
 * tests move forward by waiting on the ball's state and on the duel's kick count, which rises by
 * one for each side, so each round must be finished before the next is played.
 */
using System.Numerics;
using Trundel.Content;
using Trundel.Game.Core.Names;
using Trundel.Game.Gameplay;
using Trundel.Game.Gameplay.Tuning;
using Trundel.Tests.Harness;

namespace Trundel.Tests.Game.Gameplay;

public sealed class TestingSceneTests
{
    private static TestGame Start()
    {
        var game = TestGame.Start(SceneNames.Testing);
        game.Wait(1f);
        return game;
    }

    private static T Tool<T>(TestGame game) where T : class => game.Engine.Scenes.Find<T>()!;

    /// <summary>The player's kick, decided by the judge from where the ball is held.</summary>
    private static void PlayerKick(TestGame game, bool goal)
    {
        var ball = LevelGame.Ball;
        // The ball is held still so that physics cannot carry it away from the chosen outcome. The
        // judge is started first and then finds it either between the posts or 8 m to the side
        // during the next frames.
        ball.Ball.IsKinematic = true;
        LevelGame.Judge.EventShoot();
        ball.Transform.Position = goal ? new Vector3(0f, 1f, 0.5f) : new Vector3(8f, 1f, 0.5f);
        game.Frames(3);
    }

    [Theory]
    [InlineData(new[] { true, true, true, true, true })]
    [InlineData(new[] { false, false, false, false, false })]
    [InlineData(new[] { true, false, true, false, true })]
    public void The_duel_plays_five_rounds_against_the_computer_with_a_wall_in_the_second_and_fourth_and_names_the_winner(bool[] goalsScored)
    {
        using var game = Start();
        var duel = Tool<SimpleMatchLogic>(game);
        var walls = new List<bool>();
        foreach (var goal in goalsScored)
        {
            // The two flags together mean that the player may kick and has not done so yet.
            game.Until(() => LevelGame.Ball.IsShooting() && !LevelGame.Ball.IsShoot(), "the player's turn", 10f);
            // The wall is read before the kick, while it still belongs to this round.
            walls.Add(game.Engine.Services.Find<Wall>()!.IsWall);
            var kicks = duel.Count;
            PlayerKick(game, goal);
            // One count is the player's kick and one is the computer's, so the round is over at
            // two more.
            game.Until(() => duel.Count == kicks + 2, "the computer's kick", 20f);
            game.Wait(2.2f);
        }
        Assert.Equal([false, true, false, true, false], walls);
        Assert.Equal(goalsScored.Count(g => g), duel.CountGoalPlayer);
        // The computer's goals are not fixed by the test, so the expected winner is worked out
        // from the final counts.
        var expected = duel.CountGoalPlayer > duel.CountGoalAi ? SimpleMatchLogic.WonKey
            : duel.CountGoalPlayer < duel.CountGoalAi ? SimpleMatchLogic.LostKey : SimpleMatchLogic.DrawKey;
        Assert.Equal(expected, duel.TextResult);
        Assert.True(duel.PanelResult!.ActiveSelf);
    }

    [Fact]
    public void The_computer_scores_by_the_posts_past_a_keeper_who_stands_still_and_the_player_can_lose()
    {
        using var game = Start();
        var duel = Tool<SimpleMatchLogic>(game);
        // The top level aims 3.3 to 3.45 m from the middle, inside the posts and out of the keeper's reach.
        duel.OnChangeShootAILevel(1f);
        for (var round = 0; round < duel.MaxTurn; round++)
        {
            game.Until(() => LevelGame.Ball.IsShooting() && !LevelGame.Ball.IsShoot(), "the player's turn", 10f);
            var kicks = duel.Count;
            // The player misses every round and ends on 0, so the computer's goals alone decide
            // the duel.
            PlayerKick(game, goal: false);
            game.Until(() => duel.Count == kicks + 2, "the computer's kick", 20f);
            game.Wait(2.2f);
        }
        // The wall of rounds 2 and 4 may stop a shot; the other three go in.
        Assert.InRange(duel.CountGoalAi, 3, duel.MaxTurn);
        Assert.Equal(SimpleMatchLogic.LostKey, duel.TextResult);
    }

    [Fact]
    public void After_a_catch_the_duel_alone_prepares_the_computers_round_and_the_player_cannot_kick_in_it()
    {
        using var game = Start();
        var duel = Tool<SimpleMatchLogic>(game);
        var ball = LevelGame.Ball;
        game.Until(() => ball.IsShooting() && !ball.IsShoot(), "the player's turn", 10f);
        var turns = 0;
        // Counting starts after the player's turn has opened, so that turn is not included.
        LevelGame.Ball.TurnPrepared += () => turns++;
        var kicks = duel.Count;
        // The ball is put in flight and then handed to the keeper, which books the kick at once,
        // as the next count shows.
        ball.Shoot(Direction.Right, 0f, 0f);
        game.Frames(2);
        ball.SetGKControl();
        Assert.Equal(kicks + 1, duel.Count);
        game.Wait(1.5f);
        // No turn may have been prepared by now. One prepared by the ball as well as by the duel
        // would make two for one round.
        Assert.Equal(0, turns);
        game.Until(() => turns == 1, "the computer's round", 5f);
        // The flag is read before the swipe too, so a failure covers both a stale kick and one the
        // swipe caused.
        var shots = ball.IsShoot();
        game.Wait(0.3f).Swipe(new Vector2(270, 820), new Vector2(300, 420), 0.2f);
        Assert.False(ball.IsShoot() || shots, "a swipe kicked the computer's ball");
        game.Until(() => ball.IsShootByAI, "the computer's kick", 5f);
        Assert.Equal(1, turns);
    }

    [Fact]
    public void The_replay_button_before_any_kick_prepares_no_turn_and_leaves_the_ball_on_its_spot()
    {
        using var game = Start();
        var ball = LevelGame.Ball;
        var spot = (ball.BallPositionX, ball.BallPositionZ);
        var turns = 0;
        LevelGame.Ball.TurnPrepared += () => turns++;
        var replay = Tool<RecordDebug>(game);
        replay.Replay();
        game.Frames(2);
        Assert.False(replay.IsReplaying);
        Assert.Equal(0, turns);
        // The replay has nothing to show yet, so it must leave the stored spot untouched and log
        // no warning.
        Assert.Equal(spot, (ball.BallPositionX, ball.BallPositionZ));
        Assert.DoesNotContain(game.Host.LogLines, line => line.StartsWith("[Warning]", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(12, "-1")]
    [InlineData(12, "NaN")]
    [InlineData(13, "-0.5")]
    [InlineData(14, "-2")]
    [InlineData(6, "fast")]
    [InlineData(6, "Infinity")]
    public void The_tuning_form_refuses_a_bad_value_before_writing_any(int row, string typed)
    {
        using var game = Start();
        var form = Tool<TestingScript>(game);
        var ball = LevelGame.Ball;
        // Row 0 gets a valid value ahead of the bad one. If rows were written as they are checked,
        // the control limit would become 7 instead of staying 0.
        form.Fields[0] = "7";
        form.Fields[row] = typed;
        form.ApplyValues();
        Assert.NotEqual("", form.MessageKey);
        Assert.Equal(row, form.MessageRow);
        Assert.Equal(0f, ball.BallControlLimit);
        Assert.Equal(0.43f, ball.Ball.Mass);
    }

    [Fact]
    public void The_tuning_form_applies_its_values_when_its_button_is_pressed()
    {
        using var game = Start();
        var form = Tool<TestingScript>(game);
        var ball = LevelGame.Ball;
        form.Fields[0] = "2";
        form.Fields[12] = "0.5";
        form.Fields[14] = "1";
        // Typing alone changes nothing: the values reach the ball and the keeper when ApplyValues
        // runs.
        Assert.Equal(0f, ball.BallControlLimit);
        form.ApplyValues();
        Assert.Equal("", form.MessageKey);
        Assert.Equal(2f, ball.BallControlLimit);
        Assert.Equal(0.5f, ball.Ball.Mass);
        Assert.Equal(1, game.Engine.Services.Find<GoalKeeperLevel>()!.Level);
    }

    /// <summary>
    /// The slider runs from 16.5 to 30 m and the spot is stored as a negative Z. Halfway is 23.25
    /// m, but -23 is expected, so the stored spot is coarser than the slider.
    /// </summary>
    [Theory]
    [InlineData(0f, -16.5f)]
    [InlineData(0.5f, -23f)]
    public void The_distance_slider_changes_the_stored_spot(float t, float z)
    {
        using var game = Start();
        var ball = LevelGame.Ball;
        ball.DistanceMinZ = 16.5f;
        ball.DistanceMaxZ = 30f;
        Tool<ShootDebug>(game).OnChangeSliderBallZ(t);
        Assert.Equal(z, ball.BallPositionZ);
    }
}
