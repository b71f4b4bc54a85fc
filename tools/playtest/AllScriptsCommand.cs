/*
 * Runs every script of one folder through this same program's run command and sums up the outcome
 * in the exit code: 0 when all passed, 1 when any failed, 2 when the folder or a named forerunner
 * is missing. Read turns each file into a Script, Chain groups the scripts that share a data
 * folder, and Play starts one child process per script. Chains run in parallel while the scripts
 * within one run in order, because each builds on the data the earlier ones left. Results are
 * gathered first and printed afterwards in name order.
 */
using System.Collections.Concurrent;
using System.Diagnostics;

namespace Trundel.Playtest;

/// <summary>
/// Plays every script of a folder headless, pictures skipped, each in a program of its own and
/// several side by side, so that none goes stale unseen. A script's line "# playtest: OPTIONS"
/// gives it the options it is played with (--debug, --seed N), and "--data-dir-of SCRIPT" plays it
/// on the data folder that other script left, after it.
/// </summary>
internal static class AllScriptsCommand
{
    public const string Command = "run-all";
    public const string Directive = "# playtest:";
    public const string DataDirOf = "--data-dir-of";
    public const string DefaultFolder = "tools/playtest/scripts";

    private const string ScriptPattern = "*.txt";

    /// <summary>
    /// After is the file name, extension included, of the script whose data this one needs; null
    /// marks the start of a chain.
    /// </summary>
    private sealed record Script(string Path, string Name, List<string> Options, string? After);

    public static int Run(string[] args)
    {
        var folder = args.Length > 0 && !args[0].StartsWith("--", StringComparison.Ordinal) ? args[0] : DefaultFolder;
        // The process id in the default folder keeps two runs at the same time off each other's
        // data.
        var data = ScriptCommand.Value(args, "--data-dir") ?? System.IO.Path.Combine(System.IO.Path.GetTempPath(), $"trundel-scripts-{Environment.ProcessId}");
        if (!Directory.Exists(folder)) return Fail($"no script folder at {folder}");
        var scripts = Directory.GetFiles(folder, ScriptPattern).Order(StringComparer.Ordinal).Select(Read).ToList();
        // Checked before anything is played: a script whose forerunner is absent would belong to
        // no chain.
        if (scripts.FirstOrDefault(s => s.After is { } after && scripts.All(o => o.Name != after)) is { } orphan)
            return Fail($"{orphan.Name} is played after {orphan.After}, which the folder lacks");
        // Chains write here from several threads at once. File names serve as keys, unique because
        // only one folder level is read.
        var results = new ConcurrentDictionary<string, (bool Passed, string Output, TimeSpan Took)>();
        var chains = scripts.Where(s => s.After is null).Select(first => Chain(first, scripts)).ToList();
        var clock = Stopwatch.StartNew();
        // A third of the processors, but at least one: 8 give 2 chains at a time, while 2 would
        // give 0, which ParallelOptions refuses.
        Parallel.ForEach(chains, new ParallelOptions { MaxDegreeOfParallelism = Math.Max(1, Environment.ProcessorCount / 3) }, chain =>
        {
            var folderOfChain = System.IO.Path.Combine(data, System.IO.Path.GetFileNameWithoutExtension(chain[0].Name));
            foreach (var script in chain) results[script.Name] = Play(script, folderOfChain);
        });
        var failed = 0;
        foreach (var script in scripts)
        {
            var (passed, output, took) = results.TryGetValue(script.Name, out var result) ? result : (false, "not played: the script before it failed", TimeSpan.Zero);
            Console.WriteLine($"{(passed ? "ok    " : "FAILED")} {script.Name} ({took.TotalSeconds:0.0} s)");
            if (passed) continue;
            failed++;
            foreach (var line in output.Split('\n', StringSplitOptions.RemoveEmptyEntries)) Console.WriteLine($"       {line}");
        }
        Console.WriteLine($"{scripts.Count - failed} of {scripts.Count} scripts played in {clock.Elapsed.TotalSeconds:0} s");
        return failed == 0 ? 0 : 1;
    }

    /// <summary>The script and those played after it, in order; a later one plays only while the ones before it passed.</summary>
    private static List<Script> Chain(Script first, List<Script> all)
    {
        var chain = new List<Script> { first };
        // The list grows while it is walked, so followers of followers are found too. With B and C
        // after A, and D after B, the order is A, B, C, D.
        for (var i = 0; i < chain.Count; i++) chain.AddRange(all.Where(s => s.After == chain[i].Name));
        return chain;
    }

    private static Script Read(string path)
    {
        var options = new List<string>();
        string? after = null;
        foreach (var line in File.ReadLines(path).Where(l => l.StartsWith(Directive, StringComparison.Ordinal)))
        {
            var words = line[Directive.Length..].Split(' ', StringSplitOptions.RemoveEmptyEntries);
            for (var i = 0; i < words.Length; i++)
            {
                // "# playtest: --seed 7 --data-dir-of first.txt" gives the options --seed and 7,
                // and first.txt as After. The inner ++i steps over the script's name so that it is
                // not taken for an option.
                if (words[i] == DataDirOf && i + 1 < words.Length) after = words[++i];
                else options.Add(words[i]);
            }
        }
        return new Script(path, System.IO.Path.GetFileName(path), options, after);
    }

    private static (bool Passed, string Output, TimeSpan Took) Play(Script script, string dataDir)
    {
        var start = new ProcessStartInfo(Environment.ProcessPath!) { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        foreach (var arg in new[] { "run", script.Path, "--data-dir", dataDir }.Concat(script.Options)) start.ArgumentList.Add(arg);
        var clock = Stopwatch.StartNew();
        using var child = Process.Start(start)!;
        var output = new System.Text.StringBuilder();
        child.ErrorDataReceived += (_, line) =>
        {
            // Runs on another thread than the reader below, hence the lock. The last event carries
            // null, which adds only an empty line that the report drops.
            lock (output) output.AppendLine(line.Data);
        };
        // Errors are read in the background while the output is read to its end here; reading one
        // after the other could leave the child stuck on a full pipe.
        child.BeginErrorReadLine();
        var printed = child.StandardOutput.ReadToEnd();
        // Without a time limit this also waits until the error stream has been handled to its end,
        // so the text below is whole.
        child.WaitForExit();
        lock (output) return (child.ExitCode == 0, printed + output, clock.Elapsed);
    }

    private static int Fail(string message)
    {
        Console.Error.WriteLine($"playtest: {message}");
        return 2;
    }
}
