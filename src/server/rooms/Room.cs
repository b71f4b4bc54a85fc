namespace Trundel.Server.Rooms;

/// <summary>
/// A two-player room of one lobby and one cup. Its creator is the host and its master for good;
/// the joiner (or the bot) is the guest. <see cref="Sync"/> guards everything of the room and its match.
/// </summary>
internal sealed class Room(string id, string version, int cup, RoomMember host, DateTimeOffset created, Random random)
{
    public Lock Sync { get; } = new();

    public string Id { get; } = id;

    public string Version { get; } = version;

    public int Cup { get; set; } = cup;

    public bool IsOpen { get; set; } = true;

    public bool IsVisible { get; set; } = true;

    public int PlayerLimit { get; set; } = RoomLimits.PlayersPerRoom;

    public RoomMember Host { get; } = host;

    public RoomMember? Guest { get; set; }

    public DateTimeOffset Created { get; } = created;

    /// <summary>When a bot comes if the host is still alone (null: this cup gets none).</summary>
    public DateTimeOffset? BotDue { get; set; }

    /// <summary>The room's own draws: the bot's wait, look and play.</summary>
    public Random Random { get; } = random;

    /// <summary>The match being set up, played or just ended; a rematch replaces it.</summary>
    public Match? Match { get; set; }

    /// <summary>The bot's seat was found taken once, by a player whose seat has not come yet.</summary>
    public bool BotWaitedForSeat { get; set; }

    /// <summary>What the guest's node was last told of the match (a guest of another node).</summary>
    public MatchStanding? LastStanding { get; set; }

    /// <summary>The room is dead: its host left. Nobody joins it again.</summary>
    public bool IsClosedForGood { get; set; }

    public int PlayerCount => (Host.Room == this ? 1 : 0) + (Guest is not null ? 1 : 0);

    public IEnumerable<RoomMember> Members => Guest is null ? [Host] : [Host, Guest];

    public RoomMember? MemberOf(Side side) => side == Side.Host ? Host : Guest;

    public RoomState StateFor(RoomMember member) =>
        new(Id, Cup, IsOpen, IsVisible, PlayerLimit, member.Side, [.. Members.Where(m => m.Room == this).Select(m => m.Published(this))]);

    public RoomListing Listing => new(Id, Cup, PlayerCount, PlayerLimit);

    /// <summary>Open, listed and waiting for a player.</summary>
    public bool IsWaiting => !IsClosedForGood && IsOpen && IsVisible && Guest is null && PlayerCount < PlayerLimit;
}
