using Trundel.Game.Core.Save;
using Trundel.Protocol;

namespace Trundel.Game.Online.Cup;

/// <summary>What a match's result adds to the player's record: experience and statistics, and a win's prize in the cup's currency.</summary>
public static class MatchCredit
{
    /// <summary>A cup number kept inside the table; a cup below the first (a match opened without a search) is the first.</summary>
    public static int CupOf(int cup) => Math.Clamp(cup, RoomLimits.LowestCup, WorldCupOnlineHome.Cups.Count - 1);

    /// <summary>Credits the result; the caller makes it one durable step.</summary>
    public static void Apply(PlayerRecord record, int cup, bool won, int points)
    {
        cup = CupOf(cup);
        var row = WorldCupOnlineHome.Cups[cup];
        record.ExpDetails.AddSeasonExpPlayerCup(cup, won);
        if (won)
        {
            if (row.IsHardCurrency) record.Diamonds += row.CoinsReward;
            else record.Coins += row.CoinsReward;
            record.PlayerStats.AddEarningsCup(cup);
            record.PlayerStats.AddGamesWon();
        }
        else record.PlayerStats.AddGamesPlayed();
        record.PlayerStats.SetRecordPoints(points);
    }
}
