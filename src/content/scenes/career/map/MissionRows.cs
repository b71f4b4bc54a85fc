using Trundel.Game.Career.Missions;
using Trundel.Platform.Scenes;

namespace Trundel.Content.Scenes.Career.Map;

/// <summary>Rebuilds the mission rows each time the missions show in the bottom window.</summary>
internal sealed class MissionRows : Component
{
    public MissionList? List { get; set; }

    protected override void OnEnable()
    {
        if (List is { } list) MissionsWindow.Refresh(list);
    }
}
