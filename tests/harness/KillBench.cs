using System.Diagnostics;
using System.Globalization;

namespace Trundel.Tests.Harness;

/// <summary>
/// Kills the game at random moments of its paying actions, many times over, and counts the
/// wallets that a restart finds neither as they were before the action nor as it left them. Run
/// by tools/kill-bench; a figure, not a test.
/// </summary>
public static class KillBench
{
    public const string Command = "kill-bench";

    private const int Lanes = 4;

    public static int Run(int kills, int seed)
    {
        var random = new Random(seed);
        var plan = Enumerable.Range(0, kills).Select(i => (Action: PayingActions.All[i % PayingActions.All.Count].Name, Fraction: random.NextDouble() * 1.2)).ToList();
        var lengths = PayingActions.All.ToDictionary(a => a.Name, a => Length(a.Name));
        var inconsistent = 0;
        var killedMidway = 0;
        Parallel.ForEach(plan, new ParallelOptions { MaxDegreeOfParallelism = Lanes }, kill =>
        {
            var (folder, before, after, midway) = KillAfter(kill.Action, TimeSpan.FromTicks((long)(lengths[kill.Action].Ticks * kill.Fraction)));
            if (midway) Interlocked.Increment(ref killedMidway);
            var found = PayingActions.Restarted(folder, PayingActions.Named(kill.Action));
            if (found == before || found == after) return;
            Interlocked.Increment(ref inconsistent);
            Console.WriteLine($"{kill.Action}: found {found}\n  before {before}\n  after  {after}");
        });
        Console.WriteLine($"{kills} random kills during paying actions ({killedMidway} before the action ended): {inconsistent} inconsistent wallets");
        return inconsistent == 0 ? 0 : 1;
    }

    /// <summary>How long the action takes from its first tap to its end, in a run that is not killed.</summary>
    private static TimeSpan Length(string action)
    {
        var (_, _, _, _, took) = Play(action, null);
        return took;
    }

    private static (string Folder, string? Before, string? After, bool Midway) KillAfter(string action, TimeSpan delay)
    {
        var (folder, before, after, midway, _) = Play(action, delay);
        return (folder, before, after, midway);
    }

    /// <summary>Plays the action in a program of its own, killed the delay after its first tap (none: at its end, by itself).</summary>
    private static (string Folder, string? Before, string? After, bool Midway, TimeSpan Took) Play(string action, TimeSpan? delay)
    {
        var folder = Path.Combine(Path.GetTempPath(), "trundel-kill-bench", Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(folder);
        var host = Environment.ProcessPath is { } path && Path.GetFileNameWithoutExtension(path) == "dotnet" ? path : "dotnet";
        var start = new ProcessStartInfo(host) { RedirectStandardOutput = true, UseShellExecute = false };
        foreach (var arg in new[] { typeof(ChildProgram).Assembly.Location, ChildProgram.PayAndDie, action, folder, int.MaxValue.ToString(CultureInfo.InvariantCulture) })
            start.ArgumentList.Add(arg);
        using var child = Process.Start(start)!;
        string? before = null, after = null;
        var clock = new Stopwatch();
        var midway = false;
        while (child.StandardOutput.ReadLine() is { } line)
        {
            if (line.StartsWith("before: ", StringComparison.Ordinal))
            {
                before = line[8..];
                clock.Start();
                if (delay is { } wait && !child.WaitForExit(wait))
                {
                    midway = !child.HasExited;
                    child.Kill();
                }
            }
            else if (line.StartsWith("after: ", StringComparison.Ordinal))
            {
                after = line[7..];
                clock.Stop();
            }
        }
        child.WaitForExit();
        return (folder, before, after ?? (delay is null ? null : Reference(action)), midway, clock.Elapsed);
    }

    private static readonly System.Collections.Concurrent.ConcurrentDictionary<string, string?> references = new();

    /// <summary>What the action leaves when it is not killed, for the runs killed before they could print it.</summary>
    private static string? Reference(string action) => references.GetOrAdd(action, a => Play(a, null).After);
}
