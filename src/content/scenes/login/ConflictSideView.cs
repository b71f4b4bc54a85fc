/*
 * Builds one column of the choice between two saves and fills an AccountConflictPanel with the
 * labels and the bar that will show that save's figures. Build stacks the parts made by Line,
 * Items and Level, each of which hands its value widgets back through out parameters. No figures
 * are set here: the panel is returned to the caller, which still has to give it the item
 * catalogue.
 */
using Trundel.Content.Widgets;
using Trundel.Game.Online;
using Trundel.Platform.Rendering;
using Trundel.Platform.Scenes;
using Trundel.Platform.Ui;
using Trundel.Platform.Ui.Painting;
using ImageWidget = Trundel.Platform.Ui.Image;

namespace Trundel.Content.Scenes.Login;

/// <summary>One side of the save choice: a title bar, the side's coins, diamonds, lives, stars, items and level, and its keep button.</summary>
internal static class ConflictSideView
{
    private const float Width = 200f;
    private const float LineHeight = 34f;
    private const float Height = 420f;

    /// <summary>
    /// The name also goes into the button's, so "Local" gives "KeepLocal". The title bar is handed
    /// out apart from the panel, since the login flow holds it separately.
    /// </summary>
    public static SceneObject Build(string name, string titleKey, Action keep, out AccountConflictPanel panel, out ImageWidget titleBar)
    {
        var bar = Ui.Picture("TitleBar", Panels.Pill, Color.White).Sized(Width, 44);
        titleBar = bar.GetComponent<ImageWidget>()!;
        Ui.Adopt(bar, Ui.Text(titleKey, TextStyles.Body with { Size = 20 }, "Title").Fill(10, 4, 10, 4));
        var side = Ui.Column(8f,
            bar,
            Line(Icons.Coin, "Coins", out var coins),
            Line(Icons.Diamond, "Diamonds", out var diamonds),
            Line(Icons.Heart, "Lives", out var lives),
            Line(Icons.Star, "Stars", out var stars),
            Items(out var outfits, out var boots, out var balls, out var dance, out var hair, out var beard),
            Level(out var level, out var fill),
            Ui.Button("Keep" + name, "Login.Keep", ButtonTone.Sky, keep, Width - 20, 56));
        side.Name = name;
        side.Rect().Size = new System.Numerics.Vector2(Width, Height);
        // Turned off so that the column keeps the fixed size set above and both sides match
        // whatever their contents.
        side.GetComponent<Platform.Ui.Layout.LayoutGroup>()!.FitContent = false;
        panel = side.AddComponent<AccountConflictPanel>();
        panel.Coins = coins;
        panel.Diamonds = diamonds;
        // The panel's Energy is the figure shown beside the heart as lives.
        panel.Energy = lives;
        panel.Stars = stars;
        panel.Outfits = outfits;
        panel.Boots = boots;
        panel.Balls = balls;
        panel.Dance = dance;
        panel.Hair = hair;
        panel.Beard = beard;
        panel.PlayerLevel = level;
        panel.ExpFill = fill;
        return side;
    }

    private static SceneObject Line(Sprite icon, string name, out Label value)
    {
        // The icon's 30, the gap of 10 and the number's 140 (Width less 60) make 180, which stays
        // inside the column's 200.
        var row = Ui.Row(10f, Ui.Icon(icon, 30), Ui.Number(out value, name, TextStyles.Number with { Size = 24, Align = Platform.Ui.Text.TextAlign.Left }).Sized(Width - 60, LineHeight));
        row.Name = name + "Line";
        return row;
    }

    /// <summary>The six kinds of items, two to a line: outfits, boots, balls, dances, hair and beards.</summary>
    private static SceneObject Items(out Label outfits, out Label boots, out Label balls, out Label dance, out Label hair, out Label beard)
    {
        // Two cells of 96 and the gap of 4 take 196 of the column's 200; a wider cell needs a
        // wider column.
        var grid = Ui.Grid(new System.Numerics.Vector2(96, 28), 2, 4f,
            Count("Login.Outfits", "Outfits", out outfits), Count("Login.Boots", "Boots", out boots), Count("Login.Balls", "Balls", out balls),
            Count("Login.Dances", "Dances", out dance), Count("Login.Hair", "Hairs", out hair), Count("Login.Beards", "Beards", out beard));
        grid.Name = "Items";
        return grid;
    }

    /// <summary>
    /// Caption 62, gap 4 and number 30 add up to the grid cell's 96, so widening one means
    /// narrowing another.
    /// </summary>
    private static SceneObject Count(string captionKey, string name, out Label value) =>
        Ui.Row(4f, Ui.Text(captionKey, TextStyles.Small with { Align = Platform.Ui.Text.TextAlign.Left }, name + "Caption").Sized(62, 26),
            Ui.Number(out value, name, TextStyles.Number with { Size = 18 }).Sized(30, 26));

    private static SceneObject Level(out Label level, out ImageWidget fill)
    {
        // The widths 70, 40 and 70 with two gaps of 8 come to 196, again just under the column's
        // 200.
        var row = Ui.Row(8f,
            Ui.Text("Login.Level", TextStyles.Small, "LevelCaption").Sized(70, 26),
            Ui.Number(out level, "Level", TextStyles.Number with { Size = 22 }).Sized(40, 26),
            Ui.Bar(out fill, "ExpBar", ButtonTone.Sky, 70, 16));
        row.Name = "LevelLine";
        return row;
    }
}
