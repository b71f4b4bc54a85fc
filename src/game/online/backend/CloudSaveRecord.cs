using System.Text.Json;
using System.Text.Json.Serialization;

namespace Trundel.Game.Online.Backend;

/// <summary>
/// The cloud copy "SAVE" as JSON, member names as stored: the look, the career's stars, the
/// experience, the online statistics, the lives counter and the currencies. <see cref="Migrated"/>
/// marks a copy made from the older release's keys, so that their conversion never runs twice.
/// </summary>
public sealed class CloudSaveRecord
{
    [JsonPropertyName("custom")] public CloudLook Custom { get; set; } = new();
    [JsonPropertyName("progress")] public CloudProgress Progress { get; set; } = new();
    [JsonPropertyName("exp")] public CloudExperience Exp { get; set; } = new();
    [JsonPropertyName("stats")] public CloudStatistics Stats { get; set; } = new();
    [JsonPropertyName("energy")] public CloudEnergy Energy { get; set; } = new();
    [JsonPropertyName("coins")] public float Coins { get; set; }
    [JsonPropertyName("diamonds")] public float Diamonds { get; set; }
    [JsonPropertyName("superShots")] public float SuperShots { get; set; }
    [JsonPropertyName("migrated")] public bool Migrated { get; set; }

    public string ToJson() => JsonSerializer.Serialize(this, OnlineJson.Default.CloudSaveRecord);

    /// <summary>The record of a stored text, or null with the reason when it does not read.</summary>
    public static CloudSaveRecord? Read(string text, out string? error)
    {
        error = null;
        try
        {
            var record = JsonSerializer.Deserialize(text, OnlineJson.Default.CloudSaveRecord);
            if (record is null) error = "the cloud copy is empty";
            return record;
        }
        catch (JsonException e)
        {
            error = e.Message;
            return null;
        }
    }

    /// <summary>All stars of all worlds, skipping each world's placeholder.</summary>
    public int GetTotalStars() => Progress.Worlds.Sum(world => world.Stars.Skip(1).Sum());
}
