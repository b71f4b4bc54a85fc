using Trundel.Platform.Physics;
using Trundel.Platform.Scenes;

namespace Trundel.Game.Gameplay;

/// <summary>A side of the net that brakes the ball: half its speed going in, a third of it coming out.</summary>
public sealed class RedFrenador : Component
{
    private const string BallTag = "Ball";
    private const float EnterFactor = 0.5f;
    private const float ExitDivisor = 3f;

    /// <summary>Which side of the net this is; a label only.</summary>
    public enum NET_POS
    {
        TOP = 0,
        BACK = 1,
        LEFT = 2,
        RIGHT = 3,
    }

    public SceneObject[] ghostColliders { get; set; } = [];

    public NET_POS netPosition { get; set; }

    protected override void OnStart() => SetGhosts(false);

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag != BallTag) return;
        SetGhosts(true);
        if (other.AttachedBody is { } ball) ball.Velocity *= EnterFactor;
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.Tag != BallTag) return;
        SetGhosts(false);
        if (other.AttachedBody is { } ball) ball.Velocity /= ExitDivisor;
    }

    private void SetGhosts(bool active)
    {
        foreach (var ghost in ghostColliders) ghost.SetActive(active);
    }
}
