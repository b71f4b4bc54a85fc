/*
 * Checks on a bare Jitter2 world that PairTable.Fit sets the broad phase's pair table to
 * SceneSlots, and that this is only a starting size: a crowd makes the table grow without losing a
 * pair.
 */
using Jitter2;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;
using Trundel.Platform.Physics;

namespace Trundel.Tests.Platform.Physics;

public sealed class PairTableTests
{
    [Fact]
    public void A_world_sized_for_our_scenes_still_finds_every_pair_of_a_crowded_one()
    {
        using var world = new World();
        Assert.True(PairTable.Fit(world));
        Assert.Equal(PairTable.SceneSlots, world.DynamicTree.HashSetInfo.TotalSize);

        // Forty balls on one spot touch each other: 40 × 39 / 2 pairs, more than half of the table.
        const int Balls = 40;
        for (var i = 0; i < Balls; i++)
        {
            var ball = world.CreateRigidBody();
            ball.AddShape(new SphereShape(0.5f));
            // The last ball is 0.039 m from the first, far less than the diameter of 1 m, so all
            // of them overlap.
            ball.Position = new JVector(0.001f * i, 10f, 0f);
            ball.AffectedByGravity = false;
        }
        world.Step(1f / 50f, false);

        Assert.Equal(Balls * (Balls - 1) / 2, world.DynamicTree.HashSetInfo.Count);
        Assert.True(world.DynamicTree.HashSetInfo.TotalSize > PairTable.SceneSlots);
    }
}
