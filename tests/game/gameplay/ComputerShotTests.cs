/*
 * Tests how the computer's shot is shaped and when it is taken. A table gives height ranges by
 * distance; a lookup blends the two neighbouring rows and holds the end rows outside the table.
 * The path tests build paths from such a shot and check where they cross the goal and how they run
 * back to the ball. The last test lets the demo shooter kick by itself after a turn is reset.
 */
using System.Numerics;
using Trundel.Game.Gameplay;
using Trundel.Platform.Scenes;

namespace Trundel.Tests.Game.Gameplay;

public sealed class ComputerShotTests
{
    [Fact]
    public void A_ball_22_metres_out_takes_the_heights_between_the_21_and_23_metre_rows()
    {
        // 22 lies midway between 21 and 23, so each height is the mean of the two rows.
        var row = ComputerShotRow.At(22f);
        Assert.Equal((2.8f, 4.3f), (row.YMidMin, row.YMidMax));
        Assert.Equal(2.25f, row.YEndMinWhenMidMin, 4);
        Assert.Equal(2.475f, row.YEndMaxWhenMidMin, 4);
        Assert.Equal(2.0f, row.YEndMaxWhenMidMax, 4);
    }

    /// <summary>
    /// The order matters: expected and found heights are compared by index, and the literal row in
    /// the table test is written in the same order.
    /// </summary>
    private static float[] Heights(ComputerShotRow row) =>
        [row.YMidMin, row.YEndMinWhenMidMin, row.YEndMaxWhenMidMin, row.YMidMax, row.YEndMinWhenMidMax, row.YEndMaxWhenMidMax];

    private static void AssertHeights(float[] expected, float distance)
    {
        var found = Heights(ComputerShotRow.At(distance));
        for (var i = 0; i < expected.Length; i++)
            Assert.True(MathF.Abs(expected[i] - found[i]) < 1e-4f, $"at {distance} m, height {i}: {found[i]} in place of {expected[i]}");
    }

    [Fact]
    public void Every_distance_of_the_table_takes_its_own_heights_and_halfway_between_two_the_mean_of_both()
    {
        var rows = ComputerShotRow.Table;
        // The nearest row: the middle point's range, the crossing's range after a low and after a high middle point.
        Assert.Equal(16.5f, rows[0].Distance);
        AssertHeights([2.6f, 2.1f, 2.4f, 4.3f, 0.145f, 0.76f], 16.5f);
        for (var i = 0; i < rows.Count; i++)
        {
            AssertHeights(Heights(rows[i]), rows[i].Distance);
            // The first row has no nearer neighbour to be averaged with.
            if (i == 0) continue;
            var (near, far) = (rows[i - 1], rows[i]);
            AssertHeights([.. Heights(near).Zip(Heights(far), (a, b) => (a + b) / 2f)], (near.Distance + far.Distance) / 2f);
        }
        // Nearer than the first distance the first row holds; beyond the last, the last.
        AssertHeights(Heights(rows[0]), 11f);
        // One centimetre beyond the table already gives the last row, so heights are held there
        // and not extrapolated.
        AssertHeights(Heights(rows[^1]), rows[^1].Distance + 0.01f);
        AssertHeights(Heights(rows[^1]), 60f);
    }

    /// <summary>
    /// Full difficulty keeps the crossing between 3.3 and 3.45 metres from the centre, and zero
    /// difficulty allows anything from the centre out. The left side mirrors the right, so its
    /// smaller bound is -3.45.
    /// </summary>
    [Theory]
    [InlineData(Direction.Right, 1f, 3.3f, 3.45f)]
    [InlineData(Direction.Left, 1f, -3.45f, -3.3f)]
    [InlineData(Direction.Right, 0f, 0f, 3.45f)]
    public void The_path_runs_from_the_goal_mouth_back_to_the_ball(Direction side, float difficulty, float minX, float maxX)
    {
        using var game = LevelGame.Start();
        var ball = LevelGame.Ball;
        // The crossing is only known to fall in a range, so twenty paths are tried and not one.
        for (var i = 0; i < 20; i++)
        {
            var path = ball.CreatePath(side, 0.5f, difficulty, new Vector3(4f, 0.16f, -24f));
            Assert.Equal(-3f, path[0].Z, 3);
            // The first point is left out of the order check; from the second on, Z may only stay
            // or fall towards the ball.
            Assert.True(path.Skip(1).Zip(path.Skip(2)).All(p => p.First.Z >= p.Second.Z));
            var crossing = ball.DebugPath[0];
            Assert.InRange(crossing.X, minX, maxX);
            Assert.InRange(crossing.Y, 0.145f, 2.8f);
            // The last point stops short of the ball's own place at -24.
            Assert.True(path[^1].Z > -24f);
        }
    }

    [Fact]
    public void The_demo_shooter_kicks_a_moment_after_every_turn()
    {
        using var game = LevelGame.Start();
        new SceneObject("Demo").AddComponent<DemoShootAI>();
        game.Frames(2);
        game.Engine.Services.Find<DemoShoot>()!.Reset(true);
        // The two waits bracket the kick: not yet at 1.4 seconds after the reset, done by 1.6.
        game.Wait(1.4f);
        Assert.False(LevelGame.Ball.IsShoot() || LevelGame.Ball.IsShootByAI);
        game.Wait(0.2f);
        Assert.True(LevelGame.Ball.IsShootByAI);
        game.Until(() => LevelGame.Ball.Transform.Position.Z > -1f, "the computer shot reaches the goal", 5f);
    }
}
