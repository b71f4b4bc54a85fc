using Trundel.Game.Core.Save;
using Trundel.Game.Core.Texts;
using Trundel.Game.Online.Login;
using Trundel.Game.WorldCup;
using Trundel.Platform.Backend;
using Trundel.Platform.Scenes;
using Trundel.Platform.Ui;

namespace Trundel.Game.Online.Cup;

/// <summary>
/// The player's side of the online home: the online team's flag, the nick, the season points
/// and a bar towards the next season gift, whose button opens once the bar is full.
/// </summary>
public sealed class OnlineTeamView : Component
{
    public const string PointsKey = "Word.Points";
    public const string UnknownPoints = "??";
    public const string WaitingNick = "Nick...";

    public Label? Nick { get; set; }

    public Label? Points { get; set; }

    /// <summary>The points beside the bar: "120 / 500".</summary>
    public Label? BarText { get; set; }

    public Image? Bar { get; set; }

    public SceneObject? GiftButton { get; set; }

    /// <summary>Shows the online team's flag; -1 when none is chosen yet.</summary>
    public Action<int>? ShowTeam { get; set; }

    /// <summary>Shows what a season gift gave, or, short of points, what each gift needs.</summary>
    public Action<CurrencyRewards?>? ShowGift { get; set; }

    private SeasonScores Scores => SeasonScores.Of(Services);

    protected override void OnEnable()
    {
        Scores.Changed += Refresh;
        Refresh();
        if (Services.Find<BackendLogin>() is { IsUserLogged: true } login) Scores.TakeFromLogin(login.LastStatistics);
        Scores.ReadBack(Services.Find<IBackend>());
        Scores.ReadGifts(Services.Find<IBackend>(), Services.Get<PlayerStore>(), Given);
    }

    protected override void OnDisable() => Scores.Changed -= Refresh;

    public void Refresh()
    {
        var team = Services.Find<CupSession>()?.Record?.OnlineTeam ?? CupRecord.NoTeam;
        ShowTeam?.Invoke(team);
        var login = Services.Find<BackendLogin>();
        if (Nick is not null) Nick.Text = login is { IsUserLogged: true } ? login.GetUserNick() : WaitingNick;
        var score = Scores.CurrentScore;
        var next = Scores.NextGiftPoints();
        var shown = score < 0 ? UnknownPoints : score.ToString("N0");
        if (Points is not null) Points.Text = Localization.Get(PointsKey) + "\n" + shown;
        if (BarText is not null) BarText.Text = next < 0 ? shown : shown + " / " + next.ToString("N0");
        if (Bar is not null) Bar.FillAmount = next <= 0 || score < 0 ? 0f : Math.Clamp((float)score / next, 0f, 1f);
        GiftButton?.SetActive(next >= 0);
    }

    /// <summary>The gift button: the next gift once its points are reached, else what the gifts need.</summary>
    public void PressGift() => Scores.TakeGift(Services.Get<PlayerStore>(), Services.Find<IBackend>(), Given);

    private void Given(CurrencyRewards? gift)
    {
        Services.Find<Shell.TopBar.TopBarControl>()?.UpdateTopBar(true);
        ShowGift?.Invoke(gift);
        Refresh();
    }
}
