/*
 * Times the embedded server's start and then a series of device logins, yielding each figure as it
 * is ready. The server comes first because the backend needs its address. Each login plays frames
 * of a headless game until the callback sets the flag, so the times include the frame loop's
 * share.
 */
using System.Diagnostics;
using Trundel.Desktop;
using Trundel.Platform.Backend;
using Trundel.Platform.Hosting;
using Trundel.Protocol;

namespace Trundel.Playtest;

/// <summary>The game's own server: how long it takes to start inside the game, and a login's round trip from the frame loop and back.</summary>
internal static class ServerBench
{
    private const int Logins = 20;

    public static IEnumerable<(string, double, string)> Measure(string folder)
    {
        var root = Path.Combine(folder, "server");
        var cold = Stopwatch.StartNew();
        using var server = EmbeddedServer.StartOrFind(root).GetAwaiter().GetResult();
        yield return ("embedded server start", cold.Elapsed.TotalMilliseconds, "ms");
        using var game = new HeadlessGame(new HeadlessHost(Path.Combine(folder, "server-client")));
        var calls = new ServerCalls(server.Address);
        var backend = new HttpBackend(calls);
        // Built once, so later logins reuse the account the first one made.
        var device = new DeviceLoginRequest(Guid.NewGuid().ToString("N"), Guid.NewGuid().ToString("N"), "bench", CreateAccount: true);
        var times = new List<double>();
        // Runs 21 times: round 0 is reported apart, leaving 20 for the mean.
        for (var i = 0; i <= Logins; i++)
        {
            var clock = Stopwatch.StartNew();
            var answered = false;
            backend.LoginWithDevice(device, _ => answered = true);
            while (!answered) game.Frame();
            if (i > 0) times.Add(clock.Elapsed.TotalMilliseconds);
            else yield return ("first login round trip (account made)", clock.Elapsed.TotalMilliseconds, "ms");
        }
        backend.Dispose();
        yield return ("login round trip, mean of " + Logins, times.Average(), "ms");
    }
}
