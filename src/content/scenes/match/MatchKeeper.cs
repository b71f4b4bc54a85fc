/*
 * Builds the keeper in two figures: the one the ball meets, and a clone that runs matching
 * animations without a collider being added here. Both are made by Footballers and then given
 * gameplay scripts, and GoalKeeperLevel holds the animators of both together with one controller
 * per difficulty for each. Build returns the visible keeper's GoalKeeper, from which MatchStage
 * reaches the shirt material and the hand that holds the ball.
 */
using Trundel.Content.Clips;
using Trundel.Content.Models.Footballer;
using Trundel.Game.Core.Names;
using Trundel.Game.Gameplay;
using Trundel.Platform.Animation;
using Trundel.Platform.Physics;
using Trundel.Platform.Scenes;

namespace Trundel.Content.Scenes.Match;

/// <summary>The goalkeeper with its difficulty companions, a body that follows its dive, and its invisible timing copy.</summary>
internal static class MatchKeeper
{
    /// <summary>Bones that carry a part of the keeper's body, and how big that part is.</summary>
    private static readonly (string Bone, float Radius)[] parts =
    [
        ("Hand.L", 0.13f), ("Hand.R", 0.13f), ("LowerArm.L", 0.1f), ("LowerArm.R", 0.1f),
        ("UpperArm.L", 0.1f), ("UpperArm.R", 0.1f), ("Head", 0.14f), ("Chest", 0.2f), ("Spine", 0.19f),
        ("Hips", 0.19f), ("UpperLeg.L", 0.12f), ("UpperLeg.R", 0.12f), ("LowerLeg.L", 0.1f), ("LowerLeg.R", 0.1f),
    ];

    public static GoalKeeper Build(SceneObject parent)
    {
        var clone = Footballers.KeeperClone(parent, 0);
        var copy = clone.AddComponent<GoalKeeperClone>();
        copy.PointRight = clone.Transform.Find(Footballers.ReachRight);
        copy.PointLeft = clone.Transform.Find(Footballers.ReachLeft);

        // Dark socks go with whichever kit the stadium's set gives the shirt.
        var root = Footballers.Keeper(parent, 0, FootballerLook.Keeper with { Socks = FootballerLook.Keeper.Shorts });
        root.Tag = Tags.Player;
        // Half a metre in front of the goal line, on the shooter's side.
        root.Transform.Position = new System.Numerics.Vector3(0f, 0f, -0.5f);
        var body = root.AddComponent<Rigidbody>();
        // A kinematic body is moved by animation and scripts only, so neither gravity nor a hard
        // shot can push the keeper about.
        body.IsKinematic = true;
        body.UseGravity = false;
        var animator = root.GetComponent<Animator>()!;
        foreach (var (bone, radius) in parts) BodyPart(animator, bone, radius);
        var keeper = root.AddComponent<GoalKeeper>();
        var levels = root.AddComponent<GoalKeeperLevel>();
        levels.Animator = animator;
        levels.AnimatorClone = clone.GetComponent<Animator>();
        // Index i is the controller for level i, from 0 to Levels - 1. The clone's list below must
        // keep the same length and order, so that one level number picks a matching pair.
        levels.AnimatorControllers = [.. Enumerable.Range(0, KeeperController.Levels).Select(KeeperController.ForLevel)];
        levels.AnimatorControllerClones = [.. Enumerable.Range(0, KeeperController.Levels).Select(KeeperController.CloneForLevel)];
        root.AddComponent<GoalKeeperRootMotion>();
        root.AddComponent<GoalKeeperHorizontalFly>();
        return keeper;
    }

    private static void BodyPart(Animator animator, string bone, float radius)
    {
        // A bone the figure lacks is skipped without an error, leaving that part without a
        // collider. Otherwise the sphere hangs under the bone and so follows the animation through
        // a dive.
        if (animator.Bone(bone) is not { } at) return;
        var part = new SceneObject($"Body {bone}", at.Owner) { Tag = Tags.Player };
        part.AddComponent<SphereCollider>().Radius = radius;
    }
}
