using Trundel.Content.Scenes.WorldCup;
using Trundel.Game.WorldCup;

namespace Trundel.Tests.Game.WorldCup;

public sealed class WorldCupTablesTests
{
    [Fact]
    public void The_shipped_tables_hold_32_teams_12_stadiums_and_the_whole_calendar()
    {
        var tables = WorldCupContent.Check();
        Assert.Equal(32, tables.Teams.All.Count);
        Assert.Equal([14, 5, 8, 5], Enum.GetValues<Continent>().Select(c => tables.Teams.Of(c).Count()));
        Assert.Equal([0, 4, 5, 8, 11, 13, 14, 17, 19, 20, 22, 24, 27, 28], tables.Teams.Of(Continent.Europe).Select(t => t.Key));
        Assert.Equal(new Fixture(6, "June 25, 2018"), tables.Calendar.Find(CupRound.Groups, 5));
        Assert.Equal(new Fixture(4, "June 28, 2018"), tables.Calendar.Find(CupRound.Groups, 47));
        Assert.Null(tables.Calendar.Find(CupRound.Groups, 48));
        Assert.Equal(new Fixture(11, "July 1, 2018"), tables.Calendar.Find(CupRound.RoundOf16, 11));
        Assert.Equal(new Fixture(2, "July 15, 2018"), tables.Calendar.Find(CupRound.Final, 1));
        Assert.Equal(tables.Stadiums[2].City, tables.Stadiums[5].City);
    }

    [Theory]
    [InlineData("3,Team.X,X,America,4", "row 8, column strength")]
    [InlineData("3,Team.X,X,Mars,2", "row 8, column continent")]
    [InlineData("3,Team.X,X,America,2,no,Bands,#FFF", "row 8, column colours")]
    [InlineData("4,Team.X,X,America,2", "row 8, column key")]
    public void A_broken_team_row_is_named_by_file_row_and_column(string start, string where)
    {
        var lines = WorldCupContent.Read(TeamTable.FileName).Split('\n').ToList();
        var row = lines.FindIndex(l => l.StartsWith("3,", StringComparison.Ordinal));
        var rest = lines[row].Split(',');
        var given = start.Split(',');
        lines[row] = string.Join(',', given.Concat(rest.Skip(given.Length)));
        var error = Assert.Throws<TableException>(() => TeamTable.Parse(string.Join('\n', lines)));
        Assert.Contains(TeamTable.FileName + ", " + where, error.Message);
    }

    [Fact]
    public void A_calendar_with_a_missing_fixture_or_a_bad_date_is_refused()
    {
        var text = WorldCupContent.Read(CupCalendar.FileName);
        var missing = string.Join('\n', text.Split('\n').Where(l => !l.StartsWith("Final,1,", StringComparison.Ordinal)));
        Assert.Contains("Final 1", Assert.Throws<TableException>(() => CupCalendar.Parse(missing, 12)).Message);
        var badDate = text.Replace("Groups,0,2,June,14,2018", "Groups,0,2,Juny,14,2018", StringComparison.Ordinal);
        Assert.Contains("column month", Assert.Throws<TableException>(() => CupCalendar.Parse(badDate, 12)).Message);
    }
}
