using System.Collections.Concurrent;

namespace Trundel.Server.Rooms;

/// <summary>
/// The rooms of every lobby (one per game version) and who is connected to this node. A seat is
/// taken in the directory, once, by a search, a join or the bot; the room's node then seats that
/// member, so a join and the bot's timer can't both win. A room is refereed on the node that made
/// it; a guest of another node reaches it through the referee channel. Joining, creating, leaving
/// and the bot's arrival are decided under one gate; a room's calls take only that room's lock.
/// </summary>
internal sealed partial class Lobbies : IRefereeInbox
{
    public const int VersionLength = 32;

    /// <summary>A search tries so many taken seats whose room turned it away before it makes a room of its own.</summary>
    private const int SeatAttempts = 3;

    private readonly Lock gate = new();
    private readonly ConcurrentDictionary<string, RoomMember> members = new(StringComparer.Ordinal);
    private readonly ConcurrentDictionary<string, Room> rooms = new(StringComparer.Ordinal);
    private readonly IRoomOutput output;
    private readonly TimeProvider clock;
    private readonly IRoomDirectory directory;
    private readonly IRefereeChannel channel;
    private readonly Random seeds;

    public Lobbies(IRoomOutput output, TimeProvider clock, ServerSettings settings, IRoomDirectory directory, IRefereeChannel channel)
    {
        this.output = output;
        this.clock = clock;
        this.directory = directory;
        this.channel = channel;
        seeds = settings.RoomSeed is { } seed ? new Random(seed) : new Random();
        channel.Open(this);
    }

    /// <summary>The rooms this node referees.</summary>
    public int RoomCount => rooms.Count;

    /// <summary>The connections in this node's lobbies.</summary>
    public int MemberCount => members.Count;

    public RoomMember? MemberOf(string connection) => members.GetValueOrDefault(connection);

    /// <summary>Enters the lobby of a version; a connection enters once.</summary>
    public LobbyEntry Enter(string connection, string accountId, string version)
    {
        if (string.IsNullOrEmpty(version) || version.Length > VersionLength || version.Any(char.IsControl)) throw new RoomRefusal("That is no game version");
        var member = members.GetOrAdd(connection, _ => new RoomMember(connection, accountId, version));
        if (member.Version != version) throw new RoomRefusal("This connection is in another version's lobby");
        return new LobbyEntry(member.PlayerId, directory.WaitingCount(version));
    }

    public RoomListing[] List(RoomMember member) => [.. directory.Waiting(member.Version)];

    /// <summary>Joins the first waiting room of the cup in the member's lobby, or creates one.</summary>
    public async Task<RoomState> JoinOrCreate(RoomMember member, RoomJoinRequest request)
    {
        if (!OnlineCupTable.IsCup(request.Cup)) throw new RoomRefusal($"There is no cup {request.Cup}");
        for (var attempt = 0; ; attempt++)
        {
            RoomSeat? seat;
            lock (gate)
            {
                if (attempt == 0)
                {
                    LeaveLocked(member);
                    member.Level = Math.Clamp(request.PlayerLevel, 0, RoomLimits.HighestPlayerLevel);
                    member.TeamKey = Math.Clamp(request.TeamKey, 0, RoomLimits.HighestTeamKey);
                }
                seat = attempt < SeatAttempts ? directory.TakeFirst(member.Version, request.Cup, member.AccountId) : null;
                if (seat is null) return Create(member, request.Cup);
                if (seat.Node == directory.Node)
                {
                    if (SeatHere(member, seat) is { } state) return state;
                    continue;
                }
            }
            if (await SeatThere(member, seat) is { } joined) return joined;
        }
    }

    /// <summary>Joins a room by its id; a closed, hidden-by-its-master or full room refuses.</summary>
    public async Task<RoomState> Join(RoomMember member, string roomId)
    {
        RoomSeat seat;
        lock (gate)
        {
            seat = directory.Take(roomId, member.Version, member.AccountId);
            LeaveLocked(member);
            if (seat.Node == directory.Node) return SeatHere(member, seat) ?? throw new RoomRefusal("The room is closed or full");
        }
        return await SeatThere(member, seat) ?? throw new RoomRefusal("The room is closed or full");
    }

    public void Leave(RoomMember member)
    {
        lock (gate) LeaveLocked(member);
    }

    /// <summary>
    /// The connection closed: the member leaves its room and the lobby. A connection the stopping
    /// server closed was not left by its player, so its match is given to nobody and never written,
    /// and each game gives its fee back as it does for a server that died.
    /// </summary>
    public void Disconnected(string connection, bool serverStopping)
    {
        if (!members.TryRemove(connection, out var member) || serverStopping) return;
        Leave(member);
    }

    private RoomState Create(RoomMember member, int cup)
    {
        var now = clock.GetUtcNow();
        Random random;
        lock (seeds) random = new Random(seeds.Next());
        var room = new Room(Accounts.Secrets.NewId(), member.Version, cup, member, now, random);
        if (cup <= RoomLimits.HighestBotCup)
            room.BotDue = now + TimeSpan.FromSeconds(random.Next(MatchTimes.BotWaitShortestSeconds, MatchTimes.BotWaitLongestSeconds + 1));
        member.Side = Side.Host;
        member.Room = room;
        room.Match = new Match(room, output);
        rooms[room.Id] = room;
        directory.Add(room);
        lock (room.Sync) return room.StateFor(member);
    }

    /// <summary>Seats the member in a room of this node whose seat it took; null when the room went meanwhile.</summary>
    private RoomState? SeatHere(RoomMember member, RoomSeat seat) =>
        rooms.TryGetValue(seat.RoomId, out var room) && CanSeat(room) ? Seat(member, room) : null;

    private static bool CanSeat(Room room) => !room.IsClosedForGood && room.Guest is null && room.Host.Room == room;

    private RoomState Seat(RoomMember member, Room room)
    {
        lock (room.Sync)
        {
            member.Side = Side.Guest;
            member.Room = room;
            room.Guest = member;
            room.BotDue = null;
            output.Send(room.Host, RoomPushNames.PlayerJoined, member.Published(room));
            TellStanding(room);
            return room.StateFor(member);
        }
    }

    private void LeaveLocked(RoomMember member)
    {
        if (member.RemoteRoom is { } remote)
        {
            member.RemoteRoom = null;
            member.Standing = null;
            channel.Send(remote.Node, new RefereeLetter(remote.RoomId, member.ConnectionId!, RefereeLetter.Left, RefereeLetter.Left, []));
            return;
        }
        if (member.Room is not { } room) return;
        lock (room.Sync)
        {
            room.Match?.Left(member, clock.GetUtcNow());
            member.Room = null;
            // The master never moves: a room whose host left is over; a guest's seat is not offered again.
            room.IsClosedForGood = true;
            room.IsOpen = false;
            room.IsVisible = false;
            directory.Remove(room.Id);
            foreach (var other in room.Members.Where(m => m != member && m.Room == room)) output.Send(other, RoomPushNames.PlayerLeft, member.Published(room), room.Id);
            if (room.Members.All(m => m.IsBot || m.Room != room)) rooms.TryRemove(room.Id, out _);
        }
    }
}
