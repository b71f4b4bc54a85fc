using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.RegularExpressions;
using Trundel.Game.Core.Save;
using Trundel.Platform.Core;
using Trundel.Platform.Storage;

namespace Trundel.Game.Economy.Locker;

/// <summary>
/// What the player owns of a kind sold beside the catalogue for diamonds (premium kits, victory
/// dances) and which one is chosen, kept in a preference as {"idsUnlocked":[0,2],"idSelected":2}.
/// Id 0 is owned from the start.
/// </summary>
public sealed partial class DiamondPurchases
{
    private static readonly JsonSerializerOptions json = new() { IncludeFields = true };

    [JsonPropertyName("idsUnlocked")]
    public List<int> IdsUnlocked { get; set; } = [0];

    [JsonPropertyName("idSelected")]
    public int IdSelected { get; set; }

    /// <summary>
    /// The record under a preference key; the defaults where the text is missing. A text that holds
    /// no record is kept aside under its key with ".damaged", and the record is repaired from what
    /// can still be read of it and written back, so that nothing bought is lost unseen.
    /// </summary>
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
        catch (JsonException e)
        {
            var repaired = Repair(text);
            Log.Warning($"The record {key} could not be read ({e.Message}); it is kept as {key}{SaveFile.DamagedSuffix} and repaired to own {string.Join(", ", repaired.IdsUnlocked)}");
            Preferences.SetString(key + SaveFile.DamagedSuffix, text);
            repaired.Save(key);
            SaveNotice.Tell(SaveNotice.KeptAsideKey);
            return repaired;
        }
    }

    /// <summary>
    /// The ids that still read whole in a damaged text, id 0 among them, and the chosen one when it
    /// reads whole and is owned (else 0). A number cut short by the damage is not taken.
    /// </summary>
    public static DiamondPurchases Repair(string text)
    {
        var repaired = new DiamondPurchases();
        if (OwnedList().Match(text) is { Success: true } list)
            foreach (Match id in WholeNumber().Matches(list.Groups["ids"].Value))
                if (int.TryParse(id.Value, out var owned) && !repaired.IdsUnlocked.Contains(owned)) repaired.IdsUnlocked.Add(owned);
        if (Chosen().Match(text) is { Success: true } chosen && int.TryParse(chosen.Groups["id"].Value, out var selected) && repaired.IdsUnlocked.Contains(selected))
            repaired.IdSelected = selected;
        return repaired;
    }

    public void Save(string key)
    {
        Preferences.SetString(key, JsonSerializer.Serialize(this, json));
        Preferences.Save();
    }

    [GeneratedRegex("""
        "idsUnlocked"\s*:\s*\[(?<ids>[^\]]*\]?)
        """)]
    private static partial Regex OwnedList();

    [GeneratedRegex("""(?<=[\s,\[]|^)\d+(?=\s*[,\]])""")]
    private static partial Regex WholeNumber();

    [GeneratedRegex("""
        "idSelected"\s*:\s*(?<id>-?\d+)(?=\s*[,}])
        """)]
    private static partial Regex Chosen();
}
