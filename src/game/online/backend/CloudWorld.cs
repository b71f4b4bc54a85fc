using System.Text.Json.Serialization;

namespace Trundel.Game.Online.Backend;

/// <summary>One stage's star entries exactly as the state holds them, entry 0 (the placeholder) included.</summary>
public sealed class CloudWorld
{
    [JsonPropertyName("stars")] public List<int> Stars { get; set; } = [];
}
