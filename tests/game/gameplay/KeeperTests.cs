/*
 * Covers the goalkeeper from his placing to his dive and catch. Placement is checked as plain
 * geometry and again in the level scene, and the level tests tie the table's rows to the reach
 * given to the horizontal dive. The catch tests count verdicts and prepared turns over time. The
 * dive tests send a ball at the goal and read the keeper's animation state to see which dive he
 * chose and how early he began.
 */
using System.Numerics;
using Trundel.Game.Gameplay;

namespace Trundel.Tests.Game.Gameplay;

public sealed class KeeperTests
{
    /// <summary>
    /// The posts stand 7.32 m apart on the goal line at z 0; the pitch lies towards negative z.
    /// </summary>
    private static readonly Vector3 postLeft = new(-3.66f, 0f, 0f);
    private static readonly Vector3 postRight = new(3.66f, 0f, 0f);

    [Fact]
    public void The_keeper_stands_on_the_bisector_of_the_posts_angle()
    {
        Assert.Equal(new Vector3(0f, 0f, -0.5f), GoalKeeper.PlaceFor(new Vector3(0f, 0.16f, -20f), postLeft, postRight, -0.5f));

        // Off to the side there is no obvious answer to write down, so the test checks the
        // property itself: the lines to both posts make equal cosines with the line to the keeper,
        // to four decimals.
        var ball = new Vector3(-10f, 0.16f, -20f);
        var keeper = GoalKeeper.PlaceFor(ball, postLeft, postRight, -0.5f);
        Assert.Equal(-0.5f, keeper.Z, 4);
        var b = new Vector2(ball.X, ball.Z);
        var k = new Vector2(keeper.X, keeper.Z);
        var toLeft = Vector2.Normalize(new Vector2(postLeft.X, postLeft.Z) - b);
        var toRight = Vector2.Normalize(new Vector2(postRight.X, postRight.Z) - b);
        var toKeeper = Vector2.Normalize(k - b);
        Assert.Equal(Vector2.Dot(toLeft, toKeeper), Vector2.Dot(toRight, toKeeper), 4);

        // A ball on the goal line is already beyond the keeper's line at -0.5, and the place
        // returned is then the ball's own.
        Assert.Equal(new Vector3(1f, 0f, 0f), GoalKeeper.PlaceFor(new Vector3(1f, 0f, 0f), postLeft, postRight, -0.5f));
    }

    [Fact]
    public void The_keeper_is_placed_for_each_turn()
    {
        using var game = LevelGame.Start();
        LevelGame.Ball.Reset(0f, -20f);
        // The ball must be moved first, because the keeper's place is worked out from where it
        // lies.
        game.Engine.Services.Find<GoalKeeper>()!.Reset();
        Assert.Equal(new Vector3(0f, 0f, -0.5f), game.Engine.Services.Find<GoalKeeper>()!.Transform.Position);
    }

    [Fact]
    public void Levels_change_reach_and_remember_the_previous_one()
    {
        using var game = LevelGame.Start();
        var levels = game.Engine.Services.Find<GoalKeeperLevel>()!;
        // The condition is there to run both calls in order, 5 and then 12, whose extra reach is
        // 2.1; a refused 5 would give 0 and fail.
        Assert.Equal(2.1f, levels.SetLevel(5) is not null ? levels.SetLevel(12)!.FlyDistance : 0f);
        levels.SetLevel(3);
        // After 5, 12 and 3 the level remembered is 5, so the visit to 12 is passed over. Handing
        // control to the AI further down brings that 5 back.
        Assert.Equal((3, 5), (levels.Level, levels.PreviousLevel));
        Assert.Equal(1.2f, game.Engine.Services.Find<GoalKeeperHorizontalFly>()!.DeltaDistance);

        // One past the top, one below the bottom and the extreme negative are refused with null,
        // and level 3 stays in force.
        foreach (var refused in new[] { 13, -1, int.MinValue })
        {
            Assert.Null(levels.SetLevel(refused));
            Assert.Equal(3, levels.Level);
        }
        game.Engine.Services.Find<GoalKeeperHorizontalFly>()!.IsAIControl = true;
        Assert.Equal(5, levels.Level);
    }

    [Fact]
    public void Every_level_gives_the_keeper_its_reach_and_step_and_none_lies_past_the_last()
    {
        using var game = LevelGame.Start();
        var levels = game.Engine.Services.Find<GoalKeeperLevel>()!;
        var rows = GameplayTables.KeeperLevels.Rows;
        // The first level: responsiveness, sideways speed factor, metres of extra dive.
        Assert.Equal((1.6f, 0.75f, 0.9f), (rows[0].Responsive, rows[0].MoveSpeed, rows[0].FlyDistance));
        Assert.Equal(rows.Count - 1, levels.GetMaxLevel());
        // The level is the row's index, so the last valid level is the row count less one. Setting
        // it must return the table's own row and pass its reach on to the dive.
        for (var level = 0; level < rows.Count; level++)
        {
            var row = levels.SetLevel(level);
            Assert.NotNull(row);
            Assert.Same(rows[level], row);
            Assert.Equal(rows[level].FlyDistance, game.Engine.Services.Find<GoalKeeperHorizontalFly>()!.DeltaDistance);
            // A higher level is never an easier keeper.
            if (level > 0) Assert.True(row.MoveSpeed >= rows[level - 1].MoveSpeed && row.FlyDistance >= rows[level - 1].FlyDistance, $"level {level}");
        }
        Assert.Null(levels.SetLevel(rows.Count));
        Assert.Equal(rows.Count - 1, levels.Level);
    }

    [Fact]
    public void A_catch_ends_the_judging_with_one_miss_holds_the_ball_and_restarts_the_same_spot()
    {
        using var game = LevelGame.Start();
        var ball = LevelGame.Ball;
        // A spot off the centre line, so that finding the same coordinates after the restart shows
        // that the spot was kept.
        ball.Reset(3f, -24f);
        game.Frames(2);
        var results = new List<(bool, Area)>();
        GoalDetermine.EventFinishShoot += (goal, area) => results.Add((goal, area));
        var turns = 0;
        Shoot.EventDidPrepareNewTurn += () => turns++;
        LevelGame.Judge.EventShoot();

        // The miss is expected before any frame has run, so the catch itself must end the judging.
        ball.SetGKControl();
        Assert.Equal([(false, Area.None)], results);
        // The ball stays in his hands for about a second: no turn at 0.9 s, one by 1.1 s. The
        // further second shows that neither a turn nor a verdict comes twice.
        game.Wait(0.9f);
        Assert.True(ball.IsInKeeperHands);
        Assert.Equal(0, turns);
        game.Wait(0.2f);
        Assert.Equal(1, turns);
        Assert.Equal((3f, -24f), (ball.BallPositionX, ball.BallPositionZ));
        game.Wait(1f);
        Assert.Equal(1, turns);
        Assert.Single(results);
    }

    [Fact]
    public void A_scene_that_moves_on_by_itself_gets_no_second_turn_from_a_catch()
    {
        using var game = LevelGame.Start();
        var ball = LevelGame.Ball;
        // With this off the catch starts no turn, so the single turn counted within 1.6 s is the
        // one the scene prepares by itself.
        ball.ResetTurnAfterCatch = false;
        var turns = 0;
        Shoot.EventDidPrepareNewTurn += () => turns++;
        LevelGame.Judge.EventShoot();
        ball.SetGKControl();
        game.Wait(1.6f);
        Assert.Equal(1, turns);
    }

    [Theory]
    [InlineData(12, 0.33f, 0.45f)]
    [InlineData(6, 0.26f, 0.36f)]
    [InlineData(0, 0.19f, 0.28f)]
    public void The_keeper_dives_the_sooner_the_higher_his_level_and_is_well_into_his_dive_as_the_ball_arrives(int level, float from, float to)
    {
        using var game = Trundel.Tests.Game.Career.LevelEndGame.Enter(new("One penalty", 1, 1), Trundel.Tests.Game.Career.LevelEndGame.PastTutorial,
            carry: d => d.GKLevel = level);
        var ball = LevelGame.Ball;
        var keeper = game.Engine.Services.Find<GoalKeeper>()!;
        // A turn waits for its kick when the ball is in shooting state but not yet shot; a swipe
        // before that would not test the dive.
        game.Until(() => ball.IsShooting() && !ball.IsShoot(), "a ball ready", 10f).Wait(0.3f);
        Assert.Equal(level, game.Engine.Services.Find<GoalKeeperLevel>()!.Level);
        // Aims 2.9 m to the side at height 1, inside the post at 3.66 but far enough out to need a
        // full sideways dive.
        var swipe = Trundel.Playtest.Career.ShotPlan.Swipe(new Vector3(2.9f, 1f, 0f))!.Value;
        game.Swipe(swipe.From, swipe.To, Trundel.Platform.Time.GameClock.FrameStep);
        var stretch = -1f;
        game.Until(() =>
        {
            // Overwritten at each check, so it ends as the last progress seen before the ball
            // passed or was touched. If no such dive ever starts it stays at -1 and fails the
            // range.
            if (keeper.Animator?.CurrentStateInfo is { Name: GoalKeeper.Save } dive) stretch = dive.NormalizedTime;
            return ball.Transform.Position.Z >= keeper.GoalKeeperZ || keeper.TouchedBall == 0;
        }, "the ball at the keeper", 3f);
        // The dive is at full stretch at normalised time 0.6; the ball meets the keeper a few hundredths of a second before the goal line.
        // A dive begun 0.15 s to 0.225 s before the ball's arrival, low level to top, is that far in.
        Assert.InRange(stretch, from, to);
    }

    [Theory]
    [InlineData(0.1f, GoalKeeper.SaveCenter)]
    [InlineData(2.5f, GoalKeeper.Save)]
    public void The_keeper_dives_towards_where_the_ball_will_cross(float x, string dive)
    {
        using var game = LevelGame.Start();
        LevelGame.Ball.Reset(0f, -20f);
        game.Engine.Services.Find<GoalKeeper>()!.Reset();
        game.Frames(2);
        var ball = LevelGame.Ball;
        ball.Ball.UseGravity = false;
        // Without gravity and with speed along z alone, the ball crosses at the x it starts from,
        // which is what the marker must show. At 14 m/s it covers the 7 m to the line in half a
        // second.
        ball.Transform.Position = new Vector3(x, 1f, -7f);
        ball.Ball.Velocity = new Vector3(0f, 0f, 14f);
        // The speed was set by hand and no swipe was made, so the kick has to be announced to the
        // keeper.
        Shoot.RaiseShoot();
        game.Until(() => game.Engine.Services.Find<GoalKeeper>()!.Animator?.CurrentState is GoalKeeper.Save or GoalKeeper.SaveCenter, "the dive", 2f);
        Assert.Equal(dive, game.Engine.Services.Find<GoalKeeper>()!.Animator!.CurrentState);
        Assert.InRange(game.Engine.Services.Find<BallTarget>()!.Marker.Position.X, x - 0.05f, x + 0.05f);
        Assert.True(ball.Transform.Position.Z < -0.5f, "the keeper dives before the ball arrives");
    }
}
