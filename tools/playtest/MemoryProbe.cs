/*
 * Runs in two roles: a parent calls Measure, which starts this same executable again with the
 * probe command, and the child enters through Run, which opens either the empty window or the
 * level. The child writes its figures to standard output as name=value lines, and Measure parses
 * them into a dictionary. Memory is read by Report while the window is still open, since closing
 * it first would drop what the figures are meant to include.
 */
using System.Diagnostics;
using System.Globalization;
using System.Numerics;
using Raylib_cs;
using Trundel.Content;
using Trundel.Desktop;
using Trundel.Game.Core.Names;
using Trundel.Game.Shell.Dialogs;
using Trundel.Platform.Core;
using Trundel.Platform.Hosting;

namespace Trundel.Playtest;

/// <summary>
/// Measures resident memory in a process of its own, so that nothing another bench left behind
/// counts: the game started normally and playing a level in a window, or a window of the same
/// library that only clears. It prints one "name=value" line per figure for the bench to read.
/// </summary>
internal static class MemoryProbe
{
    public const string Command = "memory-probe";
    public const string Level = "level";
    public const string Empty = "empty";
    /// <summary>
    /// Names a printed figure, not a mode to ask for as Level and Empty do.
    /// </summary>
    public const string FullCollection = "full-collection";
    private const int EmptyFrames = 120;
    private const int Shots = 3;
    private const float SecondsPerShot = 3f;
    private const int Collections = 5;

    public static int Run(string[] args)
    {
        // Only the exact word "empty" picks the bare window; anything else, or no argument, plays
        // the level.
        var what = args.Length > 0 ? args[0] : Level;
        var folder = args.Length > 1 ? args[1] : Path.Combine(Path.GetTempPath(), $"trundel-memory-{Environment.ProcessId}");
        if (what == Empty) EmptyWindow();
        else PlayLevel(folder);
        return 0;
    }

    /// <summary>Runs the probe in a child process and reads its figures back.</summary>
    public static Dictionary<string, double> Measure(string what, string folder)
    {
        var start = new ProcessStartInfo(Environment.ProcessPath!) { RedirectStandardOutput = true, RedirectStandardError = true };
        start.ArgumentList.Add(Command);
        start.ArgumentList.Add(what);
        start.ArgumentList.Add(folder);
        using var child = Process.Start(start)!;
        var error = new System.Text.StringBuilder();
        // Standard error is drained in the background while standard output is read to its end.
        // Reading them one after the other could deadlock, with the child blocked on a full error
        // pipe and the parent waiting for output.
        child.ErrorDataReceived += (_, e) => error.AppendLine(e.Data);
        child.BeginErrorReadLine();
        var output = child.StandardOutput.ReadToEnd();
        child.WaitForExit();
        var figures = new Dictionary<string, double>();
        foreach (var line in output.Split('\n'))
        {
            // "resident=182.5" becomes the key "resident" with 182.5. Lines without '=' or with a
            // non-numeric value are skipped, and a repeated name keeps its last value.
            var parts = line.Trim().Split('=', 2);
            if (parts.Length == 2 && double.TryParse(parts[1], CultureInfo.InvariantCulture, out var value)) figures[parts[0]] = value;
        }
        // An empty dictionary is returned rather than an exception thrown, so callers must expect
        // missing figures.
        if (figures.Count == 0) Console.Error.WriteLine($"memory probe '{what}' printed nothing: {error}");
        return figures;
    }

    private static void EmptyWindow()
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.HighDpiWindow | ConfigFlags.VSyncHint);
        Raylib.InitWindow(540, 960, "Trundel");
        for (var i = 0; i < EmptyFrames; i++)
        {
            Raylib.BeginDrawing();
            Raylib.ClearBackground(new Raylib_cs.Color(0, 0, 0, 255));
            Raylib.EndDrawing();
        }
        Report();
        Raylib.CloseWindow();
    }

    private static void PlayLevel(string folder)
    {
        var host = new DesktopHost(folder, 1, new Settings()) { Quiet = true };
        using var engine = new Engine(host);
        GameContent.Install(engine);
        using var window = new GameWindow(engine, host) { Scripted = true };
        window.Open(960);
        var driver = new GameDriver(engine, window.Loop);
        // A player who has been here before: the consent was given at the first start.
        engine.Preferences.SetInt(PreferenceKeys.Consent, 1);
        engine.Scenes.Load(GameContent.FirstScene);
        driver.UntilScene(SceneNames.Home, 60f);
        engine.Scenes.Load(SceneNames.Level);
        driver.UntilScene(SceneNames.Level, 60f).Wait(2f);
        // Each swipe moves 20 units right and 400 up, and the wait after it gives the shot time to
        // play out before the next.
        for (var i = 0; i < Shots; i++) driver.Swipe(new Vector2(270, 820), new Vector2(290, 420), 0.2f).Wait(SecondsPerShot);
        // Must come before the timed collections, which would otherwise shrink the heap being
        // reported.
        Report();
        // Written directly because Print would divide these milliseconds as if they were bytes.
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{FullCollection}={FullCollectionMs():0.###}"));
    }

    /// <summary>The median time of the full collection the game asks for at each turn, taken here a few times over.</summary>
    private static double FullCollectionMs()
    {
        var times = new List<double>();
        for (var i = 0; i < Collections; i++)
        {
            var clock = Stopwatch.StartNew();
            GC.Collect();
            times.Add(clock.Elapsed.TotalMilliseconds);
        }
        times.Sort();
        // With five sorted times this is index 2, the true middle; an even count would give the
        // upper of the two middle values.
        return times[times.Count / 2];
    }

    private static void Report()
    {
        // Describes the heap as of the latest collection, not this moment, and reads zero if none
        // has run yet.
        var info = GC.GetGCMemoryInfo();
        using var self = Process.GetCurrentProcess();
        Print("resident", self.WorkingSet64);
        Print("managed-heap", info.HeapSizeBytes);
        Print("managed-committed", info.TotalCommittedBytes);
        foreach (var (name, bytes) in Smaps()) Print(name, bytes);
    }

    /// <summary>Resident bytes by kind of mapping, from the kernel's own account.</summary>
    private static IEnumerable<(string, long)> Smaps()
    {
        const string SmapsFile = "/proc/self/smaps";
        // Where the kernel offers no such file, the two resident-by-kind figures are simply absent
        // from the output.
        if (!File.Exists(SmapsFile)) yield break;
        long anonymous = 0, files = 0;
        string? mapping = null;
        foreach (var line in File.ReadLines(SmapsFile))
        {
            // A mapping's header starts with an address range such as "7f00a000-7f00b000". The
            // dash is needed as well as the hex digit, because attribute lines like
            // "AnonHugePages:" also start with one.
            if (line.Length > 0 && char.IsAsciiHexDigit(line[0]) && line.Contains('-'))
            {
                var fields = line.Split(' ', 6, StringSplitOptions.RemoveEmptyEntries);
                mapping = fields.Length > 5 ? fields[5].Trim() : "";
            }
            else if (line.StartsWith("Rss:", StringComparison.Ordinal))
            {
                // "Rss: 132 kB" gives 132 * 1024 = 135168, so despite its name the variable holds
                // bytes.
                var kb = long.Parse(line[4..].Trim().Split(' ')[0], CultureInfo.InvariantCulture) * 1024;
                // Unnamed mappings and bracketed ones such as [heap] count as anonymous; any other
                // name counts as a file.
                if (string.IsNullOrEmpty(mapping) || mapping.StartsWith('[')) anonymous += kb;
                else files += kb;
            }
        }
        yield return ("resident-anonymous", anonymous);
        yield return ("resident-files", files);
    }

    /// <summary>
    /// Converts bytes to mebibytes, so 1572864 prints as 1.5. The invariant culture keeps the
    /// decimal point that Measure parses.
    /// </summary>
    private static void Print(string name, long bytes) =>
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{name}={bytes / (1024.0 * 1024.0):0.###}"));
}
