namespace Trundel.Server.Rooms;

/// <summary>
/// The referee of one match of a room, from the handshake to the end. Every call is checked
/// (sender's side, order, count, range, timing) before it is relayed, stamped with the sender's
/// side, to the other member only; the totals are kept from what was relayed; the server's clock
/// decides the end. Callers hold the room's lock.
/// </summary>
internal sealed partial class Match(Room room, IRoomOutput output)
{
    private readonly MatchSide[] sides = [new(), new()];

    public MatchStage Stage { get; private set; } = MatchStage.WaitingForGuest;

    /// <summary>The match's id once it has started (or ended before it did).</summary>
    public string? Id { get; private set; }

    public IReadOnlyList<BallSpot>? Spots { get; private set; }

    /// <summary>The server plays the guest.</summary>
    public BotPlayer? Bot { get; private set; }

    public FinalScore? Score { get; private set; }

    public MatchSide SideOf(Side side) => sides[(int)side];

    private IReadOnlyList<OnlinePhase> Phases => OnlinePhases.Of(room.Cup);

    /// <summary>A match after a rematch: the same room, spots and members; the scenes are awaited again.</summary>
    public static Match Again(Room room, IRoomOutput output, IReadOnlyList<BallSpot> spots) =>
        new(room, output) { Stage = MatchStage.Loading, Spots = spots };

    /// <summary>"SendJoinedRoom": the guest's description, once, to the host.</summary>
    public void AnnounceGuest(RoomMember from, PlayerDescription guest, DateTimeOffset now)
    {
        const string Call = RoomCallNames.SendJoinedRoom;
        if (from.Side != Side.Guest) Refuse(from, Call, "only the guest describes itself", now);
        else if (Stage != MatchStage.WaitingForGuest || room.Guest != from) Refuse(from, Call, "the guest has described itself already", now);
        else if (guest is null || !guest.IsValid) Refuse(from, Call, "the description is out of range", now);
        else
        {
            Stage = MatchStage.WaitingForHost;
            Relay(from, Call, guest);
        }
    }

    /// <summary>"SendHostAccepted": the host's description and the five spots, once, after the guest's.</summary>
    public void AcceptGuest(RoomMember from, HostAcceptance acceptance, DateTimeOffset now)
    {
        const string Call = RoomCallNames.SendHostAccepted;
        if (from.Side != Side.Host) Refuse(from, Call, "only the host accepts", now);
        else if (Stage != MatchStage.WaitingForHost) Refuse(from, Call, Stage == MatchStage.WaitingForGuest ? "the guest has not described itself yet" : "the host has accepted already", now);
        else if (acceptance is null || acceptance.Spots is null || !acceptance.IsValid) Refuse(from, Call, "the description or the spots are out of range", now);
        else
        {
            Stage = MatchStage.Loading;
            Spots = acceptance.Spots;
            Relay(from, Call, acceptance);
        }
    }

    /// <summary>Nobody came: the bot takes the guest's side, its scene counted as loaded.</summary>
    public BotArrival SendBot(DateTimeOffset now)
    {
        _ = now;
        var difficulty = BotPlayer.DifficultyFor(room.Host.Level, room.Cup, room.Random);
        var bot = BotPlayer.Describe(room.Host.TeamKey, room.Random);
        Spots = BallSpot.DrawMatch(room.Random);
        Bot = new BotPlayer(difficulty, Phases, room.Random);
        SideOf(Side.Guest).Loaded = true;
        Stage = MatchStage.Loading;
        return new BotArrival(bot, Spots, difficulty);
    }

    /// <summary>"LoadedScene": once a side; the match starts when both are in, and a scene that waits too long for the other's wins.</summary>
    public void SceneLoaded(RoomMember from, DateTimeOffset now)
    {
        const string Call = RoomCallNames.LoadedScene;
        var side = SideOf(from.Side);
        if (Stage != MatchStage.Loading) Refuse(from, Call, Stage < MatchStage.Loading ? "the handshake is not done" : "the match has begun", now);
        else if (side.Loaded) Refuse(from, Call, "the scene was reported loaded already", now);
        else
        {
            side.Loaded = true;
            Relay(from, Call);
            if (sides.All(s => s.Loaded)) Start(now);
            else loadDeadline = now + MatchTimes.LoadWait;
        }
    }

    private void Start(DateTimeOffset now)
    {
        Id = Accounts.Secrets.NewId();
        Stage = MatchStage.Playing;
        playFrom = now + MatchTimes.Opening;
        runningSince = playFrom;
        loadDeadline = null;
        Bot?.Begin(playFrom);
        var start = new MatchStart(Id, MatchTimes.Opening.TotalSeconds, MatchTimes.Playing.TotalSeconds);
        foreach (var member in room.Members) output.Send(member, RoomPushNames.MatchStarted, start);
    }

    /// <summary>Relays a call to the other member, with the sender's side first.</summary>
    private void Relay(RoomMember from, string call, params object?[] arguments)
    {
        if (room.MemberOf(Other(from.Side)) is not { } to || to.Room != room) return;
        output.Send(to, call, [from.Side, .. arguments]);
    }

    /// <summary>Tells the sender its call was dropped, at most a few times a second.</summary>
    private void Refuse(RoomMember from, string call, string reason, DateTimeOffset now)
    {
        var side = SideOf(from.Side);
        if (now - side.LastRefusalTold < TimeSpan.FromMilliseconds(250)) return;
        side.LastRefusalTold = now;
        output.Send(from, RoomPushNames.CallRefused, new CallRefusal(call, reason));
    }

    private static Side Other(Side side) => side == Side.Host ? Side.Guest : Side.Host;
}
