using System.Globalization;
using System.Numerics;
using Trundel.Content;
using Trundel.Desktop;
using Trundel.Platform.Core;
using Trundel.Platform.Hosting;
using Trundel.Platform.Input;

namespace Trundel.Playtest;

/// <summary>Plays a script of steps headless or in a real window, printing what it reads.</summary>
internal static class ScriptCommand
{
    public static int Run(string[] args)
    {
        if (args.Length == 0) return Fail("run needs a script file");
        var script = args[0];
        var window = args.Contains("--window");
        var dataDir = Value(args, "--data-dir") ?? Path.Combine(Path.GetTempPath(), $"trundel-playtest-{Environment.ProcessId}");
        var seed = int.Parse(Value(args, "--seed") ?? "1", CultureInfo.InvariantCulture);
        if (!File.Exists(script)) return Fail($"no script at {script}");
        var lines = File.ReadAllLines(script);
        using var session = window ? PlaySession.Window(dataDir, seed) : PlaySession.Headless(dataDir, seed);
        if (session is null) return Fail("no display for --window (run under Xvfb, or use ./playtest which starts one)");
        var startScene = lines.Select(Tokens).FirstOrDefault(t => t.Length > 0 && t[0] == "scene");
        session.Engine.Enter();
        session.Engine.Scenes.Load(startScene is { Length: > 1 } ? startScene[1] : GameContent.FirstScene);
        var failures = 0;
        for (var n = 0; n < lines.Length; n++)
        {
            var t = Tokens(lines[n]);
            if (t.Length == 0 || t[0] == "scene" && n == Array.FindIndex(lines, l => Tokens(l) is { Length: > 0 } x && x[0] == "scene")) continue;
            try
            {
                if (!Step(session, t)) failures++;
            }
            catch (Exception e) when (e is TimeoutException or FormatException or IndexOutOfRangeException or InvalidOperationException)
            {
                Console.WriteLine($"line {n + 1}: {lines[n].Trim()}: {e.Message}");
                failures++;
                break;
            }
        }
        foreach (var error in session.Errors) Console.WriteLine($"error: {error}");
        return failures == 0 && session.Errors.Count == 0 ? 0 : 1;
    }

    private static bool Step(PlaySession s, string[] t)
    {
        var d = s.Driver;
        switch (t[0])
        {
            case "scene": s.Engine.Scenes.Load(t[1]); break;
            case "wait": d.Wait(F(t[1])); break;
            case "frames": d.Frames(int.Parse(t[1], CultureInfo.InvariantCulture)); break;
            case "until-scene": d.UntilScene(t[1], t.Length > 2 ? F(t[2]) : 30f); break;
            case "tap": d.Tap(t[1]); break;
            case "until-widget": d.Until(() => s.Engine.Ui.FindTappable(t[1]) is not null, $"a widget '{t[1]}'", t.Length > 2 ? F(t[2]) : 30f); break;
            case "tap-at": d.TapAt(new Vector2(F(t[1]), F(t[2]))); break;
            case "swipe": d.Swipe(new Vector2(F(t[1]), F(t[2])), new Vector2(F(t[3]), F(t[4])), F(t[5])); break;
            case "drag":
                d.Drag(Enumerable.Range(0, (t.Length - 1) / 2).Select(i => new Vector2(F(t[1 + i * 2]), F(t[2 + i * 2]))).ToList());
                break;
            case "key": d.Key(Enum.Parse<Key>(t[1], ignoreCase: true)); break;
            case "type": d.Type(t[1]); break;
            case "text": Console.WriteLine($"{t[1]}: {d.Text(t[1]) ?? "(none)"}"); break;
            case "texts": Console.WriteLine(string.Join(" | ", d.VisibleTexts())); break;
            case "expect-text":
                var actual = d.Text(t[1]);
                Console.WriteLine($"{t[1]}: {actual ?? "(none)"}");
                if (actual != t[2])
                {
                    Console.WriteLine($"expected {t[1]} to read '{t[2]}'");
                    return false;
                }
                break;
            case "wallet":
                // A picture script's player needs money to reach a paid screen; the game itself has no such step.
                if (Trundel.Game.Core.Save.DataSaver.Instance is { } saver) (saver.Coins, saver.Diamonds) = (F(t[1]), F(t[2]));
                break;
            case "pref":
                // Stands a prepared record (a cup in its last rounds) in the player's preferences, as a saved game would.
                Trundel.Platform.Storage.Preferences.SetString(t[1], File.ReadAllText(t[2]));
                break;
            case "picture": s.Picture(t[1]); Console.WriteLine($"picture: {t[1]}"); break;
            case "strip":
                s.Strip(t[1], int.Parse(t[2], CultureInfo.InvariantCulture), t.Length > 3 ? F(t[3]) : 0.1f);
                Console.WriteLine($"strip: {t[1]}");
                break;
            default: throw new FormatException($"unknown step '{t[0]}'");
        }
        return true;
    }

    private static float F(string s) => float.Parse(s, CultureInfo.InvariantCulture);

    /// <summary>Splits a line into words; "quoted words" stay together and # starts a comment.</summary>
    internal static string[] Tokens(string line)
    {
        var words = new List<string>();
        var i = 0;
        while (i < line.Length)
        {
            if (char.IsWhiteSpace(line[i])) { i++; continue; }
            if (line[i] == '#') break;
            if (line[i] == '"')
            {
                var end = line.IndexOf('"', i + 1);
                if (end < 0) end = line.Length;
                words.Add(line[(i + 1)..end]);
                i = end + 1;
                continue;
            }
            var start = i;
            while (i < line.Length && !char.IsWhiteSpace(line[i])) i++;
            words.Add(line[start..i]);
        }
        return [.. words];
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
