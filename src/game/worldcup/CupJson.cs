using System.Text.Json;
using Trundel.Game.Core.Save;
using Trundel.Platform.Core;
using Trundel.Platform.Storage;

namespace Trundel.Game.WorldCup;

/// <summary>
/// Reads and writes the cup's two records as JSON texts of the preferences. A text that cannot be
/// read is kept aside under its key with ".damaged" and a fresh record is used, so nothing is lost unseen.
/// </summary>
public static class CupJson
{
    private static readonly JsonSerializerOptions options = new() { WriteIndented = false };

    public static string Write<T>(T record) => JsonSerializer.Serialize(record, options);

    public static T? Read<T>(string text) where T : class
    {
        try
        {
            return JsonSerializer.Deserialize<T>(text, options);
        }
        catch (JsonException e)
        {
            Log.Warning($"Unreadable record: {e.Message}");
            return null;
        }
    }

    public static void Save<T>(string key, T record)
    {
        Preferences.SetString(key, Write(record));
        Preferences.Save();
    }

    /// <summary>The stored record, or null when there is none; an unreadable one is kept aside.</summary>
    public static T? Load<T>(string key) where T : class
    {
        if (!Preferences.HasKey(key)) return null;
        var text = Preferences.GetString(key);
        if (Read<T>(text) is { } record) return record;
        Preferences.SetString(key + SaveFile.DamagedSuffix, text);
        Preferences.DeleteKey(key);
        Preferences.Save();
        return null;
    }
}
