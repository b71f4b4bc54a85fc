using Trundel.Game.Core.Tables;

namespace Trundel.Game.WorldCup;

/// <summary>The cup's data tables: teams, stadiums and the calendar, loaded with the game's other tables.</summary>
public sealed record WorldCupTables(TeamTable Teams, StadiumTable Stadiums, CupCalendar Calendar)
{
    public static readonly Table<TeamRow> TeamRows = new(TeamTable.FileName);

    public static readonly Table<StadiumRow> StadiumRows = new(StadiumTable.FileName);

    public static readonly Table<FixtureRow> FixtureRows = new(CupCalendar.FileName);

    public static readonly Table<CupPrices> Prices = new("worldcup/prices.csv");

    public static readonly Table<RetryPrice> RetryPrices = new("worldcup/retry-prices.csv");

    public static IReadOnlyList<DataTable> All { get; } = [TeamRows, StadiumRows, FixtureRows, Prices, RetryPrices];

    /// <summary>The loaded tables.</summary>
    public static WorldCupTables Load() => new(new TeamTable(TeamRows.Rows), new StadiumTable(StadiumRows.Rows), new CupCalendar(FixtureRows.Rows));

    /// <summary>What the cup's tables must hold as a whole, beyond each row's own checks: the lint and the start-up run it with the rest.</summary>
    public static void Check(IReadOnlyList<(DataTable Table, TableRead Read)> reads, List<TableFault> faults)
    {
        foreach (var (table, read) in reads)
        {
            if (table == TeamRows) TeamTable.Check([.. read.Rows.Cast<TeamRow>()], faults);
            else if (table == StadiumRows) StadiumTable.Check([.. read.Rows.Cast<StadiumRow>()], faults);
            else if (table == FixtureRows) CupCalendar.Check([.. read.Rows.Cast<FixtureRow>()], read.RowNumbers, faults);
        }
    }
}
