namespace Trundel.Platform.Core;

/// <summary>
/// Named settings of a run (addresses, ids, ports). Each has a working default; the command line
/// or the environment (TRUNDEL_NAME in upper case, dots as underscores) can override it.
/// </summary>
public sealed class Settings
{
    private readonly Dictionary<string, string> values = new(StringComparer.OrdinalIgnoreCase);

    public Settings Set(string name, string? value)
    {
        if (value is null) values.Remove(name);
        else values[name] = value;
        return this;
    }

    public string? Get(string name) => values.TryGetValue(name, out var value) ? value : null;

    public string Get(string name, string fallback) => Get(name) ?? fallback;

    public int GetInt(string name, int fallback) =>
        int.TryParse(Get(name), System.Globalization.NumberStyles.Integer,
            System.Globalization.CultureInfo.InvariantCulture, out var v) ? v : fallback;

    /// <summary>Reads TRUNDEL_* variables of the environment for the given names.</summary>
    public Settings FromEnvironment(IEnumerable<string> names)
    {
        foreach (var name in names)
            if (Environment.GetEnvironmentVariable(VariableFor(name)) is { } value) Set(name, value);
        return this;
    }

    /// <summary>The environment variable of a setting: TRUNDEL_ and its name in capitals, dots and dashes as underscores.</summary>
    public static string VariableFor(string name) => "TRUNDEL_" + name.Replace('.', '_').Replace('-', '_').ToUpperInvariant();

    public IReadOnlyDictionary<string, string> All => values;
}
