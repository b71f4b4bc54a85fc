namespace Trundel.Content.Tables;

/// <summary>The files of the data folder, built into the content as resources named "data/" and their path.</summary>
public static class DataFiles
{
    public const string Folder = "data/";

    /// <summary>The text of the file at the path under the data folder, or null when there is none.</summary>
    public static string? Read(string path)
    {
        using var stream = typeof(DataFiles).Assembly.GetManifestResourceStream(Folder + path);
        if (stream is null) return null;
        using var reader = new StreamReader(stream);
        return reader.ReadToEnd();
    }

    /// <summary>The paths of every file under the data folder.</summary>
    public static IEnumerable<string> All() =>
        typeof(DataFiles).Assembly.GetManifestResourceNames().Where(n => n.StartsWith(Folder, StringComparison.Ordinal)).Select(n => n[Folder.Length..]).Order(StringComparer.Ordinal);
}
