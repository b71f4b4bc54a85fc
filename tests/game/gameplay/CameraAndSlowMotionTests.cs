/*
 * Covers the camera behind the ball, its glide after a kick, and the slow motion with its effect
 * on the pause between turns. The tests start a level, place the ball or start shots by hand, then
 * step the clock and read positions or the time scale. The goal's centre is the origin and the
 * ball lies at negative Z. The time scale is shared by the whole game, so resetting the turn has
 * to bring it back to 1.
 */
using System.Numerics;
using Trundel.Game.Gameplay;
using Trundel.Game.Gameplay.Level;
using Trundel.Platform.Time;

namespace Trundel.Tests.Game.Gameplay;

public sealed class CameraAndSlowMotionTests
{
    /// <summary>
    /// The camera lies on the line from the goal through the ball. For (-10, -20) the distance is
    /// 22.36, so five metres more add (-2.236, -4.472), and the yaw back to the goal is atan(10 /
    /// 20) = 26.565 degrees.
    /// </summary>
    [Theory]
    [InlineData(0f, -20f, 0f, -25f, 0f)]
    [InlineData(-10f, -20f, -12.236f, -24.472f, 26.565f)]
    public void The_camera_stands_five_metres_behind_the_ball_pitched_down(float x, float z, float cx, float cz, float yaw)
    {
        using var game = LevelGame.Start();
        LevelGame.Ball.Reset(x, z);
        // The ball has to be placed first, since the camera takes its place from where the ball
        // lies.
        game.Engine.Services.Find<CameraManager>()!.Reset();
        var camera = game.Engine.Services.Find<CameraManager>()!.CameraMain.Transform;
        Assert.Equal(cx, camera.Position.X, 2);
        Assert.Equal(2.5f, camera.Position.Y, 3);
        Assert.Equal(cz, camera.Position.Z, 2);
        var forward = camera.Forward;
        // The forward vector has length one, so the arcsine of its height is the pitch.
        Assert.Equal(-6f, MathF.Asin(forward.Y) * 180f / MathF.PI, 2);
        Assert.Equal(yaw, MathF.Atan2(forward.X, forward.Z) * 180f / MathF.PI, 2);
    }

    [Fact]
    public void At_the_kick_the_camera_glides_for_three_seconds_towards_the_goal()
    {
        using var game = LevelGame.Start();
        LevelGame.Ball.BallPositionX = 5f;
        LevelGame.Ball.BallPositionZ = -20f;
        game.Engine.Services.Find<DemoShoot>()!.Reset(false);
        // Kinematic, so that the physics does not carry the ball off during the wait.
        LevelGame.Ball.Ball.IsKinematic = true;
        game.Wait(1.5f);
        game.Engine.Services.Find<CameraManager>()!.MoveCameraWhenShoot();
        var camera = game.Engine.Services.Find<CameraManager>()!.CameraMain.Transform;
        game.Wait(1.5f);
        // The end point's 4 and -16 are four fifths of the ball's 5 and -20. Halfway through the
        // glide the camera is still over a metre away, and after 3.1 seconds it has arrived.
        Assert.True(Vector3.Distance(new Vector3(4f, 5f, -16f), camera.Position) > 1f);
        game.Wait(1.6f);
        Assert.True(Vector3.Distance(new Vector3(4f, 5f, -16f), camera.Position) < 1e-4f);
    }

    [Fact]
    public void Every_fourth_shot_may_slow_down_and_every_fireball_does()
    {
        using var game = LevelGame.Start();
        var slow = game.Engine.Services.Find<SlowMotion>()!;
        var armed = new List<bool>();
        for (var i = 0; i < 8; i++)
        {
            slow.EventShootStart();
            armed.Add(slow.Active);
        }
        Assert.Equal([false, false, false, true, false, false, false, true], armed);
        // This ninth shot is the first of a new group of four and would not be slow by the count
        // alone.
        game.Run.SuperShoot = true;
        slow.EventShootStart();
        Assert.True(slow.Active);
    }

    [Fact]
    public void A_close_ball_on_a_slow_shot_runs_at_a_tenth_until_the_turn_resets()
    {
        using var game = LevelGame.Start();
        var slow = game.Engine.Services.Find<SlowMotion>()!;
        // Four starts arm the slow motion; it sets in only once the ball is near the goal, here
        // two metres out.
        for (var i = 0; i < 4; i++) slow.EventShootStart();
        var ball = LevelGame.Ball;
        ball.Ball.IsKinematic = true;
        ball.Transform.Position = new Vector3(0.5f, 1f, -2f);
        game.Frames(3);
        Assert.True(slow.SlowMotionActive);
        Assert.Equal(0.1f, GameTime.Scale, 3);
        game.Engine.Services.Find<DemoShoot>()!.Reset(false);
        Assert.Equal(1f, GameTime.Scale);
    }

    /// <summary>
    /// A goal and a miss wait the same 1.5 s of game time for the next turn; a goal slowed near
    /// the line waits through the slow motion's six seconds of real time as well.
    /// </summary>
    [Fact]
    public void The_next_turn_comes_one_and_a_half_seconds_after_a_goal_or_a_miss_and_a_slowed_goal_adds_the_slow_motion()
    {
        using var game = Career.LevelEndGame.Enter(new("Four penalties", 1, 4), levelNumber: Career.LevelEndGame.PastTutorial,
            carry: d => d.Requirements = [2000, 3000, 4000]);
        // -1 means that no shot awaits its next turn, so a turn prepared without a judged shot
        // adds no wait.
        var judged = -1L;
        var waits = new List<float>();
        game.Engine.Services.Find<GoalJudge>()!.ShotJudged += (_, _) => judged = GameTime.FrameCount;
        game.Engine.Services.Find<Shoot>()!.TurnPrepared += () =>
        {
            // Frames are counted and not game time, because game time itself runs slower during
            // the slow motion and would hide the extra wait.
            if (judged >= 0) waits.Add((GameTime.FrameCount - judged) * GameClock.FrameStep);
            judged = -1;
        };
        var centre = (new Vector2(270, 850), new Vector2(255, 560), 0.2f);
        Career.LevelEndGame.Kick(game, Career.LevelEndGame.Scoring[1]);
        Career.LevelEndGame.Kick(game, Career.LevelEndGame.Miss);
        // Makes the next kick a slow one without waiting for the fourth shot.
        game.Engine.Services.Find<SlowMotion>()!.SlowMotionAfterCount = 0;
        Career.LevelEndGame.Kick(game, centre);
        Assert.Equal(3, waits.Count);
        Assert.Equal(1.5f, waits[0], 1);
        Assert.Equal(1.5f, waits[1], 1);
        // At least 5 seconds shows that the slow motion was waited through, and 7.5 is both waits
        // in full.
        Assert.InRange(waits[2], 5f, 1.5f + 6f);
    }
}
