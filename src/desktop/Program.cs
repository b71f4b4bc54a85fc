using System.CommandLine;
using Trundel.Desktop;

var dataDir = new Option<string?>("--data-dir") { Description = "Folder of the player's files" };
var profile = new Option<string?>("--profile") { Description = "Use a separate data folder of this name" };
var seed = new Option<int?>("--seed") { Description = "Seed of every random draw (replays a run exactly)" };
var scene = new Option<string?>("--scene") { Description = "Start in the named scene" };
var headless = new Option<bool>("--headless") { Description = "Run without a window" };
var debug = new Option<bool>("--debug") { Description = "Show the developer panels and keys" };
var root = new RootCommand("Trundel: an arcade football shooting game") { dataDir, profile, seed, scene, headless, debug };
var settingOptions = SettingNames.All
    .Select(s => (s.Name, Option: new Option<string?>("--" + s.Name) { Description = s.Description }))
    .ToList();
foreach (var (_, option) in settingOptions) root.Options.Add(option);

root.SetAction(parse =>
{
    var settings = settingOptions
        .Select(s => (s.Name, Value: parse.GetValue(s.Option)))
        .Where(s => s.Value is not null)
        .ToDictionary(s => s.Name, s => s.Value!);
    if (parse.GetValue(debug)) settings[Trundel.Platform.Core.Debug.Setting] = "true";
    var options = new GameOptions(parse.GetValue(dataDir), parse.GetValue(profile), parse.GetValue(seed) ?? Environment.TickCount,
        parse.GetValue(scene), parse.GetValue(headless), settings);
    return DesktopProgram.Run(options);
});
return root.Parse(args).Invoke();
