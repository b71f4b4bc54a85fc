using System.Text.Json;
using System.Text.Json.Serialization;
using Trundel.Platform.Storage;

namespace Trundel.Game.Economy.Locker;

/// <summary>
/// What the player owns of a kind sold beside the catalogue for diamonds (premium kits, victory
/// dances) and which one is chosen, kept in a preference as {"idsUnlocked":[0,2],"idSelected":2}.
/// Id 0 is owned from the start.
/// </summary>
public sealed class DiamondPurchases
{
    private static readonly JsonSerializerOptions json = new() { IncludeFields = true };

    [JsonPropertyName("idsUnlocked")]
    public List<int> IdsUnlocked { get; set; } = [0];

    [JsonPropertyName("idSelected")]
    public int IdSelected { get; set; }

    /// <summary>The record under a preference key; the defaults where the text is missing or holds no record.</summary>
    public static DiamondPurchases Load(string key)
    {
        var text = Preferences.GetString(key);
        if (text.Length == 0) return new DiamondPurchases();
        try
        {
            var loaded = JsonSerializer.Deserialize<DiamondPurchases>(text, json) ?? new DiamondPurchases();
            loaded.IdsUnlocked ??= [0];
            return loaded;
        }
        catch (JsonException)
        {
            return new DiamondPurchases();
        }
    }

    public void Save(string key)
    {
        Preferences.SetString(key, JsonSerializer.Serialize(this, json));
        Preferences.Save();
    }
}
