/*
 * Builds the hidden window that describes a level before it is played and connects it to
 * LevelDetails, which fills it in. Two layouts share the panel: a normal level with three star
 * rows and its cost, and a tournament with an open and a won version above the stage's flag. Build
 * creates the pieces first and the script last, so the buttons reach the script through a captured
 * variable. StarRow and Ribbon return their objects and hand out the labels that the script writes
 * to.
 */
using Trundel.Content.Widgets;
using Trundel.Game.Career.Map;
using Trundel.Platform.Scenes;
using Trundel.Platform.Ui;
using Trundel.Platform.Ui.Animation;
using Trundel.Platform.Ui.Text;

namespace Trundel.Content.Scenes.Career.Map;

/// <summary>The level's details: the mode under its title, the three stars with their points and coins, the cost in lives, and Play.</summary>
internal static class DetailsWindow
{
    public const string Name = "LevelDetails";
    public const string TitleName = "LevelDetailsTitle";
    public const string PlayName = "LevelPlay";
    public const string CloseName = "LevelDetailsClose";
    private const float Width = 470f;

    /// <summary>
    /// The tables supply one flag for each stage, and noLives is the panel handed on to the script
    /// for a player without lives.
    /// </summary>
    public static LevelDetails Build(Game.Career.Tables.CareerTables tables, SceneObject noLives)
    {
        // The buttons need the script before it exists. Their lambdas read this variable at the
        // click, by which time it is set; passing the method itself here would fail on the null.
        LevelDetails details = null!;
        var number = Ui.Label("LevelDetailsNumber", TextStyles.Title with { Size = 26, Fill = TextStyles.Gold }, out var numberText, text: "").Sized(400, 34);
        var modeIcon = Ui.Icon(ModeIcons.FreeKick, 96, "LevelDetailsMode");
        var rows = new SceneObject[3];
        var needs = new Label[3];
        var rewards = new Label[3];
        // The index counts from 0, so slot 0 of each array belongs to one star and slot 2 to
        // three.
        for (var star = 0; star < 3; star++) rows[star] = StarRow(star, out needs[star], out rewards[star]);
        var cost = Ui.Row(8f, Ui.Icon(Icons.Heart, 34, "LevelDetailsHeart"),
            Ui.Number(out var costText, "LevelDetailsCost", TextStyles.Number with { Size = 28 }).Sized(60, 36));
        var normal = Ui.Column(10f, modeIcon, Ui.Column(8f, rows), cost).Named("NormalLevel");
        var open = Ui.Column(10f,
            Ui.Icon(Icons.Trophy, 110, "TournamentCup"),
            Ui.Text("LevelDetails.TournamentText", name: "TournamentText").Sized(400, 60),
            Ui.Row(8f, Ui.Icon(Icons.Heart, 34, "TournamentHeart"))).Named("TournamentOpen");
        var won = Ui.Column(10f,
            Ui.Icon(Icons.Trophy, 110, "TournamentWonCup"),
            Ui.Text("LevelDetails.TournamentWon", name: "TournamentWonText").Sized(400, 60)).Named("TournamentWon");
        // Flags keep the order of the stages, so a stage's index finds its flag. The table must
        // hold at least one stage, since the first flag is the starting picture.
        var flags = tables.Stages.Select(StageFlags.For).ToArray();
        var flag = Ui.Icon(flags[0], 70, "LevelDetailsFlag");
        // Starts hidden with the normal layout showing, as the two take the same place in the
        // panel's column.
        var tournament = Ui.Column(8f, open, won, flag).Named("TournamentLevel").Hidden();
        var play = Ui.Button(PlayName, "LevelDetails.Play", ButtonTone.Go, () => details.PrepareLevelToLoad(), 280, 74, Icons.Play);
        var panel = Ui.Panel("Panel", Width, number, normal, tournament, play);
        var layout = panel.GetComponent<Platform.Ui.Layout.LayoutGroup>()!;
        // The ribbon starts 22 above the panel and is 58 high, so it reaches 36 into it; a padding
        // of 66 leaves 30 clear above the level number.
        layout.Padding = layout.Padding with { Y = 66 };
        var ribbon = Ribbon(out var title).At(Place.Top, 0, -22);
        // Without this the panel's column would line the ribbon up as one more row and undo its
        // place on the top edge; the same holds for the close button.
        ribbon.Rect().IgnoreLayout = true;
        var close = Ui.IconButton(CloseName, Icons.Close, ButtonTone.Red, () => details.CloseWindow(), 50).At(Place.TopRight, 14, -14).GoesBack();
        close.Rect().IgnoreLayout = true;
        Ui.Adopt(panel, ribbon, close);
        var root = Ui.Node(Name).Fill();
        root.AddComponent<CanvasGroup>();
        Ui.Adopt(root, Ui.Dimmer(), panel);
        Popup.AddClips(root.AddComponent<UiAnimation>(), "Panel");
        var popup = root.AddComponent<Popup>();
        // The script is added to a root already hidden, so its references are filled before the
        // window is first shown.
        root.SetActive(false);
        details = root.AddComponent<LevelDetails>();
        details.ModeTitle = title;
        details.LevelNumberText = numberText;
        details.ModeIcon = modeIcon.GetComponent<Image>();
        details.ModeIcons = ModeIcons.ByMode;
        details.RequirementTexts = [needs[0], needs[1], needs[2]];
        details.RewardTexts = [rewards[0], rewards[1], rewards[2]];
        details.CostText = costText;
        details.NormalLayout = normal;
        details.TournamentLayout = tournament;
        details.StageFlag = flag.GetComponent<Image>();
        details.StageFlags = flags;
        details.NoLivesPanel = noLives;
        // Closing goes through the popup, and the script's follow-up action is passed along to it.
        details.CloseAnimation = then => popup.Close(then);
        return details;
    }

    /// <summary>A star's line: its stars, the points it needs and the coins it pays.</summary>
    private static SceneObject StarRow(int star, out Label need, out Label reward)
    {
        // Fixed widths keep the columns of the three rows in line whatever the numbers are.
        var stars = Ui.Stars(star + 1, 3, 30, name: $"Stars{star + 1}").Sized(110, 34);
        var needText = Ui.Label($"LevelDetailsNeed{star + 1}", TextStyles.Number with { Size = 26, Align = TextAlign.Right }, out need, text: "0").Sized(110, 34);
        var points = Ui.Label($"LevelDetailsPoints{star + 1}", TextStyles.Small with { Align = TextAlign.Left }, out _, key: "LevelDetails.Points").Sized(50, 34);
        var coin = Ui.Icon(Icons.Coin, 30, $"LevelDetailsCoin{star + 1}");
        var rewardText = Ui.Label($"LevelDetailsReward{star + 1}", TextStyles.Number with { Size = 26, Fill = TextStyles.Gold, Align = TextAlign.Left }, out reward, text: "0").Sized(70, 34);
        // The parts take 370 and the four gaps 32, so the row's 402 just fits the pill of 410; a
        // wider label needs a wider pill.
        var row = Ui.Row(8f, stars, needText, points, coin, rewardText);
        var back = Ui.Picture($"StarRow{star + 1}", Panels.Pill, Platform.Rendering.Color.White).Sized(410, 46);
        return Ui.Adopt(back, row.At(Place.Middle));
    }

    /// <summary>
    /// The label has to be found as "Text" before it is renamed to TitleName. The Mode0 key is only
    /// the starting title, since the label goes to the script as ModeTitle.
    /// </summary>
    private static SceneObject Ribbon(out Label title)
    {
        var ribbon = Ui.Ribbon("Title", "LevelDetails.Mode0", ButtonTone.Gold, Width - 70, 58);
        var text = ribbon.Child("Text")!;
        text.Name = TitleName;
        title = text.GetComponent<Label>()!;
        return ribbon;
    }
}
