using Trundel.Platform.Core;
using Trundel.Game.Core;
using Trundel.Game.Core.Save;

namespace Trundel.Game.Gameplay.Level;

/// <summary>The player's counters that a level advances: attempts and mission progress.</summary>
internal sealed class LevelCounters(Services services)
{
    public const int BoxMission = 8;
    public const int RingMission = 9;

    /// <summary>Advances the current mission when it is the given one.</summary>
    public void CountMission(int mission)
    {
        if (services.Find<PlayerStore>() is { IsStarted: true, Record: var record } && record.CurrMission == mission) record.CurrMissionCounter += 1;
    }

    /// <summary>Counts one more attempt at a level.</summary>
    public void CountAttempt()
    {
        services.Get<PlayerSession>().LevelAttempts += 1;
    }
}
