using System.Text.Json.Serialization;

namespace Trundel.Game.Online.Login.OldFormat;

/// <summary>The older release's "Data": of it the conversion takes only the coins.</summary>
public sealed class OldDataRecord
{
    [JsonPropertyName("coin")] public int Coin { get; set; }
}
