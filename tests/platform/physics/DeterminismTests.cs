/*
 * Runs the same physics scene twice from scratch and demands identical results. ShootPyramid
 * stacks ten boxes, lets them settle, fires a ball into them and returns the final poses along
 * with a text log of the ball's contacts. Poses are compared without tolerance, so any difference
 * in the order or rounding of the simulation shows up.
 */
using System.Numerics;
using Trundel.Platform.Physics;
using Trundel.Platform.Scenes;

namespace Trundel.Tests.Platform.Physics;

public sealed class DeterminismTests
{
    [Fact]
    public void The_same_shot_into_a_box_pyramid_ends_the_same_way_twice()
    {
        var first = ShootPyramid();
        var second = ShootPyramid();
        Assert.Equal(first.Contacts, second.Contacts);
        Assert.Equal(first.Poses, second.Poses);
        // At least one final pose must be low and more than 0.3 away from the pyramid's plane at z
        // = 6; the list ends with the ball's own pose.
        Assert.Contains(first.Poses, p => p.Position.Y < 0.3f && MathF.Abs(p.Position.Z - 6f) > 0.3f);
    }

    private static (List<(Vector3 Position, Quaternion Rotation)> Poses, List<string> Contacts) ShootPyramid()
    {
        using var stage = new PhysicsStage();
        stage.Static<BoxCollider>("Ground", new Vector3(0, -0.5f, 0), b => b.Size = new Vector3(40, 1, 40));
        const float Side = 0.5f;
        var boxes = new List<Rigidbody>();
        for (var row = 0; row < 4; row++)
            for (var i = 0; i < 4 - row; i++)
            {
                var box = new SceneObject($"Box {row}.{i}") { Tag = "Obstacle" };
                // Centres each row on x = 0 with a 2 % gap between boxes. Row 0 has four, from x =
                // -0.765 to 0.765 at y = 0.25; row 3 has one at x = 0, y = 1.75.
                box.Transform.Position = new Vector3((i - (3 - row) * 0.5f) * Side * 1.02f, Side * (row + 0.5f), 6f);
                var body = box.AddComponent<Rigidbody>();
                body.Mass = 2f;
                box.AddComponent<BoxCollider>().Size = new Vector3(Side);
                boxes.Add(body);
            }
        // Gives the stack time to settle before the ball is added.
        stage.Frames(30);
        var ball = stage.Ball(new Vector3(0.1f, 0.6f, 0));
        var log = ball.Owner.AddComponent<Recorder>();
        ball.Velocity = new Vector3(0, 3f, 32f);
        stage.Frames(240);
        var poses = boxes.Select(b => (b.Position, b.Rotation)).Append((ball.Position, ball.Rotation)).ToList();
        // As text, each contact compares by phase, name, point and speed; comparing the contact
        // objects could involve references that differ between the two runs.
        var contacts = log.Contacts.Select(c => $"{c.Phase} {c.Contact.Other.Name} {c.Contact.Point} {c.Contact.RelativeVelocity}").ToList();
        return (poses, contacts);
    }
}
