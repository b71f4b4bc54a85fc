/*
 * Mirrors the state of a WorldCupMatch onto the controls that MatchHud.Build has put into the
 * properties. OnStart fills in the teams, which stay fixed, and subscribes to the match; after
 * that Changed leads to Refresh and TurnStarted to ShowTurn. Refresh reads everything afresh from
 * the match and calls ShowOutcome when the outcome differs from the one last shown. OnFrame only
 * times the turn banner. Pausing is separate: TogglePause keeps its own flag and passes it to the
 * level run and the game clock.
 */
using Trundel.Content.Widgets;
using Trundel.Game.Gameplay;
using Trundel.Game.WorldCup;
using Trundel.Platform.Rendering;
using Trundel.Platform.Scenes;
using Trundel.Platform.Time;
using Trundel.Platform.Ui;
using Trundel.Platform.Ui.Tweening;
using Trundel.Game.Gameplay.Level;
using Trundel.Game.Core.Texts;

namespace Trundel.Content.Scenes.WorldCup;

/// <summary>Keeps the cup match's screens in step with the match: score, shots left, the turn, the end windows.</summary>
internal sealed class MatchHudView : Component
{
    /// <summary>The level in play.</summary>
    private LevelRun Run => field ??= LevelRun.Of(Services);


    private const float BannerSeconds = 1.3f;
    private static readonly Color spent = new(1f, 1f, 1f, 0.22f);

    /// <summary>
    /// The outcome last handled, so that repeated Changed events do not open an end window again.
    /// An outcome with no window is stored too, so a later loss counts as new.
    /// </summary>
    private MatchOutcome shownOutcome;
    /// <summary>
    /// Unscaled seconds until the banner hides; zero or less means nothing is being timed.
    /// </summary>
    private float bannerLeft;
    private bool paused;

    public WorldCupMatch Match { get; set; } = null!;

    public Label Score { get; set; } = null!;

    public Label Turn { get; set; } = null!;

    public Image PlayerFlag { get; set; } = null!;

    public Image RivalFlag { get; set; } = null!;

    public Label PlayerName { get; set; } = null!;

    public Label RivalName { get; set; } = null!;

    public Image[] PlayerShots { get; set; } = [];

    public Image[] RivalShots { get; set; } = [];

    public SceneObject Banner { get; set; } = null!;

    public Label BannerText { get; set; } = null!;

    public SceneObject ExtraShots { get; set; } = null!;

    public SceneObject PauseWindow { get; set; } = null!;

    public SceneObject WonWindow { get; set; } = null!;

    public SceneObject LostWindow { get; set; } = null!;

    public Label LostTitle { get; set; } = null!;

    public Label RetryPrice { get; set; } = null!;

    /// <summary>Opens the diamond shop over the match at its diamonds.</summary>
    public Action OpenDiamondShop { get; set; } = () => { };

    /// <summary>
    /// One entry per team per end window, filled by MatchHud; both windows are kept current, even
    /// while hidden.
    /// </summary>
    public List<(Image Flag, Label Name, Label Points, bool Player)> ResultSides { get; } = [];

    protected override void OnStart()
    {
        var (player, rival) = (Match.PlayerTeam, Match.RivalTeam);
        TeamBadge.Show(PlayerFlag, player.Key);
        TeamBadge.Show(RivalFlag, rival.Key);
        PlayerName.Text = CupText.Team(player.Key);
        RivalName.Text = CupText.Team(rival.Key);
        foreach (var (flag, name, _, isPlayer) in ResultSides)
        {
            TeamBadge.Show(flag, isPlayer ? player.Key : rival.Key);
            name.Text = CupText.Team(isPlayer ? player.Key : rival.Key);
        }
        Match.Changed += Refresh;
        Match.TurnStarted += ShowTurn;
        // Changes made before the subscription raised no call here, so the first state has to be
        // read by hand.
        Refresh();
    }

    /// <summary>
    /// Without this the match would keep the destroyed view reachable and go on calling it.
    /// </summary>
    protected override void OnDestroy()
    {
        Match.Changed -= Refresh;
        Match.TurnStarted -= ShowTurn;
    }

    private void Refresh()
    {
        Score.Text = $"{CupText.Number(Match.PlayerPoints)} - {CupText.Number(Match.RivalPoints)}";
        Turn.Text = Localization.Get(Match.IsComputerTurn ? "Match.RivalTurn" : "Match.YourTurn");
        Marks(PlayerShots, Match.PlayerShots);
        Marks(RivalShots, Match.RivalShots);
        // The ribbon goes as soon as the match ends, even if it ended during extra shots.
        ExtraShots.SetActive(Match.InExtraShots && !Match.IsEnded());
        foreach (var (_, _, points, isPlayer) in ResultSides) points.Text = CupText.Number(isPlayer ? Match.PlayerPoints : Match.RivalPoints);
        if (Match.Outcome != shownOutcome) ShowOutcome();
    }

    /// <summary>
    /// Lights the first marks and fades the rest: with 3 left, marks 0 to 2 are white and 3 and 4
    /// are faded. Zero fades the whole row.
    /// </summary>
    private static void Marks(Image[] marks, int left)
    {
        for (var i = 0; i < marks.Length; i++) marks[i].Color = i < left ? Color.White : spent;
    }

    /// <summary>
    /// Pops the banner from 0.6 of its size to full size and restarts the countdown, so a turn that
    /// starts while it is still up gets the full time again.
    /// </summary>
    private void ShowTurn(MatchSide side)
    {
        BannerText.Key = side == MatchSide.Player ? "Match.YourTurn" : "Match.RivalTurn";
        Banner.SetActive(true);
        Banner.Rect().Scale = System.Numerics.Vector2.One * 0.6f;
        Tweens.Scale(Banner.Rect(), System.Numerics.Vector2.One, 0.25f).SetEase(Ease.OutBack);
        bannerLeft = BannerSeconds;
    }

    protected override void OnFrame()
    {
        if (bannerLeft <= 0f) return;
        // Unscaled time keeps the countdown running during a pause, when the time scale is 0.
        bannerLeft -= GameTime.UnscaledDeltaTime;
        if (bannerLeft <= 0f) Banner.SetActive(false);
    }

    private void ShowOutcome()
    {
        // Stored before any window opens, so a Refresh set off from here on finds nothing new to
        // show.
        shownOutcome = Match.Outcome;
        Banner.SetActive(false);
        switch (Match.Outcome)
        {
            case MatchOutcome.Won:
                WonWindow.GetComponent<Popup>()!.Open();
                break;
            case MatchOutcome.Lost or MatchOutcome.Drawn:
                LostTitle.Key = Match.Outcome == MatchOutcome.Drawn ? WorldCupNames.DrawTitleKey : "Match.Lost";
                // The caption was built from a text key; it now joins the translated word with the
                // price, which no single key can give.
                RetryPrice.Key = null;
                RetryPrice.Text = Localization.Get("Match.Retry") + " " + CupText.Number(Match.RetryPrice);
                LostWindow.GetComponent<Popup>()!.Open();
                break;
        }
    }

    /// <summary>The paid retry; short of diamonds it opens the diamond shop and the retry window stays.</summary>
    public void Retry()
    {
        if (!Match.Retry()) OpenDiamondShop();
    }

    public void TogglePause()
    {
        // A finished match cannot be paused, but a pause already in force when it ends can still
        // be lifted; otherwise the clock would stay at 0.
        if (Match.IsEnded() && !paused) return;
        paused = !paused;
        Run.Paused = paused;
        // Resuming sets the scale to 1 rather than restoring an earlier value.
        GameTime.Scale = paused ? 0f : 1f;
        if (paused) PauseWindow.GetComponent<Popup>()!.Open();
        else PauseWindow.GetComponent<Popup>()!.Close();
    }
}
