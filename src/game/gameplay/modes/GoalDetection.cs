using Trundel.Game.Core.Names;
using Trundel.Platform.Physics;
using Trundel.Platform.Scenes;

namespace Trundel.Game.Gameplay.Modes;

/// <summary>A trigger inside the goal that raises the net's walls once the ball is in, so it stays in.</summary>
public sealed class GoalDetection : Component
{
    public SceneObject[] NetWalls { get; set; } = [];

    public int NumGoals { get; private set; }

    protected override void OnStart() => NumGoals = 0;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag != Tags.Ball) return;
        NumGoals += 1;
        foreach (var wall in NetWalls) wall.SetActive(true);
    }

    /// <summary>Lowers the net walls again for a new turn.</summary>
    public void RestartLevel()
    {
        if (!Owner.ActiveInHierarchy) return;
        foreach (var wall in NetWalls) wall.SetActive(false);
        NumGoals = 0;
    }
}
