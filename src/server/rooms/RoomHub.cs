/*
 * Turns each client's hub call into a call on the shared lobbies, keyed by the connection id.
 * SignalR makes a new hub object for every invocation, so nothing is held in fields between calls:
 * the account lives in the connection's items and the member is looked up each time. The order is
 * connect, EnterLobby, then the rest, which throw a RoomRefusal while the lobbies know no member
 * for the connection. Match calls pass through Call.
 */
using Microsoft.AspNetCore.SignalR;
using Trundel.Server.Accounts;
using Trundel.Server.Load;
using Trundel.Server.Store;

namespace Trundel.Server.Rooms;

/// <summary>
/// The online cup's rooms. A connection needs a live session; it enters the lobby of its game
/// version, joins or creates a room, and makes the calls of the handshake and the match, which
/// the rooms' referee checks before relaying them to the other member.
/// </summary>
internal sealed class RoomHub(SessionStore sessions, Lobbies lobbies, LoadCounters counters, IHostApplicationLifetime lifetime) : Hub
{
    private const string AccountItem = "trundel.account";

    public override async Task OnConnectedAsync()
    {
        var context = Context.GetHttpContext();
        if (context is null || SessionFilter.TokenOf(context) is not { } token || sessions.AccountOf(token) is not { } account)
        {
            Context.Abort();
            return;
        }
        // Kept for the connection's lifetime: EnterLobby reads the account from here, and
        // OnDisconnectedAsync takes its presence as the sign that the connection was counted.
        Context.Items[AccountItem] = account;
        counters.Connected();
        await base.OnConnectedAsync();
    }

    public override Task OnDisconnectedAsync(Exception? exception)
    {
        // A connection aborted for want of a session can end here too; it was never counted in, so
        // counting it out would leave the total too low.
        if (Context.Items.ContainsKey(AccountItem)) counters.Disconnected();
        // The flag tells a connection lost while the server shuts down from one that ended while
        // it runs.
        lobbies.Disconnected(Context.ConnectionId, lifetime.ApplicationStopping.IsCancellationRequested);
        return base.OnDisconnectedAsync(exception);
    }

    public LobbyEntry EnterLobby(string version) =>
        lobbies.Enter(Context.ConnectionId, Context.Items[AccountItem] as string ?? throw new RoomRefusal("Sign in first"), version);

    public RoomListing[] ListRooms() => lobbies.List(Member());

    /// <summary>
    /// A client can send null whatever the parameter's type says; the refusal turns that into a
    /// readable error.
    /// </summary>
    public Task<RoomState> JoinOrCreateRoom(RoomJoinRequest request) => lobbies.JoinOrCreate(Member(), request ?? throw new RoomRefusal("The search is missing"));

    public Task<RoomState> JoinRoom(string roomId) => lobbies.Join(Member(), roomId);

    public void LeaveRoom() => lobbies.Leave(Member());

    public void UpdateRoom(RoomSettings settings) => lobbies.Update(Member(), settings ?? throw new RoomRefusal("The settings are missing"));

    public void SetPlayerProperties(PlayerProperties properties) => lobbies.SetProperties(Member(), properties);

    public void AnnounceGuest(PlayerDescription guest) => Call(RoomCallNames.SendJoinedRoom, RoomMethods.AnnounceGuest, guest);

    public void AcceptGuest(HostAcceptance acceptance) => Call(RoomCallNames.SendHostAccepted, RoomMethods.AcceptGuest, acceptance);

    public void ReportSceneLoaded() => Call(RoomCallNames.LoadedScene, RoomMethods.ReportSceneLoaded);

    public void ReportScore(int points) => Call(RoomCallNames.SendPuntosMarcados, RoomMethods.ReportScore, points);

    public void ReportMiss() => Call(RoomCallNames.SendShoot, RoomMethods.ReportMiss);

    public void ReportTouchBegan(double x, double y) => Call(RoomCallNames.SendMouseBeginRPC, RoomMethods.ReportTouchBegan, x, y);

    public void ReportTouchMoved(double x, double y) => Call(RoomCallNames.SendMouseMoveRPC, RoomMethods.ReportTouchMoved, x, y);

    public void ReportTouchEnded() => Call(RoomCallNames.SendMouseEndRPC, RoomMethods.ReportTouchEnded);

    public void ReportKeeperSave() => Call(RoomCallNames.SendParadaPortero, RoomMethods.ReportKeeperSave);

    public void AskRematch() => Call(RoomCallNames.SendRematch, RoomMethods.AskRematch);

    public void ReportPaused() => Call(RoomCallNames.PlayerHasPaused, RoomMethods.ReportPaused);

    public void ReportBack() => Call(RoomCallNames.PlayerHasReconnected, RoomMethods.ReportBack);

    public void GiveUp() => Call(RoomCallNames.PlayerHasLost, RoomMethods.GiveUp);

    private RoomMember Member() => lobbies.MemberOf(Context.ConnectionId) ?? throw new RoomRefusal("Enter the lobby first");

    /// <summary>
    /// Pairs the wire name, which a refusal quotes, with the hub method's name: ReportScore(3) goes
    /// on as SendPuntosMarcados, ReportScore and the one argument 3.
    /// </summary>
    private void Call(string call, string method, params object?[] arguments)
    {
        // Counted before Member() can throw, so calls from outside the lobby count too.
        counters.MessageIn();
        lobbies.Call(Member(), call, method, arguments);
    }
}
