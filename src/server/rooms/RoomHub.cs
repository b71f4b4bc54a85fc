using Microsoft.AspNetCore.SignalR;
using Trundel.Server.Accounts;
using Trundel.Server.Store;

namespace Trundel.Server.Rooms;

/// <summary>
/// The online cup's rooms. A connection needs a live session; it enters the lobby of its game
/// version, joins or creates a room, and makes the calls of the handshake and the match, which
/// the rooms' referee checks before relaying them to the other member.
/// </summary>
internal sealed class RoomHub(SessionStore sessions, Lobbies lobbies) : Hub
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
        Context.Items[AccountItem] = account;
        await base.OnConnectedAsync();
    }

    public override Task OnDisconnectedAsync(Exception? exception)
    {
        lobbies.Disconnected(Context.ConnectionId);
        return base.OnDisconnectedAsync(exception);
    }

    public LobbyEntry EnterLobby(string version) =>
        lobbies.Enter(Context.ConnectionId, Context.Items[AccountItem] as string ?? throw new RoomRefusal("Sign in first"), version);

    public RoomListing[] ListRooms() => lobbies.List(Member());

    public RoomState JoinOrCreateRoom(RoomJoinRequest request) => lobbies.JoinOrCreate(Member(), request ?? throw new RoomRefusal("The search is missing"));

    public RoomState JoinRoom(string roomId) => lobbies.Join(Member(), roomId);

    public void LeaveRoom() => lobbies.Leave(Member());

    public void UpdateRoom(RoomSettings settings) => lobbies.Update(Member(), settings ?? throw new RoomRefusal("The settings are missing"));

    public void SetPlayerProperties(PlayerProperties properties) => lobbies.SetProperties(Member(), properties);

    public void AnnounceGuest(PlayerDescription guest) => Call(RoomCallNames.SendJoinedRoom, (m, from, now) => m.AnnounceGuest(from, guest, now));

    public void AcceptGuest(HostAcceptance acceptance) => Call(RoomCallNames.SendHostAccepted, (m, from, now) => m.AcceptGuest(from, acceptance, now));

    public void ReportSceneLoaded() => Call(RoomCallNames.LoadedScene, (m, from, now) => m.SceneLoaded(from, now));

    public void ReportScore(int points) => Call(RoomCallNames.SendPuntosMarcados, (m, from, now) => m.Scored(from, points, now));

    public void ReportMiss() => Call(RoomCallNames.SendShoot, (m, from, now) => m.Missed(from, now));

    public void ReportTouchBegan(double x, double y) => Call(RoomCallNames.SendMouseBeginRPC, (m, from, now) => m.Touched(from, RoomCallNames.SendMouseBeginRPC, now, x, y));

    public void ReportTouchMoved(double x, double y) => Call(RoomCallNames.SendMouseMoveRPC, (m, from, now) => m.Touched(from, RoomCallNames.SendMouseMoveRPC, now, x, y));

    public void ReportTouchEnded() => Call(RoomCallNames.SendMouseEndRPC, (m, from, now) => m.Touched(from, RoomCallNames.SendMouseEndRPC, now));

    public void ReportKeeperSave() => Call(RoomCallNames.SendParadaPortero, (m, from, now) => m.Touched(from, RoomCallNames.SendParadaPortero, now));

    public void AskRematch() => lobbies.AskRematch(Member());

    public void ReportPaused() => Call(RoomCallNames.PlayerHasPaused, (m, from, now) => m.Paused(from, now));

    public void ReportBack() => Call(RoomCallNames.PlayerHasReconnected, (m, from, now) => m.Back(from, now));

    public void GiveUp() => Call(RoomCallNames.PlayerHasLost, (m, from, now) => m.GaveUp(from, now));

    private RoomMember Member() => lobbies.MemberOf(Context.ConnectionId) ?? throw new RoomRefusal("Enter the lobby first");

    private void Call(string call, Action<Match, RoomMember, DateTimeOffset> act)
    {
        var member = Member();
        lobbies.Call(member, call, (match, now) => act(match, member, now));
    }
}
