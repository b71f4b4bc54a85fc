using System.Text;
using Trundel.Platform.Core;
using Trundel.Platform.Resources;
using Trundel.Game.Core.Save;

namespace Trundel.Game.Core.Texts;

/// <summary>
/// Every text the game shows in the player's language, from the one table "Localization": a key
/// column and one column per language, loaded once per run.
/// </summary>
public static partial class Localization
{
    /// <summary>The resource that holds the table's text.</summary>
    public const string ResourcePath = "Localization";

    public const string English = "English";

    /// <summary>What a lookup gives for a key the table lacks.</summary>
    public const string KeyNotFound = "Key not found";

    /// <summary>The languages of the game, in picker order; English first, as the fallback.</summary>
    public static readonly IReadOnlyList<string> Languages = [English, "Spanish", "French", "German", "Portuguese", "Italian"];

    private static readonly RunLocal<SortedDictionary<string, LocalizationData>> localizationMap = new(() => new(StringComparer.Ordinal));
    private static readonly RunLocal<string> defaultLanguage = new(() => English);
    private static readonly RunLocal<bool> initialized = new();

    public static string DefaultLanguage => defaultLanguage.Value;

    /// <summary>Loads and parses the table; a table that breaks the rules is reported and stays not loaded.</summary>
    public static void Initialize()
    {
        defaultLanguage.Value = English;
        localizationMap.Value = new(StringComparer.Ordinal);
        initialized.Value = false;
        try
        {
            if (Assets.Load<string>(ResourcePath) is not { } text) return;
            Parse(new CsvSheet(text));
            initialized.Value = true;
            var engine = Engine.Current;
            engine.Ui.Localizer = key => GetString(LanguageOf(engine), key);
        }
        catch (Exception e) when (e is FormatException or ArgumentException or InvalidDataException)
        {
            Log.Error($"The text table could not be read: {e.Message}");
        }
    }

    public static bool IsInitialized() => initialized.Value;

    /// <summary>The player's language in the game given, or the device's before the player state is up.</summary>
    public static string LanguageOf(Engine engine) =>
        engine.Services.Find<PlayerSession>() is { HasLanguage: true } session ? session.GameLanguage : engine.Host.Language;

    /// <summary>The text of the key in the language of the running game's player.</summary>
    public static string Get(string key) => GetString(LanguageOf(Engine.Current), key);

    /// <summary>The text of the key in the language; an empty text or an unknown language gives the English one.</summary>
    public static string GetString(string language, string key) => Format(Lookup(language, key), "\n");

    /// <summary>As <see cref="GetString"/>, with <paramref name="format"/> in place of "{0}".</summary>
    public static string GetNotif(string language, string key, string format) => Format(Lookup(language, key), format);

    private static string? Lookup(string language, string key)
    {
        var map = localizationMap.Value;
        if (map.TryGetValue(language, out var texts))
        {
            var text = texts[key];
            if (text is null) return null;
            if (text.Length > 0) return text;
        }
        return map.TryGetValue(English, out var english) ? english[key] : null;
    }

    private static void Parse(CsvSheet sheet)
    {
        if (sheet.Count == 0) return;
        var header = sheet[0];
        var map = localizationMap.Value;
        foreach (var language in header) map.Add(language, new LocalizationData());
        for (var r = 1; r < sheet.Count; r++)
        {
            var row = sheet[r];
            if (row.Count > header.Count) throw new FormatException($"Row {r} has {row.Count} cells for {header.Count} columns");
            for (var c = 1; c < row.Count; c++) map[header[c]].AddItem(row[0], row[c]);
        }
    }

    /// <summary>"{0}" becomes the argument and doubled braces single ones; any other brace stays as it is.</summary>
    private static string Format(string? text, string argument)
    {
        if (text is null) return KeyNotFound;
        if (text.IndexOfAny(['{', '}']) < 0) return text;
        var result = new StringBuilder(text.Length);
        for (var i = 0; i < text.Length; i++)
        {
            if (string.CompareOrdinal(text, i, "{0}", 0, 3) == 0)
            {
                result.Append(argument);
                i += 2;
            }
            else if ((text[i] == '{' || text[i] == '}') && i + 1 < text.Length && text[i + 1] == text[i])
            {
                result.Append(text[i]);
                i++;
            }
            else result.Append(text[i]);
        }
        return result.ToString();
    }
}
