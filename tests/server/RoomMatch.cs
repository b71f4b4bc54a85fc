using Trundel.Protocol;

namespace Trundel.Tests.Server;

/// <summary>Two room clients brought to a match on one server: meeting, the handshake, the scenes, the end.</summary>
public static class RoomMatch
{
    public static readonly IReadOnlyList<BallSpot> Spots = [new(1, -20), new(-5, -22), new(10, -25), new(0, -27.5f), new(-19, -19.5f)];

    public static PlayerDescription Describe(string nick, int team = 3) =>
        new(team, nick, new LookPackage(1, 2, 3, 4, 5, 1, 2, 0.5f, 0.5f, 0.5f, 0.2f, 0.2f, 0.2f, "NICO", 9));

    /// <summary>A host and a guest in one room of the cup, through the handshake.</summary>
    public static (RoomClient Host, RoomClient Guest) Meet(RoomServer server, int cup = 1) =>
        Meet(server.Address, server.Address, server.Folder, cup);

    /// <summary>A host signed in at one address and a guest at another, in one room of the cup, through the handshake.</summary>
    public static (RoomClient Host, RoomClient Guest) Meet(Uri hostAddress, Uri guestAddress, string folder, int cup)
    {
        var host = RoomClient.SignIn(hostAddress, folder);
        host.Connect();
        var room = host.Search(cup);
        Assert.Equal(Side.Host, room.YourSide);
        var guest = RoomClient.SignIn(guestAddress, folder);
        guest.Connect();
        var joined = guest.Search(cup);
        Assert.Equal((room.RoomId, Side.Guest), (joined.RoomId, joined.YourSide));
        host.Pump(() => host.HasHeard("PlayerJoined Guest"), "the guest's arrival");
        guest.Play(rooms => rooms.SendJoinedRoom(Describe("Bea")));
        host.Pump(() => host.HasHeard("GuestJoined Bea"), "the guest's description");
        host.Play(rooms => rooms.SendHostAccepted(new HostAcceptance(Describe("Al"), Spots)));
        guest.Pump(() => guest.HasHeard("HostAccepted Al"), "the host's answer");
        return (host, guest);
    }

    /// <summary>Both scenes loaded, and the opening wound past: play has begun.</summary>
    public static void Load(RoomServer server, RoomClient host, RoomClient guest)
    {
        var (hostBefore, guestBefore) = (host.Started, guest.Started);
        host.Play(rooms => rooms.SendLoadedScene());
        guest.Play(rooms => rooms.SendLoadedScene());
        host.Pump(() => host.Started is not null && host.Started != hostBefore, "the host's start");
        guest.Pump(() => guest.Started is not null && guest.Started != guestBefore, "the guest's start");
        server.Wind(MatchTimes.Opening);
    }

    /// <summary>The sender scores and the rival hears it; then the next shot may come.</summary>
    public static void Score(RoomServer server, RoomClient from, RoomClient to, int points)
    {
        var before = to.RivalPoints;
        from.Play(rooms => rooms.SendPoints(points));
        to.Pump(() => to.RivalPoints == before + points, $"the rival hearing {points} points");
        server.Wind(TimeSpan.FromSeconds(1.5));
    }

    /// <summary>Winds the clock and waits for both final scores.</summary>
    public static FinalScore End(RoomServer server, RoomClient host, RoomClient guest, TimeSpan? wind = null)
    {
        server.Wind(wind ?? MatchTimes.Playing);
        host.Pump(() => host.Final is not null, "the host's final score");
        guest.Pump(() => guest.Final is not null, "the guest's final score");
        Assert.Equal(host.Final, guest.Final);
        return host.Final!;
    }

    public static MatchResultReply? WinMatch(RoomClient client, string matchId)
    {
        global::Trundel.Platform.Backend.BackendAnswer<MatchResultReply>? answer = null;
        client.Play(_ => client.Backend.WinMatch(new WinMatchRequest(matchId), reply => answer = reply));
        client.Pump(() => answer is not null, "WinMatch");
        return answer!.Value;
    }
}
