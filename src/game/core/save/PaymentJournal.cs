using System.Text.Json;
using System.Text.Json.Serialization;
using Trundel.Platform.Core;
using Trundel.Platform.Storage;

namespace Trundel.Game.Core.Save;

/// <summary>
/// The journal of a paying step: the save file's and the preferences' contents as the step leaves
/// them, written in one atomic write before either file changes. Once it is on disk the step has
/// happened: the two files are written from it, then it goes, and a journal found at the next
/// start (the program was killed between) is finished before anything reads either file. The save
/// file keeps its own layout byte for byte; the journal is a file of its own in the data folder.
/// </summary>
public static class PaymentJournal
{
    public const string FileName = "payment.journal";

    public static string FilePath => Path.Combine(AppFiles.PersistentDataPath, FileName);

    public static bool IsPending => File.Exists(FilePath);

    private sealed class Entry
    {
        [JsonPropertyName("save")] public string Save { get; set; } = "";

        [JsonPropertyName("preferences")] public string Preferences { get; set; } = "{}";
    }

    /// <summary>Writes the journal of both files' new contents; throws when it cannot be written, and then nothing has changed on disk.</summary>
    public static void Write(byte[] save, string preferences) =>
        AtomicFile.WriteAllText(FilePath, JsonSerializer.Serialize(new Entry { Save = Convert.ToBase64String(save), Preferences = preferences }));

    /// <summary>Writes both files from the journal's contents and removes it; throws when a file cannot be written, leaving the journal.</summary>
    public static void Finish(byte[] save)
    {
        SaveFile.Write(save);
        Engine.Current.Preferences.WriteNow();
        File.Delete(FilePath);
    }

    /// <summary>
    /// Finishes the journal of a step that a killed program left: both files get the contents
    /// it holds. A journal that does not read (it is written whole or not at all, so only damage
    /// from outside does that) is kept aside. Runs before anything reads the save file or the preferences.
    /// </summary>
    public static void FinishLeftover()
    {
        if (!IsPending) return;
        Entry? entry;
        try
        {
            entry = JsonSerializer.Deserialize<Entry>(File.ReadAllText(FilePath));
        }
        catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException)
        {
            entry = null;
            Log.Error($"The payment journal could not be read: {e.Message}");
        }
        if (entry is null)
        {
            KeepAside();
            return;
        }
        try
        {
            Engine.Current.Preferences.Restore(entry.Preferences);
            Finish(Convert.FromBase64String(entry.Save));
            Log.Info("A purchase that the program's end cut short was finished from its journal");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or FormatException or JsonException)
        {
            Log.Error($"The payment journal could not be finished: {e.Message}");
        }
    }

    private static void KeepAside()
    {
        try
        {
            File.Move(FilePath, FilePath + SaveFile.DamagedSuffix, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The unreadable payment journal could not be kept aside: {e.Message}");
        }
    }
}
