using System.Globalization;
using Trundel.Content;

namespace Trundel.Playtest;

/// <summary>Plays a script of steps headless or in a real window, printing what it reads and what failed.</summary>
internal static class ScriptCommand
{
    /// <summary>Starts the game's server for the script's run, as the desktop program does.</summary>
    public const string EmbeddedServerOption = "--embedded-server";

    /// <summary>The database of the game server the script started, while it runs.</summary>
    public static string? ServerDatabase { get; private set; }

    public static int Run(string[] args) => Run(args, Console.Out);

    /// <summary>Plays the script, printing to <paramref name="output"/>; 0 when every step held, 1 when one failed, 2 when it can't be read.</summary>
    public static int Run(string[] args, TextWriter output)
    {
        if (args.Length == 0) return Fail("run needs a script file");
        var script = args[0];
        var window = args.Contains("--window");
        var dataDir = Value(args, "--data-dir") ?? Path.Combine(Path.GetTempPath(), $"trundel-playtest-{Environment.ProcessId}");
        if (!int.TryParse(Value(args, "--seed") ?? "1", NumberStyles.Integer, CultureInfo.InvariantCulture, out var seed))
            return Fail("--seed needs a whole number");
        if (!File.Exists(script)) return Fail($"no script at {script}");
        // A profile plays as the desktop program's does: its own files, the server of the folder shared.
        var profile = Value(args, "--profile");
        if (profile is not null && (profile.Length == 0 || !profile.All(c => char.IsAsciiLetterOrDigit(c) || c is '-' or '_')))
            return Fail("--profile needs a name of letters, digits, '-' or '_'");
        var gameData = profile is null ? dataDir : Path.Combine(dataDir, "profiles", profile);
        var (steps, errors) = ScriptParser.Parse(File.ReadAllLines(script));
        if (errors.Count > 0)
        {
            foreach (var error in errors) output.WriteLine($"{script}: {error}");
            return 2;
        }
        var startsInScene = steps.Count > 0 && steps[0].Verb.Name == "scene";
        // A script of the start against the server can bring its own, in the run's data folder.
        using var embedded = args.Contains(EmbeddedServerOption)
            ? Trundel.Desktop.EmbeddedServer.StartOrFind(Path.Combine(dataDir, "server")).GetAwaiter().GetResult()
            : null;
        ServerDatabase = embedded is null ? null
            : Path.Combine(dataDir, "server", Trundel.Desktop.EmbeddedServer.FolderName, Trundel.Desktop.EmbeddedServer.DatabaseName);
        ScriptRun? run;
        try
        {
            var settings = new Dictionary<string, string?>();
            if (args.Contains("--debug")) settings[Trundel.Platform.Core.Debug.Setting] = "true";
            if ((Value(args, "--server") ?? embedded?.Address.ToString()) is { } server) settings[Trundel.Game.Core.Names.SettingNames.Server] = server;
            run = ScriptRun.Start(gameData, seed, window, startsInScene ? steps[0].Args[0] : GameContent.FirstScene, output, settings);
        }
        catch (InvalidOperationException e)
        {
            output.WriteLine($"line {steps[0].Line}: {steps[0].Text}: {e.Message}");
            return 1;
        }
        if (run is null) return Fail("no display for --window (run under Xvfb, or use ./playtest which starts one)");
        int failures, reported;
        try
        {
            failures = Play(run, startsInScene ? steps.Skip(1) : steps);
        }
        finally
        {
            reported = run.Errors.Count;
            run.Dispose();
        }
        foreach (var error in run.Errors.Skip(reported)) output.WriteLine($"on the way out the game reported an error: {error}");
        return failures == 0 && run.Errors.Count == 0 ? 0 : 1;
    }

    /// <summary>
    /// Plays the steps in order. A failed expectation is reported and the script goes on; a wait
    /// that runs out, or a step that cannot be played, ends it, since what follows counts on it.
    /// </summary>
    private static int Play(ScriptRun run, IEnumerable<ScriptStep> steps)
    {
        var failures = 0;
        foreach (var step in steps)
        {
            try
            {
                step.Verb.Play(run, step.Args);
            }
            catch (ScriptFailure e)
            {
                run.Output.WriteLine($"line {step.Line}: {step.Text}: {e.Message}");
                failures++;
            }
            catch (Exception e) when (e is TimeoutException or InvalidOperationException)
            {
                run.Output.WriteLine($"line {step.Line}: {step.Text}: {e.Message}");
                ReportErrors(run, step);
                return failures + 1;
            }
            ReportErrors(run, step);
        }
        return failures;
    }

    private static void ReportErrors(ScriptRun run, ScriptStep step)
    {
        foreach (var error in run.TakeNewErrors()) run.Output.WriteLine($"line {step.Line}: {step.Text}: the game reported an error: {error}");
    }

    internal static string? Value(string[] args, string name)
    {
        var i = Array.IndexOf(args, name);
        return i >= 0 && i + 1 < args.Length ? args[i + 1] : null;
    }

    private static int Fail(string message)
    {
        Console.Error.WriteLine($"playtest: {message}");
        return 2;
    }
}
