/*
 * Runs one test that compares where an interpolated ball is drawn with where game code reads it.
 * Time is slowed so that physics steps come less often than frames, which makes the two values
 * differ. The end of the test switches interpolation off and then teleports the ball, and in both
 * cases the two must agree at once, with no frame in between.
 */
using System.Numerics;
using Trundel.Platform.Physics;

namespace Trundel.Tests.Platform.Physics;

public sealed class InterpolationTests
{
    [Fact]
    public void In_slow_motion_an_interpolated_ball_is_drawn_a_little_further_every_frame_while_game_code_sees_the_steps()
    {
        using var stage = new PhysicsStage();
        stage.Engine.Time.Scale = 0.1f;
        var ball = stage.Ball(Vector3.Zero);
        ball.UseGravity = false;
        ball.Interpolate = true;
        ball.Velocity = new Vector3(0, 0, 30);
        stage.Frames(10);

        var drawn = new List<float>();
        var read = new List<float>();
        for (var i = 0; i < 30; i++)
        {
            stage.Frames(1);
            drawn.Add(ball.Transform.DrawToWorld.Translation.Z);
            read.Add(ball.Position.Z);
        }
        var drawnMoves = drawn.Zip(drawn.Skip(1), (a, b) => b - a).ToList();
        // 30 m/s at a tenth of normal speed, 60 frames a second: 0.05 m a frame.
        var frameMove = 30f * 0.1f / 60f;
        Assert.All(drawnMoves, d => Assert.Equal(frameMove, d, 0.01f));
        Assert.True(read.Zip(read.Skip(1)).Count(p => p.First == p.Second) > 15, "the physics pose moves only at steps");

        ball.Interpolate = false;
        Assert.Equal(ball.Position, ball.Transform.DrawToWorld.Translation);
        ball.Interpolate = true;
        ball.Position = new Vector3(5, 0, 0);
        Assert.Equal(new Vector3(5, 0, 0), ball.Transform.DrawToWorld.Translation);
    }
}
