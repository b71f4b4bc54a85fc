using System.Collections;
using Trundel.Game.Core.Names;
using Trundel.Game.Gameplay;
using Trundel.Game.Shell.Ads;
using Trundel.Game.Shell.Analytics;
using Trundel.Game.Shell.Home;
using Trundel.Game.Shell.TopBar;
using Trundel.Platform.Analytics;
using Trundel.Platform.Core;
using Trundel.Platform.Routines;
using Trundel.Platform.Scenes;
using Trundel.Platform.Storage;
using Trundel.Game.Gameplay.Rival;
using Trundel.Game.Gameplay.Level;
using Trundel.Game.Core.Save;
using Trundel.Game.Core.Loading;

namespace Trundel.Game.WorldCup;

/// <summary>
/// One match of the cup in its scene: the player and the computer shoot in turn at the same goal,
/// the player first in each pair; the keeper's level follows the defending team, the kicker wears
/// the kit of the side on the ball, every turn is kept in the resume record, and the match ends in
/// a win, a paid retry, or, in a knock-out round, extra pairs of shots until the points differ.
/// </summary>
public sealed class WorldCupMatch : Component, IMatchTurns
{
    /// <summary>The level in play.</summary>
    private LevelRun Run => field ??= LevelRun.Of(Services);

    public const float ComputerKickDelay = 0.5f;

    /// <summary>The rival's points a match left from the pause window counts for, so that it is lost.</summary>
    public const int AbandonedRivalPoints = 300;

    private PlayerRecord Record => Services.Get<PlayerRecord>();

    private int lastScore;
    private bool leaving;

    public int PlayerShots { get; private set; }

    public int RivalShots { get; private set; }

    public int PlayerPoints { get; private set; }

    public int RivalPoints { get; private set; }

    public MatchSide Turn { get; private set; } = MatchSide.Computer;

    public MatchOutcome Outcome { get; private set; }

    /// <summary>A knock-out draw is being played off, one pair of shots at a time.</summary>
    public bool InExtraShots { get; private set; }

    /// <summary>The diamonds a retry costs, set when the retry panel opens.</summary>
    public int RetryPrice { get; private set; }

    public string Stage { get; private set; } = "";

    /// <summary>The computer's ball: the match ball's rival shot.</summary>
    public ShootBall? RivalBall { get; set; }

    /// <summary>The fireball button, shown on the player's turns while they have fireballs.</summary>
    public SceneObject? FireballControl { get; set; }

    /// <summary>Puts a kit on the one kicker of the scene.</summary>
    public Action<Kit>? Dress { get; set; }

    /// <summary>Raised whenever a count, the score, the turn or the outcome changes.</summary>
    public event Action? Changed;

    /// <summary>Raised as the turn passes to a side.</summary>
    public event Action<MatchSide>? TurnStarted;

    private CupSession Session => Services.Get<CupSession>();

    public TeamDefinition PlayerTeam => Session.Team(Session.Record.PlayerTeam);

    public TeamDefinition RivalTeam => Session.Team(Session.Rival);

    public bool IsComputerTurn => Turn == MatchSide.Computer;

    private LevelLoader? Loader => Services.Find<LevelLoader>();
    private AdsManager? Ads => Services.Find<AdsManager>();

    private TopBarControl? TopBar => Services.Find<TopBarControl>();

    public bool IsEnded() => Outcome != MatchOutcome.Playing;

    protected override void OnCreate()
    {
        Preferences.SetInt(PreferenceKeys.CupFeePaid, 0);
        Session.GameOpen = true;
        Services.Get<HomeState>().LastModePlayedWasWorldCup = true;
        Run.PlayingWorldCup = true;
        Run.GameDone = false;
        Run.TotalGoals = 0;
        if (!TryResume())
        {
            PlayerShots = Session.Shots;
            // The computer's extra shot is spent by the first turn end as the scene starts.
            RivalShots = Session.Shots + 1;
            Turn = MatchSide.Computer;
        }
        if (RivalBall is not null)
        {
            RivalBall.IsShot = true;
            RivalBall.Restarting = true;
            RivalBall.AiDifficulty = RivalTeam.Strength;
            RivalBall.IsFinal = Session.Record.Round == CupRound.Final;
        }
    }

    /// <summary>
    /// Picks up the stored score of this very match after the game was closed during it; a record
    /// left by another match is dropped. The side that was not about to shoot gets one shot more,
    /// which the first turn end spends, so the side on the ball when it was written shoots next.
    /// </summary>
    private bool TryResume()
    {
        if (!CupSession.HasStoredResume) return false;
        Session.LoadResume();
        var resume = Session.Resume;
        if (resume.Match != Session.MatchIdentity())
        {
            Log.Info($"Dropped the resume record of another match ({resume.Match})");
            CupSession.DeleteResume();
            Session.Resume = new MatchResumeRecord();
            return false;
        }
        (PlayerPoints, RivalPoints) = (resume.PlayerPoints, resume.RivalPoints);
        (PlayerShots, RivalShots) = (resume.PlayerShots, resume.RivalShots);
        Session.Rival = resume.Rival;
        Session.AfterMatch = true;
        Session.Shots = CupFlow.ShotsFor(Session.Record.Round);
        if (PlayerShots < RivalShots)
        {
            PlayerShots += 1;
            Turn = MatchSide.Player;
        }
        else
        {
            RivalShots += 1;
            Turn = MatchSide.Computer;
        }
        return true;
    }

    protected override void OnEnable() => GoalDetermine.EventFinishShoot += OnFinishShoot;

    protected override void OnDisable() => GoalDetermine.EventFinishShoot -= OnFinishShoot;

    /// <summary>A goal's points go to the side that shot it.</summary>
    private void OnFinishShoot(bool isGoal, Area area)
    {
        var gained = Run.TotalGoals - lastScore;
        lastScore = Run.TotalGoals;
        if (gained <= 0 || IsEnded()) return;
        if (Turn == MatchSide.Player) PlayerPoints += gained;
        else RivalPoints += gained;
        Changed?.Invoke();
    }

    /// <summary>Counts the shot just taken and hands the ball to the other side.</summary>
    public void EndTurn()
    {
        if (IsEnded()) return;
        if (Turn == MatchSide.Computer)
        {
            RivalShots -= 1;
            Turn = MatchSide.Player;
            Services.Find<GoalKeeperLevel>()?.SetLevel(2 * RivalTeam.Strength);
            if (PlayerShots <= 0) EndMatch();
            else StartPlayerTurn();
        }
        else
        {
            PlayerShots -= 1;
            Turn = MatchSide.Computer;
            Services.Find<GoalKeeperLevel>()?.SetLevel(2 * PlayerTeam.Strength);
            if (RivalShots <= 0) EndMatch();
            else StartComputerTurn();
        }
        KeepResume();
        Changed?.Invoke();
    }

    private void StartPlayerTurn()
    {
        var fireballs = Record.SuperShots > 0;
        FireballControl?.SetActive(fireballs);
        Dress?.Invoke(PlayerKit());
        TurnStarted?.Invoke(MatchSide.Player);
    }

    private void StartComputerTurn()
    {
        FireballControl?.SetActive(false);
        Dress?.Invoke(RivalTeam.Kit);
        StartRoutine(ShootComputer());
        TurnStarted?.Invoke(MatchSide.Computer);
    }

    /// <summary>The national team's kit, or the premium kit the player has chosen.</summary>
    public Kit PlayerKit()
    {
        var kits = Session.PremiumKits;
        return kits.SelectedSlot > 0 && kits.Kit(kits.SelectedSlot) is { } premium ? premium with { Boots = PlayerTeam.Kit.Boots } : PlayerTeam.Kit;
    }

    private IEnumerator ShootComputer()
    {
        yield return Wait.Seconds(ComputerKickDelay);
        if (!IsEnded() && Turn == MatchSide.Computer) RivalBall?.Arm();
    }

    private void KeepResume()
    {
        var resume = Session.Resume;
        (resume.PlayerPoints, resume.RivalPoints, resume.PlayerShots, resume.RivalShots) = (PlayerPoints, RivalPoints, PlayerShots, RivalShots);
        resume.Rival = Session.Rival;
        resume.Match = Session.MatchIdentity();
        Session.SaveResume();
    }

    /// <summary>Decides the match once the next shooter has no shots left.</summary>
    private void EndMatch()
    {
        if (PlayerPoints > RivalPoints)
        {
            Outcome = MatchOutcome.Won;
            return;
        }
        if (PlayerPoints == RivalPoints && Session.Record.Round != CupRound.Groups)
        {
            // The last shot was the computer's, so the player opens the extra pair.
            InExtraShots = true;
            (PlayerShots, RivalShots) = (1, 1);
            Turn = MatchSide.Player;
            Dress?.Invoke(PlayerKit());
            TurnStarted?.Invoke(MatchSide.Player);
            return;
        }
        if (RetryPrices.For(Session.Record.Round) is { } price) (RetryPrice, Stage) = price;
        Outcome = PlayerPoints < RivalPoints ? MatchOutcome.Lost : MatchOutcome.Drawn;
        Session.Resume.LeftAfterLosing = true;
    }

    /// <summary>Takes the score to the cup screen, which records it as Home opens.</summary>
    public void Continue()
    {
        if (!IsEnded() || leaving) return;
        leaving = true;
        (Session.PlayerPoints, Session.RivalPoints) = (PlayerPoints, RivalPoints);
        // The result reaches the cup record before the resume record goes and the ad shows, so
        // that quitting during the ad cannot erase it.
        CupFlow.RecordPlayedMatch();
        CupSession.DeleteResume();
        if (Ads is { } ads) ads.ShowInterstitial(() => Load(SceneNames.Home));
        else Load(SceneNames.Home);
    }

    /// <summary>
    /// Plays the same match again for the round's price in diamonds; returns false, taking nothing,
    /// when the player has too few. A second press while the match reloads does nothing.
    /// </summary>
    public bool Retry()
    {
        if (Outcome is not (MatchOutcome.Lost or MatchOutcome.Drawn) || leaving) return leaving;
        var saver = Record;
        if (saver.Diamonds < RetryPrice) return false;
        // The price and the end of the lost match's record go to disk in one step, so that a
        // program killed next neither charges twice nor plays the retry for nothing.
        if (!Engine.Current.Services.Get<PlayerStore>().Pay(() =>
        {
            saver.Diamonds -= RetryPrice;
            CupSession.DeleteResume();
        })) return false;
        leaving = true;
        TopBar?.UpdateTopBar(true);
        AnalyticsEvents.WorldCupRetried(Stage, RetryPrice);
        Load(SceneNames.WorldCupMatch);
        return true;
    }

    /// <summary>Leaving from the pause window loses the match.</summary>
    public void Abandon()
    {
        if (leaving) return;
        leaving = true;
        (Session.PlayerPoints, Session.RivalPoints) = (0, AbandonedRivalPoints);
        CupFlow.RecordPlayedMatch();
        CupSession.DeleteResume();
        Load(SceneNames.Home);
    }

    private void Load(string scene)
    {
        Platform.Time.GameTime.Scale = 1f;
        if (Loader is { } loader) loader.LoadScene(scene, true);
        else Engine.Current.Scenes.LoadAsync(scene);
    }
}
