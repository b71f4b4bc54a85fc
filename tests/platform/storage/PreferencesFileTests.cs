/*
 * Starts a game on a data folder that already holds a damaged preferences file. The session must
 * count as the first one, and the damaged bytes must survive unchanged in a single file carrying
 * the damaged suffix.
 */
using Trundel.Platform.Core;
using Trundel.Content;
using Trundel.Game.Core.Names;
using Trundel.Game.Core.Save;
using Trundel.Platform.Storage;
using Trundel.Tests.Harness;

namespace Trundel.Tests.Platform.Storage;

/// <summary>A preferences file that is not ours to read: kept aside, and the game starts with none.</summary>
public sealed class PreferencesFileTests
{
    private const string FileName = "preferences.json";

    /// <summary>
    /// The first case is well-formed JSON that fails on size: the value alone has MaxFileBytes
    /// characters, and the key, quotes and braces add 22 bytes more.
    /// </summary>
    public static TheoryData<string, byte[]> Unreadable() => new()
    {
        { "one value too large for any preference", System.Text.Encoding.UTF8.GetBytes("{\"CurrentLanguage\":\"" + new string('x', PreferenceStore.MaxFileBytes) + "\"}") },
        { "not JSON", [0x7B, 0x22, 0x00, 0xFF, 0x10] },
        { "a list, not an object of values", "[1, 2, 3]"u8.ToArray() },
    };

    [Theory]
    [MemberData(nameof(Unreadable))]
    public void An_unreadable_preferences_file_is_kept_aside_and_the_game_starts_with_none(string damage, byte[] bytes)
    {
        // A new GUID folder per case keeps set-aside files of other runs out of the single-match
        // search below.
        var folder = Path.Combine(Path.GetTempPath(), "trundel-tests", Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(folder);
        File.WriteAllBytes(Path.Combine(folder, FileName), bytes);

        using var game = TestGame.Start(SceneNames.Init, dataFolder: folder);

        Assert.Equal(1, game.Session.SessionNumber);
        var aside = Assert.Single(Directory.GetFiles(folder, FileName + ".*" + PreferenceStore.DamagedSuffix));
        Assert.Equal(bytes, File.ReadAllBytes(aside));
        // The case name serves the test output; the discard marks it as deliberately unused.
        _ = damage;
    }
}
