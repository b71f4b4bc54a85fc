using System.Numerics;
using Trundel.Game.Core.Names;
using Trundel.Platform.Physics;
using Trundel.Platform.Scenes;

namespace Trundel.Content.Scenes.Match;

/// <summary>The ground the ball rolls on and the backdrop behind the goal that a kick's ray lands on.</summary>
internal static class MatchGround
{
    /// <summary>A layer only the kick's ray sees: the ball flies through it.</summary>
    public const int RayOnlyLayer = 8;

    public static void Build(SceneObject parent)
    {
        var ground = new SceneObject("Ground", parent) { Tag = Tags.Ground };
        ground.Transform.Position = new Vector3(0f, -0.5f, -20f);
        var box = ground.AddComponent<BoxCollider>();
        box.Size = new Vector3(120f, 1f, 120f);
        box.Material = new PhysicsMaterial(Bounciness: 0.45f, Friction: 0.6f);

        var backdrop = new SceneObject("AimBackdrop", parent) { Layer = RayOnlyLayer };
        backdrop.Transform.Position = new Vector3(0f, 20f, 30f);
        backdrop.AddComponent<BoxCollider>().Size = new Vector3(200f, 60f, 1f);
        Physics.IgnoreLayerCollision(RayOnlyLayer, 0);
    }
}
