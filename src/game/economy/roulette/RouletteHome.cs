using Trundel.Game.Career;
using Trundel.Game.Career.Chests;
using Trundel.Game.Core.Loading;
using Trundel.Game.Core.Names;
using Trundel.Platform.Core;
using Trundel.Platform.Scenes;

namespace Trundel.Game.Economy.Roulette;

/// <summary>
/// The button that starts the roulette level: the level scene with the roulette flag on the
/// carrier, shots without end, no stars to reach and no cost in lives. Acts once.
/// </summary>
public sealed class RouletteHome : Component
{
    /// <summary>The carrier's mode: the box mode's scene, without its pyramid.</summary>
    public const int RouletteMode = 5;

    public const int EndlessShots = 100000;
    public const int UnreachablePoints = 100000;
    public const int RouletteKeeperLevel = 10;

    private bool loading;

    private LevelLoader? Loader => Services.Find<LevelLoader>();

    /// <summary>The button's click: fills the carrier and loads the level, saving first; a second press does nothing.</summary>
    public void LoadLevelRoulette()
    {
        if (loading) return;
        loading = true;
        Fill(Engine.Current.Scenes.FindObject(LevelData.ObjectName)?.GetComponent<LevelData>() ?? LevelData.Create(_ => { }));
        StarChest.PreviousStars = 3;
        if (Loader is { } loader) loader.LoadScene(SceneNames.Level, true);
        else Engine.Current.Scenes.LoadAsync(SceneNames.Level);
    }

    /// <summary>Every field but the best score, which stays the last level's.</summary>
    private static void Fill(LevelData d)
    {
        d.MaxShots = EndlessShots;
        d.Rewards = [0, 0, 0];
        d.Requirements = [UnreachablePoints, UnreachablePoints, UnreachablePoints];
        d.SelectedGameMode = RouletteMode;
        d.LevelInt = 1;
        d.IsTimer = false;
        d.IsPoints = false;
        d.Cost = 0;
        d.IsWallKick = false;
        d.MovingTarget = false;
        d.Tournament = false;
        d.GKLevel = RouletteKeeperLevel;
        d.CheckpointNumber = 0;
        d.Wheel = true;
    }
}
