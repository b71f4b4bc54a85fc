/*
 * Builds the ball the player kicks and, separately, the target objects used to tell where a shot
 * will cross the goal. Build nests the ball under a pivot and returns its ShootAI, which
 * MatchStage hands to the distance readout and gives a hand bone. Target makes a holder whose
 * BallTarget refers to its own child objects.
 */
using System.Numerics;
using Trundel.Content.Models;
using Trundel.Content.Sounds;
using Trundel.Game.Core.Names;
using Trundel.Game.Gameplay;
using Trundel.Platform.Resources;
using Trundel.Platform.Audio;
using Trundel.Platform.Physics;
using Trundel.Platform.Rendering;
using Trundel.Platform.Scenes;

namespace Trundel.Content.Scenes.Match;

/// <summary>The match ball on its pivot, with the marker the keeper aims at.</summary>
internal static class MatchBall
{
    public const float Radius = BallModel.Radius;

    public static ShootAI Build(SceneObject parent)
    {
        var pivot = new SceneObject("BallPivot", parent);
        pivot.AddComponent<AudioSource>().Clip = Assets.Load<AudioClip>(SoundNames.Path(SoundNames.TurnStart));
        var ball = new SceneObject("Ball", pivot) { Tag = Tags.Ball };
        // Starts 22 m in front of the goal line. DistanceReadout reads this position as its first
        // spot while the stage is built, so it must be set before Build returns.
        ball.Transform.Position = new Vector3(0f, 0.16f, -22f);
        var body = ball.AddComponent<Rigidbody>();
        body.Mass = 0.43f;
        // Continuous detection keeps a hard shot from skipping through thin colliders such as the
        // 0.12 net panels between two physics steps; interpolation smooths the drawn motion
        // between those steps.
        body.Continuous = true;
        body.Interpolate = true;
        body.Drag = 0.05f;
        body.AngularDrag = 0.6f;
        var collider = ball.AddComponent<SphereCollider>();
        collider.Radius = Radius;
        collider.Material = new PhysicsMaterial(Bounciness: 0.5f, Friction: 0.5f);
        ball.AddComponent<AudioSource>().Clip = Assets.Load<AudioClip>(SoundNames.Path(SoundNames.Kick));
        var shoot = ball.AddComponent<ShootAI>();
        var trail = ball.AddComponent<TrailRenderer>();
        BallModel.DressTrail(trail);
        shoot.Effect = trail;
        BallModel.Build(ball);
        var aim = new SceneObject("BallAim", parent);
        shoot.BallTarget = aim.Transform;
        return shoot;
    }

    public static BallTarget Target(SceneObject parent)
    {
        var holder = new SceneObject("BallTarget", parent);
        var target = holder.AddComponent<BallTarget>();
        target.Marker = new SceneObject("CrossingPoint", holder).Transform;
        target.BallTargetPrevious = new SceneObject("BallPrevious", holder).Transform;
        var plane = new SceneObject("GoalPlane", holder);
        // A quarter turn about x brings the plane's up axis onto z, so it stands upright across
        // the shot's path like the goal mouth.
        plane.Transform.Rotation = Rotations.Euler(90f, 0f, 0f);
        target.EndPoint = plane.Transform;
        return target;
    }
}
