using Trundel.Game.Career.Tables;

namespace Trundel.Content.Scenes.Career;

/// <summary>The career's tables, read once from the data files that ship in the content; a damaged one stops the game with its file, row and column.</summary>
public static class CareerData
{
    private const string Folder = "data/career/";

    private static readonly Lazy<CareerTables> tables = new(() => CareerTables.Parse(Read));

    public static CareerTables Tables => tables.Value;

    /// <summary>The text of one of the career's data files, or null when it is missing.</summary>
    public static string? Read(string file)
    {
        using var stream = typeof(CareerData).Assembly.GetManifestResourceStream(Folder + file);
        if (stream is null) return null;
        using var reader = new StreamReader(stream);
        return reader.ReadToEnd();
    }
}
