/*
 * Builds the cup match's whole interface once and wires it to a MatchHudView, which does the
 * updating from then on. Build creates the view first, because ScoreBoard, Side, Result and
 * ResultSide store the labels and images they make straight into it. Buttons call the view, the
 * match or the ball directly. Texts and flags start as placeholders and get their real values when
 * the view starts. Building a flag looks up a team through the cup session, so that service must
 * be registered before Build runs.
 */
using Trundel.Content.Widgets;
using Trundel.Game.Economy;
using Trundel.Game.Gameplay;
using Trundel.Game.WorldCup;
using Trundel.Platform.Rendering;
using Trundel.Platform.Scenes;
using Trundel.Platform.Time;
using Trundel.Platform.Ui;

namespace Trundel.Content.Scenes.WorldCup;

/// <summary>
/// The cup match's screens: the score board with both flags, points and shots left, the turn
/// banner, the fireball button, the pause window, and the win and retry windows at the end.
/// </summary>
internal static class MatchHud
{
    public const string ScoreName = "MatchScore";
    /// <summary>
    /// Length of both rows of shot marks; the view lights marks by index, so a side with more than
    /// five shots left simply shows all five lit.
    /// </summary>
    private const int ShotMarks = 5;
    /// <summary>
    /// Shared by the row of teams and by each side in it. A side stacks 80 for the flag, 24 for the
    /// name and 40 for the points, 144 in all, which leaves 16 for the gaps.
    /// </summary>
    private const float ResultSideHeight = 160f;

    /// <summary>
    /// Returns the view with all its references set; the view's OnStart and Refresh use them
    /// without null checks, so a part added there must also be assigned here.
    /// </summary>
    public static MatchHudView Build(WorldCupMatch match, ShootAI ball, Game.Economy.ShopScript shop)
    {
        var view = new SceneObject("MatchHud").AddComponent<MatchHudView>();
        view.Match = match;
        // Runs when a paid retry is refused; until it is set here, the view's default action does
        // nothing.
        view.OpenDiamondShop = () => shop.GoToVerticalPosition(ShopSection.Diamonds);
        var board = ScoreBoard(view);
        var pause = Ui.IconButton("Pause", Icons.Pause, ButtonTone.Sky, view.TogglePause, 54).At(Place.TopRight, -16, 148).GoesBack(closesWindow: false);
        var banner = Ui.Ribbon("TurnBanner", "Match.YourTurn", ButtonTone.Sky, 300, 56).At(Place.Top, 0, 152);
        var extra = Ui.Ribbon("ExtraShots", "Match.Extra", ButtonTone.Gold, 320, 56).At(Place.Top, 0, 216);
        var fireball = Ui.IconButton("SuperShot", Icons.Fireball, ButtonTone.Red, ball.EnableSuperShoot, 84f).At(Place.BottomRight, -24, -120);
        // The ball and the match both hold this one button, so a change either makes to it shows
        // on the same control.
        ball.SuperShot = fireball;
        match.FireballControl = fireball;
        // Resume calls the same toggle as the pause button, so the paused flag, the clock and the
        // window change together.
        var pauseWindow = Ui.Window("PauseWindow", "Pause.Title",
            Ui.Button("Resume", "Pause.Resume", ButtonTone.Go, view.TogglePause, 300).GoesBack(),
            Ui.Button("Settings", "Settings.Title", ButtonTone.Sky, () => Settings.SettingsWindow.Open(), 300),
            Ui.Button("Exit", "Pause.Exit", ButtonTone.Red, match.Abandon, 300));
        var won = Result("MatchWon", "Match.Won", view, retry: false);
        // This window serves a draw as well as a loss, which is why its title is kept below for
        // the view to change.
        var lost = Result("MatchLost", "Match.Lost", view, retry: true);
        (view.Banner, view.BannerText, view.ExtraShots) = (banner, banner.Child("Text")!.GetComponent<Label>()!, extra);
        (view.PauseWindow, view.WonWindow, view.LostWindow) = (pauseWindow, won, lost);
        view.LostTitle = lost.Child("Panel/Title/Text")!.GetComponent<Label>()!;
        // The path depends on the names "ResultButtons" and "Retry" given in Result, and only the
        // window built with retry has them. Renaming either makes the lookup fail while the
        // screens are being built.
        view.RetryPrice = lost.Child("Panel/ResultButtons/Retry/Caption")!.GetComponent<Label>()!;
        // Both ribbons and the three windows start hidden; the view shows them when the match or
        // the player calls for it.
        Ui.Canvas("MatchCanvas", 10, board, pause, banner.Hidden(), extra.Hidden(), fireball,
            pauseWindow.Hidden(), won.Hidden(), lost.Hidden());
        return view;
    }

    /// <summary>
    /// Hands the score and turn labels to the view and lets Side do the same for each team, so only
    /// the panel has to be returned.
    /// </summary>
    private static SceneObject ScoreBoard(MatchHudView view)
    {
        var panel = Ui.Picture("ScoreBoard", Panels.Window, Color.White, blocks: true).At(Place.Top, 0, 14, 510, 124);
        var score = Ui.Label(ScoreName, TextStyles.Title with { Size = 44 }, out var scoreLabel, text: "0 - 0").At(Place.Top, 0, 18, 200, 54);
        var turn = Ui.Label("Turn", TextStyles.Small with { Fill = TextStyles.Gold }, out var turnLabel, text: "").At(Place.Top, 0, 76, 190, 26);
        view.Score = scoreLabel;
        view.Turn = turnLabel;
        Ui.Adopt(panel, score, turn, Side(view, player: true), Side(view, player: false));
        return panel;
    }

    /// <summary>
    /// Mirrors one layout for both teams: the player's half hangs from the top left with positive
    /// offsets, the rival's from the top right with the same offsets negated, such as 16 and -16
    /// for the flag.
    /// </summary>
    private static SceneObject Side(MatchHudView view, bool player)
    {
        var anchor = player ? Place.TopLeft : Place.TopRight;
        // Team key 0 only gives the image something to show until the view's OnStart puts in the
        // real team.
        var flag = TeamBadge.Flag(0, 58, player ? "PlayerFlag" : "RivalFlag").At(anchor, player ? 16 : -16, 10);
        var name = Ui.Label(player ? "PlayerName" : "RivalName", TextStyles.Small with { Size = 16 }, out var nameLabel, text: "")
            .At(anchor, player ? 4 : -4, 70, 110, 22);
        var marks = new Image[ShotMarks];
        var row = new SceneObject[ShotMarks];
        for (var i = 0; i < ShotMarks; i++)
        {
            row[i] = Ui.Icon(Icons.Ball, 18, $"Shot{i + 1}");
            marks[i] = row[i].GetComponent<Image>()!;
        }
        var shots = Ui.Row(3, row).At(anchor, player ? 12 : -12, 96);
        var group = Ui.Group(player ? "PlayerSide" : "RivalSide", flag, name, shots).At(anchor, 0, 0, 150, 124);
        if (player) (view.PlayerFlag, view.PlayerName, view.PlayerShots) = (flag.GetComponent<Image>()!, nameLabel, marks);
        else (view.RivalFlag, view.RivalName, view.RivalShots) = (flag.GetComponent<Image>()!, nameLabel, marks);
        return group;
    }

    /// <summary>The end window: both teams with their points, and continue (with a paid retry after a loss or a group draw).</summary>
    private static SceneObject Result(string name, string title, MatchHudView view, bool retry)
    {
        var teams = Ui.Row(40,
            ResultSide(view, player: true),
            Ui.Label("Vs", TextStyles.Title with { Size = 30 }, out _, text: "VS").Sized(40, 60),
            ResultSide(view, player: false)).Sized(400, ResultSideHeight);
        // The row needs its own name because Build looks up the retry caption through it; without
        // a retry the single button stands alone and is wider.
        var buttons = retry
            ? Ui.Row(16,
                Ui.Button("Retry", "Match.Retry", ButtonTone.Sky, () => view.Retry(), 190, Ui.ButtonHeight, Icons.Diamond),
                Ui.Button("MatchContinue", "Match.Continue", ButtonTone.Go, () => view.Match.Continue(), 190)).Named("ResultButtons")
            : Ui.Button("MatchContinue", "Match.Continue", ButtonTone.Go, () => view.Match.Continue(), 280);
        return Ui.Window(name, title, Ui.Icon(retry ? Icons.Ball : Icons.Trophy, 96, name + "Icon"), teams, buttons);
    }

    private static SceneObject ResultSide(MatchHudView view, bool player)
    {
        var flag = TeamBadge.Flag(0, 80, "Flag");
        var name = Ui.Label("Name", TextStyles.Small, out var nameLabel, text: "").Sized(150, 24);
        var points = Ui.Label("Points", TextStyles.Number with { Size = 34, Fill = TextStyles.Gold }, out var pointsLabel, text: "0").Sized(150, 40);
        // Each end window adds two entries, four in all. The player flag stored with them tells
        // the view whose data to show, so the order of the list does not matter.
        view.ResultSides.Add((flag.GetComponent<Image>()!, nameLabel, pointsLabel, player));
        return Ui.Column(4, flag, name, points).Sized(150, ResultSideHeight);
    }
}
