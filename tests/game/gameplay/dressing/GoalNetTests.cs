/*
 * Checks the goal net's reaction to a hit by following single knots of a small hand-built mesh.
 * GoalNet moves the vertices of the MeshRenderer's mesh frame by frame after Hit, and the test
 * compares them with the untouched points list, first during the bulge and then after it has
 * settled.
 */
using System.Numerics;
using Trundel.Game.Gameplay;
using Trundel.Game.Gameplay.Dressing;
using Trundel.Platform.Rendering;
using Trundel.Platform.Scenes;
using Trundel.Tests.Harness;

namespace Trundel.Tests.Game.Gameplay.Dressing;

public sealed class GoalNetTests
{
    [Fact]
    public void A_hit_bulges_the_net_where_the_ball_struck_leaves_tied_knots_and_far_knots_alone_and_settles_back()
    {
        using var game = TestGame.Empty();
        // A 3 × 3 sheet of knots one metre apart in the plane z = 2, its rim tied.
        var points = new List<Vector3>();
        // Knots are 0.3 apart and numbered y * 3 + x, so knot 4 is the centre one at (0, 0.3, 2),
        // exactly where the hit lands.
        for (var y = 0; y < 3; y++)
            for (var x = 0; x < 3; x++) points.Add(new Vector3(x * 0.3f - 0.3f, y * 0.3f, 2f));
        // Knot 9 lies 5 m off, out of the hit's reach; knot 10, 1.5 m to the side, is still within
        // it.
        points.Add(new Vector3(5, 0, 2));
        points.Add(new Vector3(1.5f, 0.3f, 2f));
        var mesh = new Mesh { Vertices = [.. points], Indices = [0, 1, 4], Dynamic = true };
        var net = new SceneObject("Net");
        net.AddComponent<MeshRenderer>().Mesh = mesh;
        var tied = new bool[points.Count];
        tied[0] = true;
        net.AddComponent<GoalNet>().Tied = tied;
        game.Frames(1);

        net.GetComponent<GoalNet>()!.Hit(new Vector3(0, 0.3f, 2f), new Vector3(0, 0, 25f));
        game.Frames(6);
        Assert.True(mesh.Vertices[4].Z > 2.05f, "the struck knot bulges out along the ball's flight");
        Assert.Equal(points[0], mesh.Vertices[0]);
        Assert.Equal(points[9], mesh.Vertices[9]);
        Assert.True(mesh.Vertices[10].X < 1.45f, "netting beyond the pocket is drawn in towards the hit");
        Assert.True(mesh.Vertices[4].Z - 2f <= GoalNet.MaxBulge + 1e-4f);

        game.Wait(5f);
        Assert.False(net.GetComponent<GoalNet>()!.IsMoving);
        // The comparison is exact, so the net has to return to its rest points, not just near
        // them.
        Assert.Equal(points[4], mesh.Vertices[4]);
        Assert.Equal(points[10], mesh.Vertices[10]);
    }
}
