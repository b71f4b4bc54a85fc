/*
 * Checks the goal's geometry and the movement of its net. Two tests read static shapes, the
 * scoring boxes and the built net mesh, and the third runs game frames to see the net give way to
 * a hit. Small tolerances in the net checks absorb float rounding.
 */
using System.Numerics;
using Trundel.Content.Models;
using Trundel.Game.Gameplay;
using Trundel.Game.Gameplay.Dressing;
using Trundel.Platform.Scenes;
using Trundel.Tests.Harness;

namespace Trundel.Tests.Content;

public sealed class GoalModelTests
{
    [Fact]
    public void The_scoring_areas_lie_inside_the_goal_mouth_and_never_overlap()
    {
        var boxes = GoalModel.AreaBoxes;
        Assert.Equal(GoalModel.AreaNames.Length, boxes.Length);
        foreach (var (min, max) in boxes)
        {
            Assert.True(min.X >= -GoalModel.HalfWidth && max.X <= GoalModel.HalfWidth, "inside the posts");
            Assert.True(min.Y >= 0 && max.Y <= GoalModel.Height, "under the bar");
            // Z must run from below 0 to above 0, so that each box straddles the goal line.
            Assert.True(min.X < max.X && min.Y < max.Y && min.Z < 0 && max.Z > 0, "a box across the goal line");
        }
        for (var i = 0; i < boxes.Length; i++)
            for (var j = i + 1; j < boxes.Length; j++)
            {
                var (a, b) = (boxes[i], boxes[j]);
                // X and Y are enough, since the boxes all cross Z = 0 and so share depth. Strict
                // comparisons let neighbours touch: one ending at X = 1 and another starting there
                // do not overlap.
                var overlap = a.Min.X < b.Max.X && b.Min.X < a.Max.X && a.Min.Y < b.Max.Y && b.Min.Y < a.Max.Y;
                Assert.False(overlap, $"{GoalModel.AreaNames[i]} and {GoalModel.AreaNames[j]} overlap");
            }
    }

    [Fact]
    public void The_net_is_tied_along_its_rim_and_free_inside()
    {
        var (mesh, tied) = NetMesh.Build();
        Assert.Equal(mesh.VertexCount, tied.Length);
        // Both values must occur: with no tied knot nothing would hold the net, and with no free
        // one it could not move.
        Assert.Contains(true, tied);
        Assert.Contains(false, tied);
        for (var i = 0; i < mesh.VertexCount; i++)
        {
            var v = mesh.Vertices[i];
            Assert.InRange(v.Z, 0f, GoalModel.NetDepth + 1e-4f);
            Assert.True(v.Y <= NetMesh.Outline(v.Z) + 1e-3f, "no knot above the net's outline");
            if (v.Y < 1e-4f) Assert.True(tied[i], "knots on the ground are pegged");
        }
    }

    [Fact]
    public void The_goal_s_net_bulges_back_where_a_shot_strikes_it()
    {
        using var game = TestGame.Empty();
        var goal = GoalModel.Build(new SceneObject("World"));
        var net = goal.Transform.Find("Net")!.Owner.GetComponent<GoalNet>()!;
        var mesh = net.NetMesh ?? goal.Transform.Find("Net")!.Owner.GetComponent<Trundel.Platform.Rendering.Renderer>()!.Mesh!;
        // A copy, so that changes made to the mesh in place do not alter the rest shape measured
        // against.
        var rest = mesh.Vertices.ToArray();
        game.Frames(1);
        net.Hit(new Vector3(-2.6f, 1.7f, 1.25f), new Vector3(-2f, 1f, 24f));
        game.Frames(6);
        // The farthest any vertex has moved from rest. The lower bound of 0.1 shows that the hit
        // did something, the upper one that the bulge stays within its limit.
        var moved = mesh.Vertices.Select((v, i) => Vector3.Distance(v, rest[i])).Max();
        Assert.InRange(moved, 0.1f, GoalNet.MaxBulge + 1e-3f);
    }
}
