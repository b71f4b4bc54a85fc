using System.Text.Json;
using System.Text.Json.Serialization;

namespace Trundel.Protocol;

/// <summary>
/// The record every player publishes under "LeaderboardData": the online cup statistics and the
/// total experience, which a leaderboard row shows as that player's profile. Both sides read it
/// through <see cref="TryParse"/>, which takes nothing oversized or out of shape and clamps
/// every number into its range.
/// </summary>
public sealed record PublicPlayerRecord(
    [property: JsonPropertyName("stats")] PublicStatistics Statistics,
    [property: JsonPropertyName("exp")] PublicExperience Experience)
{
    public string ToJson() => JsonSerializer.Serialize(this, ProtocolJson.Default.PublicPlayerRecord);

    /// <summary>The record of a text, clamped; null with the reason for one too long or out of shape.</summary>
    public static PublicPlayerRecord? TryParse(string? text, out string? error)
    {
        error = null;
        if (string.IsNullOrEmpty(text)) return Refuse("it is empty", out error);
        if (System.Text.Encoding.UTF8.GetByteCount(text) > Limits.LeaderboardDataBytes) return Refuse($"it is longer than {Limits.LeaderboardDataBytes} bytes", out error);
        try
        {
            var record = JsonSerializer.Deserialize(text, ProtocolJson.Default.PublicPlayerRecord);
            if (record?.Statistics is null || record.Experience is null) return Refuse("it lacks its statistics or experience", out error);
            return record with
            {
                Statistics = record.Statistics.Clamped(),
                Experience = new PublicExperience(Math.Clamp(record.Experience.ExpPlayer, 0, Limits.HighestStatistic)),
            };
        }
        catch (JsonException e)
        {
            return Refuse(e.Message, out error);
        }
    }

    private static PublicPlayerRecord? Refuse(string why, out string? error)
    {
        error = "The public player record was refused: " + why;
        return null;
    }
}
