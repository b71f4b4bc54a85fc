using System.Text.Json.Serialization;

namespace Trundel.Game.Online.Backend;

/// <summary>A hair or beard colour in the cloud copy.</summary>
public sealed class CloudColor
{
    [JsonPropertyName("r")] public float R { get; set; }
    [JsonPropertyName("g")] public float G { get; set; }
    [JsonPropertyName("b")] public float B { get; set; }
}
