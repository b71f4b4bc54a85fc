/*
 * Lints the game's text table from two sides. One test reads the table files raw through CsvSheet
 * and checks header, cell count, empty texts and repeated keys. The other gathers the keys in use,
 * from the labels of each registered scene and the settings window through Collect and from the C#
 * sources through KeysInCode, and looks each one up in each language. Both gather their findings
 * in a list and assert once at the end, so a single run reports all of them.
 */
using System.Text.RegularExpressions;
using Trundel.Content;
using Trundel.Content.Scenes.Settings;
using Trundel.Game.Core;
using Trundel.Game.Core.Names;
using Trundel.Game.Core.Texts;
using Trundel.Platform.Scenes;
using Trundel.Platform.Ui;
using Trundel.Tests.Harness;

namespace Trundel.Tests.Game.Core;

/// <summary>Every key the game asks for has a text in all six languages, and every text file keeps to the table's shape.</summary>
public sealed partial class TextTableLintTests
{
    private const string Header = "Key,English,Spanish,French,German,Portuguese,Italian";

    [Fact]
    public void Every_text_file_has_the_header_and_a_text_in_every_language_for_each_key()
    {
        var problems = new List<string>();
        var seen = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (var (name, text) in LocalizationTable.Files())
        {
            var sheet = new CsvSheet(text);
            if (sheet.Count == 0 || string.Join(",", sheet[0]) != Header) problems.Add($"{name}: the header is not '{Header}'");
            // Row 0 is the header, so the texts start at index 1; messages print r + 1 to count
            // rows from one.
            for (var r = 1; r < sheet.Count; r++)
            {
                var row = sheet[r];
                // A blank line reads as one empty cell. It must be passed over before the count
                // check, which would report it as 1 cell in place of 7.
                if (row.Count == 1 && row[0].Length == 0) continue;
                if (row.Count != 7) problems.Add($"{name} line {r + 1}: {row.Count} cells in place of 7");
                else if (row.Any(cell => cell.Trim().Length == 0)) problems.Add($"{name} line {r + 1}: an empty text for '{row[0]}'");
                // The dictionary spans all files, so a key repeated in another file is caught too,
                // and the message names the file that had it first.
                if (!seen.TryAdd(row[0], name)) problems.Add($"{name} line {r + 1}: '{row[0]}' is also in {seen[row[0]]}");
            }
        }
        Assert.Empty(problems);
    }

    [Fact]
    public void Every_key_of_the_scenes_the_windows_and_the_code_has_a_text_in_every_language()
    {
        using var game = TestGame.Empty();
        game.Engine.ErrorHandler = (_, _) => { };
        Localization.Initialize();
        Assert.True(Localization.IsInitialized());
        var keys = new SortedSet<string>(StringComparer.Ordinal);
        // The names are copied first, so the loop does not depend on the engine's own collection
        // while scenes load.
        foreach (var scene in game.Engine.Scenes.SceneNames.ToArray())
        {
            game.Engine.Scenes.Load(scene);
            Collect(keys);
        }
        SettingsWindow.Build();
        Collect(keys);
        keys.UnionWith(KeysInCode());

        var missing = keys.SelectMany(key => Localization.Languages
                .Where(language => Localization.GetString(language, key) is var text && (text == Localization.KeyNotFound || text.Length == 0))
                .Select(language => $"{key} ({language})"))
            .ToList();
        Assert.Empty(missing);
        // Known keys must be among those gathered; otherwise a collector that found nothing would
        // leave the missing list empty and the test would pass.
        Assert.Superset(new SortedSet<string> { "Settings.Music", "Language.Italian", "Loading.Text", "Testing.BadNumber" }, keys);
    }

    private static void Collect(ISet<string> keys)
    {
        foreach (var root in Trundel.Platform.Core.Engine.Current.Scenes.AllRoots())
            foreach (var label in root.GetComponentsInChildren<Label>(includeInactive: true))
            {
                // A label with a Key is asked for by that key; one without it counts only if it
                // carries AutoLocalizingText, and then its text is the key.
                if (label.Key is { } key) keys.Add(key);
                else if (label.GetComponent<AutoLocalizingText>() is not null) keys.Add(label.Text);
            }
    }

    /// <summary>Keys written into the code: lookups, label keys, the widget makers' key arguments and key constants.</summary>
    private static IEnumerable<string> KeysInCode()
    {
        var source = FindSource();
        foreach (var file in Directory.EnumerateFiles(source, "*.cs", SearchOption.AllDirectories))
        {
            if (file.Contains($"{Path.DirectorySeparatorChar}bin{Path.DirectorySeparatorChar}") || file.Contains($"{Path.DirectorySeparatorChar}obj{Path.DirectorySeparatorChar}")) continue;
            // Each alternative of the pattern has its own capture group, so the key is in the
            // first successful group after group 0, the whole match.
            foreach (Match m in KeyUse().Matches(File.ReadAllText(file)))
                yield return m.Groups.Cast<Group>().Skip(1).First(g => g.Success).Value;
        }
    }

    private static string FindSource()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (folder is not null && !File.Exists(Path.Combine(folder.FullName, "Trundel.slnx"))) folder = folder.Parent;
        return Path.Combine(folder?.FullName ?? throw new DirectoryNotFoundException("No Trundel.slnx above the tests"), "src");
    }

    /// <summary>
    /// Only literal keys are found, not ones put together at run time. The last alternative wants a
    /// dotted value with a leading capital, so a constant holding "Loading.Text" counts and one
    /// holding "loading" does not.
    /// </summary>
    [GeneratedRegex("""
        (?:GetString|GetNotif)\([^,()]+,\s*"([^"]+)"
        |Localization\.Get\(\s*"([^"]+)"
        |Ui\.(?:Text|Title)\(\s*"([^"]+)"
        |Ui\.(?:Button|Ribbon|InputBox|Window)\(\s*"[^"]*"\s*,\s*"([^"]+)"
        |MenuButton\(\s*"[^"]*"\s*,\s*"([^"]+)"
        |(?<![\w.])Key\s*=\s*"([^"]+)"
        |key:\s*"([^"]+)"
        |const\s+string\s+\w*Key\s*=\s*"([A-Z]\w*(?:\.\w+)+)"
        """, RegexOptions.IgnorePatternWhitespace)]
    private static partial Regex KeyUse();
}
