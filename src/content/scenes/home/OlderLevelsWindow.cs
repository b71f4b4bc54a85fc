/*
 * Turns the first rows of the career's level table into a grid of buttons inside a window that
 * starts inactive. Build loads the tables, has LevelButton make a button per row, sizes the grid
 * to fit them and returns the window, which the caller must place in the scene and activate. Each
 * button carries a LevelScriptMenu filled from its row, and a click runs that menu's SendData with
 * the given details as its window.
 */
using System.Globalization;
using System.Numerics;
using Trundel.Content.Widgets;
using Trundel.Game.Career;
using Trundel.Game.Career.Legacy;
using Trundel.Game.Career.Map;
using Trundel.Game.Career.Tables;
using Trundel.Platform.Rendering;
using Trundel.Platform.Scenes;
using Trundel.Platform.Ui;

namespace Trundel.Content.Scenes.Home;

/// <summary>
/// The developer's window of the older level buttons, the first levels of the career as each
/// button once held them. They copy into no table and never keep a best score, so they stay here,
/// off the map.
/// </summary>
internal static class OlderLevelsWindow
{
    public const string Name = "OlderLevelsWindow";
    public const int Count = 6;
    private const int Columns = 3;
    private const float Size = 96f;
    private const float Gap = 16f;

    public static SceneObject Build(LevelDetails? details)
    {
        // The stars ask what the map asks of a new player.
        var settings = CareerTables.Loaded().NewSettings();
        // Take yields fewer buttons when the table has fewer rows, so the layout below counts the
        // buttons made, not Count. ToArray builds them once, before the length is read.
        var buttons = CareerTables.LevelsTable.Rows.Take(Count).Select(row => LevelButton(row, settings, details)).ToArray();
        // Division that rounds up: 6 buttons give (6 + 2) / 3 = 2 rows, and 4 would also give 2.
        var rows = (buttons.Length + Columns - 1) / Columns;
        // Gaps stand only between cells, so six buttons need 3 * 96 + 2 * 16 = 320 across and 2 *
        // 116 + 16 = 248 down.
        var grid = Ui.Grid(new Vector2(Size, Size + 20), Columns, Gap, buttons)
            .Sized(Columns * Size + (Columns - 1) * Gap, rows * (Size + 20) + (rows - 1) * Gap);
        var window = Ui.Window(Name, "Home.Debug.OlderLevels", grid);
        Ui.AddCloseButton(window);
        window.SetActive(false);
        return window;
    }

    private static SceneObject LevelButton(LevelRow row, DifficultySettings settings, LevelDetails? details)
    {
        var button = Ui.Node($"{LevelScriptMenu.NamePrefix}{row.Level.ToString(CultureInfo.InvariantCulture)})").Sized(Size, Size + 20);
        var up = Ui.Picture("UpPart", Icons.Disc(ButtonTone.Sky), Color.White).At(Place.Top, 0, 0, Size, Size);
        var number = Ui.Plain("Number", row.Level.ToString(CultureInfo.InvariantCulture), TextStyles.Number with { Size = 40 }).Fill(6, 0, 6, 8);
        Ui.Adopt(up, number);
        var down = Ui.Picture("DownPart", Icons.StarEmpty, Color.White).At(Place.Bottom, 0, 0, 34, 34);
        Ui.Adopt(button, up, down);
        var menu = button.AddComponent<LevelScriptMenu>();
        // A moving target is stored as the static mode plus the MovingBoard flag, so the two lines
        // must change together; other modes pass through as their own number.
        menu.SelectedGameMode = row.Mode == MapGameMode.MovingTarget ? (int)MapGameMode.StaticTarget : (int)row.Mode;
        menu.MovingBoard = row.Mode == MapGameMode.MovingTarget;
        menu.Tournament = row.Mode == MapGameMode.Tournament;
        (menu.IsTimer, menu.IsPoints, menu.Wall) = (row.Limit == GameLimit.Timer, row.Score == ScoreType.Points, row.Wall);
        (menu.MaxShots, menu.Cost, menu.GKLevel, menu.CheckpointNumber) = (row.Shots, row.Cost, row.Keeper, row.Checkpoint);
        menu.Rewards = row.Rewards;
        menu.Requirements = [StarRequirements.For(row, settings, 0), StarRequirements.For(row, settings, 1), StarRequirements.For(row, settings, 2)];
        menu.UpPart = up.GetComponent<Image>();
        menu.DownPart = down.GetComponent<Image>();
        (menu.LockedSprite, menu.PadlockSprite) = (Icons.Disc(ButtonTone.Off), Icons.Lock);
        // UpParts and DownParts have four entries each; keep their lengths equal when adding a
        // state.
        menu.UpParts = [Icons.Disc(ButtonTone.Gold), Icons.Disc(ButtonTone.Sky), Icons.Disc(ButtonTone.Violet), Icons.Disc(ButtonTone.Go)];
        menu.DownParts = [Icons.Star, Icons.Star, Icons.Star, Icons.StarEmpty];
        menu.Window = details;
        var click = button.AddComponent<Button>();
        click.Tone = null;
        click.Clicked += menu.SendData;
        return button;
    }
}
