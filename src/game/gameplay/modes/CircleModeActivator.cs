using Trundel.Platform.Scenes;
using Trundel.Game.Gameplay.Level;

namespace Trundel.Game.Gameplay.Modes;

/// <summary>Shows the score rings only in the rings mode (the online match switches them per phase).</summary>
public sealed class CircleModeActivator : Component
{
    /// <summary>The level in play.</summary>
    private LevelRun Run => field ??= LevelRun.Of(Services);


    public CircleScript[] Circles { get; set; } = [];

    protected override void OnStart()
    {
        if (Run.LevelGameMode != GameMode.Circles && !Run.IsOnlineRun) DeactivateCircles();
    }

    public void ActiveCircles()
    {
        foreach (var ring in Circles) ring.Owner.SetActive(true);
    }

    public void DeactivateCircles()
    {
        foreach (var ring in Circles) ring.Owner.SetActive(false);
        Run.RingsThisShot = 0;
    }

    public void ResetPos()
    {
        foreach (var ring in Circles) ring.PublicResetPos();
    }
}
