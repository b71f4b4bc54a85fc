using Trundel.Game.Core;

namespace Trundel.Game.Economy;

/// <summary>The saved form of the online cup statistics: the same seven numbers in the same order.</summary>
public sealed class SerializablePlayerStats
{
    public int ganancias;
    public int bestPos;
    public int bestStreak;
    public int currentStreak;
    public int gamesPlayed;
    public int gamesWon;
    public int recordPoints;

    internal SerializablePlayerStats() { }

    public SerializablePlayerStats(PlayerStats stats)
    {
        ganancias = stats.GetGanancias();
        bestPos = stats.GetBestPos();
        bestStreak = stats.GetBestStreak();
        currentStreak = stats.GetCurrentStreak();
        gamesPlayed = stats.GetGamesPlayed();
        gamesWon = stats.GetGamesWon();
        recordPoints = stats.GetRecordPoints();
    }

    public void UpdateToDataSaver() => DataSaver.instance?.SetPlayerStats(this);
}
