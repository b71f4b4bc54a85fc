using System.Numerics;
using Trundel.Game.Gameplay;

namespace Trundel.Tests.Game.Gameplay;

public sealed class WallTests
{
    [Theory]
    [InlineData(0f, -20f, 6)]
    [InlineData(5f, -25f, 5)]
    [InlineData(10f, -20f, 4)]
    [InlineData(-14f, -16.5f, 2)]
    [InlineData(-20f, -5f, 2)]
    public void The_count_of_defenders_follows_the_angle(float x, float z, int count) =>
        Assert.Equal(count, Wall.CountFor(Wall.AngleOf(new Vector3(x, 0f, z))));

    [Theory]
    [InlineData(0f, -20f, false)]
    [InlineData(10f, -20f, false)]
    [InlineData(-10f, -22f, true)]
    public void The_wall_stands_on_the_line_to_the_near_post_eleven_metres_out(float x, float z, bool rightPost)
    {
        using var game = LevelGame.Start();
        var wall = Wall.Share!;
        wall.IsWall = true;
        var ball = new Vector3(x, 0.16f, z);
        wall.SetWall(ball);

        var count = Wall.CountFor(Wall.AngleOf(ball));
        Assert.Equal(count, wall.Bodies.Count);
        Assert.All(wall.Bodies, b => Assert.True(b.ActiveSelf));
        var step = Wall.AngleOf(ball) >= 0 ? 0.5f : -0.5f;
        var post = (rightPost ? wall.PoleRight : wall.PoleLeft).Position;
        if (x != 0f) Assert.Equal(MathF.Sign(x), MathF.Sign(post.X));
        var line = post - ball;
        var onLine = ball.X + line.X * (11f / line.Z);
        for (var i = 0; i < count; i++)
        {
            var at = wall.Bodies[i].Transform.Position;
            Assert.Equal(z + 11f, at.Z, 3);
            Assert.Equal(onLine + (i - 1) * step, at.X, 3);
        }
    }

    [Fact]
    public void Without_a_wall_every_defender_is_hidden()
    {
        using var game = LevelGame.Start();
        var wall = Wall.Share!;
        wall.IsWall = false;
        wall.SetWall(new Vector3(0f, 0f, -20f));
        Assert.All(wall.Bodies.Concat(wall.BodiesEditor), b => Assert.False(b.ActiveSelf));
    }
}
