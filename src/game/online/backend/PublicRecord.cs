using Trundel.Platform.Backend;
using Trundel.Platform.Core;
using Trundel.Protocol;

namespace Trundel.Game.Online.Backend;

/// <summary>The player's public record "LeaderboardData": published with every upload of the cloud copy, from the same statistics and experience.</summary>
public static class PublicRecord
{
    public static PublicPlayerRecord From(CloudSaveRecord copy)
    {
        var s = copy.Stats;
        return new PublicPlayerRecord(
            new PublicStatistics(s.Earnings, s.BestPos, s.BestStreak, s.CurrentStreak, s.GamesPlayed, s.GamesWon, s.RecordPoints),
            new PublicExperience(copy.Exp.ExpPlayer));
    }

    /// <summary>Sends the record without waiting for its answer; an error is only logged.</summary>
    public static void Publish(IBackend backend, CloudSaveRecord copy)
    {
        var request = new DataUpdateRequest(new Dictionary<string, string> { [DataKeys.LeaderboardData] = From(copy).ToJson() });
        try
        {
            backend.UpdateOwnData(request, answer =>
            {
                if (!answer.Succeeded) Log.Error("The public player record was not stored: " + answer.Report);
            });
        }
        catch (BackendRefusedException e)
        {
            Log.Info("Couldn't update leaderboard data because: " + e.Message);
        }
    }
}
