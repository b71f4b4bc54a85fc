/*
 * Measures the game's speed, start-up, memory and window frame times and prints each figure as it
 * is handed over. Run picks the groups from the options: each of the three narrow switches runs
 * its own group and returns, otherwise the headless figures come first, then server, rooms, and,
 * with a display, memory and window. Headless and Speed drive the engine without a window through
 * LevelSpeed; Window opens a real one and times its loops with Measure. The groups share one
 * temporary folder named after the process id, with subfolders for the headless, window and memory
 * runs.
 */
using System.Diagnostics;
using System.Globalization;
using System.Numerics;
using Trundel.Bench;
using Trundel.Content;
using Trundel.Desktop;
using Trundel.Game.Core.Names;
using Trundel.Platform.Core;
using Trundel.Platform.Hosting;
using Trundel.Platform.Rendering;
using Trundel.Platform.Scenes;

namespace Trundel.Playtest;

/// <summary>
/// Prints one line per figure with its unit: frame times of the level scene in a real window
/// while shots fly and of a window that only clears, start-up times, and headless speed.
/// </summary>
internal static class BenchCommand
{
    public static int Run(string[] args)
    {
        // Numbers are read with the invariant culture, so 2.5 means the same under every locale.
        // This is the time for the shooting scene; the clear-only and stadium scenes get half of
        // it.
        var seconds = float.Parse(ScriptCommand.Value(args, "--window-seconds") ?? "8", CultureInfo.InvariantCulture);
        var folder = Path.Combine(Path.GetTempPath(), $"trundel-bench-{Environment.ProcessId}");
        var matches = int.Parse(ScriptCommand.Value(args, "--room-matches") ?? RoomBench.DefaultMatches.ToString(CultureInfo.InvariantCulture), CultureInfo.InvariantCulture);
        // The narrow switches are tested in turn and the first one found wins, so --rooms-only
        // together with --window-only measures rooms alone.
        if (args.Contains("--rooms-only"))
        {
            foreach (var figure in RoomBench.Measure(folder, matches)) Print(figure);
            return 0;
        }
        if (args.Contains("--window-only"))
        {
            foreach (var figure in Window(folder, seconds)) Print(figure);
            return 0;
        }
        if (args.Contains("--speed-only"))
        {
            foreach (var figure in Speed(folder)) Print(figure);
            return 0;
        }
        foreach (var figure in Headless(folder)) Print(figure);
        // Tested only after the headless figures are printed, as these belong to the full run as
        // well.
        if (args.Contains("--headless-only")) return 0;
        foreach (var figure in ServerBench.Measure(folder)) Print(figure);
        // Zero matches leave the rooms out of a full run; --rooms-only above does not make this
        // test.
        if (matches > 0)
            foreach (var figure in RoomBench.Measure(folder, matches)) Print(figure);
        if (DisplayProbe.HasDisplay())
        {
            foreach (var figure in Memory(folder)) Print(figure);
            foreach (var figure in Window(folder, seconds)) Print(figure);
        }
        else Console.WriteLine("window: skipped (no display)");
        return 0;
    }

    private static void Print((string Name, double Value, string Unit) f) =>
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{f.Name}: {f.Value:0.###} {f.Unit}"));

    private static IEnumerable<(string, double, string)> Headless(string folder)
    {
        // The game lives as long as the figures are being enumerated, since this is an iterator:
        // it is disposed after the last one is taken.
        using var game = new HeadlessGame(new HeadlessHost(Path.Combine(folder, "headless")));
        foreach (var f in LevelSpeed(game)) yield return f;
        foreach (var f in Benchmarks.Headless(game.Engine)) yield return f;
        foreach (var f in Career.CareerBench.Measure(game.Engine, folder)) yield return f;
    }

    /// <summary>Only the headless speeds: the level with shots now and then, and a level of 10 shots played through.</summary>
    private static IEnumerable<(string, double, string)> Speed(string folder)
    {
        using var game = new HeadlessGame(new HeadlessHost(Path.Combine(folder, "headless")));
        foreach (var f in LevelSpeed(game)) yield return f;
        foreach (var f in LevelBench.Measure(game.Engine)) yield return f;
    }

    /// <summary>
    /// Loads the level, lets it settle for 60 frames, then times a run of swipes. All readings are
    /// taken before the first figure is yielded, so the caller's printing is not timed.
    /// </summary>
    private static IEnumerable<(string, double, string)> LevelSpeed(HeadlessGame game)
    {
        GameContent.Install(game.Engine);
        // Falls back to the first scene when no level is registered; the figures carry the name of
        // the scene really used.
        var scene = game.Engine.Scenes.Exists(SceneNames.Level) ? SceneNames.Level : GameContent.FirstScene;
        game.Engine.Scenes.Load(scene);
        game.Frames(60);
        var clock = Stopwatch.StartNew();
        // Processor time is read beside the wall clock, so that time the thread spends waiting
        // shows in one and not in the other.
        var cpu = ThreadClock.Seconds();
        const int Frames = 1200;
        var driver = new GameDriver(game.Engine, game.Frame);
        // 1200 / 180 gives 6 rounds, each a swipe of 0.2 s and a wait of 2.7 s. The driver steps
        // the game through game.Frame, so these are game seconds, not real ones.
        for (var i = 0; i < Frames / 180; i++) driver.Swipe(new Vector2(270, 820), new Vector2(280, 420), 0.2f).Wait(2.7f);
        var elapsed = clock.Elapsed.TotalSeconds;
        cpu = ThreadClock.Seconds() - cpu;
        // Takes the frames from the engine's own counter, less the 60 spent settling, because the
        // rounds need not add up to exactly 1200.
        var simulated = game.Engine.Time.FrameCount - 60;
        yield return ($"headless {scene} frames per second", simulated / elapsed, "frames/s");
        // Game time passed over real time: 1200 frames at a step of 1/60 s, done in 2 s, would be
        // 20 / 2 = 10 times real time.
        yield return ($"headless {scene} speed", simulated * Platform.Time.GameClock.FrameStep / elapsed, "x real time");
        yield return ($"headless {scene} frame, the game thread's processor time", cpu * 1000.0 / simulated, "ms");
    }

    /// <summary>
    /// Collects its figures in a list, so none is printed until the window work is over. The order
    /// matters: opening and the first scene are timed while the engine is fresh, and the clear-only
    /// figures must exist before the level is compared with them.
    /// </summary>
    private static IEnumerable<(string, double, string)> Window(string folder, float seconds)
    {
        var results = new List<(string, double, string)>();
        // Started before the host is made, so "window open" covers the host, the engine, the
        // content and the window itself.
        var started = Stopwatch.StartNew();
        var host = new DesktopHost(Path.Combine(folder, "window"), 1, new Settings()) { Quiet = true };
        using var engine = new Engine(host);
        GameContent.Install(engine);
        engine.Scenes.Register(ClearScene.SceneName, () => new ClearScene());
        using var window = new GameWindow(engine, host) { Scripted = true };
        window.Open(960);
        results.Add(("window open", started.Elapsed.TotalMilliseconds, "ms"));
        // Measured from here so that opening the window is left out: only the scene's load and one
        // loop count.
        var start = started.Elapsed.TotalMilliseconds;
        engine.Scenes.Load(GameContent.FirstScene);
        window.Loop();
        results.Add(($"start to first frame of {GameContent.FirstScene}", started.Elapsed.TotalMilliseconds - start, "ms"));
        // The driver advances by window.Loop, so swipes and waits draw real frames instead of only
        // stepping the game.
        var driver = new GameDriver(engine, window.Loop);
        foreach (var first in Benchmarks.FirstInteractive(engine, driver))
            results.Add(first);
        results.Add(($"{SceneNames.Home} load to first interactive frame", FirstInteractive(engine, window, SceneNames.Home), "ms"));

        engine.Scenes.Load(ClearScene.SceneName);
        var clear = Measure("clear-only window frame", window, () => window.Loop(), seconds / 2);
        results.AddRange(clear.Figures);
        var level = engine.Scenes.Exists(SceneNames.Level) ? SceneNames.Level : GameContent.FirstScene;
        engine.Scenes.Load(level);
        // A second of play before measuring keeps the load and the first frames out of the level's
        // figures.
        driver.Wait(1f);
        var step = 0;
        var shooting = Measure($"{level} window frame while shooting", window, () =>
        {
            // Shoots on the first call and on every 180th after it; the calls between run one
            // plain loop. A swipe may take several loops within its single call.
            if (step++ % 180 == 0) driver.Swipe(new Vector2(270, 820), new Vector2(290, 420), 0.2f);
            else window.Loop();
        }, seconds);
        results.AddRange(shooting.Figures);
        // Dividing by the clear-only median sets the level against the bare cost of a window: 12
        // ms over 8 ms gives 1.5 times.
        results.Add(($"{level} window frame with presenting, median over the clear-only window's", shooting.Median / clear.Median, "times"));
        results.Add(($"{level} window frame with presenting, p99 over its median", shooting.P99 / shooting.Median, "times"));
        if (engine.Scenes.Exists(SceneNames.StadiumPreview))
        {
            engine.Scenes.Load(SceneNames.StadiumPreview);
            driver.Wait(1f);
            results.AddRange(Measure("stadium at night, kicker's view, window frame", window, () => window.Loop(), seconds / 2).Figures);
        }
        return results;
    }

    /// <summary>Resident memory of the game in a level and of an empty window, each in a process of its own.</summary>
    private static IEnumerable<(string, double, string)> Memory(string folder)
    {
        var level = MemoryProbe.Measure(MemoryProbe.Level, Path.Combine(folder, "memory"));
        var empty = MemoryProbe.Measure(MemoryProbe.Empty, Path.Combine(folder, "memory"));
        // The probe returns its figures by name; the full collection is a duration, so it gets its
        // own label and unit among the megabytes.
        foreach (var (name, value) in level)
            yield return name == MemoryProbe.FullCollection
                ? ($"{SceneNames.Level} in a window, one full collection", value, "ms")
                : ($"{SceneNames.Level} in a window, {name}", value, "MB");
        foreach (var (name, value) in empty) yield return ($"empty window, {name}", value, "MB");
        // The ratio is given only when both probes reported a resident figure and the divisor is
        // above zero.
        if (level.TryGetValue("resident", out var a) && empty.TryGetValue("resident", out var b) && b > 0)
            yield return ($"{SceneNames.Level} in a window, resident over the empty window's", a / b, "times");
    }

    /// <summary>Milliseconds from asking for the scene to the first frame on which a button can be tapped.</summary>
    private static double FirstInteractive(Engine engine, GameWindow window, string scene)
    {
        var clock = Stopwatch.StartNew();
        engine.Scenes.Load(scene);
        // Stops at the first visible text, which stands for the scene being ready. After 600 loops
        // it gives up and returns the time spent so far, without an error.
        for (var i = 0; i < 600; i++)
        {
            window.Loop();
            engine.Enter();
            if (engine.Ui.VisibleTexts().Count > 0) break;
        }
        return clock.Elapsed.TotalMilliseconds;
    }

    /// <summary>Loops for the time; the figures, and the median and p99 of whole loops, presenting included.</summary>
    private static (List<(string, double, string)> Figures, double Median, double P99) Measure(string name, GameWindow window, Action loop, float seconds)
    {
        // Holds the window's work time for each call, while loops holds the whole loop with
        // presenting. Seconds must be above zero so that there is at least one entry to take a
        // median from.
        var times = new List<double>();
        var loops = new List<double>();
        var process = Process.GetCurrentProcess();
        var cpu = process.TotalProcessorTime;
        var first = window.Loops;
        var clock = Stopwatch.StartNew();
        while (clock.Elapsed.TotalSeconds < seconds)
        {
            loop();
            times.Add(window.LastWorkMs);
            loops.Add(window.LastLoopMs);
        }
        // Process keeps the values it has read, so it must be refreshed before the processor time
        // is read again.
        process.Refresh();
        // Divides by the window's own loop count, not by the number of entries, since one call of
        // the action can run several loops.
        var cpuPerLoop = (process.TotalProcessorTime - cpu).TotalMilliseconds / (window.Loops - first);
        times.Sort();
        loops.Sort();
        // Needs a sorted list, hence the sorting above. With an even count it takes the upper of
        // the two middle values: index 2 of 4.
        double Median(List<double> sorted) => sorted[sorted.Count / 2];
        // Of 200 entries it takes index 198, the second largest; with 100 or fewer it is the
        // largest, so short runs show their worst loop.
        double P99(List<double> sorted) => sorted[Math.Min(sorted.Count - 1, (int)(sorted.Count * 0.99))];
        // Handing the image to the window (a copy to the X server here) is a cost of its own.
        return ([
            ($"{name} median", Median(times), "ms"),
            ($"{name} p99", P99(times), "ms"),
            ($"{name} with presenting, median", Median(loops), "ms"),
            ($"{name} with presenting, p99", P99(loops), "ms"),
            ($"{name}, processor time of all threads, mean", cpuPerLoop, "ms"),
        ], Median(loops), P99(loops));
    }

    /// <summary>A scene with only a camera that clears: the cost of presenting the window.</summary>
    private sealed class ClearScene : SceneDefinition
    {
        public const string SceneName = "Bench/Clear";

        public override string Name => SceneName;

        public override void Build() => new SceneObject("Camera") { Tag = Camera.MainTag }.AddComponent<Camera>();
    }
}
