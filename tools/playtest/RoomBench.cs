/*
 * Starts a game server in this process and drives it over real connections with pairs of simulated
 * players, then with plain echo clients. Run logs everyone in, lets the players join over the
 * ramp, waits for their matches to start, and only then opens both latency collectors for the
 * measured window. Server and clients share one process, so Stopwatch timestamps taken at the send
 * can be compared at the receipt. Cancelling the shared token ends the players and pingers before
 * connections and server are closed.
 */
using System.Collections.Concurrent;
using System.Diagnostics;
using System.Net.Http.Json;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.SignalR;
using Microsoft.AspNetCore.SignalR.Client;
using Microsoft.Extensions.DependencyInjection;
using Trundel.Protocol;
using Trundel.Server;

namespace Trundel.Playtest;

/// <summary>
/// How many online matches the server holds at once on this machine, with players that play as
/// the game does (on 127.0.0.1), and how long the rooms' relay takes beside a plain hub's echo
/// measured in the same run. Bounded: the players come over a ramp, one window is measured, and
/// everything is closed.
/// </summary>
internal static class RoomBench
{
    public const int DefaultMatches = 2000;
    private const int EchoClients = 100;
    private static readonly TimeSpan ramp = TimeSpan.FromSeconds(20);
    private static readonly TimeSpan window = TimeSpan.FromSeconds(15);
    /// <summary>
    /// Counted from the start of the ramp, not from its end.
    /// </summary>
    private static readonly TimeSpan mostWait = TimeSpan.FromSeconds(45);

    public static IEnumerable<(string, double, string)> Measure(string folder, int matches) =>
        Run(folder, matches).GetAwaiter().GetResult();

    private static async Task<List<(string, double, string)>> Run(string folder, int matches)
    {
        ThreadPool.GetMinThreads(out var workers, out var ports);
        // Raises the pool's floor, because it adds threads slowly beyond its minimum and that
        // delay would show up as latency.
        ThreadPool.SetMinThreads(Math.Max(workers, 64), Math.Max(ports, 64));
        var app = GameServer.Build(new ServerSettings(Path.Combine(folder, "rooms", "server.db")) { LoadHub = true });
        await app.StartAsync();
        var address = GameServer.AddressOf(app);
        using var stop = new CancellationTokenSource();
        var figures = new List<(string, double, string)>();
        var connections = new List<HubConnection>();
        try
        {
            var clock = Stopwatch.StartNew();
            // For 2000 matches this is 4100 tokens: the first 4000 go to players, the last 100 to
            // echo clients.
            var tokens = await Logins(address, 2 * matches + EchoClients);
            figures.Add(("room bench logins", clock.Elapsed.TotalSeconds, "s"));
            var relay = new RoomBenchLatencies();
            var echo = new RoomBenchLatencies();
            var players = new ConcurrentDictionary<string, RoomBenchClient>(StringComparer.Ordinal);
            var clients = new List<RoomBenchClient>();
            var plays = new List<Task>();
            var random = new Random(1);
            clock.Restart();
            for (var i = 0; i < 2 * matches; i++)
            {
                var hub = Connect(address, Routes.RoomHub, tokens[i]);
                connections.Add(hub);
                // Each client gets its own generator, since Random is not thread-safe; the seeds
                // are drawn in this sequential loop.
                var client = new RoomBenchClient(hub, relay, new Random(random.Next()));
                clients.Add(client);
                plays.Add(Safe(client.Play(players, stop.Token)));
                // Pauses once per pair: 20 s over 2000 matches is 10 ms.
                if (i % 2 == 1) await Task.Delay(ramp / matches);
            }
            while (clients.Count(c => c.Started) < clients.Count && clock.Elapsed < mostWait) await Task.Delay(200);
            // The wait also ends at mostWait, so a figure of about 45 s can mean that some matches
            // had not started.
            figures.Add(("room bench all matches started after", clock.Elapsed.TotalSeconds, "s"));
            var echoes = Enumerable.Range(0, EchoClients).Select(i => Connect(address, Routes.LoadHub, tokens[2 * matches + i])).ToList();
            connections.AddRange(echoes);
            // Handlers are attached before the connections start, so no echo arrives unheard.
            foreach (var hub in echoes) hub.On<long>(LoadHubNames.Echoed, sent => echo.Add(Stopwatch.GetElapsedTime(sent).TotalMilliseconds));
            await Task.WhenAll(echoes.Select(hub => hub.StartAsync(stop.Token)));
            // Opened together once all echo clients are connected, so both sets of samples cover
            // the same stretch under the same load.
            relay.IsOpen = echo.IsOpen = true;
            var pinging = echoes.Select(hub => Ping(hub, stop.Token)).ToList();
            await Task.Delay(window / 2);
            // Taken halfway through the window. It counts players and halves them, rounding down:
            // 3999 playing give 1999 matches.
            var held = clients.Count(c => c.Started && !c.Ended) / 2;
            await Task.Delay(window / 2);
            relay.IsOpen = echo.IsOpen = false;
            figures.Add(($"room matches held at once (of {matches} asked, 2 players each)", held, "matches"));
            figures.Add(("room relay of a touch sample, median", relay.Percentile(0.5), "ms"));
            figures.Add(($"room relay of a touch sample, p99 ({relay.Count} relayed in {window.TotalSeconds:0} s)", relay.Percentile(0.99), "ms"));
            figures.Add(("plain hub echo, same run, median", echo.Percentile(0.5), "ms"));
            figures.Add(($"plain hub echo, same run, p99 ({echo.Count} echoes)", echo.Percentile(0.99), "ms"));
            // The pingers loop until this token is cancelled, so awaiting them first would never
            // finish.
            await stop.CancelAsync();
            await Task.WhenAll(plays.Concat(pinging));
        }
        finally
        {
            // Repeated for the path where an exception skipped the cancel above; a second cancel
            // does nothing.
            await stop.CancelAsync();
            await Task.WhenAll(connections.Select(c => c.DisposeAsync().AsTask()));
            await app.StopAsync();
            await app.DisposeAsync();
            // Pooled connections would otherwise keep the database file open after the server is
            // gone.
            Microsoft.Data.Sqlite.SqliteConnection.ClearAllPools();
        }
        return figures;
    }

    /// <summary>
    /// The leading slash is trimmed so the route resolves relative to the base address. The
    /// protocol's own JSON metadata goes first in the chain and is therefore consulted before the
    /// default.
    /// </summary>
    private static HubConnection Connect(Uri address, string route, string token) => new HubConnectionBuilder()
        .WithUrl(new Uri(address, route.TrimStart('/')), options => options.AccessTokenProvider = () => Task.FromResult<string?>(token))
        .AddJsonProtocol(json => json.PayloadSerializerOptions.TypeInfoResolverChain.Insert(0, ProtocolJson.Default))
        .Build();

    /// <summary>An echo every quarter second, about a bench player's rate of touch samples over a shot.</summary>
    private static async Task Ping(HubConnection hub, CancellationToken stop)
    {
        try
        {
            while (!stop.IsCancellationRequested)
            {
                // Completes once the message is sent, without waiting for the echo, so slow
                // replies do not lower the rate.
                await hub.SendAsync(LoadHubNames.Echo, Stopwatch.GetTimestamp(), stop);
                await Task.Delay(250, stop);
            }
        }
        catch (OperationCanceledException)
        {
        }
    }

    /// <summary>
    /// Lets one player's cancellation or connection failure pass without failing the whole bench;
    /// other exceptions surface when the plays are awaited.
    /// </summary>
    private static async Task Safe(Task play)
    {
        try
        {
            await play;
        }
        catch (Exception e) when (e is OperationCanceledException or HubException or IOException or HttpRequestException or InvalidOperationException)
        {
        }
    }

    private static async Task<string[]> Logins(Uri address, int count)
    {
        using var http = new HttpClient { BaseAddress = address };
        var tokens = new string[count];
        await Parallel.ForAsync(0, count, new ParallelOptions { MaxDegreeOfParallelism = 16 }, async (i, cancel) =>
        {
            var device = new DeviceLoginRequest(Guid.NewGuid().ToString("N"), Guid.NewGuid().ToString("N"), "bench", CreateAccount: true);
            using var answer = await http.PostAsJsonAsync(Routes.DeviceLogin.TrimStart('/'), device, ProtocolJson.Default.DeviceLoginRequest, cancel);
            answer.EnsureSuccessStatusCode();
            // Each login writes only its own index, so the parallel bodies need no lock. A failed
            // login throws and ends the bench.
            tokens[i] = (await answer.Content.ReadFromJsonAsync(ProtocolJson.Default.LoginReply, cancel))!.SessionToken;
        });
        return tokens;
    }
}
