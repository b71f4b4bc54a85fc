using System.Text.Json.Serialization;
using Trundel.Game.Online.Backend;

namespace Trundel.Game.Online.Login.OldFormat;

/// <summary>The older release's "Energy": its lives counter.</summary>
public sealed class OldEnergyRecord
{
    [JsonPropertyName("energy")] public CloudEnergy Energy { get; set; } = new();
}
