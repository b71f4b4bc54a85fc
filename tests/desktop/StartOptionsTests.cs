/*
 * Tests the start options at two levels: StartOptions.Check on typed values, then GameCommand.Run
 * on a whole argument array. Check returns a pair in which a refusal has null options and a
 * success has a null error. Run turns a refusal into exit code 2 and one line on the writer it is
 * given.
 */
using Trundel.Content;
using Trundel.Desktop;

namespace Trundel.Tests.Desktop;

/// <summary>Every start option is checked once at start: a bad one stops the program with one line and the usage error's code.</summary>
public sealed class StartOptionsTests
{
    /// <summary>
    /// Check takes the scene list as an argument, so these cases do not depend on the scenes the
    /// game really has.
    /// </summary>
    private static readonly string[] scenes = ["InitScene", "Home", "Level1"];

    private static string NewFolder()
    {
        // The GUID gives each call its own folder, so cases running side by side do not meet.
        var folder = Path.Combine(Path.GetTempPath(), "trundel-tests", Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(folder);
        return folder;
    }

    /// <summary>
    /// Fills in what a case leaves out, so that the option under test is the only bad one: a null
    /// folder becomes a new real one, and a null port leaves the settings empty.
    /// </summary>
    private static StartOptions.Typed Typed(string? dataDir = null, string? seed = null, string? scene = null, string? port = null) =>
        new(dataDir ?? NewFolder(), null, seed, scene, Headless: true, port is null ? [] : new Dictionary<string, string> { ["time-port"] = port });

    /// <summary>A data folder that is a file ("file"), lies under one ("under"), or as written.</summary>
    private static string? Folder(string? kind)
    {
        // Other values pass through unchanged, so a blank stays blank and null goes on to Typed,
        // which makes a good folder of it.
        if (kind is not ("file" or "under")) return kind;
        var file = Path.Combine(NewFolder(), "a file");
        File.WriteAllText(file, "not a folder");
        // No folder can be created beneath a file, so the second path is as bad as the first.
        return kind == "file" ? file : Path.Combine(file, "saves");
    }

    [Theory]
    [InlineData("a data folder that is a file", "file", null, null, null, "--data-dir", "a folder")]
    [InlineData("a data folder under a file", "under", null, null, null, "--data-dir", "a folder")]
    [InlineData("an empty data folder", " ", null, null, null, "--data-dir", "a folder")]
    [InlineData("a scene that does not exist", null, null, "Level2", null, "--scene", "InitScene, Home, Level1")]
    [InlineData("a port that is a word", null, null, null, "abc", "--time-port", "1 to 65535")]
    [InlineData("a port out of range", null, null, null, "65536", "--time-port", "1 to 65535")]
    [InlineData("a seed that is a word", null, "abc", null, null, "--seed", "a whole number")]
    public void A_bad_option_is_refused_in_one_line_that_names_it_and_what_it_accepts(
        string bad, string? dataDir, string? seed, string? scene, string? port, string option, string accepts)
    {
        var (options, error) = StartOptions.Check(Typed(Folder(dataDir), seed, scene, port), scenes);
        Assert.Null(options);
        Assert.NotNull(error);
        Assert.DoesNotContain('\n', error);
        Assert.StartsWith(option, error, StringComparison.Ordinal);
        Assert.Contains(accepts, error, StringComparison.Ordinal);
        // The text only labels the case in the test results; the discard counts as its use.
        _ = bad;
    }

    [Fact]
    public void Good_options_pass_as_given()
    {
        var folder = NewFolder();
        var (options, error) = StartOptions.Check(Typed(folder, "-7", "Home", "1234"), scenes);
        Assert.Null(error);
        // The seed comes back as a number, while the port stays text in the settings. A negative
        // seed is accepted.
        Assert.Equal((folder, -7, "Home", "1234"), (options!.DataDir, options.Seed, options.Scene, options.Settings["time-port"]));
    }

    [Theory]
    [InlineData("--seed", "abc")]
    [InlineData("--scene", "Nowhere")]
    [InlineData("--data-dir", null)]
    [InlineData("--no-such-option", null)]
    public void The_program_stops_on_a_bad_option_with_the_usage_errors_code_and_one_line(string option, string? value)
    {
        var folder = NewFolder();
        var file = Path.Combine(folder, "a file");
        File.WriteAllText(file, "");
        // For --data-dir the file takes the place of the good folder; the other cases keep the
        // good folder, so only their own option is at fault. A null value adds no argument, which
        // leaves --no-such-option standing alone.
        string[] args = option == "--data-dir" ? ["--headless", "--data-dir", file] : ["--headless", "--data-dir", folder, option, .. value is null ? [] : new[] { value }];
        var errors = new StringWriter();
        Assert.Equal(2, GameCommand.Run(args, errors));
        // Dropping empty entries removes the piece after the closing line break, which would
        // otherwise count as a second line.
        var line = Assert.Single(errors.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries));
        Assert.Contains(option, line, StringComparison.Ordinal);
        // Here the list in the message must come from the game's real scenes.
        if (option == "--scene") Assert.All(GameContent.Scenes, scene => Assert.Contains(scene, line, StringComparison.Ordinal));
    }
}
