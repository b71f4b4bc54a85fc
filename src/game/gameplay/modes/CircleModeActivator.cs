using Trundel.Platform.Scenes;

namespace Trundel.Game.Gameplay;

/// <summary>Shows the score rings only in the rings mode (the online match switches them per phase).</summary>
public sealed class CircleModeActivator : Component
{
    public circleScript[] circles { get; set; } = [];

    protected override void OnStart()
    {
        if (LevelManager.LevelGameMode != GameMode.Circles && !LevelManager.EsOnline) DeactiveCircles();
    }

    public void ActiveCircles()
    {
        foreach (var ring in circles) ring.Owner.SetActive(true);
    }

    public void DeactiveCircles()
    {
        foreach (var ring in circles) ring.Owner.SetActive(false);
        circleScript.multiplicator = 0;
    }

    public void ResetPos()
    {
        foreach (var ring in circles) ring.PublicResetPos();
    }
}
