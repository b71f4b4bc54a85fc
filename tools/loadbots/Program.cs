/*
 * Runs a load test from options to exit code: it plans the bots, deals them to frame loops and
 * plays them beside echo clients, whose delay is the yardstick for the relay's. The loops share
 * one LoadFigures and one dictionary of bots, while NodeWatch fetches the servers' own readings
 * for NodeReadings. The first reading must come before the loops start and the settled one after
 * they end, since the summary and the written results are differences between them. It returns 2
 * for refused options, 0 when the closing checks hold and 1 when one does not.
 */
using System.Collections.Concurrent;
using System.Diagnostics;
using Trundel.LoadBots;

var (options, error) = LoadOptions.Read(args);
if (options is null)
{
    Console.Error.WriteLine(error);
    return 2;
}
ThreadPool.GetMinThreads(out var workers, out var ports);
// Above its minimum the pool adds threads slowly, and that wait would show up in the measured
// delays.
ThreadPool.SetMinThreads(Math.Max(workers, 64), Math.Max(ports, 64));

const int BotsPerLoop = 250;
// One bot in twenty is hostile.
const int HostileEvery = 20;
// Starts are spread at 40 bots a second, so 200 bots take 5 s; from 1200 bots on the ramp stays at
// 30 s.
var ramp = Math.Min(30, options.Bots / 40.0);
var figures = new LoadFigures();
var echoes = new Latencies();
var everyone = new ConcurrentDictionary<string, LoadBot>(StringComparer.Ordinal);
var random = new Random(options.Seed);
// Bot 19 is the first hostile one, with value 1; bot 39 gets 2 and bot 99 is back at 1. ToList
// fixes the plan, as a lazy query would draw new seeds at each enumeration.
var bots = Enumerable.Range(0, options.Bots).Select(i => (
    Server: options.Servers[i % options.Servers.Count],
    Seed: random.Next(),
    Hostility: i % HostileEvery == HostileEvery - 1 ? (Hostility)(1 + i / HostileEvery % 4) : Hostility.None,
    Start: ramp * i / options.Bots)).ToList();
var loops = (options.Bots + BotsPerLoop - 1) / BotsPerLoop;
var folder = Path.Combine(Path.GetTempPath(), "trundel-loadbots", Guid.NewGuid().ToString("N"));
var hostile = bots.Count(bot => bot.Hostility != Hostility.None);
Console.WriteLine($"load bots: {options.Bots} bots ({hostile} hostile) and {EchoClients.Count} echo clients on {string.Join(", ", options.Servers)} for {options.Length.TotalSeconds:0} s, {loops} frame loops");

await using var watch = await NodeWatch.Open(options.Servers);
var readings = new NodeReadings(await watch.Read() ?? throw new InvalidOperationException("The servers' load hubs did not answer: are they started with --load-hub on?"));
using var stopEchoes = new CancellationTokenSource();
var echoing = EchoClients.Run(options.Servers, echoes, stopEchoes.Token);
var clock = Stopwatch.StartNew();
var running = Enumerable.Range(0, loops).Select(i => new BotLoop(i, [.. bots.Where((_, n) => n % loops == i)], options, figures, everyone, clock, folder).Run()).ToList();
var all = Task.WhenAll(running);
var nextReport = 10.0;
while (!all.IsCompleted)
{
    await Task.WhenAny(all, Task.Delay(1000));
    // Sampled about once a second, so a shorter peak can be missed.
    figures.Sample();
    if (clock.Elapsed.TotalSeconds < nextReport) continue;
    nextReport += 10;
    var reading = await watch.Read();
    if (reading is not null) readings.Add(reading);
    Console.WriteLine($"  {clock.Elapsed.TotalSeconds,4:0} s: {figures.Playing} matches in play, {figures["matches started"]} started, {figures.RelayCount} touch samples timed; {(reading is null ? "a node did not answer its reading" : readings.Latest)}");
}
// WhenAny does not throw for a failed loop; this await does.
await all;
var played = await Settled(watch) ?? throw new InvalidOperationException("The servers did not answer their last reading");
// Summary measures its time span up to the newest reading, so this one is added last and those of
// the wait below stay out.
readings.Add(played);
var seconds = clock.Elapsed.TotalSeconds;
await stopEchoes.CancelAsync();
await echoing;
try
{
    Directory.Delete(folder, recursive: true);
}
catch (IOException)
{
}
// The last leaves and closes reach the servers a moment after the bots are gone.
var quiet = Stopwatch.StartNew();
var after = played;
while (after.Any(node => node.Rooms + node.LobbyMembers + node.Connections > 0) && quiet.Elapsed < TimeSpan.FromSeconds(20))
{
    await Task.Delay(500);
    // A failed reading keeps the previous one; whatever is still open after 20 s fails the run.
    after = await watch.Read() ?? after;
}

Console.WriteLine($"ran {seconds:0} s");
Console.WriteLine($"matches held at once, most: {figures.MostPlaying}");
Console.WriteLine($"relay of a touch sample, p50: {figures.RelayPercentile(0.5):0.00} ms, p99: {figures.RelayPercentile(0.99):0.00} ms ({figures.RelayCount} timed)");
Console.WriteLine($"plain echo on the same servers, p50: {echoes.Percentile(0.5):0.00} ms, p99: {echoes.Percentile(0.99):0.00} ms ({echoes.Count} timed)");
Console.WriteLine($"relay p99 / echo p99: {figures.RelayPercentile(0.99) / Math.Max(1e-9, echoes.Percentile(0.99)):0.00}");
Console.WriteLine($"touch samples relayed a second: {figures["touch samples relayed"] / Math.Max(1, seconds):0}");
foreach (var line in readings.Summary(played)) Console.WriteLine(line);
foreach (var (what, count) in figures.Counts) Console.WriteLine($"{what}: {count}");
var honestRefusals = figures.Counts.Where(pair => pair.Key.StartsWith("honest refused", StringComparison.Ordinal)).Sum(pair => pair.Value);
var hostileRefusals = figures.Counts.Where(pair => pair.Key.StartsWith("hostile refused", StringComparison.Ordinal)).Sum(pair => pair.Value);
var hostileAccepted = figures["hostile accepted: another's match id"] + figures["points counted that were not sent"];
Console.WriteLine($"refusals of honest traffic: {honestRefusals}; refusals of hostile traffic: {hostileRefusals}; hostile traffic that got through: {hostileAccepted}");
var written = readings.Written(played);
Console.WriteLine($"results written: {written.Results} for {written.Matches} matches ({(written.Matches == 0 ? 0 : (double)written.Results / written.Matches):0.00} a match); matches the bots saw end: {figures.MatchesEnded}");
for (var i = 0; i < after.Length; i++)
    Console.WriteLine($"node {i} after the bots left: {after[i].Rooms} rooms, {after[i].LobbyMembers} in the lobbies, {after[i].Connections} connections, resident memory {after[i].ResidentBytes / 1e6:0} MB");
// Each match must have two results, one a side: 30 matches need 60.
var clean = honestRefusals == 0 && hostileAccepted == 0 && figures["final scores that differ between the sides"] == 0 && written.Results == 2 * written.Matches
    && after.All(node => node.Rooms + node.LobbyMembers + node.Connections == 0);
return clean ? 0 : 1;

// A reading that a busy server answers late is asked for again, a few times.
static async Task<Trundel.Protocol.LoadReading[]?> Settled(NodeWatch watch)
{
    // Each try may take about 20 s, the limit within Read, before it gives null.
    for (var attempt = 0; attempt < 3; attempt++)
        if (await watch.Read() is { } reading) return reading;
    return null;
}
