using System.Collections;
using Trundel.Platform.Scenes;

namespace Trundel.Game.Career.Missions;

/// <summary>The missions window's list: its rows are built one a frame each time the window opens.</summary>
public sealed class MissionList : Component
{
    public List<MissionEntry> Rows { get; } = [];

    public void InitializeAll() => StartRoutine(BuildRows());

    private IEnumerator BuildRows()
    {
        foreach (var row in Rows)
        {
            row.InitializeMission();
            yield return Platform.Routines.Wait.EndOfFrame;
        }
    }
}
