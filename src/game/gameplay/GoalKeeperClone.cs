using Trundel.Platform.Animation;
using Trundel.Platform.Core;
using Trundel.Platform.Scenes;

namespace Trundel.Game.Gameplay;

/// <summary>
/// An invisible copy of the keeper that plays the same motions: its clip lengths time the dive and
/// its hands measure how far the keeper reaches sideways.
/// </summary>
public sealed class GoalKeeperClone : Component
{

    public Transform? PointLeft { get; set; }

    public Transform? PointRight { get; set; }

    /// <summary>Reach used when the copy has no hands to measure.</summary>
    public float DefaultReach { get; set; } = 0.5f;

    public float NearDistanceLeft { get; private set; }

    public float NearDistanceRight { get; private set; }

    public Animator? Animator => GetComponentInChildren<Animator>(includeInactive: true);

    protected override void OnCreate()
    {
        Services.Register(this);
        NearDistanceLeft = NearDistanceRight = DefaultReach;
    }

    protected override void OnDestroy() => Services.Unregister(this);

    protected override void OnPhysicsStep()
    {
        var x = Transform.Position.X;
        NearDistanceLeft = PointLeft is null ? DefaultReach : MathF.Abs(PointLeft.Position.X - x);
        NearDistanceRight = PointRight is null ? DefaultReach : MathF.Abs(PointRight.Position.X - x);
    }
}
