using Trundel.Game.Core;
using Trundel.Game.Core.Texts;
using Trundel.Platform.Core;

namespace Trundel.Content;

/// <summary>
/// The text table "Localization": every area's own file of data/localization, one table with the
/// first file's header. Each file must carry the same header, so that a column is never shifted.
/// </summary>
internal static class LocalizationTable
{
    private const string Folder = "data/localization/";

    private static readonly Lazy<string> text = new(Merge);

    public static void Register(Engine engine) => engine.Resources.Register(Localization.ResourcePath, () => text.Value);

    /// <summary>The files of the table by name, in name order.</summary>
    public static IEnumerable<(string Name, string Text)> Files()
    {
        var assembly = typeof(LocalizationTable).Assembly;
        foreach (var name in assembly.GetManifestResourceNames().Where(n => n.StartsWith(Folder, StringComparison.Ordinal) && n.EndsWith(".csv", StringComparison.Ordinal)).Order(StringComparer.Ordinal))
        {
            using var stream = assembly.GetManifestResourceStream(name)!;
            using var reader = new StreamReader(stream);
            yield return (name[Folder.Length..], reader.ReadToEnd());
        }
    }

    /// <summary>Each key's texts by language, as the merged table holds them.</summary>
    public static IReadOnlyDictionary<string, IReadOnlyDictionary<string, string>> Texts()
    {
        var sheet = new CsvSheet(text.Value);
        var texts = new Dictionary<string, IReadOnlyDictionary<string, string>>(StringComparer.Ordinal);
        if (sheet.Count == 0) return texts;
        var header = sheet[0];
        for (var r = 1; r < sheet.Count; r++)
        {
            var row = sheet[r];
            var byLanguage = new Dictionary<string, string>(StringComparer.Ordinal);
            for (var c = 1; c < row.Count && c < header.Count; c++) byLanguage[header[c]] = row[c];
            texts[row[0]] = byLanguage;
        }
        return texts;
    }

    private static string Merge()
    {
        string? header = null;
        var table = new System.Text.StringBuilder();
        foreach (var (name, text) in Files())
        {
            using var lines = new StringReader(text);
            var first = lines.ReadLine() ?? "";
            if (header is null)
            {
                header = first;
                table.Append(first).Append('\n');
            }
            else if (first != header) throw new InvalidDataException($"The text file {name} has the header '{first}', not '{header}'");
            while (lines.ReadLine() is { } line)
                if (line.Length > 0) table.Append(line).Append('\n');
        }
        return table.ToString();
    }
}
