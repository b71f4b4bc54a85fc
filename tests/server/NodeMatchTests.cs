using Trundel.Protocol;
using static Trundel.Tests.Server.RoomMatch;

namespace Trundel.Tests.Server;

/// <summary>
/// Two server nodes on one database and one Redis: a player on each meets the other in one room,
/// the calls cross between the nodes both ways, and a node killed in the middle of a match ends
/// it on the other with one result and the points as they stood.
/// </summary>
public sealed class NodeMatchTests
{
    private const int Cup = 4;

    [NodeFact]
    public void A_match_across_two_nodes_ends_alike_on_both_sides()
    {
        using var nodes = ServerNodes.Start();
        var (host, guest) = Meet(nodes.Addresses[0], nodes.Addresses[1], nodes.Folder, Cup);
        using (host)
        using (guest)
        {
            Play(nodes, host, guest);
            nodes.Wind(MatchTimes.Playing);
            host.Pump(() => host.Final is not null, "the host's final score");
            guest.Pump(() => guest.Final is not null, "the guest's final score");

            Assert.Equal(host.Final, guest.Final);
            Assert.Equal((50, 100, Side.Guest, MatchEnding.Clock), (host.Final!.HostPoints, host.Final.GuestPoints, host.Final.Winner, host.Final.Ending));
            Assert.Equal((false, true), (WinMatch(host, host.Final.MatchId)!.Won, WinMatch(guest, guest.Final!.MatchId)!.Won));
            Assert.Equal((1L, 2L), nodes.Recorded());
        }
    }

    /// <summary>Node 0 holds the room and its referee, node 1 the guest's connection; either is killed.</summary>
    [NodeFact]
    public void A_node_killed_mid_match_ends_it_once_on_its_peer()
    {
        foreach (var (killed, winner) in new[] { (0, Side.Guest), (1, Side.Host) })
        {
            using var nodes = ServerNodes.Start();
            var (host, guest) = Meet(nodes.Addresses[0], nodes.Addresses[1], nodes.Folder, Cup);
            using (host)
            using (guest)
            {
                Play(nodes, host, guest);
                var (victim, survivor) = killed == 0 ? (host, guest) : (guest, host);

                nodes.Kill(killed);

                victim.Pump(() => victim.HasHeard("ConnectionLost"), "the lost connection on the killed node");
                // The other node learns of the kill from the heartbeats, which run on real time; its rooms' clock goes on meanwhile.
                var deadline = DateTime.UtcNow + TimeSpan.FromSeconds(30);
                while (survivor.Final is null && DateTime.UtcNow < deadline)
                {
                    nodes.Wind(TimeSpan.FromMilliseconds(250));
                    var next = DateTime.UtcNow + TimeSpan.FromMilliseconds(100);
                    survivor.Pump(() => survivor.Final is not null || DateTime.UtcNow >= next, "the final score");
                }
                Assert.NotNull(survivor.Final);
                Assert.Equal((50, 100, winner, MatchEnding.Left), (survivor.Final.HostPoints, survivor.Final.GuestPoints, survivor.Final.Winner, survivor.Final.Ending));
                Assert.True(WinMatch(survivor, survivor.Final.MatchId)!.Won);
                nodes.Wind(MatchTimes.Playing);
                survivor.Barrier();
                Assert.Equal((1L, 2L), nodes.Recorded());
            }
        }
    }

    /// <summary>Both scenes, the opening, a touch each way, and a score each: 50 for the host, 100 for the guest.</summary>
    private static void Play(ServerNodes nodes, RoomClient host, RoomClient guest)
    {
        host.Play(rooms => rooms.SendLoadedScene());
        guest.Play(rooms => rooms.SendLoadedScene());
        host.Pump(() => host.Started is not null, "the host's start");
        guest.Pump(() => guest.Started is not null, "the guest's start");
        Assert.Equal(host.Started, guest.Started);
        nodes.Wind(MatchTimes.Opening);
        guest.Play(rooms => rooms.SendTouchBegin(0.1, 0.2));
        host.Pump(() => host.HasHeard("RivalTouchBegan"), "the guest's touch");
        host.Play(rooms => rooms.SendTouchBegin(0.3, 0.1));
        guest.Pump(() => guest.HasHeard("RivalTouchBegan"), "the host's touch");
        host.Play(rooms => rooms.SendPoints(50));
        guest.Pump(() => guest.RivalPoints == 50, "the host's score");
        guest.Play(rooms => rooms.SendPoints(100));
        host.Pump(() => host.RivalPoints == 100, "the guest's score");
    }
}
