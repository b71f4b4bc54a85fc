/*
 * Checks the wall of defenders: how many stand for a given ball angle, where they stand, and that
 * they hide when there is no wall. The Wall comes from the services of a started level; IsWall is
 * set first, then SetWall places the bodies for a ball position, and the tests read them back from
 * Bodies.
 */
using System.Numerics;
using Trundel.Game.Gameplay;

namespace Trundel.Tests.Game.Gameplay;

public sealed class WallTests
{
    /// <summary>Defenders by the ball's angle off the centre line, on both sides of each step: six below 10 degrees, one fewer every 10, two from 40 on.</summary>
    private static readonly (float Degrees, int Count)[] countsByAngle =
    [
        (0f, 6), (9.9f, 6), (10.1f, 5), (19.9f, 5), (20.1f, 4), (29.9f, 4), (30.1f, 3), (39.9f, 3), (40.1f, 2), (80f, 2),
        (-9.9f, 6), (-10.1f, 5), (-19.9f, 5), (-20.1f, 4), (-29.9f, 4), (-30.1f, 3), (-39.9f, 3), (-40.1f, 2),
    ];

    [Fact]
    public void The_count_of_defenders_steps_down_every_ten_degrees_off_the_centre_line()
    {
        using var game = LevelGame.Start();
        var wall = game.Engine.Services.Find<Wall>()!;
        wall.IsWall = true;
        // One wall serves all angles, so each SetWall has to replace the last count, upwards too:
        // 80 degrees leaves two, and the next entry, -9.9, needs six again.
        foreach (var (degrees, count) in countsByAngle)
        {
            // A ball 20 m from the goal's centre at that angle: positive angles lie at negative x.
            var a = degrees * MathF.PI / 180f;
            wall.SetWall(new Vector3(-20f * MathF.Sin(a), 0.16f, -20f * MathF.Cos(a)));
            Assert.True(count == wall.Bodies.Count, $"{count} defenders at {degrees} degrees, not {wall.Bodies.Count}");
        }
    }

    /// <summary>
    /// The sign is opposite to x: for (5, -25) the angle is -atan(5 / 25) = -11.3 degrees, and for
    /// (-20, -5) it is atan(20 / 5) = 76.
    /// </summary>
    [Theory]
    [InlineData(0f, -20f, 0f)]
    [InlineData(5f, -25f, -11.3f)]
    [InlineData(10f, -20f, -26.6f)]
    [InlineData(-20f, -5f, 76f)]
    public void The_angle_is_zero_straight_ahead_and_positive_to_the_goal_s_right(float x, float z, float degrees) =>
        Assert.Equal(degrees, Wall.AngleOf(new Vector3(x, 0f, z)), 0.1f);

    [Theory]
    [InlineData(0f, -20f, false, 6)]
    [InlineData(10f, -20f, false, 4)]
    [InlineData(-10f, -22f, true, 4)]
    public void The_wall_stands_on_the_line_to_the_near_post_eleven_metres_out(float x, float z, bool rightPost, int count)
    {
        using var game = LevelGame.Start();
        var wall = game.Engine.Services.Find<Wall>()!;
        wall.IsWall = true;
        var ball = new Vector3(x, 0.16f, z);
        wall.SetWall(ball);

        Assert.Equal(count, wall.Bodies.Count);
        Assert.All(wall.Bodies, b => Assert.True(b.ActiveSelf));
        // Bodies line up towards the centre from the post's side, so the step changes sign with x.
        var step = x > 0f ? -0.5f : 0.5f;
        var post = (rightPost ? wall.PoleRight : wall.PoleLeft).Position;
        if (x != 0f) Assert.Equal(MathF.Sign(x), MathF.Sign(post.X));
        var line = post - ball;
        // The ball-to-post line is cut 11 m ahead of the ball in z: from z = -20 the wall stands
        // at z = -9.
        var onLine = ball.X + line.X * (11f / line.Z);
        for (var i = 0; i < count; i++)
        {
            var at = wall.Bodies[i].Transform.Position;
            Assert.Equal(z + 11f, at.Z, 3);
            // Body 1 stands on the line itself; body 0 is half a metre to its outer side and the
            // rest follow inwards.
            Assert.Equal(onLine + (i - 1) * step, at.X, 3);
        }
    }

    [Fact]
    public void Without_a_wall_every_defender_is_hidden()
    {
        using var game = LevelGame.Start();
        var wall = game.Engine.Services.Find<Wall>()!;
        wall.IsWall = false;
        wall.SetWall(new Vector3(0f, 0f, -20f));
        Assert.All(wall.Bodies.Concat(wall.BodiesEditor), b => Assert.False(b.ActiveSelf));
    }
}
