using Trundel.Game.Career;
using Trundel.Platform.Scenes;

namespace Trundel.Game.Gameplay;

/// <summary>Lets a level scene start on its own: its object "DebugLevelData" carries a level of its own.</summary>
public sealed class TrundelDebugLevel : Component
{
    public const string ObjectName = "DebugLevelData";

    /// <summary>Fills the carrier the way the level map would.</summary>
    public Action<LevelData> debugLevelData { get; set; } = _ => { };

    public LevelData GetDebugLevelData()
    {
        var data = GetComponent<LevelData>() ?? Owner.AddComponent<LevelData>();
        debugLevelData(data);
        return data;
    }
}
