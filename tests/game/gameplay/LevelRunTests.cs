/*
 * Tests the level manager's counting, stars, clock and mode set-up without a real ball. A small
 * component plays the ball's part: it takes a shot from the shared run and flags a new turn, and
 * the manager acts on that flag in a later frame. Play loads a scene built from the given level
 * data, optionally after dirtying the run to imitate a previous level. Most tests then change the
 * run by hand, advance frames and see whether the level ended, and with which window.
 */
using Trundel.Game.Career;
using Trundel.Game.Gameplay;
using Trundel.Game.Gameplay.Level;
using Trundel.Platform.Scenes;
using Trundel.Tests.Harness;

namespace Trundel.Tests.Game.Gameplay;

public sealed class LevelRunTests
{
    /// <summary>Stands in for the ball's turn set-up: each prepared turn takes a shot and asks for the turn reset.</summary>
    private sealed class TurnMaker : Component
    {
        protected override void OnStart() => Prepare();

        public void Prepare()
        {
            var run = LevelRun.Of(Services);
            // On a timed level the same field holds the seconds left, so a turn must not take one
            // away.
            if (!run.Timer) run.ShotsLeft -= 1;
            run.NewTurnPending = true;
        }
    }

    /// <summary>
    /// The flag decides which of the two objects is created first, so the tests can show that the
    /// count does not depend on the order of starting.
    /// </summary>
    private sealed class LevelScene(Action<LevelData> fill, bool ballFirst) : SceneDefinition
    {
        public override string Name => "Test/Level";

        public override void Build()
        {
            var carrier = new SceneObject(LevelData.ObjectName).AddComponent<LevelData>();
            fill(carrier);
            if (ballFirst) new SceneObject("Ball").AddComponent<TurnMaker>();
            var run = new SceneObject("LevelManager").AddComponent<LevelManager>();
            run.ContinueWindow = new SceneObject("Continue");
            run.ContinueWindow.SetActive(false);
            // Counts openings of the result window. The count is static because the scene object
            // is made inside the registered factory, out of the tests' reach, so Play sets it to
            // zero before each load.
            run.AfterGame2 = () => ResultOpened++;
            if (!ballFirst) new SceneObject("Ball").AddComponent<TurnMaker>();
        }

        public static int ResultOpened { get; set; }
    }

    private static TestGame Play(Action<LevelData> fill, bool ballFirst = true, Action<LevelRun>? before = null)
    {
        var game = TestGame.Empty();
        // Runs before the scene loads, so whatever it sets is what a previous level would have
        // left behind.
        before?.Invoke(game.Run);
        LevelScene.ResultOpened = 0;
        game.Engine.Scenes.Register("Test/Level", () => new LevelScene(fill, ballFirst));
        game.Engine.Scenes.Load("Test/Level");
        game.Frames(2);
        return game;
    }

    private static void FiveShots(LevelData d)
    {
        d.SelectedGameMode = 0;
        d.LevelInt = 3;
        d.MaxShots = 5;
        d.IsPoints = true;
        d.Requirements = [100, 200, 300];
        d.Rewards = [10, 20, 30];
        d.Cost = 2;
    }

    private static TurnMaker Ball(TestGame game) => game.Engine.Scenes.Find<TurnMaker>()!;

    /// <summary>
    /// Looks through the root objects by name and fails unless there is exactly one such window.
    /// </summary>
    private static SceneObject Continue(TestGame game) =>
        game.Engine.Scenes.AllRoots().Single(o => o.Name == "Continue");

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_level_of_n_shots_gives_n_turns_whichever_starts_first(bool ballFirst)
    {
        using var game = Play(FiveShots, ballFirst);
        // The first turn is prepared at start and the display still reads 5, so the shot in hand
        // is counted. Five more turns bring it to 0, and the game is done only at the last.
        var shown = new List<int> { game.Run.Level!.LastCurrShots };
        for (var turn = 0; turn < 5; turn++)
        {
            Assert.False(game.Run.GameDone);
            Ball(game).Prepare();
            game.Frames(1);
            shown.Add(game.Run.Level.LastCurrShots);
        }
        Assert.Equal([5, 4, 3, 2, 1, 0], shown);
        Assert.True(game.Run.GameDone);
        Assert.True(Continue(game).ActiveSelf);
        // Running out of shots short of three stars leads to the continue offer and not to the
        // result.
        Assert.Equal(0, LevelScene.ResultOpened);
    }

    [Fact]
    public void Three_stars_open_the_result_at_the_next_turn_reset_with_shots_left()
    {
        using var game = Play(FiveShots);
        var lit = new List<int>();
        game.Run.Level!.StarLit += lit.Add;
        // 250 passes the marks at 100 and 200 but not 300, so the stars with index 0 and 1 light
        // up.
        game.Run.TotalGoals = 250;
        game.Run.Level.UpdateBar();
        Assert.Equal([0, 1], lit);
        game.Run.TotalGoals = 300;
        game.Run.Level.UpdateBar();
        // The third star alone does not end the level; the result waits for the next turn reset.
        Assert.Equal(0, LevelScene.ResultOpened);
        Ball(game).Prepare();
        game.Frames(1);
        Assert.Equal(1, LevelScene.ResultOpened);
        Assert.True(game.Run.GameDone);
        Assert.False(Continue(game).ActiveSelf);
        Assert.Equal(3, game.Run.Level.TrophyInt);
    }

    /// <summary>
    /// 0.4 s rounds to 0 and ends the level, while 0.6 s rounds to 1 and lets it go on.
    /// </summary>
    [Theory]
    [InlineData(0.4f, true)]
    [InlineData(0.6f, false)]
    public void A_timed_level_ends_at_the_turn_reset_when_its_seconds_round_to_zero(float left, bool ends)
    {
        using var game = Play(d =>
        {
            FiveShots(d);
            d.IsTimer = true;
            d.MaxShots = 15;
        });
        game.Run.ShotsLeft = left;
        // The clock must stand still during a pause, so the value is unchanged after three frames.
        game.Run.Paused = true;
        game.Frames(3);
        Assert.Equal(left, game.Run.ShotsLeft);
        game.Run.Paused = false;
        Ball(game).Prepare();
        game.Frames(1);
        Assert.Equal(ends, game.Run.GameDone);
        Assert.Equal(ends, Continue(game).ActiveSelf);
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void A_timed_level_whose_clock_runs_out_before_the_kick_ends_at_once(bool inFlight, bool endsAtOnce)
    {
        using var game = Play(d =>
        {
            FiveShots(d);
            d.IsTimer = true;
            d.MaxShots = 15;
        });
        // No real ball is kicked here, so the flight is flagged by hand. With a shot in the air
        // the clock still stops at 0, but the end has to wait.
        game.Run.Shooting = inFlight;
        game.Run.ShotsLeft = 0.05f;
        game.Frames(6);
        Assert.Equal(0f, game.Run.ShotsLeft);
        Assert.Equal(endsAtOnce, game.Run.GameDone);
        Assert.Equal(endsAtOnce, Continue(game).ActiveSelf);
    }

    [Fact]
    public void A_new_level_forgets_the_previous_levels_scoring_roulette_and_fireball()
    {
        // Each flag is set opposite to what the new level should have; scoring by points returns
        // because the level data asks for it.
        using var game = Play(d => FiveShots(d), before: left =>
        {
            left.PointsOrGoals = false;
            left.Wheel = true;
            left.SuperShoot = true;
        });
        Assert.True(game.Run.PointsOrGoals);
        Assert.False(game.Run.Wheel);
        Assert.False(game.Run.SuperShoot);
    }

    [Fact]
    public void The_carrier_sets_each_stars_requirement_and_reward()
    {
        using var game = Play(FiveShots);
        var run = game.Run.Level!;
        Assert.Equal([100, 200, 300], run.Requirements);
        Assert.Equal([10, 20, 30], run.Rewards);
        Assert.Equal(2, run.Cost);
    }

    /// <summary>
    /// 42 matches no mode, so the Circles left by the previous run stays in force; the other
    /// numbers overwrite it.
    /// </summary>
    [Theory]
    [InlineData(1, GameMode.Penalty, false, false)]
    [InlineData(2, GameMode.FreeKick, true, false)]
    [InlineData(5, GameMode.BoxTakeDown, false, false)]
    [InlineData(8, GameMode.Target, false, true)]
    [InlineData(42, GameMode.Circles, false, false)]
    public void The_map_mode_sets_the_level_mode(int mapMode, GameMode mode, bool tournament, bool moving)
    {
        using var game = Play(d =>
        {
            FiveShots(d);
            d.SelectedGameMode = mapMode;
            d.MovingTarget = mapMode == 8;
            d.IsWallKick = true;
        }, before: left => left.LevelGameMode = GameMode.Circles);
        var run = game.Run.Level!;
        Assert.Equal(mode, game.Run.LevelGameMode);
        Assert.Equal(tournament, game.Run.Tournament);
        Assert.Equal(moving, run.MovingTargetScript);
        // The data asks for a wall in all rows, and the box mode drops it.
        Assert.Equal(mode != GameMode.BoxTakeDown, run.IsWallKick);
        // The tournament replaces the five shots and the 300 mark with limits meant to be out of
        // reach.
        if (tournament) Assert.Equal((999, 99999), (run.MaxShots, run.Requirements[2]));
    }
}
