using Trundel.Game.Core.Loading;
using Trundel.Game.Core.Names;
using Trundel.Platform.Core;
using Trundel.Platform.Scenes;

namespace Trundel.Game.Career;

/// <summary>
/// The map's training button: a practice level that counts for nothing. It fills a carrier of its
/// own, level 0 at no cost in lives and with no reward, so nothing of the last level chosen goes
/// with it, and loads the level scene at once.
/// </summary>
public sealed class TrainingScript : Component
{
    /// <summary>The level number of training: no stage list has a level 0, so nothing is stored for it.</summary>
    public const int TrainingLevel = 0;

    public int SelectedGameMode { get; set; }

    public bool IsTimer { get; set; }

    public bool IsPoints { get; set; } = true;

    public int MaxShots { get; set; } = 10;

    public int GKLevel { get; set; } = 1;

    /// <summary>Points for one, two and three stars, so that a practice run still ends with a result.</summary>
    public int[] Requirements { get; set; } = [150, 300, 500];

    private bool sent;

    private LevelLoader? Loader => Services.Find<LevelLoader>();

    /// <summary>The button's click: a fresh training carrier, then the level. Acts once.</summary>
    public void SendData()
    {
        if (sent) return;
        sent = true;
        Carry();
        if (Loader is { } loader) loader.LoadScene(SceneNames.Level, true);
        else Engine.Current.Scenes.LoadAsync(SceneNames.Level);
    }

    /// <summary>Replaces any carrier left by a level chosen before with the training's own, every field set.</summary>
    public LevelData Carry()
    {
        if (Engine.Current.Scenes.FindObject(LevelData.ObjectName) is { } old) SceneObject.DestroyNow(old);
        return LevelData.Create(d =>
        {
            d.SelectedGameMode = SelectedGameMode;
            d.LevelInt = TrainingLevel;
            d.IsTimer = IsTimer;
            d.IsPoints = IsPoints;
            d.MaxShots = MaxShots;
            d.Rewards = [0, 0, 0];
            d.Requirements = [.. Requirements];
            d.Best = 0;
            d.Cost = 0;
            d.IsWallKick = false;
            d.GKLevel = GKLevel;
            d.CheckpointNumber = 0;
            d.MovingTarget = false;
            d.Tournament = false;
            d.Wheel = false;
        });
    }
}
