using Trundel.Game.Core;

namespace Trundel.Game.Gameplay;

/// <summary>The player's counters that a level advances: attempts and mission progress.</summary>
internal static class LevelCounters
{
    public const int BoxMission = 8;
    public const int RingMission = 9;

    /// <summary>Advances the current mission when it is the given one.</summary>
    public static void CountMission(int mission)
    {
        if (DataSaver.instance is { } saver && saver.currMission == mission) saver.currMissionCounter += 1;
    }

    /// <summary>Counts one more attempt at a level.</summary>
    public static void CountAttempt()
    {
        if (DataSaver.instance is { } saver) saver.intentosNivel += 1;
    }
}
