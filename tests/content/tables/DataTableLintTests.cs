/*
 * Runs the table checks over the real data files, then over copies damaged in memory. Check and
 * Load take a function from path to text, so a test swaps the text of one file and passes the
 * others through DataFiles.Read. Most damage replaces exact text, so an edit to a quoted row in
 * the data needs the matching edit here.
 */
using Trundel.Content.Tables;
using Trundel.Game.Core.Tables;
using Trundel.Game.Gameplay;
using Trundel.Tests.Harness;

namespace Trundel.Tests.Content.Tables;

/// <summary>
/// The data tables' lint: every table loads and keeps to its schema, its references and its
/// texts, and each kind of damage to a row is caught and named by file, row and column.
/// </summary>
public sealed class DataTableLintTests
{
    private const string LocalizationFolder = "localization/";

    [Fact]
    public void Every_table_keeps_to_its_schema_its_references_and_its_texts()
    {
        // The faults become text so that a failure prints where each one is.
        Assert.Empty(DataTables.Check(DataFiles.Read).Select(f => f.ToString()));
    }

    [Fact]
    public void Every_data_file_is_a_table_of_the_registry_or_a_text_file()
    {
        var tables = DataTables.All.Select(t => t.File).ToHashSet(StringComparer.Ordinal);
        // This looks from the files to the registry, so a file that no table claims fails unless
        // it holds texts.
        Assert.DoesNotContain(DataFiles.All(), f => !f.StartsWith(LocalizationFolder, StringComparison.Ordinal) && !tables.Contains(f));
        // The set drops repeated names, so equal counts mean that no two tables claim the same
        // file.
        Assert.Equal(tables.Count, DataTables.All.Count);
    }

    [Fact]
    public void Every_sound_the_match_plays_by_name_has_a_row_and_a_registered_resource()
    {
        using var game = TestGame.Empty();
        foreach (var sound in Enum.GetValues<SoundName>().Where(s => s != SoundName.None))
        {
            // The row comes first because the path below is looked up by the same sound.
            Assert.NotNull(SoundManager.RowOf(sound));
            Assert.True(game.Engine.Resources.Has(SoundManager.PathOf(sound)), $"{SoundManager.PathOf(sound)} is not a registered sound");
        }
    }

    /// <summary>Each kind of fault, as one bad row (or header) in a copy of a real table, and where the lint must say it is.</summary>
    public static TheoryData<string, string, Func<string, string>, int, string> Faults => new()
    {
        { "wrong type", "gameplay/keeper-levels.csv", t => t.Replace("2,2.3,1.1,1.2", "2,2.3,1.1,fast", StringComparison.Ordinal), 4, "MoveSpeed" },
        { "out of range", "gameplay/computer-shots.csv", t => t.Replace("19,2.8,2.2,2.4,4.3", "19,2.8,2.2,2.4,43", StringComparison.Ordinal), 3, "YMidMax" },
        { "missing column", "gameplay/keeper-levels.csv", t => t.Replace("Level,Responsive,FlyDistance,MoveSpeed", "Level,Responsive,MoveSpeed,Spare", StringComparison.Ordinal), 1, "FlyDistance" },
        { "row out of order", "gameplay/keeper-levels.csv", t => t.Replace("\n3,2.5", "\n4,2.5", StringComparison.Ordinal), 5, "Level" },
        { "short row", "gameplay/computer-shots.csv", t => t.Replace("21,2.8,2.2,2.4,4.3,0.145,1.8", "21,2.8,2.2,2.4,4.3,0.145", StringComparison.Ordinal), 4, "-" },
        { "falling distance", "gameplay/computer-shots.csv", t => t.Replace("\n23,", "\n20,", StringComparison.Ordinal), 5, "Distance" },
        { "missing file", "gameplay/keeper-levels.csv", _ => null!, 0, "-" },
        { "dangling reference", "home/levels.csv", t => t.Replace("Penalty,1,5", "Penalty,11,5", StringComparison.Ordinal), 3, "MapMode" },
        { "missing text key", "home/levels.csv", t => t.Replace("Home.Mode.Posts", "Home.Mode.Nonesuch", StringComparison.Ordinal), 4, "Text" },
        { "key given twice", "home/levels.csv", t => t.Replace("Posts,3", "Penalty,3", StringComparison.Ordinal), 4, "Name" },
        { "row count the game cannot read", "home/level-prizes.csv", t => t.Replace("3,400,150\n", "", StringComparison.Ordinal), 0, "-" },
        { "value with no row", "modes/points.csv", t => t.Replace("Box,25\n", "", StringComparison.Ordinal), 0, "Hit" },
        { "wrong kind in a structured row", "modes/board-paths.json", t => t.Replace("\"Length\": 3", "\"Length\": \"three\"", StringComparison.Ordinal), 2, "Length" },
        { "set with no such kit", "stadium/sets.json", t => t.Replace("\"Kit\": \"Lime\"", "\"Kit\": \"Mauve\"", StringComparison.Ordinal), 3, "Kit" },
        { "colour that is no colour", "stadium/kits.csv", t => t.Replace("Pink,#FF3FA4", "Pink,#FF3FAZ", StringComparison.Ordinal), 5, "Shirt" },
        { "wrong item in a nested list", "modes/board-paths.json", t => t.Replace("[0, 1.5, 0]", "[0, 1.5]", StringComparison.Ordinal), 3, "Points" },
        { "header only", "economy/home-wheel.csv", t => t[..(t.IndexOf('\n', StringComparison.Ordinal) + 1)], 0, "-" },
        { "missing row the game asks for", "economy/shop-packs.csv", t => t.Replace("RefillLives,Lives,25,0,\n", "", StringComparison.Ordinal), 0, "Name" },
        { "renamed row the game asks for", "economy/shop-packs.csv", t => t.Replace("Pack6,", "Pack7,", StringComparison.Ordinal), 0, "Name" },
    };

    /// <summary>
    /// Rows are counted as lines of a CSV file, with the header as row 1: keeper level 0 is row 2,
    /// so level 2 is row 4. Row 0 marks a fault of the file as a whole, and a column of "-" a fault
    /// that belongs to no single column.
    /// </summary>
    [Theory]
    [MemberData(nameof(Faults))]
    public void A_damaged_row_is_named_by_file_row_and_column(string kind, string file, Func<string, string> damage, int row, string column)
    {
        var real = DataFiles.Read(file)!;
        var damaged = damage(real);
        // Replace returns equal text when it finds nothing, so a case whose quoted row has since
        // changed fails here by name. Null is let through because it stands for the missing file.
        Assert.True(damaged is null || damaged != real, $"the damage '{kind}' changed nothing");
        // Only the named file is damaged; references from and to it are checked against the real
        // tables.
        var faults = DataTables.Check(path => path == file ? damaged : DataFiles.Read(path));
        // Anonymous objects compare by value, which lets the three parts be matched together.
        // Other faults may come along, since one damaged row can break several rules.
        Assert.Contains(new { File = file, Row = row, Column = column }, faults.Select(f => new { f.File, f.Row, f.Column }));
    }

    [Fact]
    public void An_empty_cell_is_no_value_where_the_column_may_be_empty_and_a_fault_elsewhere()
    {
        // It must be a constant to stand in the property pattern further down.
        const string File = "home/levels.csv";
        var real = DataFiles.Read(File)!;
        List<TableFault> Faults(string damaged) => DataTables.Check(path => path == File ? damaged : DataFiles.Read(path));

        // This empties the Text cell of the Posts row, which the schema allows; the next check
        // empties the Name cell of the same row, which is a fault in row 4.
        Assert.Empty(Faults(real.Replace(",Home.Mode.Posts", ",", StringComparison.Ordinal)));
        Assert.Contains(Faults(real.Replace("Posts,3,", ",3,", StringComparison.Ordinal)), f => f is { File: File, Row: 4, Column: "Name" });
    }

    [Fact]
    public void Every_table_fails_the_lint_on_a_damaged_copy()
    {
        foreach (var table in DataTables.All)
        {
            var real = DataFiles.Read(table.File)!;
            // JSON does not allow single quotes, so the swap makes the file unreadable. A CSV gets
            // its first header changed instead, as Level to NonesuchLevel, which works whatever
            // its columns are.
            var damaged = table.File.EndsWith(".json", StringComparison.Ordinal) ? real.Replace("\"", "'", StringComparison.Ordinal) : "Nonesuch" + real;
            // Only the file is compared, because the row and column differ from table to table.
            Assert.Contains(DataTables.Check(path => path == table.File ? damaged : DataFiles.Read(path)), f => f.File == table.File);
        }
    }

    [Fact]
    public void A_damaged_table_stops_the_start_with_its_file_row_and_column()
    {
        const string File = "gameplay/keeper-levels.csv";
        // Level 5 stands in row 7, after the header and levels 0 to 4.
        var damaged = DataFiles.Read(File)!.Replace("\n5,2.9,", "\n5,2.9x,", StringComparison.Ordinal);
        // Load throws on a fault, where Check returns a list.
        var e = Assert.Throws<TableException>(() => DataTables.Load(path => path == File ? damaged : DataFiles.Read(path)));
        Assert.Contains($"{File}, row 7, column Responsive", e.Message, StringComparison.Ordinal);
        // The failed load leaves the tables in use as they were: index 5 is level 5, still with
        // its real value.
        Assert.Equal(2.9f, GameplayTables.KeeperLevels.Rows[5].Responsive);
    }
}
