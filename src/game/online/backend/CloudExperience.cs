using System.Text.Json.Serialization;

namespace Trundel.Game.Online.Backend;

/// <summary>The player's total experience in the cloud copy.</summary>
public sealed class CloudExperience
{
    [JsonPropertyName("expPlayer")] public int ExpPlayer { get; set; }
}
