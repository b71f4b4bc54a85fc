using System.Numerics;
using Trundel.Game.Gameplay;
using Trundel.Platform.Animation;
using Trundel.Platform.Physics;
using Trundel.Platform.Scenes;

namespace Trundel.Content.Scenes.Match;

/// <summary>The goalkeeper with its difficulty companions, its body that stops the ball, and its invisible timing copy.</summary>
internal static class MatchKeeper
{
    private const float BodyRadius = 0.28f;
    private const float BodyHeight = 1.9f;

    public static GoalKeeper Build(SceneObject parent)
    {
        var clone = new SceneObject("GoalKeeperClone", parent);
        clone.AddComponent<GoalKeeperClone>();
        clone.AddComponent<Animator>();

        var root = new SceneObject("GoalKeeper", parent) { Tag = "Player" };
        root.Transform.Position = new Vector3(0f, 0f, -0.5f);
        var body = root.AddComponent<Rigidbody>();
        body.IsKinematic = true;
        body.UseGravity = false;
        var collider = root.AddComponent<CapsuleCollider>();
        collider.Radius = BodyRadius;
        collider.Height = BodyHeight;
        collider.Center = new Vector3(0f, BodyHeight / 2, 0f);
        // Where a caught ball is held until the keeper's model offers its hands.
        new SceneObject("HandHold", root).Transform.LocalPosition = new Vector3(0f, 1.15f, -0.3f);
        var animator = root.AddComponent<Animator>();
        var keeper = root.AddComponent<GoalKeeper>();
        root.AddComponent<GoalKeeperLevel>()._animator = animator;
        root.AddComponent<GoalKeeperRootMotion>();
        root.AddComponent<GoalKeeperHorizontalFly>();
        return keeper;
    }
}
