/*
 * Starts the game on damaged preference data and checks what is rescued, what is set aside and
 * what counts as already claimed. One test overwrites bytes in the middle of the whole file and
 * then starts the game twice on the same folder, so that the second start shows what the first
 * wrote. The other damages a single kit record inside preferences that are otherwise readable.
 * ThreeLevelsIn supplies the first with a folder that already holds a player's save.
 */
using System.Text;
using Trundel.Game.Core.Names;
using Trundel.Game.Core.Save;
using Trundel.Game.Economy.Locker;
using Trundel.Game.Economy.Roulette;
using Trundel.Game.WorldCup;
using Trundel.Platform.Storage;
using Trundel.Tests.Game.Career;
using Trundel.Tests.Harness;

namespace Trundel.Tests.Game.Core;

/// <summary>A damaged preferences file: what can be read of it is kept, and a claim whose mark it lost is never paid again.</summary>
public sealed class DamagedPreferencesTests
{
    private const string FileName = "preferences.json";

    /// <summary>
    /// A record is stored as JSON text inside a JSON string, so it has to go through Quoted before
    /// it is placed in the file.
    /// </summary>
    private const string Kits = "{\"idsUnlocked\":[0,2],\"idSelected\":2}";

    private const string Dances = "{\"idsUnlocked\":[0,3],\"idSelected\":3}";

    [Fact]
    public void The_pairs_around_the_damage_are_kept_and_the_gift_and_the_days_shot_whose_marks_it_hit_count_as_taken()
    {
        var cup = CupJson.Write(new CupRecord { OwnedTeams = [5, 16], PlayerTeam = 5 });
        var folder = ThreeLevelsIn();
        // In a raw string with two dollar signs only doubled braces insert a value; the single
        // ones are the JSON's own.
        var text = $$"""{"GDPR":1,"Premium":{{Quoted(Kits)}},"LastGiftCollected":4,"DayDailyShot":{{DailyShot.DateKey(DateTime.UtcNow)}},"VictoriasAnim":{{Quoted(Dances)}},"{{PreferenceKeys.CupFeePaid}}":1,"{{PreferenceKeys.CupRecord}}":{{Quoted(cup)}}}""";
        // The middle, where the gift's and the shot's marks stand, is overwritten.
        var from = text.IndexOf("\"LastGiftCollected\"", StringComparison.Ordinal);
        // The range runs from the gift's key up to the next surviving key, so it takes in the
        // gift's pair, the daily shot's pair and their commas.
        var to = text.IndexOf("\"VictoriasAnim\"", StringComparison.Ordinal);
        var bytes = Encoding.UTF8.GetBytes(text);
        // Character positions serve as byte positions here, which holds because the text before
        // them is plain ASCII. The byte 0xFF can't occur in valid UTF-8, so nothing in the range
        // can be read as text.
        bytes.AsSpan(from, to - from).Fill(0xFF);
        File.WriteAllBytes(Path.Combine(folder, FileName), bytes);

        var game = TestGame.Start(SceneNames.Init, dataFolder: folder).UntilScene(SceneNames.Home, 20f).Wait(1f);
        Assert.Equal(SaveNotice.KeptAsideKey, game.Engine.Scenes.Find<Trundel.Content.Widgets.SaveNoticeView>()!.ShownKey);
        Assert.Equal(bytes, File.ReadAllBytes(Assert.Single(Directory.GetFiles(folder, FileName + ".*" + PreferenceStore.DamagedSuffix))));

        // Killed at once: what was read, and the claims settled, are on disk.
        game = game.Kill(SceneNames.Init).UntilScene(SceneNames.Home, 20f).Wait(1f);
        // The variable is assigned again by the restart, which a using variable doesn't allow, so
        // disposal is set up here for the second game.
        using var _ = game;
        Assert.Equal((2, 3, true, cup), (PremiumItems.Kits.Selected, PremiumItems.VictoryDances.Selected, CupFlow.FeePaid, Preferences.GetString(PreferenceKeys.CupRecord)));
        Assert.True(DailyShot.IsUsedToday());
        var diamonds = game.Record.Diamonds;
        game.Tap("Classic").Until(() => CareerGame.Shown(game, "LevelDetails"), "the next level", 10f).Wait(0.5f);
        Assert.False(CareerGame.Shown(game, "GiftReward"));
        Assert.Equal(diamonds, game.Record.Diamonds);
    }

    /// <summary>
    /// The first row is cut after the list has closed, so its ids stand, but the selection is lost
    /// and falls to 0. In the second nothing follows the 4 to show that the number is complete, so
    /// it is dropped. The third skips x, adds the missing 0 and keeps 3 as selected. In the fourth
    /// the ids are not a list, which leaves just 0, and the selected 2 is then not owned.
    /// </summary>
    [Theory]
    [InlineData("{\"idsUnlocked\":[0,2,4],\"idSel", new[] { 0, 2, 4 }, 0)]
    [InlineData("{\"idsUnlocked\":[0,2,4", new[] { 0, 2 }, 0)]
    [InlineData("{\"idsUnlocked\":[1,x,3],\"idSelected\":3}", new[] { 0, 1, 3 }, 3)]
    [InlineData("{\"idsUnlocked\":\"2\",\"idSelected\":2}", new[] { 0 }, 0)]
    public void A_damaged_kit_record_is_kept_aside_and_repaired_from_the_ids_that_read_whole(string damaged, int[] owned, int selected)
    {
        using var game = TestGame.Start(SceneNames.Init, prepare: e => e.Preferences.SetString(PreferenceKeys.PremiumKits, damaged));

        Assert.Equal(owned, PremiumItems.Kits.Record.IdsUnlocked);
        Assert.Equal(selected, PremiumItems.Kits.Selected);
        Assert.Equal(damaged, Preferences.GetString(PreferenceKeys.PremiumKits + SaveFile.DamagedSuffix));
        Assert.Equal(owned, DiamondPurchases.Load(PreferenceKeys.PremiumKits).IdsUnlocked);
    }

    private static string Quoted(string text) => System.Text.Json.JsonSerializer.Serialize(text);

    /// <summary>A data folder holding the save of a player who has passed the first three levels.</summary>
    private static string ThreeLevelsIn()
    {
        byte[] save;
        using (var game = CareerGame.AtHome(s => s.PassedLevelsStars = [CareerGame.Passed(3, 3, 3)]))
        {
            game.Store.SaveData();
            // The save is read while its game is still alive, and the bytes are then written to a
            // new folder whose random name keeps runs apart.
            save = File.ReadAllBytes(SaveFile.FilePath);
        }
        var folder = Path.Combine(Path.GetTempPath(), "trundel-tests", Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(folder);
        File.WriteAllBytes(Path.Combine(folder, SaveFile.FileName), save);
        return folder;
    }
}
