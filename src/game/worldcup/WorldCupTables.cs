using Trundel.Platform.Resources;

namespace Trundel.Game.WorldCup;

/// <summary>The cup's data tables: teams, stadiums and the calendar, parsed and checked together.</summary>
public sealed record WorldCupTables(TeamTable Teams, StadiumTable Stadiums, CupCalendar Calendar)
{
    /// <summary>The resource paths the content registers the tables' texts under.</summary>
    public const string TeamsPath = "WorldCup/Teams";
    public const string StadiumsPath = "WorldCup/Stadiums";
    public const string CalendarPath = "WorldCup/Calendar";

    /// <summary>Parses the three texts; any fault throws a <see cref="TableException"/> naming file, row and column.</summary>
    public static WorldCupTables Parse(string teams, string stadiums, string calendar)
    {
        var stadiumTable = StadiumTable.Parse(stadiums);
        return new WorldCupTables(TeamTable.Parse(teams), stadiumTable, CupCalendar.Parse(calendar, stadiumTable.All.Count));
    }

    /// <summary>The running game's tables, from the registered resources.</summary>
    public static WorldCupTables Load() => Parse(Text(TeamsPath), Text(StadiumsPath), Text(CalendarPath));

    private static string Text(string path) =>
        Assets.Load<string>(path) ?? throw new InvalidOperationException($"The table {path} is not registered");
}
