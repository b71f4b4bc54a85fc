using Trundel.Game.WorldCup;
using Trundel.Platform.Core;
using Trundel.Platform.Scenes;

namespace Trundel.Content.Scenes.WorldCup;

/// <summary>Registers the cup's tables and the template its state holder is made from.</summary>
internal static class WorldCupContent
{
    private const string Folder = "data/";

    /// <summary>Every table's text by its file name, for the game and for the lint test.</summary>
    public static IEnumerable<(string File, string Path)> Tables { get; } =
    [
        (TeamTable.FileName, WorldCupTables.TeamsPath),
        (StadiumTable.FileName, WorldCupTables.StadiumsPath),
        (CupCalendar.FileName, WorldCupTables.CalendarPath),
    ];

    public static void Register(Engine engine)
    {
        foreach (var (file, path) in Tables) engine.Resources.Register(path, () => Read(file));
        if (!engine.Resources.Has(GameManager.TemplateName))
            engine.Resources.Register(GameManager.TemplateName, () => new Template(GameManager.TemplateName, o => o.AddComponent<GameManager>()));
    }

    /// <summary>Parses and checks all of the cup's tables; a fault throws naming its file, row and column.</summary>
    public static WorldCupTables Check() => WorldCupTables.Parse(Read(TeamTable.FileName), Read(StadiumTable.FileName), Read(CupCalendar.FileName));

    public static string Read(string file)
    {
        var assembly = typeof(WorldCupContent).Assembly;
        using var stream = assembly.GetManifestResourceStream(Folder + file) ?? throw new FileNotFoundException($"No data file {file}");
        using var reader = new StreamReader(stream);
        return reader.ReadToEnd();
    }
}
