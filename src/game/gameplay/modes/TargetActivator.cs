using Trundel.Platform.Scenes;
using Trundel.Game.Gameplay.Level;

namespace Trundel.Game.Gameplay.Modes;

/// <summary>Shows the target board the first time its level is running in the board mode.</summary>
public sealed class TargetActivator : Component
{
    public SceneObject? MyChild { get; set; }

    public bool Shown { get; private set; }

    protected override void OnFrame()
    {
        if (Shown || LevelManager.LevelGameMode != GameMode.Target) return;
        MyChild?.SetActive(true);
        Shown = true;
    }
}
