/*
 * Builds the window shown at the end of an online match, and wires it to the match in both
 * directions. The match gets the labels, notices and buttons to fill or show, plus two callbacks:
 * ShowProgress runs the level bar, and ShowResultLook sets the picture for the outcome. The two
 * buttons call the match's AskRematch and GoHome. Side runs once for the player and once for the
 * rival, storing its labels in the matching fields.
 */
using Trundel.Content.Widgets;
using Trundel.Game.Online.Cup;
using Trundel.Platform.Rendering;
using Trundel.Platform.Scenes;
using Trundel.Platform.Ui;

namespace Trundel.Content.Scenes.Online;

/// <summary>The result window: "Victory" or "Defeat", both sides' points, goals and shots, the coins and season points, the rival's notices, rematch and home.</summary>
internal static class OnlineResultView
{
    private const float SideWidth = 170f;

    public static SceneObject Build(OnlineMatch match)
    {
        var sides = Ui.Row(20,
            Side(match, player: true),
            Ui.Label("Versus", TextStyles.Title with { Size = 30 }, out _, key: "Search.Vs").Sized(50, 60),
            Side(match, player: false)).Sized(410, 150);
        var coins = Ui.Group("ResultCoins",
            Ui.Icon(Icons.Coin, 34, "ResultCurrency").At(Place.TopLeft, 0, 2),
            Ui.Label("ResultCoinsText", TextStyles.Number with { Size = 28 }, out var coinsLabel, text: "").At(Place.TopLeft, 44, 0, 130, 38))
            .Sized(180, 38);
        var season = Ui.Group("ResultSeason",
            Ui.Label("ResultSeasonCaption", TextStyles.Small with { Fill = TextStyles.Muted }, out _, key: "OnlineResult.SeasonPoints").At(Place.TopLeft, 0, 6, 170, 26),
            Ui.Label("ResultSeasonText", TextStyles.Number with { Size = 24, Fill = TextStyles.Gold }, out var seasonLabel, text: "").At(Place.TopLeft, 180, 0, 200, 36))
            .Sized(390, 36);
        var wants = Ui.Label("RivalWantsRematch", TextStyles.Small with { Fill = TextStyles.Gold }, out _, key: "OnlineResult.RivalWants").Sized(400, 24);
        var left = Ui.Label("RivalLeftNotice", TextStyles.Small with { Fill = TextStyles.Muted }, out _, key: "OnlineResult.RivalLeft").Sized(400, 24);
        var funds = Ui.Label("NoFunds", TextStyles.Small with { Fill = Color.Hex("#FF7480") }, out var fundsLabel, text: "").Sized(400, 24);
        var buttons = Ui.Row(16,
            Ui.Button("Rematch", "OnlineResult.Rematch", ButtonTone.Violet, match.AskRematch, 190),
            Ui.Button("OnlineResultHome", "OnlineResult.Home", ButtonTone.Go, match.GoHome, 190));
        var progress = Progress.LevelBarView.Build();
        progress.Panel = Progress.PrizeCollectView.Build();
        progress.RankPrizes = Progress.ProgressTables.RankPrizes.Rows;
        // The level bar gets the button row to hold back while it runs, so the row has to be built
        // before this point.
        progress.WaitingButtons = [buttons];
        match.ShowProgress = progress.Animate;
        var window = Ui.Window("OnlineResult", "OnlineResult.Victory", Ui.Icon(Icons.Trophy, 84, "ResultIcon"), sides, coins, season, progress.Owner,
            wants.Hidden(), left.Hidden(), funds.Hidden(), buttons);
        match.ResultWindow = window;
        // The path follows the layout that Ui.Window produces, so a change there must be repeated
        // here. The match needs this label because the window is created with the victory title,
        // whatever the outcome.
        match.ResultTitle = window.Child("Panel/Title/Text")!.GetComponent<Label>();
        (match.ResultCoins, match.ResultSeason, match.NoFundsNotice) = (coinsLabel, seasonLabel, fundsLabel);
        (match.RivalWantsNotice, match.RivalLeftNotice) = (wants, left);
        // Looked up by the name given to Ui.Button above; renaming one without the other makes
        // this line throw while the scene is built.
        match.RematchButton = buttons.Child("Rematch")!.GetComponent<Button>();
        var icon = window.Child("Panel/ResultIcon")!.GetComponent<Image>()!;
        // Takes three outcomes: true shows the trophy, while false and null both show the ball.
        // Comparing with true is what sends null to the ball, as a nullable bool cannot be a
        // condition by itself.
        match.ShowResultLook = won =>
        {
            icon.Sprite = won == true ? Icons.Trophy : Icons.Ball;
            // With no result the bars do not run: they show the record as it stands.
            if (won is null) Progress.LevelBarView.ShowNow(progress, Platform.Core.Engine.Current.Services.Get<Game.Core.Save.PlayerRecord>().ExpDetails);
        };
        match.HomeButton = buttons.Child("OnlineResultHome")!.GetComponent<Button>();
        return window;
    }

    /// <summary>
    /// The flag picks the points label's name, its colour and the fields that are filled. The nick
    /// and shots labels carry the same names on both sides, so reach them through the match's
    /// fields and not by name.
    /// </summary>
    private static SceneObject Side(OnlineMatch match, bool player)
    {
        var nick = Ui.Label("Nick", TextStyles.Small with { Size = 18 }, out var nickLabel, text: "").Sized(SideWidth, 26);
        var points = Ui.Label(player ? "ResultScore" : "ResultRivalScore", TextStyles.Title with { Size = 44, Fill = player ? TextStyles.Gold : Color.White }, out var pointsLabel, text: "0").Sized(SideWidth, 56);
        var shots = Ui.Label("Shots", TextStyles.Small with { Fill = TextStyles.Muted }, out var shotsLabel, text: "").Sized(SideWidth, 24);
        var caption = Ui.Label("ShotsCaption", TextStyles.Small with { Fill = TextStyles.Muted }, out _, key: "OnlineResult.Goals").Sized(SideWidth, 22);
        if (player) (match.ResultPlayerNick, match.ResultPlayerPoints, match.ResultPlayerShots) = (nickLabel, pointsLabel, shotsLabel);
        else (match.ResultRivalNick, match.ResultRivalPoints, match.ResultRivalShots) = (nickLabel, pointsLabel, shotsLabel);
        // The four labels take 26 + 56 + 22 + 24 = 128, and three gaps of 2 make 134, which fits
        // the height of 150.
        return Ui.Column(2, nick, points, caption, shots).Sized(SideWidth, 150);
    }
}
