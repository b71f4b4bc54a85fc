namespace Trundel.Platform.Device;

/// <summary>The device's language, by its English name ("English", "Spanish", ...), from the system's locale settings.</summary>
public static class DeviceLanguage
{
    public const string Unknown = "Unknown";

    private static readonly Dictionary<string, string> names = new(StringComparer.OrdinalIgnoreCase)
    {
        ["en"] = "English",
        ["es"] = "Spanish",
        ["fr"] = "French",
        ["de"] = "German",
        ["pt"] = "Portuguese",
        ["it"] = "Italian",
        ["nl"] = "Dutch",
        ["ru"] = "Russian",
        ["ja"] = "Japanese",
        ["zh"] = "Chinese",
        ["ko"] = "Korean",
        ["ar"] = "Arabic",
        ["pl"] = "Polish",
        ["tr"] = "Turkish",
        ["sv"] = "Swedish",
        ["ca"] = "Catalan",
        ["eu"] = "Basque",
        ["el"] = "Greek",
        ["cs"] = "Czech",
        ["da"] = "Danish",
        ["fi"] = "Finnish",
        ["hu"] = "Hungarian",
        ["nb"] = "Norwegian",
        ["ro"] = "Romanian",
        ["uk"] = "Ukrainian",
    };

    /// <summary>The language named by the first of LANGUAGE, LC_ALL, LC_MESSAGES and LANG that is set.</summary>
    public static string FromEnvironment()
    {
        foreach (var variable in new[] { "LANGUAGE", "LC_ALL", "LC_MESSAGES", "LANG" })
            if (Environment.GetEnvironmentVariable(variable) is { Length: > 0 } value) return FromLocale(value);
        return names["en"];
    }

    /// <summary>The language of a locale such as "es_ES.UTF-8", "pt-BR" or "fr:en".</summary>
    public static string FromLocale(string locale)
    {
        var code = locale.Split(':')[0].Split('.', '_', '-', '@')[0];
        if (code is "C" or "POSIX" or "") return names["en"];
        return names.GetValueOrDefault(code, Unknown);
    }
}
