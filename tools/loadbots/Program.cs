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
ThreadPool.SetMinThreads(Math.Max(workers, 64), Math.Max(ports, 64));

const int BotsPerLoop = 250;
// One bot in twenty is hostile.
const int HostileEvery = 20;
var ramp = Math.Min(30, options.Bots / 40.0);
var figures = new LoadFigures();
var everyone = new ConcurrentDictionary<string, LoadBot>(StringComparer.Ordinal);
var random = new Random(options.Seed);
var bots = Enumerable.Range(0, options.Bots).Select(i => (
    Server: options.Servers[i % options.Servers.Count],
    Seed: random.Next(),
    Hostility: i % HostileEvery == HostileEvery - 1 ? (Hostility)(1 + i / HostileEvery % 4) : Hostility.None,
    Start: ramp * i / options.Bots)).ToList();
var loops = (options.Bots + BotsPerLoop - 1) / BotsPerLoop;
var folder = Path.Combine(Path.GetTempPath(), "trundel-loadbots", Guid.NewGuid().ToString("N"));
var hostile = bots.Count(bot => bot.Hostility != Hostility.None);
Console.WriteLine($"load bots: {options.Bots} bots ({hostile} hostile) on {string.Join(", ", options.Servers)} for {options.Length.TotalSeconds:0} s, {loops} frame loops");

var clock = Stopwatch.StartNew();
var running = Enumerable.Range(0, loops).Select(i => new BotLoop(i, [.. bots.Where((_, n) => n % loops == i)], options, figures, everyone, clock, folder).Run()).ToList();
var all = Task.WhenAll(running);
var nextReport = 10.0;
while (!all.IsCompleted)
{
    await Task.WhenAny(all, Task.Delay(1000));
    figures.Sample();
    if (clock.Elapsed.TotalSeconds < nextReport) continue;
    nextReport += 10;
    Console.WriteLine($"  {clock.Elapsed.TotalSeconds,4:0} s: {figures.Playing} matches in play, {figures["matches started"]} started, {figures.RelayCount} touch samples timed");
}
await all;
var seconds = clock.Elapsed.TotalSeconds;
try
{
    Directory.Delete(folder, recursive: true);
}
catch (IOException)
{
}

Console.WriteLine($"ran {seconds:0} s");
Console.WriteLine($"matches held at once, most: {figures.MostPlaying}");
Console.WriteLine($"relay of a touch sample, p50: {figures.RelayPercentile(0.5):0.00} ms, p99: {figures.RelayPercentile(0.99):0.00} ms ({figures.RelayCount} timed)");
Console.WriteLine($"touch samples relayed a second: {figures["touch samples relayed"] / Math.Max(1, options.Length.TotalSeconds):0}");
foreach (var (what, count) in figures.Counts) Console.WriteLine($"{what}: {count}");
var honestRefusals = figures.Counts.Where(pair => pair.Key.StartsWith("honest refused", StringComparison.Ordinal)).Sum(pair => pair.Value);
var hostileRefusals = figures.Counts.Where(pair => pair.Key.StartsWith("hostile refused", StringComparison.Ordinal)).Sum(pair => pair.Value);
var hostileAccepted = figures["hostile accepted: another's match id"] + figures["points counted that were not sent"];
Console.WriteLine($"refusals of honest traffic: {honestRefusals}; refusals of hostile traffic: {hostileRefusals}; hostile traffic that got through: {hostileAccepted}");
return honestRefusals == 0 && hostileAccepted == 0 && figures["final scores that differ between the sides"] == 0 ? 0 : 1;
