using System.Text.Json.Serialization;

namespace Trundel.Protocol;

/// <summary>A player's online cup statistics as the public record holds them (stored member names).</summary>
public sealed record PublicStatistics(
    [property: JsonPropertyName("ganancias")] int Earnings,
    [property: JsonPropertyName("bestPos")] int BestPosition,
    [property: JsonPropertyName("bestStreak")] int BestStreak,
    [property: JsonPropertyName("currentStreak")] int CurrentStreak,
    [property: JsonPropertyName("gamesPlayed")] int GamesPlayed,
    [property: JsonPropertyName("gamesWon")] int GamesWon,
    [property: JsonPropertyName("recordPoints")] int RecordPoints)
{
    /// <summary>A best position of −1 means never placed.</summary>
    public const int NeverPlaced = -1;

    /// <summary>Every count between 0 and the highest statistic, the best position −1 or from 1, games won at most games played.</summary>
    public PublicStatistics Clamped()
    {
        var played = Count(GamesPlayed);
        var best = Count(BestStreak);
        return new PublicStatistics(
            Count(Earnings),
            BestPosition < 1 ? NeverPlaced : Math.Min(BestPosition, Limits.HighestStatistic),
            best,
            Math.Min(Count(CurrentStreak), best),
            played,
            Math.Min(Count(GamesWon), played),
            Count(RecordPoints));
    }

    private static int Count(int value) => Math.Clamp(value, 0, Limits.HighestStatistic);
}
