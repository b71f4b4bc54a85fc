using Trundel.Platform.Physics;
using Trundel.Platform.Scenes;

namespace Trundel.Game.Gameplay;

/// <summary>A trigger inside the goal that raises the net's walls once the ball is in, so it stays in.</summary>
public sealed class GoalDetection : Component
{
    private const string BallTag = "Ball";
    public SceneObject[] netWalls { get; set; } = [];

    public int numGoals { get; private set; }

    protected override void OnStart() => numGoals = 0;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag != BallTag) return;
        numGoals += 1;
        foreach (var wall in netWalls) wall.SetActive(true);
    }

    /// <summary>Lowers the net walls again for a new turn.</summary>
    public void RestartLevel()
    {
        if (!Owner.ActiveInHierarchy) return;
        foreach (var wall in netWalls) wall.SetActive(false);
        numGoals = 0;
    }
}
