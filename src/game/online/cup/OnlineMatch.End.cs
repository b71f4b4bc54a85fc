using System.Collections;
using Trundel.Game.Core.Loading;
using Trundel.Game.Core.Names;
using Trundel.Game.Core.Save;
using Trundel.Game.Core.Texts;
using Trundel.Game.Shell.Analytics;
using Trundel.Platform.Backend;
using Trundel.Platform.Core;
using Trundel.Platform.Routines;
using Trundel.Platform.Scenes;
using Trundel.Platform.Ui;
using Trundel.Protocol;

namespace Trundel.Game.Online.Cup;

public sealed partial class OnlineMatch
{
    public const string VictoryKey = "OnlineResult.Victory";
    public const string DefeatKey = "OnlineResult.Defeat";
    public const string ConnectionLostKey = "OnlineMatch.ConnectionLost";
    public const string NoFundsKey = "OnlineResult.NoFunds";

    /// <summary>A bot leaves this many seconds after the result, and up to as many more again.</summary>
    public const float BotLeavesAfter = 2f;
    public const float BotLeavesWithin = 4f;

    public SceneObject? ResultWindow { get; set; }

    public Label? ResultTitle { get; set; }

    public Label? ResultPlayerPoints { get; set; }

    public Label? ResultRivalPoints { get; set; }

    public Label? ResultPlayerNick { get; set; }

    public Label? ResultRivalNick { get; set; }

    /// <summary>Goals and shots of each side: "3 / 7".</summary>
    public Label? ResultPlayerShots { get; set; }

    public Label? ResultRivalShots { get; set; }

    /// <summary>The coins (or diamonds) of the result: the prize won, or the fee lost.</summary>
    public Label? ResultCoins { get; set; }

    /// <summary>The season points the server added, and the season's total.</summary>
    public Label? ResultSeason { get; set; }

    public Button? RematchButton { get; set; }

    /// <summary>Gives the window the look of its result: a win, a defeat, or none (null).</summary>
    public Action<bool?>? ShowResultLook { get; set; }

    public Button? HomeButton { get; set; }

    public SceneObject? RivalWantsNotice { get; set; }

    public SceneObject? RivalLeftNotice { get; set; }

    public Label? NoFundsNotice { get; set; }

    /// <summary>Runs the season bar and the level ring from the fractions before the result was added (and pays the ranks reached).</summary>
    public Action<float, float>? ShowProgress { get; set; }

    private (float Season, float Level) progressBefore;

    /// <summary>The result was a win; null before the end or when the match ended without a result.</summary>
    public bool? Won { get; private set; }

    private bool wantsRematch;
    private bool rivalWantsRematch;
    private bool rivalGone;
    private bool leaving;

    private void OnMatchEnded(FinalScore final)
    {
        if (ended) return;
        if (Session.MatchId is { } id && final.MatchId != id) return;
        Session.MatchId = final.MatchId;
        var side = Session.Side;
        var other = side == Side.Host ? Side.Guest : Side.Host;
        (PlayerPoints, RivalPoints) = (final.PointsOf(side), final.PointsOf(other));
        var won = final.Winner == side;
        Finish(won);
        Log.Info($"The match ended ({final.Ending}): {PlayerPoints} to {RivalPoints}, {(won ? "won" : "lost")}");
        Credit(won);
        AnalyticsEvents.OnlineMatchEnded(won, Session.IsBot, Session.Difficulty == BotDifficulty.Easy, Session.Difficulty == BotDifficulty.Hard);
        ShowResult(won);
        ReadSeasonPoints(final.MatchId);
        if (Session.IsBot) StartRoutine(BotLeaves());
    }

    private void Finish(bool? won)
    {
        ended = true;
        Won = won;
        Run.GameDone = true;
        Ball?.EndForGood();
        if (Ball is { } ball) ball.TouchEnabled = false;
        PausePanel?.SetActive(false);
        WaitingNotice?.SetActive(false);
        ExtraTimeBanner?.SetActive(false);
        Refresh();
    }

    /// <summary>The result's own part: experience and statistics, and the prize of a win, paid once a match.</summary>
    private void Credit(bool won)
    {
        var record = Record;
        progressBefore = (record.ExpDetails.PercentageSeasonExp(), record.ExpDetails.PercentageExpPlayer());
        Services.Get<PlayerStore>().Pay(() => MatchCredit.Apply(record, Session.Cup, won, PlayerPoints));
        Services.Find<Shell.TopBar.TopBarControl>()?.UpdateTopBar(true);
    }

    private void ShowResult(bool? won)
    {
        var row = Session.Row;
        if (ResultTitle is not null) ResultTitle.Key = won is null ? ConnectionLostKey : won.Value ? VictoryKey : DefeatKey;
        if (ResultPlayerPoints is not null) ResultPlayerPoints.Text = PlayerPoints.ToString("N0");
        if (ResultRivalPoints is not null) ResultRivalPoints.Text = RivalPoints.ToString("N0");
        if (ResultPlayerNick is not null) ResultPlayerNick.Text = Session.OwnNick;
        if (ResultRivalNick is not null) ResultRivalNick.Text = Session.RivalNick;
        if (ResultPlayerShots is not null) ResultPlayerShots.Text = $"{PlayerGoals} / {PlayerShots}";
        if (ResultRivalShots is not null) ResultRivalShots.Text = $"{RivalGoals} / {RivalShots}";
        if (ResultCoins is not null) ResultCoins.Text = won switch
        {
            true => "+" + row.CoinsReward.ToString("N0"),
            false => "-" + row.CoinsCost.ToString("N0"),
            null => "0",
        };
        if (ResultSeason is not null) ResultSeason.Text = "…";
        RivalWantsNotice?.SetActive(false);
        RivalLeftNotice?.SetActive(false);
        NoFundsNotice?.Owner.SetActive(false);
        if (RematchButton is not null) RematchButton.Interactable = won is not null && !Session.IsBot && !rivalGone;
        ShowResultLook?.Invoke(won);
        ResultWindow?.SetActive(true);
        if (won is not null) ShowProgress?.Invoke(progressBefore.Season, progressBefore.Level);
    }

    /// <summary>The season points come back from the server's record of this match, never from this client's count.</summary>
    private void ReadSeasonPoints(string matchId)
    {
        if (Services.Find<IBackend>() is not { IsSignedIn: true } backend) return;
        backend.WinMatch(new WinMatchRequest(matchId), answer =>
        {
            if (answer.Value is not { } reply)
            {
                Log.Info("The match's season points could not be read: " + answer.Report);
                if (ResultSeason.Exists()) ResultSeason!.Text = "";
                return;
            }
            SeasonScores.Of(Services).Take(reply.SeasonScore);
            Log.Info($"Season points: +{reply.PointsAdded}, {reply.SeasonScore} in all");
            if (ResultSeason.Exists()) ResultSeason!.Text = $"+{reply.PointsAdded:N0}  ({reply.SeasonScore:N0})";
        });
    }

    /// <summary>The match will not be played or its result will not come: the fee goes back and the window says why.</summary>
    private void EndWithoutResult()
    {
        if (ended) return;
        Finish(null);
        Session.GiveBackFee(Services.Get<PlayerStore>());
        Services.Find<Shell.TopBar.TopBarControl>()?.UpdateTopBar(true);
        rooms?.Disconnect();
        ShowResult(null);
    }

    /// <summary>
    /// The connection went. Before the match started nothing was played and the fee comes back;
    /// once it started the server goes on and records the match, so the fee stays paid until its
    /// record says how it ended.
    /// </summary>
    private void LoseConnection()
    {
        if (!ended && Session.MatchId is { } id && Session.FeePaid) KeepUnsettled(id);
        else if (!ended)
        {
            EndWithoutResult();
            return;
        }
        rivalGone = true;
        if (RematchButton is not null) RematchButton.Interactable = false;
        RivalWantsNotice?.SetActive(false);
    }

    private void KeepUnsettled(string matchId)
    {
        Finish(null);
        rooms?.Disconnect();
        if (!UnsettledMatches.Keep(Services.Get<PlayerStore>(), matchId, Session.Cup, PlayerPoints))
        {
            // Not written: the fee stays paid and the server's record stands; nothing is credited twice.
            Log.Warning($"The match {matchId} could not be kept to settle later");
        }
        ShowResult(null);
        if (ResultCoins is not null) ResultCoins.Text = "…";
        StartRoutine(SettleLater(matchId));
    }

    /// <summary>Asks the server for the match's record now, and again once it must have recorded it; the result window shows what came.</summary>
    private IEnumerator SettleLater(string matchId)
    {
        void Settled(string id, bool? won)
        {
            if (id != matchId || !ResultCoins.Exists()) return;
            ResultCoins!.Text = won switch
            {
                true => "+" + Session.Row.CoinsReward.ToString("N0"),
                false => "-" + Session.Row.CoinsCost.ToString("N0"),
                null => "0",
            };
        }
        UnsettledMatches.Settle(Services, Settled);
        yield return Wait.RealSeconds((float)UnsettledMatches.RecordedWithin.TotalSeconds + 1f);
        UnsettledMatches.Settle(Services, Settled);
    }

    private void OnConnectionLost(string reason)
    {
        Log.Info("The match lost its connection: " + reason);
        LoseConnection();
    }

    private void OnMatchAborted(MatchAbort abort)
    {
        Log.Info("The match was called off: " + abort.Reason);
        if (!started) EndWithoutResult();
    }

    /// <summary>The rival left: before the end the server's final score follows; after it, no rematch.</summary>
    private void OnPlayerLeft(Protocol.RoomPlayer player)
    {
        if (!ended) return;
        RivalHasLeft();
    }

    private void RivalHasLeft()
    {
        rivalGone = true;
        if (RematchButton is not null) RematchButton.Interactable = false;
        RivalWantsNotice?.SetActive(false);
        RivalLeftNotice?.SetActive(true);
    }

    private IEnumerator BotLeaves()
    {
        yield return Wait.Seconds(BotLeavesAfter + BotLeavesWithin * Engine.Current.Random.NextSingle());
        if (!rivalGone) RivalHasLeft();
    }

    /// <summary>The rematch button: with the fee at hand it asks the rival once; both asking starts the next match.</summary>
    public void AskRematch()
    {
        if (!ended || Won is null || Session.IsBot || rivalGone || wantsRematch || leaving) return;
        if (!Session.CanPay(Record))
        {
            if (NoFundsNotice is not null)
            {
                NoFundsNotice.Text = Localization.Get(NoFundsKey).Replace("XXX", Session.Row.CoinsCost.ToString("N0"), StringComparison.Ordinal);
                NoFundsNotice.Owner.SetActive(true);
            }
            return;
        }
        wantsRematch = true;
        if (RematchButton is not null) RematchButton.Interactable = false;
        rooms?.SendRematch();
        if (rivalWantsRematch) StartRematch();
    }

    private void OnRivalAskedRematch()
    {
        if (!ended || rivalGone) return;
        rivalWantsRematch = true;
        RivalWantsNotice?.SetActive(true);
        if (wantsRematch) StartRematch();
    }

    private void StartRematch()
    {
        if (leaving) return;
        Session.NextMatch();
        if (!Session.PayFee(Services.Get<PlayerStore>()))
        {
            GoHome();
            return;
        }
        leaving = true;
        if (HomeButton is not null) HomeButton.Interactable = false;
        Load(SceneNames.OnlineMatch);
    }

    /// <summary>The home button: leaves the room (the rival sees this player go) and goes back to Home.</summary>
    public void GoHome()
    {
        if (leaving) return;
        leaving = true;
        if (!ended) rooms?.SendLost();
        rooms?.Disconnect();
        Load(SceneNames.Home);
    }

    private void Load(string scene)
    {
        Platform.Time.GameTime.Scale = 1f;
        if (Services.Find<LevelLoader>() is { } loader) loader.LoadScene(scene, true);
        else Engine.Current.Scenes.LoadAsync(scene);
    }
}
