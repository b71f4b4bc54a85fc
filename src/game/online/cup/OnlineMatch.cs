using Trundel.Game.Core.Save;
using Trundel.Game.Gameplay;
using Trundel.Game.Gameplay.Level;
using Trundel.Game.Shell.Home;
using Trundel.Platform.Core;
using Trundel.Platform.Rooms;
using Trundel.Platform.Scenes;
using Trundel.Platform.Time;
using Trundel.Platform.Ui;
using Trundel.Protocol;

namespace Trundel.Game.Online.Cup;

/// <summary>
/// An online cup match in its scene. Both players shoot at the same time, each at its own goal:
/// a score here is sent to the rival, the rival's arrive as its points, and the rival has no ball
/// on this pitch. The server runs the match: it starts the clock once both scenes are loaded,
/// adds time on a tie, stands it during pauses, and ends the match with one final score that
/// decides the result here. This client's clock only shows the time; when it has run out and no
/// final score comes within a bounded wait, the match ends as a lost connection.
/// </summary>
public sealed partial class OnlineMatch : Component, IMatchTurns
{
    public const int HighestMultiplier = RoomLimits.HighestMultiplier;
    public const string FailKey = "OnlineMatch.Fail";

    private LevelRun Run => field ??= LevelRun.Of(Services);

    private OnlineSession Session => OnlineSession.Of(Services);

    private PlayerRecord Record => Services.Get<PlayerRecord>();

    private IRoomService? rooms;

    /// <summary>The match's ball: its spots follow the scores, its touches are off until play.</summary>
    public Shoot? Ball { get; set; }

    public Label? PlayerScore { get; set; }

    public Label? RivalScore { get; set; }

    public Label? PlayerNick { get; set; }

    public Label? RivalNick { get; set; }

    public Label? Clock { get; set; }

    public Label? Multiplier { get; set; }

    public Label? RivalMultiplier { get; set; }

    public Label? PlayerComment { get; set; }

    public Label? RivalComment { get; set; }

    public Label? Countdown { get; set; }

    public SceneObject? ExtraTimeBanner { get; set; }

    public SceneObject? WaitingNotice { get; set; }

    /// <summary>Dresses the rival's figure beside the score board from its checked look.</summary>
    public Action<Core.Look.CustomizationPackage>? DressRival { get; set; }

    /// <summary>Puts a phase on the pitch: its board, rings, wall, keeper and scoring posts.</summary>
    public Action<OnlinePhase>? ShowPhase { get; set; }

    public int PlayerPoints { get; private set; }

    public int RivalPoints { get; private set; }

    public int PlayerShots { get; private set; }

    public int RivalShots { get; private set; }

    public int PlayerGoals { get; private set; }

    public int RivalGoals { get; private set; }

    /// <summary>This player's score multiplier, 1 to 4: raised by each scoring shot, back to 1 on a miss.</summary>
    public int OwnMultiplier { get; private set; } = 1;

    public int RivalMultiplierValue { get; private set; } = 1;

    public int Phase { get; private set; }

    public int SpotIndex { get; private set; }

    /// <summary>Play is on: the countdown said "SHOOT!" and nothing holds the match.</summary>
    public bool Playing => started && !ended && !Paused;

    /// <summary>The final score came, or the match ended without one.</summary>
    public bool IsEnded() => ended;

    public bool IsComputerTurn => false;

    /// <summary>The server's match: both scenes are loaded and it has started.</summary>
    public bool Started => started;

    /// <summary>Seconds of play left as this client counts them.</summary>
    public double SecondsLeft { get; private set; }

    private bool started;
    private bool ended;
    private bool firstTurn = true;
    private bool scoredThisShot;
    private bool nextPhase;
    private int lastTotal;
    private double outOfTime;
    private IReadOnlyList<OnlinePhase> phases = [];

    protected override void OnCreate()
    {
        Run.GameDone = false;
        Run.TotalGoals = 0;
        Run.Multiplier = 1f;
        Services.Get<HomeState>().LastModePlayedWasOnline = true;
        phases = OnlinePhases.Of(Session.Cup) is { Count: > 0 } list ? list : OnlinePhases.Of(RoomLimits.LowestCup);
        if (Ball is { } ball)
        {
            ball.WorldCupTurns = this;
            ball.MatchSpot = NextSpot;
            ball.TouchEnabled = false;
        }
    }

    private GoalJudge? judge;

    protected override void OnEnable()
    {
        judge = Services.Find<GoalJudge>();
        judge?.ShotJudged += OnFinishShoot;
        Ball?.TurnPrepared += OnTurnPrepared;
        rooms = Services.Find<IRoomService>();
        if (rooms is null) return;
        rooms.MatchStarted += OnMatchStarted;
        rooms.RivalScored += OnRivalScored;
        rooms.RivalMissed += OnRivalMissed;
        rooms.ExtraTime += OnExtraTime;
        rooms.ClockChanged += OnClockChanged;
        rooms.MatchEnded += OnMatchEnded;
        rooms.MatchAborted += OnMatchAborted;
        rooms.ConnectionLost += OnConnectionLost;
        rooms.RivalPaused += OnRivalPaused;
        rooms.RivalReconnected += OnRivalReconnected;
        rooms.RivalAskedRematch += OnRivalAskedRematch;
        rooms.PlayerLeft += OnPlayerLeft;
        rooms.RivalTouchBegan += OnRivalTouchBegan;
        rooms.RivalTouchMoved += OnRivalTouchMoved;
    }

    protected override void OnDisable()
    {
        judge?.ShotJudged -= OnFinishShoot;
        Ball?.TurnPrepared -= OnTurnPrepared;
        if (rooms is null) return;
        rooms.MatchStarted -= OnMatchStarted;
        rooms.RivalScored -= OnRivalScored;
        rooms.RivalMissed -= OnRivalMissed;
        rooms.ExtraTime -= OnExtraTime;
        rooms.ClockChanged -= OnClockChanged;
        rooms.MatchEnded -= OnMatchEnded;
        rooms.MatchAborted -= OnMatchAborted;
        rooms.ConnectionLost -= OnConnectionLost;
        rooms.RivalPaused -= OnRivalPaused;
        rooms.RivalReconnected -= OnRivalReconnected;
        rooms.RivalAskedRematch -= OnRivalAskedRematch;
        rooms.PlayerLeft -= OnPlayerLeft;
        rooms.RivalTouchBegan -= OnRivalTouchBegan;
        rooms.RivalTouchMoved -= OnRivalTouchMoved;
    }

    protected override void OnStart()
    {
        if (PlayerNick is not null) PlayerNick.Text = Session.OwnNick;
        if (RivalNick is not null) RivalNick.Text = Session.RivalNick;
        DressRival?.Invoke(Session.RivalLook);
        Services.Find<GoalKeeperLevel>()?.SetLevel(1);
        ShowPhase?.Invoke(CurrentPhase);
        WaitingNotice?.SetActive(true);
        ExtraTimeBanner?.SetActive(false);
        Refresh();
        if (rooms is null || rooms.State != RoomConnectionState.InRoom)
        {
            Log.Info("The online match has no room to play in");
            EndWithoutResult();
            return;
        }
        rooms.SendLoadedScene();
        StartRoutine(WaitForStart());
        StartRoutine(RelayTouches());
    }

    public OnlinePhase CurrentPhase => phases.Count == 0 ? new OnlinePhase(false, false, false, false, true, false) : phases[Phase % phases.Count];

    /// <summary>The spot of the next ball: the match's spots in order, one more after each score.</summary>
    private System.Numerics.Vector2 NextSpot()
    {
        var spots = Session.Spots;
        if (spots.Count == 0) return new System.Numerics.Vector2(0f, -22f);
        var spot = spots[SpotIndex % spots.Count];
        return new System.Numerics.Vector2(spot.X, spot.Y);
    }

    protected override void OnFrame()
    {
        PauseFrame();
        if (!started || ended || Paused) return;
        var step = GameTime.UnscaledDeltaTime;
        SecondsLeft = Math.Max(0, SecondsLeft - step);
        if (Clock is not null) Clock.Text = ((int)Math.Ceiling(SecondsLeft)).ToString();
        if (SecondsLeft > 0) return;
        // The server decides the end; out of time here, a level score waits for its extra time,
        // and no final score at all within the wait is a lost connection.
        if (PlayerPoints != RivalPoints && Ball is { } ball) ball.TouchEnabled = false;
        outOfTime += step;
        if (outOfTime >= MatchTimes.FinalScoreWait.TotalSeconds + (PlayerPoints == RivalPoints ? MatchTimes.ExtraTime.TotalSeconds : 0))
        {
            Log.Info("No final score came from the server");
            LoseConnection();
        }
    }
}
