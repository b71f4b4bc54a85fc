/*
 * Lays out a challenge's interface in code and wires it to the game. Build puts
 * ChallengeLevelManager and ChallengeLevelUI on one canvas, and the same ui goes to Bar,
 * Objectives and EndWindow. Those helpers take their button handlers from its methods and store
 * the labels, buttons and callbacks they make in its fields, so it has to exist before they run.
 * The offer and the end window sit on a second canvas with a higher sort order. Nothing is filled
 * in here: texts start empty or as placeholders, and the end window starts inactive until the ui
 * needs it.
 */
using System.Numerics;
using Trundel.Content.Scenes.Career;
using Trundel.Content.Widgets;
using Trundel.Game.Career.Challenges;
using Trundel.Game.Gameplay;
using Trundel.Platform.Rendering;
using Trundel.Platform.Scenes;
using Trundel.Platform.Ui;
using Trundel.Platform.Ui.Painting;
using Trundel.Platform.Ui.Text;

namespace Trundel.Content.Scenes.Challenges;

/// <summary>
/// The challenge's screen over the pitch: the bar with the challenge's name, the shots used and
/// the way back; a row per objective under it; the offer of one more shot; the end window of a
/// win or a loss; and, with the debug setting, the export of the challenge.
/// </summary>
internal static class ChallengeScreen
{
    public const string ObjectiveName = "ChallengeObjective";
    public const string EndName = "ChallengeEnd";
    private const int SortOrder = 10;
    /// <summary>
    /// Higher than SortOrder, so the offer and the end window draw over the bar and the objectives.
    /// </summary>
    private const int EndSortOrder = 40;
    private const float RowWidth = 430f;
    private const float RowHeight = 40f;
    private const float EndPanelTop = 300f;
    private const float EndPanelWidth = 460f;
    private const float EndPanelHeight = 300f;
    /// <summary>
    /// Half the distance between the centres of the paired end buttons. Each is 200 wide, so they
    /// cover -212 to -12 and 12 to 212: a gap of 24, inside the panel's half width of 230.
    /// </summary>
    private const float PairX = 112f;

    /// <summary>
    /// The wall and the keeper's clone are optional and reach the manager as null when the scene
    /// has none; the keeper is required.
    /// </summary>
    public static void Build(Wall? wall, SceneObject keeper, SceneObject? keeperClone)
    {
        var canvas = Ui.Canvas(ChallengeLevelSettings.CanvasName, SortOrder);
        var manager = canvas.AddComponent<ChallengeLevelManager>();
        var ui = canvas.AddComponent<ChallengeLevelUI>();
        (manager.Barrier, manager.GoalKeeper, manager.GoalKeeperClone, manager.Ui) = (wall, keeper, keeperClone, ui);
        ui.Manager = manager;
        var bar = Bar(ui);
        var goals = Objectives(ui);
        Ui.Adopt(canvas, bar, goals);
        // The saver component is added inside ExportButton, so without the debug setting the
        // canvas carries neither the button nor the saver.
        if (Platform.Core.Debug.IsOn) Ui.Adopt(canvas, ExportButton(canvas));

        var offer = ContinueWindow.Build(Shop.ShopView.BuildOverLevel(withBursts: true));
        offer.ChallengeRetry = ui.BuyShoot;
        offer.Declined = ui.ShowLevelFailed;
        // Handed over as a function, so the level is asked for when the offer calls it and not
        // now, while the scene is still being built.
        offer.PriceLevel = manager.GetChallengeLevel;
        ui.ContinueWindow = offer.Owner;
        var end = EndWindow(ui);
        // The end window comes after the offer, so it draws over it if both are showing.
        Ui.Canvas("ChallengeEndCanvas", EndSortOrder, offer.Owner, end);
    }

    private static SceneObject Bar(ChallengeLevelUI ui)
    {
        var panel = Ui.Picture("ChallengeBar", Panels.Window, Color.White, blocks: true).At(Place.Top, 0, 14, 510, 84);
        var mark = Ui.Icon(ChallengeIcons.Corners, 58, "ChallengeMark").At(Place.TopLeft, 14, 13);
        var title = Ui.Label("ChallengeTitle", TextStyles.Title with { Size = 26, Align = TextAlign.Left }, out var titleLabel, text: "")
            .At(Place.TopLeft, 84, 12, 250, 34);
        var shotsIcon = Ui.Icon(Icons.Ball, 30, "ChallengeShotsIcon").At(Place.TopLeft, 86, 48);
        // The shots used align right and the total aligns left, so both numbers grow away from the
        // slash: the boxes run 122 to 156, 156 to 172 and 172 to 212 with no gap between them.
        var done = Ui.Number(out var doneLabel, "ChallengeShotsDone", TextStyles.Number with { Size = 24, Fill = TextStyles.Gold, Align = TextAlign.Right })
            .At(Place.TopLeft, 122, 48, 34, 30);
        var slash = Ui.Plain("ChallengeShotsOf", "/", TextStyles.Number with { Size = 24 }).At(Place.TopLeft, 156, 48, 16, 30);
        var total = Ui.Number(out var totalLabel, "ChallengeShotsTotal", TextStyles.Number with { Size = 24, Align = TextAlign.Left })
            .At(Place.TopLeft, 172, 48, 40, 30);
        // This button leaves the level instead of closing a popup, hence closesWindow: false.
        var back = Ui.IconButton("ChallengeExit", Icons.Back, ButtonTone.Sky, ui.LoadHome, 54).At(Place.TopRight, -16, 14).GoesBack(closesWindow: false);
        (ui.CurrentShots, ui.TotalShots, ui.Title) = (doneLabel, totalLabel, titleLabel);
        return Ui.Adopt(panel, mark, title, shotsIcon, done, slash, total, back);
    }

    /// <summary>The objectives' panel under the bar; its rows are made when the challenge is known.</summary>
    private static SceneObject Objectives(ChallengeLevelUI ui)
    {
        var rows = Ui.Column(6f).Named("ChallengeObjectives");
        // The bar ends at 14 + 84 = 98, so a top of 106 leaves 8 between the two. The extra 30 in
        // the width is the layout's padding of 15 on each side. The height of 60 is a starting
        // value, as FitContent sizes the panel to its rows.
        var panel = Ui.Picture("ChallengeObjectivesPanel", Panels.Window, new Color(1f, 1f, 1f, 0.9f)).At(Place.Top, 0, 106, RowWidth + 30, 60);
        var layout = panel.AddComponent<Platform.Ui.Layout.LayoutGroup>();
        layout.Kind = Platform.Ui.Layout.LayoutKind.Column;
        layout.Padding = new Vector4(15, 10, 15, 10);
        layout.FitContent = true;
        ui.ObjectivesParent = rows;
        // The method itself is stored, not a finished row, so each call with an index gives a new
        // row with its own labels.
        ui.ObjectivePrefab = ObjectiveRow;
        return Ui.Adopt(panel, rows);
    }

    /// <summary>An objective's row: the tick (first), the progress (second) and the objective's text.</summary>
    private static SceneObject ObjectiveRow(int index)
    {
        var row = Ui.Node($"ChallengeObjectiveRow{index + 1}").Sized(RowWidth, RowHeight);
        var tick = Ui.Icon(Icons.Check, 32, "ChallengeCheck").At(Place.TopLeft, 8, 4);
        // The progress (0 to 50) overlaps the tick (8 to 40) at the row's left end, so only one of
        // them can be read at a time. The text starts at 58, clear of both.
        var progress = Ui.Label("ChallengeProgress", TextStyles.Number with { Size = 22, Fill = TextStyles.Gold }, out var progressLabel, text: "0/0")
            .At(Place.TopLeft, 0, 5, 50, 30);
        // The first text has the bare name and later ones a number from 2: index 0 gives
        // ChallengeObjective, index 1 gives ChallengeObjective2. The row nodes are numbered from
        // 1.
        var text = Ui.Label(index == 0 ? ObjectiveName : $"{ObjectiveName}{index + 1}", TextStyles.Body with { Size = 19, Align = TextAlign.Left }, out var textLabel, text: "")
            .At(Place.TopLeft, 58, 4, RowWidth - 62, 32);
        Ui.Adopt(row, tick, progress, text);
        var view = row.AddComponent<ChallengeObjectiveUI>();
        (view.Check, view.Progress, view.Objective) = (tick, progressLabel, textLabel);
        return row;
    }

    /// <summary>The end window: the cup over the panel, the band with the challenge's number, the result, and its buttons.</summary>
    private static SceneObject EndWindow(ChallengeLevelUI ui)
    {
        var root = Ui.Node(EndName).Fill();
        root.AddComponent<CanvasGroup>();
        var panel = Ui.Picture("Panel", Panels.Window, Color.White, blocks: true).At(Place.Top, 0, EndPanelTop, EndPanelWidth, EndPanelHeight);
        var band = Ui.Ribbon("ChallengeBand", ChallengeList.NumberText, ButtonTone.Gold, EndPanelWidth - 50, 62).At(Place.Top, 0, -24);
        var bandText = band.Child("Text")!.GetComponent<Label>()!;
        // The ribbon was made with a text key. Clearing it leaves the label to the ui, which
        // writes the text with the challenge's number through ChallengeLevel.
        bandText.Key = null;
        // The top is at 300 - 112 = 188 and the cup is 118 tall, so its foot reaches 306, just
        // inside the panel's top edge.
        var cup = Ui.Icon(Icons.Trophy, 118, "ChallengeCup").At(Place.Top, 0, EndPanelTop - 112);
        var result = Ui.Label("ChallengeResult", TextStyles.Title with { Size = 36, Fill = TextStyles.Gold }, out var resultLabel, text: "")
            .At(Place.Top, 0, 74, EndPanelWidth - 40, 56);
        var mark = Ui.Icon(ChallengeIcons.Corners, 76, "ChallengeEndMark").At(Place.Top, 0, 138);
        // All three buttons share one line and start hidden. Continue is centred and would cover
        // parts of Home and Repeat, so show either the pair or Continue alone. Home and Continue
        // both run LoadHome.
        var home = Ui.Button("ChallengeHome", "Challenge.Back", ButtonTone.Sky, ui.LoadHome, 200, 64).At(Place.Top, -PairX, 220).Hidden();
        var repeat = Ui.Button("ChallengeRepeat", "AfterGame.Retry", ButtonTone.Go, ui.Repeat, 200, 64).At(Place.Top, PairX, 220).Hidden();
        var next = Ui.Button("ChallengeContinue", "Challenge.Continue", ButtonTone.Go, ui.LoadHome, 240, 64).At(Place.Top, 0, 220).Hidden();
        Ui.Adopt(panel, band, result, mark, home, repeat, next);
        // Drawing order: the dimmer at the back, then the cup, then the panel, which covers the
        // cup's foot.
        Ui.Adopt(root, Ui.Dimmer(), cup, panel);
        // The clips refer to the panel by its object name, so this string has to match the name
        // given to the picture above.
        Popup.AddClips(root.AddComponent<Platform.Ui.Animation.UiAnimation>(), "Panel");
        root.AddComponent<Popup>();
        (ui.AfterLevel, ui.ChallengeLevel, ui.ResultText) = (root, bandText, resultLabel);
        (ui.HomeButton, ui.RepeatButton, ui.ContinueButton) = (home, repeat, next);
        ui.BandImage = band.Child("Face")!.GetComponent<Image>();
        ui.LoseBandSprite = ButtonSkin.Face(ButtonTone.Off);
        var lip = band.Child("Lip")!.GetComponent<Image>()!;
        var cupImage = cup.GetComponent<Image>()!;
        var markImage = mark.GetComponent<Image>()!;
        var lost = resultLabel.Style with { Fill = Color.White };
        // The window is built in its winning look, and this turns the lip, cup, mark and result to
        // the losing one. The band's face is not changed here: the ui has BandImage and
        // LoseBandSprite for that.
        ui.ShowLoss = () =>
        {
            lip.Sprite = ButtonSkin.Lip(ButtonTone.Off);
            cupImage.Sprite = CareerIcons.GreyCup;
            markImage.Color = new Color(0.55f, 0.6f, 0.72f, 0.8f);
            resultLabel.Style = lost;
        };
        root.SetActive(false);
        return root;
    }

    /// <summary>The developer's export of the challenge, with a line that says where it went.</summary>
    private static SceneObject ExportButton(SceneObject canvas)
    {
        var saver = canvas.AddComponent<ChallengeLevelDataSaver>();
        var note = Ui.Label("ChallengeExported", TextStyles.Small, out var noteLabel, text: "").At(Place.BottomLeft, 16, -80, 300, 26);
        var button = Ui.Button("ChallengeExport", "Challenge.Export", ButtonTone.Violet, () =>
        {
            // A null file name means that nothing was saved; otherwise the name takes the place of
            // XXX in the translated text.
            var file = saver.Save(false);
            noteLabel.Text = file is null
                ? Game.Core.Texts.Localization.Get("Challenge.ExportFailed")
                : Game.Core.Texts.Localization.Get("Challenge.Exported").Replace("XXX", file, StringComparison.Ordinal);
        }, 200, 50).At(Place.BottomLeft, 16, -20);
        // With the pivot at the bottom left corner, offsets count up from the screen's bottom: the
        // button covers 20 to 70 and the note starts at 80.
        button.Rect().Pivot = new Vector2(0, 1);
        note.Rect().Pivot = new Vector2(0, 1);
        return Ui.Group("ChallengeDebug", button, note).Fill();
    }
}
