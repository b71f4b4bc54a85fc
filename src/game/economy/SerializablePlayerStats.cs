using Trundel.Game.Core;

namespace Trundel.Game.Economy;

/// <summary>The saved form of the online cup statistics: the same seven numbers in the same order.</summary>
public sealed class SerializablePlayerStats
{
    public int Earnings;
    public int BestPos;
    public int BestStreak;
    public int CurrentStreak;
    public int GamesPlayed;
    public int GamesWon;
    public int RecordPoints;

    internal SerializablePlayerStats() { }

    public SerializablePlayerStats(PlayerStats stats)
    {
        Earnings = stats.GetEarnings();
        BestPos = stats.GetBestPos();
        BestStreak = stats.GetBestStreak();
        CurrentStreak = stats.GetCurrentStreak();
        GamesPlayed = stats.GetGamesPlayed();
        GamesWon = stats.GetGamesWon();
        RecordPoints = stats.GetRecordPoints();
    }

}
