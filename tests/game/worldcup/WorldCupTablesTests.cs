/*
 * Checks the shipped cup tables twice over: first that they load with the expected teams, stadiums
 * and fixtures, then that DataTables.Check reports damage at the right place. The damage is made
 * in memory by swapping a piece of one file's text as it is read.
 */
using Trundel.Content.Tables;
using Trundel.Game.WorldCup;

namespace Trundel.Tests.Game.WorldCup;

public sealed class WorldCupTablesTests
{
    [Fact]
    public void The_shipped_tables_hold_32_teams_12_stadiums_and_the_whole_calendar()
    {
        DataTables.Load();
        var tables = WorldCupTables.Load();
        Assert.Equal(32, tables.Teams.All.Count);
        Assert.Equal([14, 5, 8, 5], Enum.GetValues<Continent>().Select(c => tables.Teams.Of(c).Count()));
        Assert.Equal([0, 4, 5, 8, 11, 13, 14, 17, 19, 20, 22, 24, 27, 28], tables.Teams.Of(Continent.Europe).Select(t => t.Key));
        Assert.Equal(new Fixture(6, "June 25, 2018"), tables.Calendar.Find(CupRound.Groups, 5));
        Assert.Equal(new Fixture(4, "June 28, 2018"), tables.Calendar.Find(CupRound.Groups, 47));
        Assert.Null(tables.Calendar.Find(CupRound.Groups, 48));
        // Knock-out fixtures are indexed by bracket entry, two to a match, which is why index 11
        // exists in a round of eight matches and the final has indexes 0 and 1.
        Assert.Equal(new Fixture(11, "July 1, 2018"), tables.Calendar.Find(CupRound.RoundOf16, 11));
        Assert.Equal(new Fixture(11, "July 6, 2018"), tables.Calendar.Find(CupRound.QuarterFinals, 0));
        Assert.Equal(new Fixture(2, "July 15, 2018"), tables.Calendar.Find(CupRound.Final, 1));
        Assert.Null(tables.Calendar.Find(CupRound.Final, 2));
        Assert.Equal(tables.Stadiums[2].City, tables.Stadiums[5].City);
    }

    /// <summary>Damage to the cup's tables that only the whole table shows, and where the lint must say it is.</summary>
    public static TheoryData<string, string, string, int, string> Faults => new()
    {
        { TeamTable.FileName, "\n5,Team.Spain,ESP,Europe,3,yes", "\n5,Team.Spain,ESP,Europe,3,no", 0, "Owned" },
        { TeamTable.FileName, "\n3,Team.Uruguay,URU,America,2", "\n3,Team.Uruguay,URU,America,4", 5, "Strength" },
        { TeamTable.FileName, "Team.Panama", "Team.Nowhere", 27, "Name" },
        { CupCalendar.FileName, "Final,1,2,July,15,2018\n", "", 0, "Index" },
        { CupCalendar.FileName, "Groups,0,2,June,14,2018", "Groups,0,2,June,31,2018", 2, "Month" },
        { CupCalendar.FileName, "Groups,1,0,June,15,2018", "Groups,0,0,June,15,2018", 3, "Index" },
        { CupCalendar.FileName, "Groups,2,8,June,19", "Groups,2,12,June,19", 4, "Stadium" },
    };

    /// <summary>
    /// Rows count from 1 with the header included, so team key 3 is on row 5. Row 0 marks a fault
    /// that belongs to no single row, such as the missing second entry of the final.
    /// </summary>
    [Theory]
    [MemberData(nameof(Faults))]
    public void Damage_to_a_cup_table_is_named_by_file_row_and_column(string file, string real, string damaged, int row, string column)
    {
        var text = DataFiles.Read(file)!;
        // If the shipped text changed, the replacement would do nothing; this makes that plain
        // before the check runs.
        Assert.Contains(real, text);
        var faults = DataTables.Check(path => path == file ? text.Replace(real, damaged, StringComparison.Ordinal) : DataFiles.Read(path));
        Assert.Contains(new { File = file, Row = row, Column = column }, faults.Select(f => new { f.File, f.Row, f.Column }));
    }
}
