/*
 * Carries the online statistics between the player's record, the cloud copy and the public record.
 */
using System.Text.Json.Serialization;

namespace Trundel.Game.Online.Backend;

/// <summary>The online cup statistics in the cloud copy (stored member names).</summary>
public sealed class CloudStatistics
{
    /// <summary>
    /// The stored key differs from the property name; changing it would leave earnings already
    /// stored unread.
    /// </summary>
    [JsonPropertyName("ganancias")] public int Earnings { get; set; }
    /// <summary>
    /// A copy lacking this key reads as -1, not 0.
    /// </summary>
    [JsonPropertyName("bestPos")] public int BestPos { get; set; } = -1;
    [JsonPropertyName("bestStreak")] public int BestStreak { get; set; }
    [JsonPropertyName("currentStreak")] public int CurrentStreak { get; set; }
    [JsonPropertyName("gamesPlayed")] public int GamesPlayed { get; set; }
    [JsonPropertyName("gamesWon")] public int GamesWon { get; set; }
    [JsonPropertyName("recordPoints")] public int RecordPoints { get; set; }
}
