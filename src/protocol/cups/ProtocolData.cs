using System.Globalization;

namespace Trundel.Protocol;

/// <summary>
/// The data files both sides read (the cup table, the phases of each cup, the bots' first names),
/// built into this assembly. A file that is damaged stops whatever first asks for it, naming its line.
/// </summary>
internal static class ProtocolData
{
    public const string Folder = "data/";

    /// <summary>The cells of each line after the header, with the header's column count checked.</summary>
    public static IReadOnlyList<string[]> Rows(string file, params string[] columns)
    {
        var lines = Read(file).Split('\n').Select(l => l.TrimEnd('\r')).Where(l => l.Length > 0).ToList();
        if (lines.Count == 0 || lines[0] != string.Join(',', columns)) throw Fault(file, 1, "its header is not " + string.Join(',', columns));
        var rows = new List<string[]>();
        for (var i = 1; i < lines.Count; i++)
        {
            var cells = lines[i].Split(',');
            if (cells.Length != columns.Length) throw Fault(file, i + 1, $"it has {cells.Length} cells, not {columns.Length}");
            rows.Add(cells);
        }
        return rows;
    }

    public static int Whole(string file, int line, string cell) =>
        int.TryParse(cell, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var value) ? value : throw Fault(file, line, $"'{cell}' is not a whole number");

    public static float Number(string file, int line, string cell) =>
        float.TryParse(cell, NumberStyles.Float, CultureInfo.InvariantCulture, out var value) && float.IsFinite(value) ? value : throw Fault(file, line, $"'{cell}' is not a number");

    public static bool YesNo(string file, int line, string cell) => cell switch
    {
        "yes" => true,
        "no" => false,
        _ => throw Fault(file, line, $"'{cell}' is not yes or no"),
    };

    public static InvalidDataException Fault(string file, int line, string why) => new($"{Folder}{file}, line {line}: {why}");

    private static string Read(string file)
    {
        using var stream = typeof(ProtocolData).Assembly.GetManifestResourceStream(Folder + file) ?? throw new InvalidDataException($"{Folder}{file} is missing");
        using var reader = new StreamReader(stream);
        return reader.ReadToEnd();
    }
}
