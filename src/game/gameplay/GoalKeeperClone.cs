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
    private static readonly RunLocal<GoalKeeperClone?> current = new();

    public static GoalKeeperClone? share => current.Value.OrNull();

    public Transform? _pointLeft { get; set; }

    public Transform? _pointRight { get; set; }

    /// <summary>Reach used when the copy has no hands to measure.</summary>
    public float DefaultReach { get; set; } = 0.5f;

    public float nearDistanceLeft { get; private set; }

    public float nearDistanceRight { get; private set; }

    public Animator? Animator => GetComponentInChildren<Animator>(includeInactive: true);

    protected override void OnCreate()
    {
        current.Value = this;
        nearDistanceLeft = nearDistanceRight = DefaultReach;
    }

    protected override void OnPhysicsStep()
    {
        var x = Transform.Position.X;
        nearDistanceLeft = _pointLeft is null ? DefaultReach : MathF.Abs(_pointLeft.Position.X - x);
        nearDistanceRight = _pointRight is null ? DefaultReach : MathF.Abs(_pointRight.Position.X - x);
    }
}
