using Trundel.Game.Economy;
using Trundel.Platform.Backend;
using Trundel.Platform.Core;
using Trundel.Protocol;

namespace Trundel.Game.Online.Backend;

/// <summary>
/// One row of a leaderboard and the public record of its player, which arrives later: until then
/// (and when it is missing or refused) the row shows a new player's statistics.
/// </summary>
public sealed class LeaderboardRow(LeaderboardEntry entry)
{
    public string PlayerId { get; } = entry.PlayerId;

    public string DisplayName { get; } = entry.DisplayName;

    public int PlayerScore { get; } = entry.Value;

    public int LeaderboardPosition { get; } = entry.Position;

    public string AvatarUrl { get; } = entry.AvatarUrl;

    public PlayerStats Stats { get; private set; } = PlayerStats.OfOtherPlayer();

    public ExpDetails Exp { get; private set; } = new();

    /// <summary>Shown again whenever the record's answer comes, whether or not it held one.</summary>
    public Action<LeaderboardRow>? Refresh { get; set; }

    /// <summary>Asks for the row's public record.</summary>
    public void Request(IBackend backend) => backend.ReadPlayerData(PlayerId, [DataKeys.LeaderboardData], OnPlayerDataReceived);

    public void OnPlayerDataReceived(BackendAnswer<DataReply> answer)
    {
        if (answer.Value is null) Log.Error("The player's public record could not be read: " + answer.Report);
        else if (answer.Value.Data.TryGetValue(DataKeys.LeaderboardData, out var text))
        {
            if (PublicPlayerRecord.TryParse(text, out var error) is { } record)
            {
                var s = record.Statistics;
                Stats = PlayerStats.OfOtherPlayer(new SerializablePlayerStats
                {
                    Earnings = s.Earnings,
                    BestPos = s.BestPosition,
                    BestStreak = s.BestStreak,
                    CurrentStreak = s.CurrentStreak,
                    GamesPlayed = s.GamesPlayed,
                    GamesWon = s.GamesWon,
                    RecordPoints = s.RecordPoints,
                });
                Exp = new ExpDetails(new SerializableExpDetails(record.Experience.ExpPlayer), Stats);
            }
            else Log.Warning(error!);
        }
        Refresh?.Invoke(this);
    }
}
