/*
 * Puts together the online cup's home and the wiring between its parts, and returns it hidden as a
 * mode screen. The widgets come first, because the canvas takes them as children; the
 * OnlineCupHome component is added to that canvas afterwards and receives the cards, windows and
 * callbacks. Button handlers therefore reach the home through a variable that is filled late. The
 * search screen, the matchmaking and the home talk through delegates set here, and the gift window
 * is shared by the season gift and the notice that a rival left.
 */
using Trundel.Content.Widgets;
using Trundel.Game.Economy;
using Trundel.Game.Online.Cup;
using Trundel.Game.Shell.Home;
using Trundel.Platform.Rendering;
using Trundel.Platform.Scenes;
using Trundel.Platform.Ui;
using Trundel.Platform.Ui.Text;

namespace Trundel.Content.Scenes.Online;

/// <summary>
/// Builds the online cup's home for Home, hidden: the team view at the top, the four cup cards
/// under it, the opponent search, the season gift and the connection error windows.
/// </summary>
internal static class OnlineHomeBuilder
{
    public const int SortOrder = 28;
    /// <summary>
    /// Tied to cupTones, which Card indexes with cup - 1: cup 1 takes the first tone and cup 4 the
    /// last, so a fifth cup without a fifth tone would throw. The grid's size also allows for just
    /// two rows of two.
    /// </summary>
    public const int CupCount = 4;
    public const string ChangeTeamName = "OnlineChangeTeam";
    public const string ChangeTeamAcceptName = "OnlineChangeTeamAccept";
    private const float TeamTop = 186f;
    private const float LevelTop = 364f;

    /// <summary>The level strip is built this much wider than shown and drawn at <see cref="LevelScale"/>, to sit as wide as the team view.</summary>
    private const float LevelScale = 0.8f;
    private const float CardsTop = 468f;
    private const float CardWidth = 246f;
    private const float CardHeight = 228f;
    private const float CardGap = 10f;

    private static readonly ButtonTone[] cupTones = [ButtonTone.Red, ButtonTone.Sky, ButtonTone.Gold, ButtonTone.Violet];

    public static IModeScreen Build(SceneObject homeCanvas)
    {
        // Null until the component is added to the canvas below. The handlers go through Do or
        // read the variable themselves when pressed, so they find the finished home; calling one
        // during the build would hand on a null.
        OnlineCupHome? home = null;
        void Do(Action<OnlineCupHome> act) => act(home!);
        var team = OnlineTeamPanel.Build(() => Do(h => h.PickTeam()), out var teamView);
        // ToArray matters: the cards are used twice, for the grid and for home.Cards. A lazy
        // sequence would build a second set, and the home would then update cards that are not on
        // the screen.
        var cards = Enumerable.Range(1, CupCount).Select(cup => Card(cup, c => Do(h => h.StartSearch(c)))).ToArray();
        var grid = Ui.Grid(new System.Numerics.Vector2(CardWidth, CardHeight), 2, CardGap, [.. cards.Select(c => c.Owner)])
            .At(Place.Top, 0, CardsTop, 2 * CardWidth + CardGap, 2 * CardHeight + CardGap);
        var search = OnlineSearchView.Build(() => Do(h => h.CancelSearch()), out var searchScreen);
        var error = Ui.Window("OnlineError", "OnlineCup.ErrorTitle",
            Ui.Text("OnlineCup.ErrorText", name: "OnlineErrorText").Sized(400, 90),
            Ui.Button("OnlineErrorOk", "OnlineCup.Ok", ButtonTone.Go, () => Close(home!.ConnectionError), 220));
        // Keeping the team just closes the window, while accepting is handed whole to the home's
        // ChangeTeamAccepted.
        var changeTeam = Ui.Window(ChangeTeamName, "OnlineCup.ChangeTeamTitle",
            Ui.Text("OnlineCup.ChangeTeamText", name: "OnlineChangeTeamText").Sized(400, 110),
            Ui.Row(16,
                Ui.Button("OnlineChangeTeamNo", "OnlineCup.KeepTeam", ButtonTone.Sky, () => Close(home!.ChangeTeamQuestion), 190).GoesBack(),
                Ui.Button(ChangeTeamAcceptName, "OnlineCup.ChangeTeamPrice", ButtonTone.Go, () => Do(h => h.ChangeTeamAccepted()), 210, icon: Icons.Diamond)));
        // The OK button finds this window by its name under the canvas, as the variable cannot be
        // used inside its own initialiser. Rename both together: Close ignores a missing window,
        // so a mismatch would leave the button doing nothing without an error.
        var gift = Ui.Window("SeasonGift", "OnlineCup.GiftTitle",
            Ui.Icon(Icons.Gift, 96, "SeasonGiftIcon"),
            Ui.Label("SeasonGiftText", TextStyles.Body, out var giftText, text: "").Sized(400, 150),
            Ui.Button("SeasonGiftOk", "OnlineCup.Ok", ButtonTone.Go, () => Close(home!.Owner.Child("SeasonGift")), 220));
        teamView.ShowGift = reward =>
        {
            giftText.Text = OnlineTexts.GiftText(reward);
            gift.GetComponent<Popup>()!.Open();
        };
        // Built 504 / 0.8 = 630 wide and then scaled by 0.8, so it shows 504 wide, close to the
        // grid's 2 * 246 + 10 = 502.
        var level = Progress.LevelBarView.Build(width: 504f / LevelScale);
        level.Owner.At(Place.Top, 0, LevelTop).Rect().Scale = new System.Numerics.Vector2(LevelScale);
        var leaderboard = Ui.IconButton(LeaderboardView.OpenerName, Icons.Trophy, ButtonTone.Violet, () => Do(h => h.OpenLeaderboard()), 52f).At(Place.TopRight, -78, 118);
        // Pivoting on the right edge makes -78 the distance from the canvas's right side, which
        // leaves the corner to the free coins button adopted later.
        leaderboard.Rect().Pivot = new System.Numerics.Vector2(1f, 0f);
        var header = Ui.Group("OnlineHeader",
            Ui.BackButton(() => Do(h => h.Back()), "OnlineBack").At(Place.TopLeft, 16, 118),
            leaderboard,
            Ui.Ribbon("OnlineTitle", "OnlineCup.Title", ButtonTone.Violet, 250, 58).At(Place.Top, 0, 114))
            .Fill();
        var backdrop = Ui.Picture("Backdrop", Panels.Backdrop, Color.White, blocks: true).Fill();
        var canvas = Ui.Canvas(OnlineCupHome.ObjectName, SortOrder,
            backdrop, header, team.At(Place.Top, 0, TeamTop), level.Owner, grid, search.Hidden(), error.Hidden(), gift.Hidden(), changeTeam.Hidden());
        home = canvas.AddComponent<OnlineCupHome>();
        var rewards = Progress.FreeRewardsView.Build(canvas, out var freeCoins);
        Ui.Adopt(header, freeCoins.At(Place.TopRight, -16, 118));
        home.FreeRewards = rewards;
        var prizeCheck = canvas.AddComponent<Game.Online.Seasons.SeasonPrizeCheck>();
        prizeCheck.Panel = SeasonPrizeWindow.Build(canvas);
        home.PrizeCheck = prizeCheck;
        home.Leaderboard = LeaderboardView.Build().Owner;
        home.OpenFreeRewards = () => Progress.FreeRewardsView.Open(rewards);
        home.ShowLevel = exp => Progress.LevelBarView.ShowNow(level, exp);
        (home.Cards, home.TeamView, home.Search, home.ConnectionError, home.ChangeTeamQuestion) = (cards, teamView, searchScreen, error, changeTeam);
        // While a search runs, the pitch behind shows the player's footballer and the rival's beside him.
        searchScreen.ShowStage = on =>
        {
            // With on true these four go and the header stays; with on false they return.
            // ShowFigures is read at the moment of the call, so it may be set after the build, and
            // while it is null the figures are skipped.
            foreach (var part in new[] { backdrop, team, level.Owner, grid }) part.SetActive(!on);
            home.ShowFigures?.Invoke(on);
        };
        searchScreen.ShowRivalOutfit = look => home.DressRivalFigure?.Invoke(look);
        var matchmaking = canvas.AddComponent<OnlineMatchmaking>();
        matchmaking.Screen = searchScreen;
        matchmaking.Failed = home.SearchFailed;
        matchmaking.RivalLeft = () =>
        {
            // The search closes before the notice opens. The notice borrows the gift window, so
            // its text is set first, just as ShowGift writes its own text before opening.
            home.Search?.Close();
            giftText.Key = OnlineMatchmaking.RivalLeftKey;
            gift.GetComponent<Popup>()!.Open();
        };
        home.Matchmaking = matchmaking;
        // Opening demands a Popup on the window and throws without one, whereas Close lets a null
        // window or a missing Popup pass.
        home.OpenWindow = w => w.GetComponent<Popup>()!.Open();
        home.CloseWindow = Close;
        home.Menu = () => homeCanvas.GetComponentInChildren<MainMenuSelect>(includeInactive: true);
        home.ChooseTeam = chosen =>
        {
            // Without a cup screen among the services nothing opens and chosen is not called, so
            // the caller must not count on an answer.
            if (Platform.Core.Engine.Current.Services.Find<WorldCup.CupScreen>() is not { } cup) return;
            // A picked team hides the cup screen before its key is passed on; the second callback
            // brings the home back instead, with no key.
            cup.ShowTeamsForOnline(key =>
            {
                cup.Hide();
                chosen(key);
            }, () => home.Show());
        };
        canvas.SetActive(false);
        return home;

        static void Close(SceneObject? window) => window?.GetComponent<Popup>()?.Close();
    }

    /// <summary>A cup's card: its name on a ribbon, the cup, the fee and prize with their currency, the points and experience, and its play button.</summary>
    private static CupCard Card(int cup, Action<int> play)
    {
        var panel = Ui.Picture($"Cup{cup}Card", Panels.Window, Color.White, blocks: true).Sized(CardWidth, CardHeight);
        var ribbon = Ui.Ribbon("Name", SearchScreen.CupNameKey(cup), cupTones[cup - 1], CardWidth - 30, 44).At(Place.Top, 0, -10);
        var icon = Ui.Icon(Icons.Trophy, 54, "CupIcon").At(Place.Top, 0, 36);
        var fee = Amount("Fee", "OnlineCup.Fee", out var feeLabel, out var feeIcon).At(Place.Top, 0, 94);
        var prize = Amount("Prize", "OnlineCup.Prize", out var prizeLabel, out var prizeIcon).At(Place.Top, 0, 120);
        var gains = Ui.Label("Gains", TextStyles.Small with { Fill = TextStyles.Gold }, out var gainsLabel, text: "").At(Place.Top, 0, 146, CardWidth - 24, 22);
        var button = Ui.Button($"OnlineCup{cup}", "OnlineCup.Play", ButtonTone.Violet, () => play(cup), CardWidth - 56, 50, Icons.Play).At(Place.Bottom, 0, -8);
        var locked = Ui.Group("Unlock",
            Ui.Picture("Shade", Panels.Window, new Color(0.02f, 0.04f, 0.12f, 0.78f), blocks: true).Fill(),
            Ui.Icon(Icons.Lock, 56, "Lock").At(Place.Top, 0, 70),
            Ui.Label("UnlockText", TextStyles.Title with { Size = 22 }, out var unlockLabel, text: "").At(Place.Top, 0, 138, CardWidth - 24, 34))
            .Fill();
        // The order decides what lies on top: the lock group goes last so that its shade, which
        // blocks touches, covers the play button too. It is not hidden here; the card gets it as
        // UnlockPanel.
        Ui.Adopt(panel, icon, fee, prize, gains, button, ribbon, locked);
        var card = panel.AddComponent<CupCard>();
        card.Cup = cup;
        (card.Fee, card.Prize, card.UnlockText, card.UnlockPanel) = (feeLabel, prizeLabel, unlockLabel, locked);
        card.CupIcon = icon.GetComponent<Image>();
        // Both icons start as coins; the card holds them together with the two sprites, so fee and
        // prize can switch currency.
        card.CurrencyIcons = [feeIcon, prizeIcon];
        (card.CoinsSprite, card.DiamondsSprite) = (Icons.Coin, Icons.Diamond);
        card.Gains = gainsLabel;
        return card;
    }

    /// <summary>"Entry  (coin) 500": a caption, the currency and the amount on one line.</summary>
    private static SceneObject Amount(string name, string key, out Label amount, out Image currency)
    {
        var caption = Ui.Label("Caption", TextStyles.Small with { Align = TextAlign.Right, Fill = TextStyles.Muted }, out _, key: key).At(Place.TopLeft, 8, 0, 96, 26);
        var icon = Ui.Icon(Icons.Coin, 24, "Currency").At(Place.TopLeft, 112, 1);
        var number = Ui.Label("Amount", TextStyles.Number with { Size = 22, Align = TextAlign.Left }, out amount, text: "0").At(Place.TopLeft, 142, 0, 90, 26);
        currency = icon.GetComponent<Image>()!;
        return Ui.Group(name, caption, icon, number).Sized(CardWidth - 16, 26);
    }
}
