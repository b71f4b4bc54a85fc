/*
 * Checks how the judge rules on a shot: whether the ball is in, which area it crossed, what that
 * pays and when a miss is called. Most tests bypass real flight by pinning a kinematic ball at a
 * point, subscribing to the finish event and then telling the judge that a shot has begun. Scores
 * are read from the run and verdicts from the event. The net test is different, as it lets a
 * moving ball collide.
 */
using Trundel.Platform.Core;
using System.Numerics;
using Trundel.Content.Scenes.Home;
using Trundel.Game.Core.Save;
using Trundel.Game.Gameplay;
using Trundel.Game.Gameplay.Level;
using Trundel.Tests.Game.Career;
using Trundel.Tests.Harness;

namespace Trundel.Tests.Game.Gameplay;

public sealed class JudgeTests
{
    /// <summary>
    /// The ground, the bar at 2.44 and the posts at 3.66 to either side are outside the goal
    /// themselves, while a depth of exactly 2 still counts as inside.
    /// </summary>
    [Theory]
    [InlineData(0f, 1f, 0.5f, true)]
    [InlineData(-3.66f, 1f, 0.5f, false)]
    [InlineData(3.66f, 1f, 0.5f, false)]
    [InlineData(0f, 0f, 0.5f, false)]
    [InlineData(0f, 2.44f, 0.5f, false)]
    [InlineData(0f, 1f, 2f, true)]
    [InlineData(0f, 1f, 2.01f, false)]
    public void A_ball_level_with_the_frame_is_not_in(float x, float y, float z, bool inside)
    {
        using var game = LevelGame.Start();
        Assert.Equal(inside, LevelGame.Judge.IsInsideGoal(new Vector3(x, y, z)));
    }

    /// <summary>
    /// The rows fix the borders loosely: 0.9 to the side is still plain and 1.5 is a side area. At
    /// height 2.2, a ball 2.2 to the side is under the bar's area, and at 3.4 it is in a corner.
    /// </summary>
    [Theory]
    [InlineData(0f, 1f, Area.Normal, 25)]
    [InlineData(0f, 2.2f, Area.Top, 50)]
    [InlineData(-3.2f, 0.5f, Area.Left, 50)]
    [InlineData(3.2f, 0.5f, Area.Right, 50)]
    [InlineData(-1.5f, 0.8f, Area.Left, 50)]
    [InlineData(1.5f, 1.2f, Area.Right, 50)]
    [InlineData(0.9f, 0.5f, Area.Normal, 25)]
    [InlineData(-3.4f, 2.2f, Area.CornerLeft, 100)]
    [InlineData(3.4f, 2.2f, Area.CornerRight, 100)]
    [InlineData(2.2f, 2.2f, Area.Top, 50)]
    public void A_goal_scores_by_its_area(float x, float y, Area area, int points)
    {
        using var game = LevelGame.Start();
        var result = GoalAt(game, new Vector3(x, y, 0.3f));
        Assert.Equal((true, area), result);
        Assert.Equal(points, game.Run.TotalGoals);
        Assert.Equal($"+{points}", LevelGame.Judge.PrefabGoalSuccess!.Text);
    }

    [Fact]
    public void A_fireball_triples_the_points_and_a_goals_level_scores_no_plain_goal()
    {
        using var game = LevelGame.Start();
        game.Run.Multiplier = 3f;
        GoalAt(game, new Vector3(3.4f, 2.2f, 0.3f));
        Assert.Equal(300, game.Run.TotalGoals);

        // Readies the judge for a second shot but keeps the total, so the 300 from 3 times 100
        // must still stand after the plain goal.
        LevelGame.Judge.Reset();
        game.Run.Multiplier = 1f;
        game.Run.PointsOrGoals = false;
        GoalAt(game, new Vector3(0f, 1f, 0.3f));
        Assert.Equal(300, game.Run.TotalGoals);
    }

    [Fact]
    public void A_penalty_goal_counts_as_a_goal_from_the_penalty_spot_11_metres_out()
    {
        using var game = LevelEndGame.Enter(new DebugLevels.Entry("Penalties", 1, 3), levelNumber: 5);
        LevelEndGame.Kick(game, LevelEndGame.Scoring[0]);
        Assert.Equal(1, game.Record.TotalGoals);
        Assert.Equal(11, game.Record.MaxDistGoal);
    }

    [Fact]
    public void A_ball_that_stops_short_is_a_miss_within_a_second()
    {
        using var game = LevelGame.Start();
        // Resting height, 15 m before the goal and held still, so the ball can never reach the
        // line. The verdict must fall between 0.9 s and 1.1 s.
        var ball = Pin(new Vector3(0f, 0.16f, -15f));
        var results = Listen();
        LevelGame.Judge.EventShoot();
        game.Wait(0.9f);
        Assert.Empty(results);
        game.Wait(0.2f);
        Assert.Equal([(false, Area.None)], results);
        _ = ball;
    }

    [Fact]
    public void A_ball_wide_of_the_post_is_a_miss_a_second_after_it_crosses()
    {
        using var game = LevelGame.Start();
        // Already past the goal line but outside the post at 3.66, so the wait counts from the
        // first frames.
        Pin(new Vector3(6f, 1f, 0.5f));
        var results = Listen();
        LevelGame.Judge.EventShoot();
        game.Wait(0.95f);
        Assert.Empty(results);
        game.Wait(0.1f);
        Assert.Equal([(false, Area.None)], results);
    }

    /// <summary>
    /// Subscribes before the shot begins so that no verdict is missed, and fails unless exactly one
    /// arrives within two frames. A new list per call keeps an earlier goal's verdict out of the
    /// count.
    /// </summary>
    private static (bool, Area) GoalAt(TestGame game, Vector3 point)
    {
        Pin(point);
        var results = Listen();
        LevelGame.Judge.EventShoot();
        game.Frames(2);
        return Assert.Single(results);
    }

    /// <summary>Holds the ball still at a point, out of the physics' hands.</summary>
    private static ShootAI Pin(Vector3 point)
    {
        var ball = LevelGame.Ball;
        ball.Ball.IsKinematic = true;
        ball.Transform.Position = point;
        return ball;
    }

    private static List<(bool, Area)> Listen()
    {
        var results = new List<(bool, Area)>();
        GoalDetermine.EventFinishShoot += (goal, area) => results.Add((goal, area));
        return results;
    }

    [Fact]
    public void In_the_post_mode_the_bar_scores_100_and_a_post_50_while_the_shot_is_judged()
    {
        using var game = LevelGame.Start();
        game.Run.LevelGameMode = GameMode.Post;
        var judge = LevelGame.Judge;
        // No shot is being judged yet, so this hit must pay nothing.
        judge.HitPole(Area.Top, Vector3.Zero);
        Assert.Equal(0, game.Run.TotalGoals);
        // Held in front of the goal, the ball gives no verdict of its own; the 150 is 100 for the
        // bar plus 50 for the post.
        Pin(new Vector3(0f, 1f, -5f));
        judge.EventShoot();
        judge.HitPole(Area.Top, Vector3.Zero);
        judge.HitPole(Area.Left, Vector3.Zero);
        Assert.Equal(150, game.Run.TotalGoals);
        Assert.True(judge.IsJudging);
    }

    [Fact]
    public void The_net_takes_nine_tenths_of_the_speed()
    {
        var plain = SpeedAfterMeetingBack("Untagged");
        var net = SpeedAfterMeetingBack("Net");
        // Comparing with the same object untagged cancels whatever the bounce itself takes,
        // leaving a tenth of the speed as the net's effect.
        Assert.InRange(net / plain, 0.095f, 0.105f);
    }

    /// <summary>The ball's speed just after it meets the back of the net, tagged as given.</summary>
    private static float SpeedAfterMeetingBack(string tag)
    {
        using var game = LevelGame.Start();
        var back = game.Engine.Scenes.FindObject("Goal")!.Transform.Find("Net Back")!.Owner;
        back.Tag = tag;
        var ball = LevelGame.Ball;
        ball.Transform.Position = new Vector3(0f, 1f, 1.2f);
        ball.Ball.Velocity = new Vector3(0f, 0f, 20f);
        // A negative value means no contact so far, so later bounces cannot overwrite the first
        // reading.
        var after = -1f;
        Shoot.EventOnCollisionEnter += c =>
        {
            if (c.Other == back && after < 0f) after = ball.Ball.Velocity.Length();
        };
        game.Until(() => after >= 0f, "the ball meets the net", 2f);
        return after;
    }
}
