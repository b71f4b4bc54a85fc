/*
 * Drives one search at a time through callbacks from the room service, a frame routine for the
 * countdown and the shared OnlineSession, which the match scene reads afterwards. Begin resets the
 * session, then connects and joins; the side given by the server decides which handshake handler
 * may act, and all three handlers meet in Found. Found fills the session and starts StartMatch,
 * which pays and loads. Two flags and a counter hold the state: searching until the fee is paid,
 * loading from then on, and searchNumber to make answers from an earlier search harmless.
 */
using System.Collections;
using Trundel.Game.Core.Loading;
using Trundel.Game.Core.Names;
using Trundel.Game.Core.Save;
using Trundel.Game.Online.Login;
using Trundel.Game.WorldCup;
using Trundel.Platform.Core;
using Trundel.Platform.Rooms;
using Trundel.Platform.Routines;
using Trundel.Platform.Scenes;
using Trundel.Protocol;

namespace Trundel.Game.Online.Cup;

/// <summary>
/// A search on the online home: enter the lobby, publish the look, join or create the cup's room,
/// run the handshake as host or guest (or take the server's bot), show the rival, count the 3 s
/// start and then pay the fee and load the match. A cancel, a rival who leaves or a lost
/// connection before the load ends the search with nothing charged.
/// </summary>
public sealed class OnlineMatchmaking : Component, IOnlineSearch
{
    public const float StartSeconds = 3f;
    public const string RivalLeftKey = "Search.RivalLeft";

    public SearchScreen? Screen { get; set; }

    /// <summary>The search failed (no lobby, a refused room): the home shows its error window.</summary>
    public Action? Failed { get; set; }

    /// <summary>The rival left before the match: the home says so; nothing was charged.</summary>
    public Action? RivalLeft { get; set; }

    private IRoomService? rooms;
    private Routine? starting;
    private bool searching;
    /// <summary>
    /// Set once the fee is paid and not cleared in this class; from then on Cancel, a leaving rival
    /// and a lost connection are ignored here, so none of them can undo a paid match.
    /// </summary>
    private bool loading;
    /// <summary>
    /// Raised by both Begin and Cancel. A callback keeps the number it started with, so if search 1
    /// is cancelled (2) and a new one begun (3), a late answer for 1 no longer matches.
    /// </summary>
    private int searchNumber;

    public bool IsSearching => searching || loading;

    private OnlineSession Session => OnlineSession.Of(Services);

    protected override void OnEnable()
    {
        rooms = Services.Find<IRoomService>();
        if (rooms is null) return;
        rooms.GuestJoined += OnGuestJoined;
        rooms.HostAccepted += OnHostAccepted;
        rooms.BotJoined += OnBotJoined;
        rooms.PlayerLeft += OnPlayerLeft;
        rooms.MatchAborted += OnAborted;
        rooms.ConnectionLost += OnConnectionLost;
    }

    protected override void OnDisable()
    {
        // The service found in OnEnable is kept in the field so that the handlers come off the
        // same instance they were added to.
        if (rooms is null) return;
        rooms.GuestJoined -= OnGuestJoined;
        rooms.HostAccepted -= OnHostAccepted;
        rooms.BotJoined -= OnBotJoined;
        rooms.PlayerLeft -= OnPlayerLeft;
        rooms.MatchAborted -= OnAborted;
        rooms.ConnectionLost -= OnConnectionLost;
    }

    public void Begin(int cup)
    {
        // A second press during a search or load is ignored silently, while a missing room service
        // is reported as a failure.
        if (IsSearching || rooms is null)
        {
            if (rooms is null) Failed?.Invoke();
            return;
        }
        searching = true;
        var number = ++searchNumber;
        Session.Start(cup);
        rooms.Connect(answer =>
        {
            if (!IsCurrent(number)) return;
            if (answer.Value is null)
            {
                Log.Info("The lobby could not be entered: " + answer.Error);
                Fail();
                return;
            }
            // The look is published before joining, because the other client's Found reads it from
            // this member's properties as soon as the handshake reaches it.
            rooms.SetPlayerProperties(LookMessages.ToProperties(Own.ToPackage()));
            rooms.JoinOrCreateRoom(new RoomJoinRequest(cup, Record.ExpDetails.GetLevelPlayer(), OnlineTeam()), joined => OnJoined(number, joined));
        });
    }

    public void Cancel()
    {
        // Past payment there is nothing to cancel: the scene is already loading.
        if (loading) return;
        searchNumber++;
        StopRoutine(starting);
        starting = null;
        if (searching) rooms?.Disconnect();
        searching = false;
    }

    private bool IsCurrent(int number) => searching && number == searchNumber;

    private PlayerRecord Record => Services.Get<PlayerRecord>();

    private Core.Look.CustomizationData Own => Record.PlayerCustomization;

    private void OnJoined(int number, RoomAnswer<RoomState> answer)
    {
        if (!IsCurrent(number)) return;
        if (answer.Value is not { } room)
        {
            Log.Info("No room could be joined or created: " + answer.Error);
            Fail();
            return;
        }
        // Must be set before any handshake message is handled, since the handlers compare it;
        // Session.Start had left it at Host. Only the guest speaks first, and a host waits for a
        // guest or a bot.
        Session.Side = room.YourSide;
        Log.Info($"In room {room.RoomId} of cup {room.Cup} as the {room.YourSide}");
        if (room.YourSide == Side.Guest) rooms!.SendJoinedRoom(OwnDescription());
    }

    /// <summary>The host hears the guest's description and answers with its own and the match's spots.</summary>
    private void OnGuestJoined(PlayerDescription guest)
    {
        // RivalFound turns true in ShowRival, so a repeated or late arrival cannot replace the
        // rival or start a second countdown.
        if (!searching || Session.Side != Side.Host || Screen is { RivalFound: true }) return;
        var spots = BallSpot.DrawMatch(Engine.Current.Random);
        // The host draws the spots and sends the same list it keeps, so both players shoot from
        // the same places.
        rooms!.SendHostAccepted(new HostAcceptance(OwnDescription(), spots));
        Found(guest, spots, bot: false);
    }

    private void OnHostAccepted(HostAcceptance host)
    {
        if (!searching || Session.Side != Side.Guest || Screen is { RivalFound: true }) return;
        Found(host.Host, [.. host.Spots.Select(s => s.Clamped())], bot: false);
    }

    private void OnBotJoined(BotArrival bot)
    {
        if (!searching || Session.Side != Side.Host || Screen is { RivalFound: true }) return;
        Session.Difficulty = bot.Difficulty;
        Found(bot.Bot, [.. bot.Spots.Select(s => s.Clamped())], bot: true);
    }

    /// <summary>The rival is known: its nick as plain text and its look through the locker room's checks, then the 3 s start.</summary>
    private void Found(PlayerDescription rival, IReadOnlyList<BallSpot> spots, bool bot)
    {
        var checkedRival = rival.Clamped(BackendLogin.GetRandomGuestNick());
        var session = Session;
        session.IsBot = bot;
        session.RivalNick = SearchScreen.Cap(checkedRival.PlayerNick);
        // A human rival's published properties win over the look in its handshake message, which
        // is the fallback; a bot has only the message.
        var published = bot ? null : rooms!.Rival is { } member ? LookMessages.FromProperties(member.Properties) : null;
        session.RivalLook = LookMessages.FromMessage(published ?? checkedRival.Customization);
        // A list of any other length than SpotsPerMatch is dropped whole and a new one drawn here.
        session.Spots = spots.Count == RoomLimits.SpotsPerMatch ? spots : BallSpot.DrawMatch(Engine.Current.Random);
        session.OwnNick = SearchScreen.Cap(OwnDescription().PlayerNick);
        Log.Info($"Rival found: {session.RivalNick}{(bot ? " (a bot)" : "")}");
        Screen?.ShowRival(session.RivalNick, session.RivalLook);
        starting = StartRoutine(StartMatch(searchNumber));
    }

    private IEnumerator StartMatch(int number)
    {
        var left = StartSeconds;
        while (left > 0f)
        {
            // Rounded up, so 3.0 and 2.98 both show 3, and 0.4 still shows 1; zero is shown only
            // after the loop.
            Screen?.ShowStartCount((int)MathF.Ceiling(left));
            yield return null;
            left -= Platform.Time.GameTime.UnscaledDeltaTime;
            // Checked after each frame's wait, so a search that ended meanwhile stops before the
            // fee is touched.
            if (!IsCurrent(number)) yield break;
        }
        Screen?.ShowStartCount(0);
        // False when the balance is short or the payment could not be written; nothing is taken
        // then, and the search ends as failed.
        if (!Session.PayFee(Services.Get<PlayerStore>()))
        {
            Cancel();
            Fail();
            yield break;
        }
        (searching, loading) = (false, true);
        // Runs after the payment, so the bar is refreshed with the reduced balance.
        Services.Find<Shell.TopBar.TopBarControl>()?.UpdateTopBar(true);
        if (Services.Find<LevelLoader>() is { } loader) loader.LoadScene(SceneNames.OnlineMatch, true);
        else Engine.Current.Scenes.LoadAsync(SceneNames.OnlineMatch);
    }

    private void OnPlayerLeft(RoomPlayer player) => AbortBeforeMatch("the rival left");

    private void OnAborted(MatchAbort abort) => AbortBeforeMatch(abort.Reason);

    private void OnConnectionLost(string reason)
    {
        if (loading || !searching) return;
        Log.Info("The search lost its connection: " + reason);
        Cancel();
        Fail();
    }

    /// <summary>A rival who goes before the match scene: the search ends, and nothing was charged.</summary>
    private void AbortBeforeMatch(string reason)
    {
        // Before a rival is shown there is no match to call off, so the search goes on waiting in
        // the room.
        if (loading || !searching || Screen is not { RivalFound: true }) return;
        Log.Info("The match will not start: " + reason);
        Cancel();
        RivalLeft?.Invoke();
    }

    private void Fail()
    {
        // Cleared before the disconnect and the callback, so pending answers fail IsCurrent and a
        // Failed handler may call Begin at once.
        searching = false;
        rooms?.Disconnect();
        Failed?.Invoke();
    }

    private PlayerDescription OwnDescription()
    {
        var nick = Services.Find<BackendLogin>()?.GetUserNick() ?? "";
        return new PlayerDescription(Math.Max(OnlineTeam(), 0), RoomLimits.PlainText(nick, RoomLimits.NickLength), LookMessages.ToMessage(Own.ToPackage()))
            .Clamped(BackendLogin.GetRandomGuestNick());
    }

    private int OnlineTeam()
    {
        // No cup session, no record or a negative team all give 0, so the join request and the
        // description never carry a negative team.
        return Math.Max(Services.Find<CupSession>()?.Record?.OnlineTeam ?? 0, 0);
    }
}
