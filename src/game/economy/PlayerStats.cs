using Trundel.Game.Online;
using Trundel.Platform.Core;

namespace Trundel.Game.Economy;

/// <summary>
/// The online cup statistics: coins earned, best leaderboard place, win streaks, games played and
/// won, and the most points of one game.
/// </summary>
public sealed class PlayerStats
{
    /// <summary>The best place of a player never ranked.</summary>
    public const int NeverPlaced = -1;

    private static readonly RunEvent<Action> statsModified = new();

    private int earnings;
    private int bestPos = NeverPlaced;
    private int bestStreak;
    private int currentStreak;
    private int gamesPlayed;
    private int gamesWon;
    private int recordPoints;

    /// <summary>Only the player's own record tells of its changes: another player's, shown on a leaderboard, changes nothing of ours.</summary>
    private readonly bool ownRecord = true;

    public PlayerStats() { }

    private PlayerStats(SerializablePlayerStats saved, bool own) : this(saved) => ownRecord = own;

    public PlayerStats(SerializablePlayerStats saved)
    {
        earnings = saved.Earnings;
        bestPos = saved.BestPos;
        bestStreak = saved.BestStreak;
        currentStreak = saved.CurrentStreak;
        gamesPlayed = saved.GamesPlayed;
        gamesWon = saved.GamesWon;
        recordPoints = saved.RecordPoints;
    }

    /// <summary>Another player's statistics, from their public record: its changes raise no event.</summary>
    public static PlayerStats OfOtherPlayer(SerializablePlayerStats saved) => new(saved, own: false);

    /// <summary>A new record for another player whose public record has not come.</summary>
    public static PlayerStats OfOtherPlayer() => new(new SerializablePlayerStats(new PlayerStats()), own: false);

    public static event Action OnStatsModified { add => statsModified.Add(value); remove => statsModified.Remove(value); }

    public int GetEarnings() => earnings;

    public int GetBestPos() => bestPos;

    public int GetBestStreak() => bestStreak;

    public int GetCurrentStreak() => currentStreak;

    public int GetGamesPlayed() => gamesPlayed;

    public int GetGamesWon() => gamesWon;

    public int GetRecordPoints() => recordPoints;

    public float GetWinRate() => gamesPlayed == 0 ? 0f : (float)gamesWon / gamesPlayed * 100f;

    public void AddEarnings(int amount)
    {
        earnings += amount;
        Modified();
    }

    public void AddEarningsCup(int cup) => AddEarnings(WorldCupOnlineHome.Cups[cup].CoinsReward);

    public void SetBestPos(int n)
    {
        if (n < bestPos || bestPos == NeverPlaced) bestPos = n;
        Modified();
    }

    public void AddGamesWon()
    {
        AddCurrentStreak();
        gamesPlayed++;
        gamesWon++;
        Modified();
    }

    /// <summary>A lost game.</summary>
    public void AddGamesPlayed()
    {
        currentStreak = 0;
        gamesPlayed++;
        Modified();
    }

    public void SetRecordPoints(int amount)
    {
        if (amount > recordPoints) recordPoints = amount;
        Modified();
    }

    public void AddCurrentStreak()
    {
        currentStreak++;
        if (currentStreak > bestStreak) bestStreak = currentStreak;
    }

    public void ResetCurrentStreak() => currentStreak = 0;

    private void Modified()
    {
        if (ownRecord) statsModified.Raise?.Invoke();
    }
}
