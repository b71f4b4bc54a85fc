/*
 * Keeps one hub connection and works out the player's state from connecting, lobby and Room.
 * Connect builds a hub, starts it and enters the lobby; joining then fills Room, and the Send
 * methods report to that room. Calls go through the outbox, whose completion callbacks end with
 * Settled, and answers come back through engine.Post, except refusals given at once. The hub in
 * connection also serves as an identity check: pushes from a hub no longer held there, and its
 * closing, are ignored. Drop and Closed are the two ways back to the disconnected state.
 */
using Microsoft.AspNetCore.Http.Connections;
using Microsoft.AspNetCore.SignalR.Client;
using Microsoft.Extensions.DependencyInjection;
using Trundel.Platform.Backend;
using Trundel.Platform.Core;
using Trundel.Protocol;

namespace Trundel.Platform.Rooms;

/// <summary>
/// The room connection on the game's server's room hub, signed in with the backend's session.
/// Requests go out in order from a queue; what the server pushes is handed to the frame loop.
/// </summary>
public sealed partial class SignalRRooms : IRoomService, IDisposable
{
    /// <summary>The longest a request waits for its answer.</summary>
    public static readonly TimeSpan DefaultLimit = TimeSpan.FromSeconds(8);

    private readonly HttpBackend backend;
    private readonly RoomOutbox outbox;
    private readonly Engine engine;
    private HubConnection? connection;
    private LobbyEntry? lobby;
    private bool connecting;

    public SignalRRooms(HttpBackend backend, TimeSpan? limit = null)
    {
        this.backend = backend;
        engine = Engine.Current;
        outbox = new RoomOutbox(limit ?? DefaultLimit);
    }

    /// <summary>
    /// Tested from the furthest stage back, since a player in a room also has a lobby entry.
    /// </summary>
    public RoomConnectionState State =>
        Room is not null ? RoomConnectionState.InRoom
        : lobby is not null ? RoomConnectionState.InLobby
        : connecting ? RoomConnectionState.Connecting
        : RoomConnectionState.Disconnected;

    public string? PlayerId => lobby?.PlayerId;

    public RoomState? Room { get; private set; }

    public bool IsMaster => Room is { YourSide: Side.Host };

    public Side OwnSide => Room?.YourSide ?? Side.Host;

    public RoomPlayer? Rival => Room?.Players.FirstOrDefault(p => p.Side != OwnSide);

    public bool IsIdle => outbox.IsIdle;

    /// <summary>
    /// Answers within the call when the lobby is already entered or there is no session token;
    /// otherwise the answer comes later through the engine.
    /// </summary>
    public void Connect(Action<RoomAnswer<LobbyEntry>> answer)
    {
        if (lobby is { } entered)
        {
            answer(new RoomAnswer<LobbyEntry>(entered, null));
            return;
        }
        if (backend.SessionToken is not { } token)
        {
            answer(RoomAnswer<LobbyEntry>.Failed("Not logged in to the game server"));
            return;
        }
        var opened = Build(token);
        // Set before the request is queued: push handlers and the answer below accept only the hub
        // held here.
        connection = opened;
        connecting = true;
        Request(async cancel =>
        {
            await opened.StartAsync(cancel).ConfigureAwait(false);
            return await opened.InvokeAsync<LobbyEntry>(RoomMethods.EnterLobby, RoomLimits.LobbyVersion, cancel).ConfigureAwait(false);
        }, reply =>
        {
            connecting = false;
            // Disconnect or a closed connection in the meantime has already cleared the state; the
            // reply is dropped and the caller hears nothing.
            if (connection != opened) return;
            if (reply.Value is { } entry) lobby = entry;
            else Drop(opened);
            answer(reply);
        });
    }

    /// <summary>
    /// ConnectionLost is not raised for this: Drop empties connection first, and Closed then
    /// ignores the hub.
    /// </summary>
    public void Disconnect()
    {
        if (connection is not { } open) return;
        Drop(open);
    }

    public void ListRooms(Action<RoomAnswer<IReadOnlyList<RoomListing>>> answer) =>
        Request<IReadOnlyList<RoomListing>>(async (hub, cancel) => await hub.InvokeAsync<RoomListing[]>(RoomMethods.ListRooms, cancel).ConfigureAwait(false), answer);

    public void JoinOrCreateRoom(RoomJoinRequest request, Action<RoomAnswer<RoomState>> answer) =>
        Request((hub, cancel) => hub.InvokeAsync<RoomState>(RoomMethods.JoinOrCreateRoom, request, cancel), reply => Joined(reply, answer));

    public void JoinRoom(string roomId, Action<RoomAnswer<RoomState>> answer) =>
        Request((hub, cancel) => hub.InvokeAsync<RoomState>(RoomMethods.JoinRoom, roomId, cancel), reply => Joined(reply, answer));

    public void LeaveRoom()
    {
        // Cleared without waiting for the server, so the rival's relays are ignored from here on.
        Room = null;
        Send(RoomMethods.LeaveRoom);
    }

    public void UpdateRoom(RoomSettings settings) => Send(RoomMethods.UpdateRoom, settings);

    public void SetPlayerProperties(PlayerProperties properties) => Send(RoomMethods.SetPlayerProperties, properties);

    public void SendJoinedRoom(PlayerDescription guest) => Send(RoomMethods.AnnounceGuest, guest);

    public void SendHostAccepted(HostAcceptance acceptance) => Send(RoomMethods.AcceptGuest, acceptance);

    public void SendLoadedScene() => Send(RoomMethods.ReportSceneLoaded);

    public void SendPoints(int points) => Send(RoomMethods.ReportScore, points);

    public void SendShoot() => Send(RoomMethods.ReportMiss);

    public void SendTouchBegin(double x, double y) => Send(RoomMethods.ReportTouchBegan, x, y);

    public void SendTouchMove(double x, double y) => Send(RoomMethods.ReportTouchMoved, x, y);

    public void SendTouchEnd() => Send(RoomMethods.ReportTouchEnded);

    public void SendKeeperSave() => Send(RoomMethods.ReportKeeperSave);

    public void SendRematch() => Send(RoomMethods.AskRematch);

    public void SendPaused() => Send(RoomMethods.ReportPaused);

    public void SendReconnected() => Send(RoomMethods.ReportBack);

    public void SendLost() => Send(RoomMethods.GiveUp);

    public void Dispose()
    {
        // Must come before Close, because it puts the hub's disposal into the outbox.
        Disconnect();
        outbox.Close();
    }

    private HubConnection Build(string token)
    {
        // The leading slash is trimmed so that the route is resolved below the path of the
        // address: with a base path of /game/, rooms gives /game/rooms but /rooms gives /rooms.
        var hub = new HubConnectionBuilder()
            .WithUrl(new Uri(backend.Address, Routes.RoomHub.TrimStart('/')), HttpTransportType.WebSockets, options =>
            {
                // Straight to the server's socket, without a negotiation over a second connection first.
                options.SkipNegotiation = true;
                options.AccessTokenProvider = () => Task.FromResult<string?>(token);
            })
            .AddJsonProtocol(json => json.PayloadSerializerOptions.TypeInfoResolverChain.Insert(0, ProtocolJson.Default))
            .Build();
        // Registered before the hub is started, so the first pushes already find their handlers.
        Listen(hub);
        hub.Closed += failure =>
        {
            engine.Post(() => Closed(hub, failure));
            return Task.CompletedTask;
        };
        return hub;
    }

    private void Closed(HubConnection hub, Exception? failure)
    {
        // Also reached after this side disposes the hub; connection no longer holds it then, so a
        // wanted disconnect is not reported as a loss.
        if (connection != hub) return;
        connection = null;
        lobby = null;
        Room = null;
        // Raised after the fields are cleared, so a subscriber may call Connect at once. Without
        // an exception the fixed text is passed.
        ConnectionLost?.Invoke(failure?.GetBaseException().Message ?? "the server closed the connection");
    }

    private void Drop(HubConnection open)
    {
        connection = null;
        lobby = null;
        Room = null;
        connecting = false;
        // Queued behind the calls already waiting, so a LeaveRoom sent just before still gets its
        // turn. The outbox's cancel token is ignored here, and a failure is not logged.
        outbox.Add(async _ => await open.DisposeAsync().ConfigureAwait(false), _ => outbox.Settled());
    }

    private void Joined(RoomAnswer<RoomState> reply, Action<RoomAnswer<RoomState>> answer)
    {
        if (reply.Value is { } room) Room = room;
        answer(reply);
    }

    /// <summary>A call whose answer is only whether it went out: a failure is written to the log.</summary>
    private void Send(string method, params object?[] arguments)
    {
        // The hub is captured now, so a queued call stays bound to this connection even if another
        // replaces it.
        if (connection is not { } hub)
        {
            Log.Warning($"The room call {method} was not sent: not connected");
            return;
        }
        outbox.Add(cancel => hub.SendCoreAsync(method, arguments, cancel), failure =>
        {
            if (failure is not null) engine.Post(() => Log.Warning($"The room call {method} failed: {RoomOutbox.Describe(failure)}"));
            outbox.Settled();
        });
    }

    private void Request<T>(Func<HubConnection, CancellationToken, Task<T>> call, Action<RoomAnswer<T>> answer) where T : class
    {
        if (connection is not { } hub)
        {
            answer(RoomAnswer<T>.Failed("Not connected to the room server"));
            return;
        }
        Request(cancel => call(hub, cancel), answer);
    }

    private void Request<T>(Func<CancellationToken, Task<T>> call, Action<RoomAnswer<T>> answer) where T : class
    {
        // Written by the call and read only when it ended without failure.
        T? value = null;
        outbox.Add(async cancel => value = await call(cancel).ConfigureAwait(false), failure =>
        {
            var reply = failure is null ? new RoomAnswer<T>(value, null) : RoomAnswer<T>.Failed(RoomOutbox.Describe(failure));
            engine.Post(() => answer(reply));
            outbox.Settled();
        });
    }
}
