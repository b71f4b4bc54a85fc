/*
 * Checks the career's CSV tables in two ways. One test loads them as shipped and pins counts and
 * rules that levels, missions and stages must keep. The others hand DataTables.Check a reader that
 * swaps one file for a damaged copy made in memory, then look for the reported fault. Each damaged
 * copy is cut from the real text, so a change to a table's wording can mean changing the snippets
 * here too.
 */
using Trundel.Content.Tables;
using Trundel.Game.Career;
using Trundel.Game.Career.Tables;

namespace Trundel.Tests.Game.Career;

/// <summary>The career's shipped tables, and the faults only they together can show, named by file, row and column.</summary>
public sealed class CareerTableTests
{
    [Fact]
    public void The_shipped_tables_hold_108_levels_in_nine_cups_with_every_mode()
    {
        var tables = CareerTables.Loaded();
        Assert.Equal(108, tables.Levels.Count);
        // The equality works both ways: each twelfth level is a tournament and no other level is.
        // With 108 levels that makes 108 / 12 = 9 cups.
        Assert.All(tables.Levels, l => Assert.Equal(l.Level % 12 == 0, l.Mode == MapGameMode.Tournament));
        // Both sides are sorted, so this compares sets: a mode added to the enum fails here until
        // some level uses it.
        Assert.Equal(Enum.GetValues<MapGameMode>().Order(), tables.Levels.Select(l => l.Mode).Distinct().Order());
        Assert.Contains(tables.Levels, l => l.Limit == GameLimit.Timer);
        Assert.Contains(tables.Levels, l => l.Wall);
        Assert.Equal((MapGameMode.FreeKick, ScoreType.Points, 0), (tables.Levels[0].Mode, tables.Levels[0].Score, tables.Levels[0].Cost));
        Assert.Equal(14, tables.Missions.Count);
        Assert.Equal(3, tables.Stages.Count);
        Assert.Equal(16, tables.MissionRequirements().Length);
    }

    /// <summary>A bad row in a copy of a real table, and where the lint must say it is.</summary>
    public static TheoryData<string, string, string, int, string> Faults => new()
    {
        { "career/levels.csv", "3,Penalty,", "3,Pen,", 4, "Mode" },
        { "career/levels.csv", "\n4,", "\n5,", 5, "Level" },
        { "career/levels.csv", "\n2,FreeKick,Shots,Points,6,1,0,yes,20,30,50,0,0,0,1,0\n", "\n2,FreeKick,Shots,Points,6,1,0,yes,20,30,50,0,0,0,1,99\n", 3, "Difficulty" },
        { "career/levels.csv", "9,Boxes,Shots,Points,5,1,0,no,20,30,50,125,100,50", "9,Boxes,Shots,Points,5,1,0,no,20,30,50,125,100,100", 10, "Star1Requirement" },
        { "career/difficulty.csv", "\n0,0.7,0.4,0.68,1.0", "\n0,0.7,0.4,0.68,0.5", 2, "Star3Factor" },
        { "career/star-chests.csv", "2,10,CoinsAndDiamonds", "2,10,Nothing", 3, "Prize" },
        { "career/star-chests.csv", "3,15,", "3,4,", 4, "Stars" },
        { "career/chest-prizes.csv", "Fireballs,100,0,3", "Fireballs,0,0,0", 4, "Coins" },
        { "career/gifts.csv", "\n7,", "\n4,", 3, "Level" },
        { "career/gifts.csv", "106,", "190,", 20, "Level" },
        { "career/stages.csv", "Travels.Stage2", "Travels.Nowhere", 3, "Title" },
    };

    /// <summary>
    /// Rows count from 1 with the header included, so level 3 is reported in row 4 and a table's
    /// first data row is row 2.
    /// </summary>
    [Theory]
    [MemberData(nameof(Faults))]
    public void A_damaged_row_is_named_by_file_row_and_column(string file, string from, string to, int row, string column)
    {
        var real = DataFiles.Read(file)!;
        var damaged = real.Replace(from, to, StringComparison.Ordinal);
        // Replace returns the text unchanged when the snippet is not found; this stops the test
        // there, before a missing fault could be blamed on the lint.
        Assert.NotEqual(real, damaged);
        // The other files are read as shipped, so checks that span tables still have their
        // partners.
        var faults = DataTables.Check(path => path == file ? damaged : DataFiles.Read(path));
        Assert.Contains(new { File = file, Row = row, Column = column }, faults.Select(f => new { f.File, f.Row, f.Column }));
    }

    [Fact]
    public void A_skill_table_short_of_a_level_is_named()
    {
        // The leading line break is removed with the text, so no blank line is left where skill 9
        // was.
        var faults = DataTables.Check(path => path == "career/skill.csv" ? DataFiles.Read(path)!.Replace("\n9,1.135,27", "", StringComparison.Ordinal) : DataFiles.Read(path));
        Assert.Contains(faults, f => f.File == "career/skill.csv" && f.Column == "Skill");
    }
}
