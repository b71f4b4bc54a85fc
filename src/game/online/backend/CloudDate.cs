/*
 * Holds the lives' recharge date as six whole numbers, which CloudCopy fills and reads.
 */
using System.Text.Json.Serialization;

namespace Trundel.Game.Online.Backend;

/// <summary>A date to the second, as saved records keep it.</summary>
public sealed class CloudDate
{
    /// <summary>
    /// Year, month and day start at 1 because a calendar date has no zero there.
    /// </summary>
    [JsonPropertyName("year")] public int Year { get; set; } = 1;
    [JsonPropertyName("month")] public int Month { get; set; } = 1;
    [JsonPropertyName("day")] public int Day { get; set; } = 1;
    [JsonPropertyName("hour")] public int Hour { get; set; }
    [JsonPropertyName("minute")] public int Minute { get; set; }
    [JsonPropertyName("second")] public int Second { get; set; }
}
