/*
 * Turns what the room hub pushes into the events declared here. Listen is called for a new hub
 * before it starts and registers one handler per push name; a handler only posts its work to the
 * engine, so Room is read and changed there and subscribers are called there. The posted work
 * first checks that the hub is still the one in connection, which drops pushes left over from an
 * earlier connection. Where a push changes Room, that happens before the event, so a subscriber
 * reading Room or Rival sees the new state.
 */
using Microsoft.AspNetCore.SignalR.Client;
using Trundel.Protocol;

namespace Trundel.Platform.Rooms;

public sealed partial class SignalRRooms
{
    public event Action<string>? ConnectionLost;
    public event Action<RoomPlayer>? PlayerJoined;
    public event Action<RoomPlayer>? PlayerLeft;
    public event Action<RoomPlayer>? PlayerPropertiesChanged;
    public event Action<RoomState>? RoomChanged;
    public event Action<PlayerDescription>? GuestJoined;
    public event Action<HostAcceptance>? HostAccepted;
    public event Action<BotArrival>? BotJoined;
    public event Action? RivalLoadedScene;
    public event Action<MatchStart>? MatchStarted;
    public event Action<int>? RivalScored;
    public event Action? RivalMissed;
    public event Action<double, double>? RivalTouchBegan;
    public event Action<double, double>? RivalTouchMoved;
    public event Action? RivalTouchEnded;
    public event Action? RivalKeeperSaved;
    public event Action? RivalAskedRematch;
    public event Action? RivalPaused;
    public event Action? RivalReconnected;
    public event Action? RivalLost;
    public event Action<MatchClock>? ExtraTime;
    public event Action<MatchClock>? ClockChanged;
    public event Action<FinalScore>? MatchEnded;
    public event Action<MatchAbort>? MatchAborted;
    public event Action<CallRefusal>? CallRefused;

    private void Listen(HubConnection hub)
    {
        // With no room held, ReplacePlayer changes nothing, but the event is still raised.
        On<RoomPlayer>(hub, RoomPushNames.PlayerJoined, player => { ReplacePlayer(player); PlayerJoined?.Invoke(player); });
        // A room this player has just left may be heard of after the next room's answer, even with the same rival on the same side: that is no news of this one.
        InRoom<RoomPlayer>(hub, RoomPushNames.PlayerLeft, player =>
        {
            // Both id and side must match. If player A left side Host and B already holds it, a
            // late push for A finds no match, so B is neither removed nor reported as gone.
            if (Room is not { } room || !room.Players.Any(p => p.PlayerId == player.PlayerId && p.Side == player.Side)) return;
            RemovePlayer(player);
            PlayerLeft?.Invoke(player);
        });
        On<RoomPlayer>(hub, RoomPushNames.PlayerPropertiesChanged, player => { ReplacePlayer(player); PlayerPropertiesChanged?.Invoke(player); });
        // Replaces a held room but never enters one: a push that arrives after LeaveRoom would
        // otherwise turn State back to InRoom. Subscribers hear of it either way.
        On<RoomState>(hub, RoomPushNames.RoomChanged, room => { if (Room is not null) Room = room; RoomChanged?.Invoke(room); });
        On<BotArrival>(hub, RoomPushNames.BotJoined, bot => BotJoined?.Invoke(bot));
        On<MatchStart>(hub, RoomPushNames.MatchStarted, start => MatchStarted?.Invoke(start));
        On<MatchClock>(hub, RoomPushNames.ExtraTime, clock => ExtraTime?.Invoke(clock));
        On<MatchClock>(hub, RoomPushNames.ClockChanged, clock => ClockChanged?.Invoke(clock));
        On<FinalScore>(hub, RoomPushNames.MatchEnded, score => MatchEnded?.Invoke(score));
        InRoom<MatchAbort>(hub, RoomPushNames.MatchAborted, abort => MatchAborted?.Invoke(abort));
        On<CallRefusal>(hub, RoomPushNames.CallRefused, refusal => CallRefused?.Invoke(refusal));
        ListenToRival(hub);
    }

    /// <summary>The calls the rival made, relayed with its side; a relay that claims this player's own side is dropped.</summary>
    private void ListenToRival(HubConnection hub)
    {
        Relay<PlayerDescription>(hub, RoomCallNames.SendJoinedRoom, guest => GuestJoined?.Invoke(guest));
        Relay<HostAcceptance>(hub, RoomCallNames.SendHostAccepted, host => HostAccepted?.Invoke(host));
        Relay(hub, RoomCallNames.LoadedScene, () => RivalLoadedScene?.Invoke());
        Relay<int>(hub, RoomCallNames.SendPuntosMarcados, points => RivalScored?.Invoke(points));
        Relay(hub, RoomCallNames.SendShoot, () => RivalMissed?.Invoke());
        Touch(hub, RoomCallNames.SendMouseBeginRPC, (x, y) => RivalTouchBegan?.Invoke(x, y));
        Touch(hub, RoomCallNames.SendMouseMoveRPC, (x, y) => RivalTouchMoved?.Invoke(x, y));
        Relay(hub, RoomCallNames.SendMouseEndRPC, () => RivalTouchEnded?.Invoke());
        Relay(hub, RoomCallNames.SendParadaPortero, () => RivalKeeperSaved?.Invoke());
        Relay(hub, RoomCallNames.SendRematch, () => RivalAskedRematch?.Invoke());
        Relay(hub, RoomCallNames.PlayerHasPaused, () => RivalPaused?.Invoke());
        Relay(hub, RoomCallNames.PlayerHasReconnected, () => RivalReconnected?.Invoke());
        Relay(hub, RoomCallNames.PlayerHasLost, () => RivalLost?.Invoke());
    }

    /// <summary>
    /// The hub is compared when the posted work runs, not when the push arrives, because Disconnect
    /// may come in between.
    /// </summary>
    private void On<T>(HubConnection hub, string name, Action<T> handle) =>
        hub.On<T>(name, value => engine.Post(() => { if (connection == hub) handle(value); }));

    /// <summary>A push about one room, with the room's id: heard only while this player is in that room.</summary>
    private void InRoom<T>(HubConnection hub, string name, Action<T> handle) =>
        hub.On<T, string>(name, (value, roomId) => engine.Post(() => { if (connection == hub && Room?.RoomId == roomId) handle(value); }));

    /// <summary>
    /// The first argument of a relay is the caller's side and the payload follows; the three relay
    /// helpers differ only in that payload.
    /// </summary>
    private void Relay(HubConnection hub, string name, Action handle) =>
        hub.On<Side>(name, side => engine.Post(() => { if (FromRival(hub, side)) handle(); }));

    private void Relay<T>(HubConnection hub, string name, Action<T> handle) =>
        hub.On<Side, T>(name, (side, value) => engine.Post(() => { if (FromRival(hub, side)) handle(value); }));

    private void Touch(HubConnection hub, string name, Action<double, double> handle) =>
        hub.On<Side, double, double>(name, (side, x, y) => engine.Post(() => { if (FromRival(hub, side)) handle(x, y); }));

    /// <summary>
    /// The Room test matters because OwnSide falls back to Host without a room; a relay from the
    /// other side would then pass as the rival's.
    /// </summary>
    private bool FromRival(HubConnection hub, Side side) => connection == hub && Room is not null && side != OwnSide;

    private void ReplacePlayer(RoomPlayer player)
    {
        // Drops whoever holds the player's side and appends the new entry, so the side ends up
        // with one player. With A as Host and B opposite, a push for C on B's side leaves A and C.
        // Room gets a new record; a RoomState read earlier stays as it was.
        if (Room is not { } room) return;
        Room = room with { Players = [.. room.Players.Where(p => p.Side != player.Side), player] };
    }

    private void RemovePlayer(RoomPlayer player)
    {
        // Clears the side whoever holds it; the caller has already matched the id.
        if (Room is not { } room) return;
        Room = room with { Players = [.. room.Players.Where(p => p.Side != player.Side)] };
    }
}
