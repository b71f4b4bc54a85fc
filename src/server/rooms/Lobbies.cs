using System.Collections.Concurrent;

namespace Trundel.Server.Rooms;

/// <summary>
/// The rooms of every lobby (one per game version) and who is connected. Joining, creating,
/// leaving and the bot's arrival are decided under one gate, so a seat is taken once and a join
/// and the bot's timer can't both win; a room's calls take only that room's lock.
/// </summary>
internal sealed partial class Lobbies(IRoomOutput output, TimeProvider clock, ServerSettings settings)
{
    public const int VersionLength = 32;

    private readonly Lock gate = new();
    private readonly ConcurrentDictionary<string, RoomMember> members = new(StringComparer.Ordinal);
    private readonly Dictionary<string, List<Room>> roomsByVersion = new(StringComparer.Ordinal);
    private readonly ConcurrentDictionary<string, Room> rooms = new(StringComparer.Ordinal);
    private readonly Random seeds = settings.RoomSeed is { } seed ? new Random(seed) : new Random();

    public int RoomCount => rooms.Count;

    public RoomMember? MemberOf(string connection) => members.GetValueOrDefault(connection);

    /// <summary>Enters the lobby of a version; a connection enters once.</summary>
    public LobbyEntry Enter(string connection, string accountId, string version)
    {
        if (string.IsNullOrEmpty(version) || version.Length > VersionLength || version.Any(char.IsControl)) throw new RoomRefusal("That is no game version");
        var member = members.GetOrAdd(connection, _ => new RoomMember(connection, accountId, version));
        if (member.Version != version) throw new RoomRefusal("This connection is in another version's lobby");
        lock (gate) return new LobbyEntry(member.PlayerId, LobbyRooms(version).Count(r => r.IsWaiting));
    }

    public RoomListing[] List(RoomMember member)
    {
        lock (gate) return [.. LobbyRooms(member.Version).Where(r => r.IsWaiting).Select(r => r.Listing)];
    }

    /// <summary>Joins the first waiting room of the cup in the member's lobby, or creates one.</summary>
    public RoomState JoinOrCreate(RoomMember member, RoomJoinRequest request)
    {
        if (!OnlineCupTable.IsCup(request.Cup)) throw new RoomRefusal($"There is no cup {request.Cup}");
        lock (gate)
        {
            LeaveLocked(member);
            member.Level = Math.Clamp(request.PlayerLevel, 0, RoomLimits.HighestPlayerLevel);
            member.TeamKey = Math.Clamp(request.TeamKey, 0, RoomLimits.HighestTeamKey);
            var waiting = LobbyRooms(member.Version).FirstOrDefault(r => r.Cup == request.Cup && r.IsWaiting && r.Host != member);
            return waiting is not null ? Seat(member, waiting) : Create(member, request.Cup);
        }
    }

    /// <summary>Joins a room by its id; a closed, hidden-by-its-master or full room refuses.</summary>
    public RoomState Join(RoomMember member, string roomId)
    {
        lock (gate)
        {
            if (!rooms.TryGetValue(roomId ?? "", out var room) || room.Version != member.Version) throw new RoomRefusal("There is no such room");
            if (room.Host == member) throw new RoomRefusal("You are in that room already");
            if (room.IsClosedForGood || !room.IsOpen || room.PlayerCount >= room.PlayerLimit) throw new RoomRefusal("The room is closed or full");
            LeaveLocked(member);
            return Seat(member, room);
        }
    }

    public void Leave(RoomMember member)
    {
        lock (gate) LeaveLocked(member);
    }

    /// <summary>The connection closed: the member leaves its room and the lobby.</summary>
    public void Disconnected(string connection)
    {
        if (!members.TryRemove(connection, out var member)) return;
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
        LobbyRooms(member.Version).Add(room);
        lock (room.Sync) return room.StateFor(member);
    }

    private RoomState Seat(RoomMember member, Room room)
    {
        lock (room.Sync)
        {
            member.Side = Side.Guest;
            member.Room = room;
            room.Guest = member;
            room.BotDue = null;
            output.Send(room.Host, RoomPushNames.PlayerJoined, member.Published(room));
            return room.StateFor(member);
        }
    }

    private void LeaveLocked(RoomMember member)
    {
        if (member.Room is not { } room) return;
        lock (room.Sync)
        {
            room.Match?.Left(member, clock.GetUtcNow());
            member.Room = null;
            // The master never moves: a room whose host left is over; a guest's seat is not offered again.
            room.IsClosedForGood = true;
            room.IsOpen = false;
            room.IsVisible = false;
            foreach (var other in room.Members.Where(m => m != member && m.Room == room)) output.Send(other, RoomPushNames.PlayerLeft, member.Published(room));
            if (room.Members.All(m => m.IsBot || m.Room != room)) Remove(room);
        }
    }

    private void Remove(Room room)
    {
        rooms.TryRemove(room.Id, out _);
        if (roomsByVersion.TryGetValue(room.Version, out var list)) list.Remove(room);
    }

    private List<Room> LobbyRooms(string version)
    {
        if (!roomsByVersion.TryGetValue(version, out var list)) roomsByVersion[version] = list = [];
        return list;
    }
}
