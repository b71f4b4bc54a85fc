/*
 * Checks the reading of the text table and the lookups made on it. CsvRow cuts a line into cells,
 * Localization builds its table from such rows when Initialize is called, and AutoLocalizingText
 * puts the text found into a label. WithTable lets a test supply a small table in place of the
 * game's own.
 */
using Trundel.Game.Core;
using Trundel.Game.Core.Texts;
using Trundel.Platform.Scenes;
using Trundel.Platform.Ui;
using Trundel.Tests.Harness;

namespace Trundel.Tests.Game.Core;

public sealed class LocalizationTests
{
    /// <summary>
    /// A quote opens a quoted cell only as the cell's first character, so one after a space or at
    /// the end is plain text. Doubled quotes stay doubled. A cell that is never closed is dropped
    /// with the rest of the line.
    /// </summary>
    [Theory]
    [InlineData("key,\"a,b\",c", new[] { "key", "a,b", "c" })]
    [InlineData("key,\"never closed,x", new[] { "key" })]
    [InlineData("key,\"say \"\"hi\"\"\",x", new[] { "key", "say \"\"hi\"\"", "x" })]
    [InlineData("key,ends\"", new[] { "key", "ends\"" })]
    [InlineData("key, \"a\"", new[] { "key", " \"a\"" })]
    [InlineData("a,,b", new[] { "a", "", "b" })]
    [InlineData("", new[] { "" })]
    public void A_line_is_cut_into_cells_by_the_table_rules(string line, string[] cells) =>
        Assert.Equal(cells, new CsvRow(line));

    [Fact]
    public void Lookups_fall_back_to_English_for_empty_texts_and_unknown_languages_and_report_missing_keys()
    {
        // An empty Spanish cell falls back to English, but a row with no Spanish cell counts as a
        // missing key. Of two rows with the same key the first wins. The {0} marks a line break,
        // which GetNotif replaces with the separator it is given, and doubled braces become single
        // ones.
        using var game = WithTable("Key,English,Spanish\nhello,Hello,Hola\nempty,Only English,\nshort,Short\nhello,Again,Otra vez\nlines,Two{0}lines {{x}}\n");
        Assert.True(Localization.IsInitialized());
        Assert.Equal("Hola", Localization.GetString("Spanish", "hello"));
        Assert.Equal("Only English", Localization.GetString("Spanish", "empty"));
        Assert.Equal(Localization.KeyNotFound, Localization.GetString("Spanish", "short"));
        Assert.Equal("Hello", Localization.GetString("Japanese", "hello"));
        Assert.Equal(Localization.KeyNotFound, Localization.GetString("English", "nothing"));
        Assert.Equal("Two\nlines {x}", Localization.GetString("English", "lines"));
        Assert.Equal("Two, lines {x}", Localization.GetNotif("English", "lines", ", "));
    }

    /// <summary>
    /// The tables name a language twice, have a row longer than the header, and leave a quote open.
    /// One such error keeps the whole table out.
    /// </summary>
    [Theory]
    [InlineData("Key,English,English\nx,a,b\n")]
    [InlineData("Key,English\nx,a,b\n")]
    [InlineData("Key,English\nx,\"\n")]
    public void A_table_that_breaks_the_rules_stays_not_loaded(string table)
    {
        using var game = WithTable(table);
        Assert.False(Localization.IsInitialized());
        Assert.Equal(Localization.KeyNotFound, Localization.GetString("English", "x"));
    }

    [Fact]
    public void A_self_localizing_text_waits_for_the_table_and_shows_its_text_once_it_is_in()
    {
        using var game = TestGame.Empty();
        var obj = new SceneObject("Caption");
        obj.AddComponent<UiRect>();
        // The label's own text is the key, and it stays on show until the table is in.
        obj.AddComponent<Label>().Text = "Settings.Music";
        obj.AddComponent<AutoLocalizingText>();
        game.Frames(2);
        Assert.Equal("Settings.Music", obj.GetComponent<Label>()!.Text);

        Localization.Initialize();
        game.Frames(1);
        Assert.Equal("Music", obj.GetComponent<Label>()!.Text);
    }

    private static TestGame WithTable(string table)
    {
        var game = TestGame.Empty();
        // The table has to be registered before Initialize, which reads it.
        game.Engine.Resources.Register(Localization.ResourcePath, () => table);
        Localization.Initialize();
        return game;
    }
}
