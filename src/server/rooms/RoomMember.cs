namespace Trundel.Server.Rooms;

/// <summary>
/// One connection in the rooms' lobby: the account behind it, the id it is published under, the
/// lobby (game version) it entered, and its room and side once it is in one. The bot is a member
/// with no connection.
/// </summary>
internal sealed class RoomMember(string? connectionId, string accountId, string version)
{
    public string? ConnectionId { get; } = connectionId;

    /// <summary>The account, which the published id is: a random id, never a credential.</summary>
    public string AccountId { get; } = accountId;

    public string PlayerId => AccountId;

    public string Version { get; } = version;

    public bool IsBot => ConnectionId is null;

    public PlayerProperties Properties { get; set; } = PlayerProperties.None;

    /// <summary>The room, when this node referees it.</summary>
    public Room? Room { get; set; }

    /// <summary>The room, when another node referees it: this member is its guest there.</summary>
    public RoomSeat? RemoteRoom { get; set; }

    /// <summary>How the match of <see cref="RemoteRoom"/> stood when its node last said.</summary>
    public MatchStanding? Standing { get; set; }

    /// <summary>The node the connection lives on, for a guest of another node; null for this node's own.</summary>
    public string? Node { get; init; }

    public Side Side { get; set; }

    public int Level { get; set; }

    public int TeamKey { get; set; }

    public RoomPlayer Published(Room room) => new(PlayerId, Side, room.Host == this, IsBot, Properties);

    public static RoomMember Bot(string version) => new(null, "bot-" + Accounts.Secrets.NewId(), version);
}
