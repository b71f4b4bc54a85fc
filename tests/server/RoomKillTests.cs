/*
 * Runs the guest as a separate process so that it can be killed without a chance to say goodbye.
 * The test talks to the child over its standard input and output: it waits for the Playing line,
 * sends "score", and sees the result through the host's client. After the kill, only the server
 * can tell the host that the match is over.
 */
using System.Diagnostics;
using Trundel.Protocol;
using Trundel.Tests.Harness;
using static Trundel.Tests.Server.RoomMatch;

namespace Trundel.Tests.Server;

/// <summary>A guest whose process is killed in the middle of a match: the server sees the connection go, and the host wins with the score as it stood.</summary>
public sealed class RoomKillTests
{
    [Fact]
    public async Task A_killed_client_makes_the_other_win()
    {
        await using var server = await RoomServer.Start();
        using var host = RoomClient.SignIn(server.Address, server.Folder);
        host.Connect();
        host.Search(1);
        using var child = StartGuest(server);
        // A process of its own starts slowly on a busy machine.
        host.Pump(() => host.HasHeard("GuestJoined Kid"), "the child's description", TimeSpan.FromSeconds(90));
        host.Play(rooms => rooms.SendHostAccepted(new HostAcceptance(Describe("Al"), Spots)));
        host.Play(rooms => rooms.SendLoadedScene());
        host.Pump(() => host.Started is not null, "the start");
        // Blocks until the child says it is playing, so the "score" command is not sent before the
        // match has started on its side.
        Assert.Equal(RoomChild.Playing, child.StandardOutput.ReadLine());
        server.Wind(MatchTimes.Opening);
        child.StandardInput.WriteLine("score");
        host.Pump(() => host.RivalPoints == 100, "the child's score");

        child.Kill();

        host.Pump(() => host.Final is not null, "the win by the killed rival");
        // The points stand at 0 to 100 against the host, yet it wins, because the ending is Left
        // and not the clock.
        Assert.Equal((Side.Host, MatchEnding.Left, 0, 100), (host.Final!.Winner, host.Final.Ending, host.Final.HostPoints, host.Final.GuestPoints));
        Assert.Equal((1L, 2L), server.Recorded());
        // Kill does not wait for the process to end. The child's folder lies inside the server's,
        // which is deleted when the server is disposed.
        child.WaitForExit();
    }

    private static Process StartGuest(RoomServer server)
    {
        // Under the dotnet host the running executable can be used again. Under another test host
        // its path would not run a dll, so the environment variable is tried, then "dotnet" from
        // the search path.
        var runner = Environment.ProcessPath is { } path && Path.GetFileNameWithoutExtension(path) == "dotnet"
            ? path
            : Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet";
        var start = new ProcessStartInfo(runner) { RedirectStandardOutput = true, RedirectStandardInput = true, UseShellExecute = false };
        start.ArgumentList.Add(typeof(ChildProgram).Assembly.Location);
        start.ArgumentList.Add(RoomChild.Command);
        start.ArgumentList.Add(server.Address.ToString());
        start.ArgumentList.Add(Path.Combine(server.Folder, "child"));
        return Process.Start(start)!;
    }
}
