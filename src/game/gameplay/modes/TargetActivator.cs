using Trundel.Platform.Scenes;
using Trundel.Game.Gameplay.Level;

namespace Trundel.Game.Gameplay.Modes;

/// <summary>Shows the target board the first time its level is running in the board mode.</summary>
public sealed class TargetActivator : Component
{
    /// <summary>The level in play.</summary>
    private LevelRun Run => field ??= LevelRun.Of(Services);


    public SceneObject? Child { get; set; }

    public bool Shown { get; private set; }

    protected override void OnFrame()
    {
        if (Shown || Run.LevelGameMode != GameMode.Target) return;
        Child?.SetActive(true);
        Shown = true;
    }
}
