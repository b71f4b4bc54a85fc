namespace Trundel.Server.Rooms;

/// <summary>The lobbies' side of the other nodes: the guests they seat here, the rooms of theirs this node's members sit in, and nodes that went.</summary>
internal sealed partial class Lobbies
{
    /// <summary>The longest a seat waits for its room's node to answer.</summary>
    public static readonly TimeSpan SeatWait = TimeSpan.FromSeconds(5);

    /// <summary>How often the nodes of remote rooms and guests are looked at.</summary>
    private static readonly TimeSpan watchEvery = TimeSpan.FromSeconds(1);

    private DateTimeOffset nextWatch;

    /// <summary>A call of a guest of another node, at the room it sits in here.</summary>
    public void Deliver(RefereeLetter letter)
    {
        if (!rooms.TryGetValue(letter.RoomId, out var room) || room.Guest is not { Node: not null } guest || guest.ConnectionId != letter.ConnectionId)
        {
            if (letter.Method != RefereeLetter.Left)
                output.Send(new RoomMember(letter.ConnectionId, "", ""), RoomPushNames.CallRefused, new CallRefusal(letter.Call, "you are in no room"));
            return;
        }
        switch (letter.Method)
        {
            case RefereeLetter.Left:
                Leave(guest);
                break;
            case RoomMethods.SetPlayerProperties:
                lock (room.Sync)
                {
                    if (guest.Room == room) Publish(room, guest, (PlayerProperties)letter.Arguments[0]!);
                }
                break;
            default:
                Referee(room, guest, letter.Method, letter.Arguments);
                break;
        }
    }

    /// <summary>A member of another node took the seat of a room of this node: it is the guest, as though it had joined here.</summary>
    public RoomState Seat(SeatRequest request)
    {
        lock (gate)
        {
            if (!rooms.TryGetValue(request.RoomId, out var room) || !CanSeat(room)) throw new RoomRefusal("The room is closed or full");
            var guest = new RoomMember(request.ConnectionId, request.AccountId, request.Version)
            {
                Node = request.Node,
                Level = request.Level,
                TeamKey = request.TeamKey,
                Properties = request.Properties,
            };
            return Seat(guest, room);
        }
    }

    /// <summary>How the match of a member of this node stands, on the room's node.</summary>
    public void Told(MatchStanding standing)
    {
        if (members.TryGetValue(standing.ConnectionId, out var member) && member.RemoteRoom?.RoomId == standing.RoomId) member.Standing = standing;
    }

    /// <summary>Seats the member in a room of another node whose seat it took; null when that node turned it away or did not answer.</summary>
    private async Task<RoomState?> SeatThere(RoomMember member, RoomSeat seat)
    {
        var connection = member.ConnectionId!;
        var request = new SeatRequest(seat.RoomId, connection, member.AccountId, member.Version, member.Level, member.TeamKey, member.Properties, directory.Node);
        try
        {
            var state = await channel.Seat(seat.Node, request).WaitAsync(SeatWait);
            var host = state.Players.FirstOrDefault(p => p.Side == Side.Host)?.PlayerId ?? "";
            lock (gate)
            {
                member.Side = Side.Guest;
                member.RemoteRoom = seat;
                member.Standing = new MatchStanding(seat.RoomId, connection, state.Cup, host, null, MatchStage.WaitingForGuest, 0, 0);
            }
            return state;
        }
        catch (RoomRefusal)
        {
            return null;
        }
        catch (TimeoutException)
        {
            // The seat may have been given after all: the room hears that this member went.
            channel.Send(seat.Node, new RefereeLetter(seat.RoomId, connection, RefereeLetter.Left, RefereeLetter.Left, []));
            return null;
        }
    }

    /// <summary>Tells a guest's node how its match stands, when that changed. Callers hold the room's lock.</summary>
    private void TellStanding(Room room)
    {
        if (room.Guest is not { Node: { } node } guest || guest.Room != room || room.Match is not { } match) return;
        var standing = new MatchStanding(room.Id, guest.ConnectionId!, room.Cup, room.Host.AccountId, match.Id, match.Stage,
            match.SideOf(Side.Host).Points, match.SideOf(Side.Guest).Points);
        if (standing == room.LastStanding) return;
        room.LastStanding = standing;
        channel.Tell(node, standing);
    }

    /// <summary>A guest whose node went has left its room here; a member of this node whose room's node went has its match ended here.</summary>
    private void WatchNodes(DateTimeOffset now)
    {
        if (now < nextWatch) return;
        nextWatch = now + watchEvery;
        foreach (var room in rooms.Values)
            if (room.Guest is { Node: { } node } guest && guest.Room == room && !directory.IsLive(node)) Leave(guest);
        foreach (var member in members.Values)
            if (member.RemoteRoom is { } remote && !directory.IsLive(remote.Node)) RoomNodeWent(member);
    }

    /// <summary>
    /// The room's node went with its referee: as when a rival leaves, a match in play is won by
    /// this member with the score as it last stood, and recorded here; one that had not begun is
    /// called off.
    /// </summary>
    private void RoomNodeWent(RoomMember member)
    {
        MatchStanding? standing;
        string roomId;
        lock (gate)
        {
            if (member.RemoteRoom is not { } remote) return;
            roomId = remote.RoomId;
            standing = member.Standing;
            member.RemoteRoom = null;
            member.Standing = null;
        }
        if (standing is { Stage: MatchStage.Playing, MatchId: { } id })
        {
            var score = new FinalScore(id, standing.HostPoints, standing.GuestPoints, member.Side, MatchEnding.Left);
            output.Record(standing.Cup, standing.HostAccount, member.AccountId, score);
            output.Send(member, RoomPushNames.MatchEnded, score);
        }
        else if (standing is { Stage: MatchStage.WaitingForGuest or MatchStage.WaitingForHost or MatchStage.Loading })
            output.Send(member, RoomPushNames.MatchAborted, new MatchAbort("the rival left before the match began"), roomId);
        output.Send(member, RoomPushNames.PlayerLeft, new RoomPlayer(standing?.HostAccount ?? "", Side.Host, true, false, PlayerProperties.None), roomId);
    }
}
