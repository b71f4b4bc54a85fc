/*
 * Checks how resetting the ball prepares a turn in a running level: its speed, spot, aim, run-up,
 * shot count and armed state. Tests start a level with LevelGame.Start, call Reset on
 * LevelGame.Ball and then read the ball, the run state or the judge. Flags on game.Run, such as
 * Wheel or GameDone, have to be set before Reset, because the outcome depends on them.
 */
using System.Numerics;
using Trundel.Game.Gameplay;
using Trundel.Game.Gameplay.Level;

namespace Trundel.Tests.Game.Gameplay;

public sealed class TurnSetUpTests
{
    /// <summary>
    /// The rows fit a straight ramp from 18 at 16.5 m to 30 at 30 m, flat outside it: at 22 m, 18 +
    /// 12 × 5.5 / 13.5 = 22.889. The last row is also 22 m away (√(13.2² + 17.6²)), so depth alone
    /// would give a wrong speed.
    /// </summary>
    [Theory]
    [InlineData(0f, -16.5f, 18f)]
    [InlineData(0f, -12f, 18f)]
    [InlineData(0f, -22f, 22.889f)]
    [InlineData(0f, -30f, 30f)]
    [InlineData(0f, -40f, 30f)]
    [InlineData(-13.2f, -17.6f, 22.889f)]
    public void Forward_speed_follows_the_distance_to_goal(float x, float z, float speed)
    {
        using var game = LevelGame.Start();
        LevelGame.Ball.Reset(x, z);
        Assert.Equal(speed, LevelGame.Ball.ZVelocity, 2);
    }

    [Theory]
    [InlineData(-25f, 30f)]
    [InlineData(-35f, 30f)]
    [InlineData(-20f, 18f)]
    public void A_tuned_range_of_one_distance_gives_a_real_speed(float z, float speed)
    {
        using var game = LevelGame.Start();
        var ball = LevelGame.Ball;
        (ball.DistanceMinZ, ball.DistanceMaxZ) = (25f, 25f);
        // With both ends at 25 the ramp has no width to divide by, so the speed has to jump: 18
        // short of 25 m, 30 from there on.
        ball.Reset(0f, z);
        Assert.Equal(speed, ball.ZVelocity, 3);
    }

    [Fact]
    public void A_penalty_aims_the_pivot_from_the_spot_it_really_stands_on()
    {
        using var game = LevelGame.Start();
        game.Run.LevelGameMode = GameMode.Penalty;
        var ball = LevelGame.Ball;
        // This spot is about 30 m out and would give a speed of 30 and a slanted aim; 18 and a
        // straight forward follow only from the penalty spot, 11 m out.
        ball.Reset(12f, -28f);

        Assert.True(Vector3.Distance(new Vector3(0f, 0.16f, -11f), ball.Transform.Position) < 1e-4f);
        Assert.Equal(18f, ball.ZVelocity, 3);
        var forward = ball.BallParent.Forward;
        Assert.Equal(0f, forward.X, 4);
        Assert.Equal(1f, forward.Z, 4);
        Assert.Equal((12f, -28f), (ball.BallPositionX, ball.BallPositionZ));
    }

    [Fact]
    public void Scaled_spots_keep_the_spot_as_given_and_reset_without_scaling_twice()
    {
        using var game = LevelGame.Start();
        game.Run.Wheel = true;
        var ball = LevelGame.Ball;
        ball.Reset(5f, -20f);
        // Depth is scaled by 1.3 here, -20 to -26. Had the ball kept the scaled depth, this second
        // reset would place it at -33.8.
        ball.Reset(ball.BallPositionX, ball.BallPositionZ);

        Assert.Equal(-26f, ball.Transform.Position.Z, 4);
        Assert.Equal(-20f, ball.BallPositionZ);
        var toGoal = Vector3.Normalize(-ball.Transform.Position with { Y = 0f });
        Assert.Equal(toGoal.X, ball.BallParent.Forward.X, 4);
        Assert.Equal(toGoal.Z, ball.BallParent.Forward.Z, 4);
    }

    [Theory]
    [InlineData(float.NaN, -20f)]
    [InlineData(3f, float.PositiveInfinity)]
    [InlineData(1e9f, -20f)]
    [InlineData(0f, 5f)]
    [InlineData(0f, -500f)]
    public void A_spot_that_is_not_on_the_pitch_is_refused_for_the_last_good_one(float x, float z)
    {
        using var game = LevelGame.Start();
        var ball = LevelGame.Ball;
        // A good spot has to come first, as it is what the refused one falls back to.
        ball.Reset(4f, -21f);
        ball.Reset(x, z);

        Assert.Equal((4f, -21f), (ball.BallPositionX, ball.BallPositionZ));
        Assert.True(Vector3.Distance(new Vector3(4f, 0.16f, -21f), ball.Transform.Position) < 1e-4f);
    }

    [Theory]
    [InlineData(-19.9f, 0)]
    [InlineData(-20f, 1)]
    [InlineData(-25f, 2)]
    public void Run_up_follows_the_spot_depth(float z, int shot) => Assert.Equal(shot, RunUp(z));

    private static int RunUp(float z)
    {
        using var game = LevelGame.Start();
        return Shoot.RunUpFor(z, penalty: false);
    }

    [Fact]
    public void The_ball_sets_the_physics_step_and_the_longest_frame()
    {
        using var game = LevelGame.Start();
        Assert.Equal((0.008f, 0.2f), (Trundel.Platform.Time.GameTime.FixedStep, Trundel.Platform.Time.GameTime.MaxFrameTime));
    }

    [Fact]
    public void Each_prepared_turn_takes_one_shot()
    {
        using var game = LevelGame.Start();
        var left = game.Run.ShotsLeft;
        LevelGame.Ball.Reset(0f, -20f);
        Assert.Equal(left - 1, game.Run.ShotsLeft);
    }

    [Fact]
    public void Once_the_level_is_over_the_ball_stays_unarmed_and_the_judge_ignores_it()
    {
        using var game = LevelGame.Start();
        game.Run.GameDone = true;
        var ball = LevelGame.Ball;
        ball.Reset(0f, -20f);

        Assert.False(ball.IsShooting());
        Assert.False(ball.TouchEnabled);
        LevelGame.Judge.EventShoot();
        Assert.False(LevelGame.Judge.IsJudging);

        // Clearing the flag and resetting the same ball arms it, which ties the refusal above to
        // GameDone alone.
        game.Run.GameDone = false;
        ball.Reset(0f, -20f);
        Assert.True(ball.IsShooting());
        Assert.True(ball.TouchEnabled);
    }
}
