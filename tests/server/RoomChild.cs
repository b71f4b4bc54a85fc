using Trundel.Protocol;

namespace Trundel.Tests.Server;

/// <summary>
/// A game-side room client in a process of its own, to be killed: it joins a room of cup 1 on
/// the given server as the guest, plays into the match, scores once, says so, and goes on
/// running frames until it is killed.
/// </summary>
public static class RoomChild
{
    public const string Command = "room-guest";

    /// <summary>The line the child prints once its score was relayed and it plays on.</summary>
    public const string Playing = "playing";

    public static int Run(string server, string folder)
    {
        using var guest = RoomClient.SignIn(new Uri(server), folder);
        guest.Connect();
        guest.Search(1);
        guest.Play(rooms => rooms.SendJoinedRoom(RoomMatch.Describe("Kid")));
        guest.Pump(() => guest.HasHeard("HostAccepted Al"), "the host's answer");
        guest.Play(rooms => rooms.SendLoadedScene());
        guest.Pump(() => guest.Started is not null, "the start");
        Console.WriteLine(Playing);
        guest.PlayUntilKilled(() => guest.Play(rooms => rooms.SendPoints(100)));
        return 0;
    }
}
