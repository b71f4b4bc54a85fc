using Trundel.Game.Core.Tables;
using Trundel.Protocol;

namespace Trundel.Game.Online.Seasons;

/// <summary>
/// The season's prize tables: the leaderboard's intervals with their prizes, and the season gifts.
/// Beyond the schema: the intervals rise and each pays something; the gifts open at the server's points.
/// </summary>
public static class SeasonTables
{
    /// <summary>The season rank a player must reach for any leaderboard prize.</summary>
    public const int MinRankReward = 4;

    public static readonly Table<LeaderboardPrize> LeaderboardPrizes = new("online/leaderboard-prizes.csv", PrizeRules);

    public static readonly Table<SeasonGiftRow> Gifts = new("online/season-gifts.csv", GiftRules);

    public static IReadOnlyList<DataTable> All { get; } = [LeaderboardPrizes, Gifts];

    /// <summary>The index of the interval that holds a 1-based place, or -1 (no place, or beyond the last interval).</summary>
    public static int IntervalOf(int position, IReadOnlyList<LeaderboardPrize> prizes)
    {
        if (position < 1) return -1;
        for (var i = 0; i < prizes.Count; i++)
            if (position <= prizes[i].LastPosition) return i;
        return -1;
    }

    private static IEnumerable<RuleFault> PrizeRules(IReadOnlyList<LeaderboardPrize> rows)
    {
        for (var i = 0; i < rows.Count; i++)
        {
            if (i > 0 && rows[i].LastPosition <= rows[i - 1].LastPosition)
                yield return new(i, nameof(LeaderboardPrize.LastPosition), $"the intervals must rise: {rows[i].LastPosition} comes after {rows[i - 1].LastPosition}");
            if (rows[i] is { Coins: 0, Diamonds: 0, Lives: 0 }) yield return new(i, nameof(LeaderboardPrize.Coins), "a prize must pay coins, diamonds or lives");
        }
    }

    private static IEnumerable<RuleFault> GiftRules(IReadOnlyList<SeasonGiftRow> rows)
    {
        if (rows.Count != SeasonGifts.Points.Count)
            yield return new(0, nameof(SeasonGiftRow.Points), $"the server gives {SeasonGifts.Points.Count} gifts a season, the table holds {rows.Count}");
        for (var i = 0; i < rows.Count && i < SeasonGifts.Points.Count; i++)
            if (rows[i].Points != SeasonGifts.Points[i])
                yield return new(i, nameof(SeasonGiftRow.Points), $"gift {i + 1} opens at {SeasonGifts.Points[i]} points on the server, not {rows[i].Points}");
    }
}
