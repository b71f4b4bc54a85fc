/*
 * Tests ray queries against colliders: the distance, point and normal of a hit for each kind of
 * shape, and which colliders a query reports and in what order. No test here runs a frame, so the
 * queries have to find colliders that were just created, moved or switched off without waiting for
 * a physics step. The first test takes its cases from Shapes, whose names select the target to
 * build in the switch.
 */
using System.Numerics;
using Trundel.Platform.Physics;
using Trundel.Platform.Rendering;
using Trundel.Platform.Scenes;
using Cast = Trundel.Platform.Physics.Physics;

namespace Trundel.Tests.Platform.Physics;

public sealed class RaycastTests
{
    /// <summary>
    /// Distances from a ray origin 5 m from the target's centre. The box turned by 45° shows an
    /// edge, half a diagonal (0.707) nearer. The capsule lies across the ray, so only its radius of
    /// 0.3 counts, not its height. The flat sheet has no depth and gives 5 from both sides. The
    /// child sits 1 m beyond its body at z = 4, less its radius of 0.25.
    /// </summary>
    public static TheoryData<string, float> Shapes => new()
    {
        { "sphere", 4.5f },
        { "turned box", 5f - 0.5f * MathF.Sqrt(2f) },
        { "lying capsule", 4.7f },
        { "mesh front", 5f },
        { "mesh back", 5f },
        { "child of a body", 4.75f },
    };

    [Theory]
    [MemberData(nameof(Shapes))]
    public void A_ray_hits_every_kind_of_collider_at_its_surface(string kind, float distance)
    {
        using var stage = new PhysicsStage();
        // The back is tried from z = 10 looking towards -z, so the sheet at z = 5 is again 5 m
        // away.
        var origin = kind == "mesh back" ? new Vector3(0, 1, 10) : new Vector3(0, 1, 0);
        var direction = kind == "mesh back" ? -Vector3.UnitZ : Vector3.UnitZ;
        var at = new Vector3(0, 1, 5);
        switch (kind)
        {
            case "sphere": stage.Static<SphereCollider>("Target", at, s => s.Radius = 0.5f); break;
            case "turned box": stage.Static<BoxCollider>("Target", at, b => b.Size = Vector3.One, Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI / 4f)); break;
            case "lying capsule": stage.Static<CapsuleCollider>("Target", at, c => { c.Radius = 0.3f; c.Height = 2f; c.Axis = 0; }); break;
            case "child of a body":
                var body = new SceneObject("Keeper");
                body.Transform.Position = new Vector3(0, 1, 4);
                body.AddComponent<Rigidbody>().IsKinematic = true;
                var hand = new SceneObject("Hand", body);
                hand.Transform.LocalPosition = new Vector3(0, 0, 1);
                hand.AddComponent<SphereCollider>().Radius = 0.25f;
                break;
            default: stage.Static<MeshCollider>("Target", at, m => m.Mesh = PhysicsStage.Sheet(2, 2, 4)); break;
        }

        Assert.True(Cast.Raycast(new Ray(origin, direction), out var hit, 50f));
        Assert.Equal(distance, hit.Distance, 0.01f);
        Assert.True(Vector3.Distance(origin + direction * distance, hit.Point) < 0.01f, $"hit at {hit.Point}");
        // The limit is not close to -1 because the ray meets the turned box on its edge, where
        // either face's normal gives about -0.71.
        Assert.True(Vector3.Dot(hit.Normal, direction) < -0.5f, $"normal {hit.Normal} faces the ray");
        // A range ending 0.1 m before the surface must find nothing, nor may a ray 3 m to the
        // side, past the widest target.
        Assert.False(Cast.Raycast(new Ray(origin, direction), out _, distance - 0.1f));
        Assert.False(Cast.Raycast(new Ray(origin + Vector3.UnitX * 3f, direction), out _, 50f));
    }

    [Fact]
    public void Ray_casts_follow_layer_masks_skip_triggers_unless_asked_and_list_hits_nearest_first()
    {
        using var stage = new PhysicsStage();
        var near = stage.Static<BoxCollider>("Near", new Vector3(0, 0, 3), b => b.Size = Vector3.One);
        var far = stage.Static<BoxCollider>("Far", new Vector3(0, 0, 8), b => b.Size = Vector3.One);
        var zone = stage.Static<BoxCollider>("Zone", new Vector3(0, 0, 5), b => { b.Size = Vector3.One; b.IsTrigger = true; });
        var hidden = stage.Static<SphereCollider>("Hidden", new Vector3(0, 0, 1), s => s.Radius = 0.3f);
        hidden.Owner.Layer = Cast.IgnoreRaycastLayer;
        far.Owner.Layer = 5;
        var ray = new Ray(Vector3.Zero, Vector3.UnitZ);

        Assert.Equal([near, far], Cast.RaycastAll(ray).Select(h => h.Collider));
        // The entry distances are 0.7, 2.5, 4.5 and 7.5, which differs from the order of creation,
        // so the list has to be sorted.
        Assert.Equal([hidden, near, zone, far], Cast.RaycastAll(ray, layerMask: Cast.AllLayers, hitTriggers: true).Select(h => h.Collider));
        // The mask holds one bit for each layer, so 1 << 5 picks out layer 5 alone.
        Assert.Equal([far], Cast.RaycastAll(ray, layerMask: 1 << 5).Select(h => h.Collider));
        Assert.True(Cast.Raycast(ray, out var first));
        Assert.Same(near, first.Collider);

        // Moved 4 m aside, the box spans x from 3.5 to 4.5 and leaves the ray free to reach the
        // far one.
        near.Owner.Transform.Position = new Vector3(4, 0, 3);
        Assert.Same(far, Cast.RaycastAll(ray)[0].Collider);
        near.Owner.SetActive(false);
        // Put back in the ray's way while inactive, so only its being switched off can keep it out
        // of the result.
        near.Owner.Transform.Position = new Vector3(0, 0, 3);
        Assert.Same(far, Cast.RaycastAll(ray)[0].Collider);
    }
}
