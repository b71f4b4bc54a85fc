using Trundel.Content.Scenes.Career;
using Trundel.Game.Career;
using Trundel.Game.Career.Tables;

namespace Trundel.Tests.Game.Career;

/// <summary>The career's shipped tables load, and a damaged one is refused with its file, row and column.</summary>
public sealed class CareerTableTests
{
    [Fact]
    public void The_shipped_tables_hold_108_levels_in_nine_cups_with_every_mode()
    {
        var tables = CareerData.Tables;
        Assert.Equal(108, tables.Levels.Count);
        Assert.All(tables.Levels, l => Assert.Equal(l.Number % 12 == 0, l.Mode == MapGameMode.Tournament));
        Assert.Equal(Enum.GetValues<MapGameMode>().Order(), tables.Levels.Select(l => l.Mode).Distinct().Order());
        Assert.Contains(tables.Levels, l => l.Limit == GameLimit.Timer);
        Assert.Contains(tables.Levels, l => l.Wall);
        Assert.Equal((MapGameMode.FreeKick, 0), (tables.Levels[0].Mode, tables.Levels[0].Cost));
        Assert.Equal(14, tables.Missions.Count);
        Assert.Equal(3, tables.Stages.Count);
        Assert.Equal(16, tables.MissionRequirements().Length);
    }

    [Theory]
    [InlineData(CareerTables.LevelsFile, "3,Penalty,", "3,Pen,", 4, "Mode")]
    [InlineData(CareerTables.LevelsFile, "3,Penalty,Shots,Points,5,", "3,Penalty,Shots,Points,five,", 4, "Shots")]
    [InlineData(CareerTables.LevelsFile, "3,Penalty,Shots,Points,5,1,", "3,Penalty,Shots,Points,5,-1,", 4, "Cost")]
    [InlineData(CareerTables.LevelsFile, "\n4,", "\n5,", 5, "Level")]
    [InlineData(CareerTables.LevelsFile, "Checkpoint,Difficulty", "Checkpoint,Class", 1, "Difficulty")]
    [InlineData(CareerTables.LevelsFile, "9,Boxes,Shots,Points,5,1,0,no,20,30,50,125,100,50", "9,Boxes,Shots,Points,5,1,0,no,20,30,50,125,100,100", 10, "Star1")]
    [InlineData(CareerTables.DifficultyFile, "\n0,0.7,0.4,0.68,1.0", "\n0,0.7,0.4,0.3,1.0", 2, "Star2")]
    [InlineData(CareerTables.SkillFile, "\n9,", "\n8,", 11, "Skill")]
    [InlineData(CareerTables.StarChestsFile, "2,10,CoinsAndDiamonds", "2,10,Nothing", 3, "Prize")]
    [InlineData(CareerTables.StarChestsFile, "2,10,", "2,4,", 3, "Stars")]
    [InlineData(CareerTables.MissionsFile, "\n2,3,150", "\n2,3", 3, "-")]
    [InlineData(CareerTables.StagesFile, "#1FA83C,#FFFFFF", "green,#FFFFFF", 2, "FlagTop")]
    [InlineData(CareerTables.GiftsFile, "\n7,", "\n4,", 3, "Level")]
    public void A_damaged_table_names_its_file_row_and_column(string file, string from, string to, int row, string column)
    {
        string? Read(string name) => name == file ? CareerData.Read(name)!.Replace(from, to, StringComparison.Ordinal) : CareerData.Read(name);
        Assert.NotEqual(CareerData.Read(file), Read(file));
        var fault = Assert.Throws<TableException>(() => CareerTables.Parse(Read));
        Assert.Equal((file, row, column), (fault.File, fault.Row, fault.Column));
    }

    [Fact]
    public void A_missing_table_is_named()
    {
        var fault = Assert.Throws<TableException>(() => CareerTables.Parse(name => name == CareerTables.GiftsFile ? null : CareerData.Read(name)));
        Assert.Equal(CareerTables.GiftsFile, fault.File);
    }
}
