using System.Text.Json.Serialization;

namespace Trundel.Game.Online.Backend;

/// <summary>The career's stars: one world per stage, in order.</summary>
public sealed class CloudProgress
{
    [JsonPropertyName("progress")] public List<CloudWorld> Worlds { get; set; } = [];
}
