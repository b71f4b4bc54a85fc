using Trundel.Game.Core.Names;
using Trundel.Platform.Physics;
using Trundel.Platform.Scenes;

namespace Trundel.Game.Gameplay.Modes;

/// <summary>A side of the net that brakes the ball: half its speed going in, a third of it coming out.</summary>
public sealed class BrakingNet : Component
{
    private const float EnterFactor = 0.5f;
    private const float ExitDivisor = 3f;

    /// <summary>Which side of the net this is; a label only.</summary>
    public enum NetPos
    {
        Top = 0,
        Back = 1,
        Left = 2,
        Right = 3,
    }

    public SceneObject[] GhostColliders { get; set; } = [];

    public NetPos NetPosition { get; set; }

    protected override void OnStart() => SetGhosts(false);

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag != Tags.Ball) return;
        SetGhosts(true);
        if (other.AttachedBody is { } ball) ball.Velocity *= EnterFactor;
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.Tag != Tags.Ball) return;
        SetGhosts(false);
        if (other.AttachedBody is { } ball) ball.Velocity /= ExitDivisor;
    }

    private void SetGhosts(bool active)
    {
        foreach (var ghost in GhostColliders) ghost.SetActive(active);
    }
}
