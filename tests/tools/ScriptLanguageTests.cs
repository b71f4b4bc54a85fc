/*
 * Checks the playtest script language from both ends. Two tests write a script to a temporary
 * folder, run it through ScriptCommand and compare the exit code and the lines printed; the third
 * drives a ScriptRun directly through quit and restart. The tests keep script and game data under
 * one folder, which Dispose removes.
 */
using Trundel.Content;
using Trundel.Playtest;

namespace Trundel.Tests.Tools;

public sealed class ScriptLanguageTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test, so each gets a folder of its own.
    /// </summary>
    private readonly string folder = Path.Combine(Path.GetTempPath(), $"trundel-script-{Guid.NewGuid():N}");

    [Fact]
    public void Every_check_that_does_not_hold_fails_with_its_line_and_a_wait_that_runs_out_ends_the_script()
    {
        // Positions here are the line numbers asserted below, counted from 1, so inserting a
        // command shifts them.
        var (code, output) = Play(
            "until-scene GDPR",
            "tap ConsentAccept",
            "until-scene Home",
            "until-hidden \"Loading Screen\" 10",
            "tap Debug",
            "until-shown DebugWindow 5",
            "expect-scene Level1",
            "expect-shown SettingsWindow",
            "expect-hidden Settings",
            "expect-match Freekick \"^PENALTY$\"",
            "expect-at-least Freekick 1",
            "expect-text Freekick PENALTY",
            "expect-scene Home # holds",
            "until-shown SettingsWindow 0.5",
            "texts");

        Assert.Equal(1, code);
        var failed = output.Where(l => l.StartsWith("line ", StringComparison.Ordinal)).Select(l => l.Split(':')[0]).ToList();
        Assert.Equal(["line 7", "line 8", "line 9", "line 10", "line 11", "line 12", "line 14"], failed);
        Assert.Contains(output, l => l.StartsWith("line 10:", StringComparison.Ordinal) && l.Contains("reads 'FREE KICK'", StringComparison.Ordinal));
        Assert.StartsWith("line 14:", output[^1], StringComparison.Ordinal);
    }

    [Fact]
    public void A_script_that_cannot_be_read_fails_before_anything_plays_naming_each_bad_line()
    {
        var (code, output) = Play("wait 1", "frobnicate", "wait soon", "clock", "until-shown", "expect-match X \"(\"", "key Banana");

        Assert.Equal(2, code);
        Assert.Equal(["line 2", "line 3", "line 4", "line 5", "line 6", "line 7"], output.Select(l => l.Split(": ")[1]).ToList());
    }

    [Fact]
    public void A_restart_starts_anew_on_the_same_data_folder_with_the_clock_where_the_script_left_it()
    {
        using var run = ScriptRun.Start(folder, 1, false, GameContent.FirstScene, TextWriter.Null)!;
        run.Session.Engine.Preferences.SetString("ScriptCheck", "kept");
        run.MoveClock(TimeSpan.FromDays(1));
        run.Quit();
        // Between Quit and Restart there is no driver to use.
        Assert.Throws<InvalidOperationException>(() => run.Driver);

        run.Restart();
        Assert.Equal("kept", run.Session.Engine.Preferences.GetString("ScriptCheck"));
        // One day was added, so 24 hours are expected; the 0.1 either way leaves six minutes for
        // the run itself.
        Assert.InRange((run.Session.Engine.Host.UtcNow - DateTime.UtcNow).TotalHours, 23.9, 24.1);
        Assert.Equal(GameContent.FirstScene, run.Driver.SceneName);
    }

    public void Dispose()
    {
        if (Directory.Exists(folder)) Directory.Delete(folder, recursive: true);
    }

    private (int Code, List<string> Output) Play(params string[] lines)
    {
        Directory.CreateDirectory(folder);
        var script = Path.Combine(folder, "script.txt");
        File.WriteAllLines(script, lines);
        var output = new StringWriter();
        var code = ScriptCommand.Run([script, "--debug", "--data-dir", Path.Combine(folder, "data")], output);
        return (code, output.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries).Select(l => l.TrimEnd('\r')).ToList());
    }
}
