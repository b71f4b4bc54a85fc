using System.Numerics;
using Trundel.Game.Gameplay;
using Trundel.Game.Gameplay.Level;
using Trundel.Platform.Time;

namespace Trundel.Tests.Game.Gameplay;

public sealed class CameraAndSlowMotionTests
{
    [Theory]
    [InlineData(0f, -20f, 0f, -25f, 0f)]
    [InlineData(-10f, -20f, -12.236f, -24.472f, 26.565f)]
    public void The_camera_stands_five_metres_behind_the_ball_pitched_down(float x, float z, float cx, float cz, float yaw)
    {
        using var game = LevelGame.Start();
        LevelGame.Ball.Reset(x, z);
        game.Engine.Services.Find<CameraManager>()!.Reset();
        var camera = game.Engine.Services.Find<CameraManager>()!.CameraMain.Transform;
        Assert.Equal(cx, camera.Position.X, 2);
        Assert.Equal(2.5f, camera.Position.Y, 3);
        Assert.Equal(cz, camera.Position.Z, 2);
        var forward = camera.Forward;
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
        LevelGame.Ball.Ball.IsKinematic = true;
        game.Wait(1.5f);
        game.Engine.Services.Find<CameraManager>()!.MoveCameraWhenShoot();
        var camera = game.Engine.Services.Find<CameraManager>()!.CameraMain.Transform;
        game.Wait(1.5f);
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
        game.Run.SuperShoot = true;
        slow.EventShootStart();
        Assert.True(slow.Active);
    }

    [Fact]
    public void A_close_ball_on_a_slow_shot_runs_at_a_tenth_until_the_turn_resets()
    {
        using var game = LevelGame.Start();
        var slow = game.Engine.Services.Find<SlowMotion>()!;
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
}
