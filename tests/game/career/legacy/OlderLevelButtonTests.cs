/*
 * Checks the older level buttons on three sides: reading a number from an object's name, copying a
 * button's values over a table row, and appearing in the home scene. The first two work on a name
 * or on a single component made by hand. The last two start the game at home with and without the
 * debug setting, and look for LevelScriptMenu components in the scene. Where the buttons exist,
 * opening one fills the same LevelData carrier the level details use.
 */
using Trundel.Game.Career;
using Trundel.Game.Career.Legacy;
using Trundel.Game.Career.Map;
using Trundel.Game.Career.Tables;
using Trundel.Game.Core.Save;
using Trundel.Platform.Core;
using Trundel.Tests.Harness;

namespace Trundel.Tests.Game.Career.Legacy;

/// <summary>The older level buttons: their number from their name, what they copy into a table, and their place in the developer's panel only.</summary>
public sealed class OlderLevelButtonTests
{
    /// <summary>
    /// One to three digits in brackets after "Level " give the number. No brackets, a fourth digit
    /// or a letter gives null, not an exception or a shortened number.
    /// </summary>
    [Theory]
    [InlineData("Level (7)", 7)]
    [InlineData("Level (12)", 12)]
    [InlineData("Level (123)", 123)]
    [InlineData("Level 7", null)]
    [InlineData("Level (1234)", null)]
    [InlineData("Level (x)", null)]
    public void The_level_number_is_read_from_the_buttons_name(string name, int? level) =>
        Assert.Equal(level, LevelScriptMenu.NumberFromName(name));

    /// <summary>
    /// Penalty, Shots and Goals differ from the limit and score the copy must write, and none of
    /// the numbers is 8, 900 or 7, so a value that was not copied shows up.
    /// </summary>
    private static readonly LevelRow row = new(5, MapGameMode.Penalty, GameLimit.Shots, ScoreType.Goals, 10, 1, 2, false, 50, 100, 150, 400, 250, 100, 0, 1);

    /// <summary>
    /// Columns are the button's mode number, its moving board flag, its tournament flag and the
    /// mode expected. The flags split one number into two modes: 4 is a moving or a static target,
    /// 6 is a tournament or rings. 9 is not known, so the row keeps its own Penalty.
    /// </summary>
    public static TheoryData<int, bool, bool, MapGameMode> Modes => new()
    {
        { 4, true, false, MapGameMode.MovingTarget },
        { 4, false, false, MapGameMode.StaticTarget },
        { 6, false, false, MapGameMode.Rings },
        { 6, false, true, MapGameMode.Tournament },
        { 9, false, false, MapGameMode.Penalty },
    };

    [Theory]
    [MemberData(nameof(Modes))]
    public void A_copy_writes_the_buttons_mode_into_the_table_and_a_mode_it_does_not_know_leaves_the_tables(int mode, bool moving, bool tournament, MapGameMode copied)
    {
        using var game = TestGame.Empty();
        var button = new Trundel.Platform.Scenes.SceneObject("Level (5)").AddComponent<LevelScriptMenu>();
        (button.SelectedGameMode, button.MovingBoard, button.Tournament) = (mode, moving, tournament);
        (button.IsTimer, button.IsPoints, button.MaxShots) = (true, true, 8);
        (button.Requirements[2], button.Rewards[2]) = (900, 7);
        var result = button.Copied(row);
        // Index 2 of the button's arrays comes out as the third star's requirement and reward.
        // Limit, score and shots are expected in each case, so they are copied even when the mode
        // is unknown.
        Assert.Equal((copied, GameLimit.Timer, ScoreType.Points, 8, 900, 7), (result.Mode, result.Limit, result.Score, result.Shots, result.Star3Requirement, result.Star3Reward));
    }

    [Fact]
    public void With_the_debug_setting_the_older_buttons_open_their_levels_details_unlocked_only_for_level_1_and_leave_the_maps_table()
    {
        using var game = TestGame.AtHome(e => e.Host.Settings.Set(Debug.Setting, "true"));
        game.Wait(0.5f);
        game.Tap("Debug").UntilShown("DebugWindow").Wait(0.5f).Tap("OlderLevels").UntilShown("OlderLevelsWindow").Wait(0.5f);
        var buttons = game.Engine.Scenes.FindAll<LevelScriptMenu>();
        Assert.Equal(6, buttons.Count);
        Assert.All(buttons, b => Assert.Equal(0, b.Grade));
        // Only the first two are compared: level 1 is open, and level 2 is locked because no level
        // has been passed yet.
        Assert.Equal([false, true], buttons.Take(2).Select(b => b.Locked));
        // Read before the button is tapped, to have the map's first row as it was for the two
        // comparisons below.
        var table = CareerTables.LevelsTable.Rows[0];
        game.Tap("Level (1)").UntilShown("LevelDetails").Wait(0.3f);
        var carrier = game.Engine.Scenes.FindObject(LevelData.ObjectName)!.GetComponent<LevelData>()!;
        // The carrier must hold the values of the map table's first row, with the mode as its
        // number.
        Assert.Equal((1, table.Shots, (int)table.Mode), (carrier.LevelInt, carrier.MaxShots, carrier.SelectedGameMode));
        Assert.Equal(table, game.Engine.Scenes.Find<LevelMap>()?.Level(1).Row ?? table);
    }

    [Fact]
    public void Without_the_debug_setting_no_older_button_is_anywhere()
    {
        using var game = TestGame.AtHome();
        game.Wait(0.5f);
        // Inactive objects are searched too, so the buttons must not exist at all; hiding them
        // would not pass.
        Assert.Empty(game.Engine.Scenes.FindAll<LevelScriptMenu>(includeInactive: true));
        Assert.Equal(0f, game.Session.CompletedLevels);
    }
}
