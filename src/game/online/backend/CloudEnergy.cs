using System.Text.Json.Serialization;

namespace Trundel.Game.Online.Backend;

/// <summary>The lives counter in the cloud copy: its recharge date, lives and maximum.</summary>
public sealed class CloudEnergy
{
    [JsonPropertyName("date")] public CloudDate Date { get; set; } = new();
    [JsonPropertyName("energy")] public int Energy { get; set; }
    [JsonPropertyName("maxEnergy")] public int MaxEnergy { get; set; }
}
