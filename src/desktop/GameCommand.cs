/*
 * Turns the arguments into a checked GameOptions and passes it to DesktopProgram.Run, whose result
 * becomes the exit code. The fixed options are declared first, then one more for each entry of
 * SettingList, and all of them join the root command before it parses. Syntax errors end the run
 * at once, while the values are judged later by StartOptions.Check, inside the action that Invoke
 * runs.
 */
using System.CommandLine;
using Trundel.Content;

namespace Trundel.Desktop;

/// <summary>The command line: reads the options, checks them all once, and starts the game with them.</summary>
internal static class GameCommand
{
    private const string Program = "trundel";

    /// <summary>
    /// Returns the game's exit code, or StartOptions.UsageError after one line on the error writer;
    /// a null writer means standard error.
    /// </summary>
    public static int Run(string[] args, TextWriter? errors = null)
    {
        errors ??= Console.Error;
        var dataDir = new Option<string?>(StartOptions.DataDirOption) { Description = "Folder of the player's files" };
        var profile = new Option<string?>("--profile") { Description = "Use a separate data folder of this name" };
        // Read as text, so that a bad number is refused in the same words as every other bad option.
        var seed = new Option<string?>(StartOptions.SeedOption) { Description = "Seed of every random draw, a whole number (replays a run exactly)" };
        var scene = new Option<string?>(StartOptions.SceneOption) { Description = "Start in the named scene" };
        var headless = new Option<bool>("--headless") { Description = "Run without a window" };
        var debug = new Option<bool>("--debug") { Description = "Show the developer panels and keys" };
        var root = new RootCommand("Trundel: an arcade football shooting game") { dataDir, profile, seed, scene, headless, debug };
        var settingOptions = SettingList.All
            .Select(s => (s.Name, Option: new Option<string?>("--" + s.Name) { Description = s.Description }))
            .ToList();
        foreach (var (_, option) in settingOptions) root.Options.Add(option);

        var parse = root.Parse(args);
        // Tested before Invoke, so that the first error alone is printed, in the same one-line
        // form as a bad value below.
        if (parse.Errors.Count > 0)
        {
            errors.WriteLine($"{Program}: {parse.Errors[0].Message} (see {Program} --help)");
            return StartOptions.UsageError;
        }
        root.SetAction(parsed =>
        {
            // An option that was not given has a null value and is left out, so
            // DesktopProgram.MakeSettings keeps what the environment set for it.
            var settings = settingOptions
                .Select(s => (s.Name, Value: parsed.GetValue(s.Option)))
                .Where(s => s.Value is not null)
                .ToDictionary(s => s.Name, s => s.Value!);
            if (parsed.GetValue(debug)) settings[Platform.Core.Debug.Setting] = "true";
            var typed = new StartOptions.Typed(parsed.GetValue(dataDir), parsed.GetValue(profile), parsed.GetValue(seed),
                parsed.GetValue(scene), parsed.GetValue(headless), settings);
            var (options, error) = StartOptions.Check(typed, GameContent.Scenes);
            if (options is null)
            {
                errors.WriteLine($"{Program}: {error}");
                return StartOptions.UsageError;
            }
            return DesktopProgram.Run(options);
        });
        // The action set above runs only now; a request for help is answered by the library
        // instead.
        return parse.Invoke();
    }
}
