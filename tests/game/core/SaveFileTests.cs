/*
 * Checks the save file from its bytes up to a started game. Some tests call SaveFileWriter and
 * SaveFileReader directly and compare bytes; the others plant a file in a new folder through
 * StartWith, start the game there and look at the record, the store, the notice on screen and the
 * copies set aside. Sample gives a played state unlike a fresh one, and Fresh gives the state of a
 * new player. The loads fall into three outcomes: taken as it is, taken with values put right and
 * the old file kept aside, or refused for a fresh start with the old file kept aside.
 */
using Trundel.Game.Core.Names;
using System.Formats.Nrbf;
using Trundel.Content;
using Trundel.Content.Widgets;
using Trundel.Game.Core.Texts;
using Trundel.Game.Core;
using Trundel.Game.Core.Clock;
using Trundel.Game.Core.Lives;
using Trundel.Game.Core.Look;
using Trundel.Game.Core.Save;
using Trundel.Game.Economy;
using Trundel.Tests.Harness;

namespace Trundel.Tests.Game.Core;

public sealed class SaveFileTests
{
    /// <summary>
    /// StartWith plants the file under this name and the searches for copies build on it, so it
    /// must match the name the game loads.
    /// </summary>
    private const string SaveName = "guardado.plix";

    [Fact]
    public void Our_writer_gives_the_hand_built_file_byte_for_byte_and_both_decoders_read_it()
    {
        using var game = TestGame.Empty();
        // The expected bytes are assembled by the fixture, not by the writer under test, so a
        // mistake in the writer cannot hide in both.
        var golden = new SaveFixture().Build();

        Assert.Equal(golden, SaveFileWriter.Write(Fresh()));
        // The platform's own decoder is a second judge of the format. The type name belongs to the
        // file and stays the same although the record's class is now called PlayerRecord.
        var root = Assert.IsAssignableFrom<ClassRecord>(NrbfDecoder.Decode(new MemoryStream(golden)));
        Assert.Equal("Trundel.Game.Core.DataSaver+SaveClass", root.TypeName.FullName);
        Assert.Equal(10f, root.GetSingle("hearts"));
        var read = SaveFileReader.Read(golden);
        Assert.Equal("PLAYER", read.PlayerCustomization.CharacterName);
        Assert.Equal(2024, read.Energy.GetRechargeDate().Year);
    }

    [Fact]
    public void Our_file_reads_back_member_for_member()
    {
        using var game = TestGame.Empty();
        var saved = Sample();
        var read = SaveFileReader.Read(SaveFileWriter.Write(saved));
        // Writing both again compares every member the writer puts out, but a member lost on the
        // way out would be missing from both sides. The checks below therefore look at single
        // values: nested lists of unequal length, a name whose last letter takes two bytes in
        // UTF-8, and a colour fraction.
        Assert.Equal(SaveFileWriter.Write(saved), SaveFileWriter.Write(read));
        Assert.Equal([[0, 3, 2], [0, 1]], read.PassedLevelsStars);
        Assert.Equal("Pelé", read.PlayerCustomization.CharacterName);
        Assert.Equal(0.25f, read.PlayerCustomization.CurrentBeardColor.G);
        Assert.Equal(65535, read.TotalValue);
    }

    /// <summary>
    /// Each case changes how the file is put together and not what the player holds: the library
    /// and namespace names, spare room behind a list's entries, or records that are null.
    /// </summary>
    public static TheoryData<string, SaveFixture> OtherWriters => new()
    {
        { "core library names", new SaveFixture { CoreLibrary = "System.Private.CoreLib, Version=8.0.0.0, Culture=neutral, PublicKeyToken=7cec85d7bea7798e" } },
        { "another library, no namespace", new SaveFixture { Library = "Game, Version=0.0.0.0, Culture=neutral, PublicKeyToken=null", Namespace = "" } },
        { "grown lists", new SaveFixture { Slack = 3, ListVersion = 17 } },
        { "one spare slot", new SaveFixture { Slack = 1, ListVersion = 2 } },
        { "null records", new SaveFixture { NullRecords = true } },
    };

    [Theory]
    [MemberData(nameof(OtherWriters))]
    public void A_file_from_another_writer_of_the_format_loads(string variant, SaveFixture file)
    {
        using var game = StartWith(file.Build());
        var state = game.Engine.Services.Get<PlayerRecord>();
        var store = game.Engine.Services.Get<PlayerStore>();
        Assert.False(store.IsFreshInstall, variant);
        // Spare slots must not turn up as entries: a list with room for more still reads as its
        // one level.
        Assert.Equal([[0]], state.PassedLevelsStars);
        Assert.Equal(10, state.LastGoalPoints.Count);
        Assert.Equal(10, state.Energy.GetEnergy());
        // With null records the file holds no look, so the default look's name is expected.
        Assert.Equal(file.NullRecords ? new CustomizationData().CharacterName : "PLAYER", state.PlayerCustomization.CharacterName);
        Assert.Equal(-1, state.PlayerStats.GetBestPos());
        Assert.Equal(file.NullRecords ? DateTime.MinValue : new DateTime(1, 1, 1), state.LastWheelSpin);
    }

    public static TheoryData<string, byte[]> Damaged()
    {
        var golden = new SaveFixture().Build();
        // A clone, because the truncated case below still needs the untouched bytes.
        var wrongType = (byte[])golden.Clone();
        // The offset on the next line counts from the start of this run, so the fixture must go on
        // containing it.
        var types = wrongType.AsSpan().IndexOf(new byte[] { 0, 0, 0, 0, 0, 3, 0, 0, 3, 0, 0, 3, 3, 0, 0, 7 });
        wrongType[types + 32] = 8; // coins declared as a 32-bit integer in place of a float
        var longName = new SaveFixture { Name = new string('x', 5000) }.Build();
        // A played file, so that anything read before the damage would show in the state.
        var played = SaveFileWriter.Write(Sample());
        // Cutting one byte loses only the mark that ends the stream, so even a file with all its
        // values must be refused. The garbage is the same on each run: i * 37 wraps at 256, so
        // entry 7 is 259 - 256 = 3.
        return new()
        {
            { "a played file cut a quarter in", played[..(played.Length / 4)] },
            { "a played file cut halfway", played[..(played.Length / 2)] },
            { "a played file cut one byte short", played[..^1] },
            { "garbage", [.. Enumerable.Range(0, 300).Select(i => (byte)(i * 37))] },
            { "empty", [] },
            { "truncated", golden[..(golden.Length / 2)] },
            { "wrongly typed", wrongType },
            { "another class", Rename(new SaveFixture().Build()) },
            { "a name far too long", longName },
        };
    }

    /// <summary>
    /// Two stage lists allow a MaxWorld of 1 at most, so 5 becomes 1. Coins and diamonds stay, and
    /// the file as it was is still kept aside.
    /// </summary>
    [Fact]
    public void One_value_out_of_range_is_put_right_and_the_rest_of_the_save_kept()
    {
        var pastItsStages = Sample();
        pastItsStages.MaxWorld = 5;
        using var game = StartWith(SaveFileWriter.Write(pastItsStages));
        var state = game.Engine.Services.Get<PlayerRecord>();
        Assert.False(game.Engine.Services.Get<PlayerStore>().IsFreshInstall);
        Assert.Equal((Sample().Coins, Sample().Diamonds), (state.Coins, state.Diamonds));
        Assert.Equal(pastItsStages.PassedLevelsStars!.Count - 1, state.MaxWorld);
        Assert.Single(Directory.GetFiles(game.DataFolder, SaveName + ".*" + SaveFile.DamagedSuffix));
    }

    [Theory]
    [MemberData(nameof(Damaged))]
    public void A_damaged_file_starts_fresh_and_is_kept_aside(string damage, byte[] bytes)
    {
        using var game = StartWith(bytes);
        var state = game.Engine.Services.Get<PlayerRecord>();
        var store = game.Engine.Services.Get<PlayerStore>();
        Assert.True(store.IsFreshInstall, damage);
        Assert.Equal(SaveNotice.KeptAsideKey, game.Engine.Scenes.Find<SaveNoticeView>()!.ShownKey);
        // These are a new player's numbers. The played sample holds 1234.5 coins, 7 lives and 3
        // fireballs, so a value taken over before the damage was met would show here.
        Assert.Equal((0f, 10f, 5f, 0), (state.Coins, state.Hearts, state.SuperShots, (int)state.TotalValue));
        Assert.Equal([[0]], state.PassedLevelsStars);
        var aside = Assert.Single(Directory.GetFiles(game.DataFolder, SaveName + ".*" + SaveFile.DamagedSuffix));
        Assert.Equal(bytes, File.ReadAllBytes(aside));

        // The fresh save is on disk only once the start scene has gone on, so the comparison has
        // to wait.
        game.Until(() => game.Engine.Services.Get<PlayerSession>().IsDataLoaded(), "the start scene to go on");
        // The new lives counter carries the moment of this start, which cannot be known
        // beforehand, so the expected record borrows it from the state. All else must equal a
        // fresh player's file.
        Assert.Equal(SaveFileWriter.Write(Fresh(state)), File.ReadAllBytes(Path.Combine(game.DataFolder, SaveName)));
    }

    [Fact]
    public void A_save_file_cut_anywhere_never_reads_as_a_save()
    {
        var bytes = SaveFileWriter.Write(Sample());
        // Cuts fall at 0, 3, 6 and so on, the empty file included and the whole file left out. The
        // kind of exception may differ with the place of the cut, so any will do.
        for (var cut = 0; cut < bytes.Length; cut += 3)
        {
            var head = bytes[..cut];
            Assert.ThrowsAny<Exception>(() => SaveFileReader.Read(head));
        }
    }

    /// <summary>
    /// Each limit comes as a pair, the last length that reads and the first that does not, so a
    /// limit moved by one fails a case.
    /// </summary>
    public static TheoryData<string, Action<PlayerRecord>, bool> Lengths => new()
    {
        // case, what the file holds, whether it reads: names up to 256 characters, lists up to 100,000 entries
        { "a shirt name of 256 characters", s => s.PlayerCustomization.CharacterName = new string('x', 256), true },
        { "a shirt name of 257 characters", s => s.PlayerCustomization.CharacterName = new string('x', 257), false },
        { "100,000 trophies", s => s.Trophies = [.. Enumerable.Range(0, 100_000)], true },
        { "100,001 trophies", s => s.Trophies = [.. Enumerable.Range(0, 100_001)], false },
        { "100,000 sound switches", s => s.AudioBools = new bool[100_000], true },
        { "100,001 sound switches", s => s.AudioBools = new bool[100_001], false },
    };

    [Theory]
    [MemberData(nameof(Lengths))]
    public void The_reader_takes_names_and_lists_up_to_their_limits_and_refuses_one_more(string length, Action<PlayerRecord> fill, bool reads)
    {
        var saved = Sample();
        fill(saved);
        var bytes = SaveFileWriter.Write(saved);
        if (!reads)
        {
            // The writer puts out the longer value without complaint; the refusal is the reader's,
            // and it must be this exception.
            Assert.Throws<InvalidDataException>(() => SaveFileReader.Read(bytes));
            return;
        }
        // Equal bytes after a second writing show that nothing was cut down to fit.
        Assert.True(bytes.AsSpan().SequenceEqual(SaveFileWriter.Write(SaveFileReader.Read(bytes))), length);
    }

    [Fact]
    public void Lives_due_since_the_saved_date_come_back_during_the_load_without_writing_the_file()
    {
        var saved = Sample();
        saved.Hearts = 3;
        // A life takes 900 seconds, so two hours are worth 7200 / 900 = 8. Only 7 are missing, and
        // the count stops at 10.
        saved.Energy = Lives(DateTime.UtcNow.AddHours(-2), 3, 10);
        var bytes = SaveFileWriter.Write(saved);
        using var game = StartWith(bytes);
        var state = game.Engine.Services.Get<PlayerRecord>();
        var store = game.Engine.Services.Get<PlayerStore>();
        Assert.False(store.IsFreshInstall);
        Assert.Equal((10f, 10), (state.Hearts, state.Energy.GetEnergy()));
        // The lives given back exist only in memory so far: the load must leave the file as it
        // found it.
        Assert.Equal(bytes, File.ReadAllBytes(Path.Combine(game.DataFolder, SaveName)));
        // The sample stores a MaxLevel of 99, yet 2 comes out, so the file's number is not taken
        // over.
        Assert.Equal(2, state.GetMaxLevel());
        Assert.Equal(2, state.MaxLevel);
    }

    /// <summary>
    /// Ten lives at 900 seconds make a whole recharge of 9000 seconds, or 2.5 hours. A date 2.4
    /// hours ahead is within that and passes quietly; a century ahead is treated as damage and the
    /// file is kept aside.
    /// </summary>
    public static TheoryData<string, double, int, bool> FutureDates => new()
    {
        // case, hours ahead of the clock, seconds to the next life at the start, a copy kept aside
        { "an hour ahead", 1, 900, false },
        { "just within a whole recharge", 2.4, 900, false },
        { "a clock that once ran a century ahead", 100 * 365.25 * 24, 900, true },
    };

    [Theory]
    [MemberData(nameof(FutureDates))]
    public void A_recharge_date_ahead_of_the_trusted_clock_counts_from_now(string when, double hours, int toNext, bool keptAside)
    {
        var saved = Sample();
        saved.Hearts = 3;
        saved.Energy = Lives(DateTime.UtcNow.AddHours(hours), 3, 10);
        using var game = StartWith(SaveFileWriter.Write(saved));
        var state = game.Engine.Services.Get<PlayerRecord>();
        var store = game.Engine.Services.Get<PlayerStore>();
        Assert.False(store.IsFreshInstall, when);
        Assert.Equal(3, state.Energy.GetEnergy());
        // The bounds leave room for the moments that pass between the start and this check.
        Assert.InRange(state.Energy.GetTimeToRecharge(), toNext - 2, toNext + 1);
        Assert.Equal(keptAside, Directory.GetFiles(game.DataFolder, SaveName + ".*" + SaveFile.DamagedSuffix).Length == 1);

        // One second past a full interval gives exactly one life, in the counter and in Hearts
        // together. Had the saved date been kept, nothing would be due yet.
        game.Host.AdvanceRealTime(toNext + 1);
        state.Energy.CheckForRecharges();
        Assert.Equal((4, 4f), (state.Energy.GetEnergy(), state.Hearts));
    }

    /// <summary>
    /// Expected values differ from the sample's 1234.5, 56, 7, 10 and 3 only where the case spoils
    /// them. NaN needs a case of its own, since every ordering comparison with it is false and a
    /// plain range check lets it through. Hearts and the lives counter are mended separately: a
    /// counter of -3 out of 0 becomes 0 out of 1 while Hearts stays 7.
    /// </summary>
    public static TheoryData<string, Action<PlayerRecord>, (float Coins, float Diamonds, float Lives, float Most, float Fireballs), (int Lives, int Most)> ImpossibleNumbers => new()
    {
        { "lives that are not a number", s => s.Hearts = float.NaN, (1234.5f, 56, 10, 10, 3), (7, 10) },
        { "a negative maximum", s => s.MaxHearts = -4, (1234.5f, 56, 7, 1, 3), (7, 10) },
        { "infinite coins and diamonds", s => (s.Coins, s.Diamonds) = (float.PositiveInfinity, float.NegativeInfinity), (0, 0, 7, 10, 3), (7, 10) },
        { "negative coins", s => s.Coins = -50, (0, 56, 7, 10, 3), (7, 10) },
        { "fireballs that are not a number", s => s.SuperShots = float.NaN, (1234.5f, 56, 7, 10, 5), (7, 10) },
        { "more lives than anyone holds", s => s.Hearts = 1e9f, (1234.5f, 56, 10, 10, 3), (7, 10) },
        { "a counter below nothing and without a maximum", s => s.Energy = Lives(DateTime.UtcNow, -3, 0), (1234.5f, 56, 7, 10, 3), (0, 1) },
        { "a counter above anyone's lives", s => s.Energy = Lives(DateTime.UtcNow, 5000, 10), (1234.5f, 56, 7, 10, 3), (10, 10) },
    };

    [Theory]
    [MemberData(nameof(ImpossibleNumbers))]
    public void Impossible_numbers_are_put_in_their_ranges_and_the_file_as_it_was_is_kept_aside(
        string damage, Action<PlayerRecord> spoil, (float Coins, float Diamonds, float Lives, float Most, float Fireballs) expected, (int Lives, int Most) counter)
    {
        var saved = Sample();
        // Dated now, because the sample's 2024 date would fill the counter to 10 during the load.
        // It is set before spoil, so that a case can replace it.
        saved.Energy = Lives(DateTime.UtcNow, 7, 10);
        spoil(saved);
        var bytes = SaveFileWriter.Write(saved);
        using var game = StartWith(bytes);
        var state = game.Engine.Services.Get<PlayerRecord>();
        var store = game.Engine.Services.Get<PlayerStore>();
        Assert.False(store.IsFreshInstall, damage);
        Assert.Equal(expected, (state.Coins, state.Diamonds, state.Hearts, state.MaxHearts, state.SuperShots));
        Assert.Equal(counter, (state.Energy.GetEnergy(), state.Energy.GetMaxEnergy()));
        Assert.Equal(2, state.GetMaxLevel());
        Assert.Equal(SaveNotice.KeptAsideKey, game.Engine.Scenes.Find<SaveNoticeView>()!.ShownKey);
        var aside = Assert.Single(Directory.GetFiles(game.DataFolder, SaveName + ".*" + SaveFile.DamagedSuffix));
        // The copy holds the bytes from before the repair, impossible numbers included.
        Assert.Equal(bytes, File.ReadAllBytes(aside));
    }

    /// <summary>
    /// The counterpart of the damage tests: lives due since 2024 and a MaxLevel that is not taken
    /// over are ordinary in a sound file and must not raise the notice or leave a copy.
    /// </summary>
    [Fact]
    public void A_sound_file_is_not_kept_aside()
    {
        using var game = StartWith(SaveFileWriter.Write(Sample()));
        Assert.False(game.Engine.Services.Get<PlayerStore>().IsFreshInstall);
        Assert.Null(game.Engine.Scenes.Find<SaveNoticeView>()!.ShownKey);
        Assert.Empty(Directory.GetFiles(game.DataFolder, SaveName + ".*" + SaveFile.DamagedSuffix));
    }

    [Fact]
    public void A_save_that_cannot_be_written_is_told_on_screen_in_the_players_language_once_and_the_game_goes_on()
    {
        var folder = Path.Combine(Path.GetTempPath(), "trundel-tests", Guid.NewGuid().ToString("N"));
        // A folder under the save file's own name makes each write of it fail.
        Directory.CreateDirectory(Path.Combine(folder, SaveName));
        // The language has to be set before the start, so that the notice is made in Spanish.
        using var game = TestGame.Start(SceneNames.Init, dataFolder: folder,
            prepare: _ => Trundel.Platform.Storage.Preferences.SetString(PreferenceKeys.Language, "Spanish"));
        var notice = game.Engine.Scenes.Find<SaveNoticeView>()!;
        var state = game.Engine.Services.Get<PlayerRecord>();
        var store = game.Engine.Services.Get<PlayerStore>();

        store.SaveData();
        Assert.Equal(SaveNotice.NotSavedKey, notice.ShownKey);
        var shown = game.Engine.Scenes.FindObject("Save Notice")!.GetComponentInChildren<Trundel.Platform.Ui.Label>()!.Shown;
        Assert.Equal(Localization.GetString("Spanish", SaveNotice.NotSavedKey), shown);

        // Waits half a second beyond the time the notice stays up, so that a notice seen later
        // could only be a new one.
        game.Wait(SaveNoticeView.ShownFor + 0.5f);
        Assert.Null(notice.ShownKey);
        state.Coins = 5;
        store.SaveData();
        // The second failure is silent: the player is told once, not at each save.
        Assert.Null(notice.ShownKey);
        game.Until(() => game.Engine.Services.Get<PlayerSession>().IsDataLoaded(), "the start scene to go on");
        Assert.Equal(5f, state.Coins);
    }

    [Fact]
    public void A_save_cut_short_by_a_crash_leaves_the_previous_file_to_load()
    {
        var bytes = SaveFileWriter.Write(Sample());
        // The first 40 bytes lie under a temporary name beside the whole file, as a write broken
        // off before its rename leaves them. The load must pass them over.
        using var game = StartWith(bytes, folder =>
            File.WriteAllBytes(Path.Combine(folder, $".{SaveName}.4242.tmp"), bytes[..40]));
        Assert.False(game.Engine.Services.Get<PlayerStore>().IsFreshInstall);
        Assert.Equal(1234.5f, game.Engine.Services.Get<PlayerRecord>().Coins);
    }

    /// <summary>
    /// The file, and whatever alsoInFolder adds, must be in place before the start, because the
    /// game loads during it. The folder is new for each call, so tests cannot see each other's
    /// files; the caller disposes the game.
    /// </summary>
    private static TestGame StartWith(byte[] file, Action<string>? alsoInFolder = null)
    {
        var folder = Path.Combine(Path.GetTempPath(), "trundel-tests", Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(folder);
        File.WriteAllBytes(Path.Combine(folder, SaveName), file);
        alsoInFolder?.Invoke(folder);
        return TestGame.Start(SceneNames.Init, dataFolder: folder);
    }

    /// <summary>
    /// Position 10 is the S after the plus sign, so the class becomes XaveClass. The length stays
    /// the same, which keeps the string's length prefix right and leaves the name as the only
    /// damage. The array is changed in place, so callers pass one they do not need again.
    /// </summary>
    private static byte[] Rename(byte[] bytes)
    {
        var at = bytes.AsSpan().IndexOf("DataSaver+SaveClass"u8);
        bytes[at + 10] = (byte)'X';
        return bytes;
    }

    /// <summary>A saved lives counter as a file holds it.</summary>
    private static EnergyManager Lives(DateTime date, int count, int most) => EnergyManager.Saved(new SerializableDateTime(date), count, most);

    /// <summary>The state of a fresh player whose lives counter started at the given record's date (else 2024-01-01).</summary>
    private static PlayerRecord Fresh(PlayerRecord? state = null) => new()
    {
        Energy = state?.Energy ?? Lives(new DateTime(2024, 1, 1), 10, 10),
    };

    /// <summary>
    /// Builds a new record on each call, so a test may spoil its own copy and still compare with
    /// another. The values keep to their ranges, such as a MaxWorld of 1 for two stage lists, and
    /// worn items are among the owned ones; a value outside would make the load keep a copy aside
    /// and upset the tests that expect none.
    /// </summary>
    internal static PlayerRecord Sample()
    {
        var look = CustomizationData.Unchecked();
        (look.OutfitsOwned, look.DancesOwned, look.CurrentOutfit, look.CurrentDance) = ([1, 2], [12], 2, 12);
        (look.CurrentHairColor, look.CurrentBeardColor) = (new SavedColour(1, 0.5f, 0), new SavedColour(0, 0.25f, 1));
        (look.CharacterNumber, look.CharacterName) = (10, "Pelé");
        return new()
        {
            Coins = 1234.5f,
            Diamonds = 56,
            Hearts = 7,
            MaxHearts = 10,
            SuperShots = 3,
            PassedLevelsStars = [[0, 3, 2], [0, 1]],
            SavedAllStars = 6,
            CurrentStage = 1,
            Trophies = [2],
            CurrMissionCounter = 4,
            CurrMission = 2,
            PassedLevelsSkillLevel = [[1, 2]],
            LastGoalPoints = [0, 1, 2, 3, 0, 1, 2, 3, 0, 1],
            SkillLevel = 2,
            PurchasesDone = 1,
            AudioBools = [true, false],
            LastVersion = 3,
            TotalValue = 65535,
            TotalShots = 40,
            TotalGoals = 20,
            TopCornerGoals = 5,
            PoleHits = 2,
            BestGoalStreak = 6,
            MaxDistGoal = 31,
            SuperShotsDone = 4,
            MaxWorld = 1,
            MaxLevel = 99,
            Energy = Lives(new DateTime(2024, 3, 5, 14, 7, 9), 7, 10),
            PlayerCustomization = look,
        };
    }
}
