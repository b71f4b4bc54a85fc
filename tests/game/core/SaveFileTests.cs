using System.Formats.Nrbf;
using Trundel.Content;
using Trundel.Game.Core;
using Trundel.Game.Core.Save;
using Trundel.Game.Economy;
using Trundel.Tests.Harness;

namespace Trundel.Tests.Game.Core;

public sealed class SaveFileTests
{
    private const string SaveName = "guardado.plix";

    [Fact]
    public void Our_writer_gives_the_hand_built_file_byte_for_byte_and_both_decoders_read_it()
    {
        using var game = TestGame.Empty();
        var golden = new SaveFixture().Build();

        Assert.Equal(golden, SaveFileWriter.Write(Fresh()));
        var root = Assert.IsAssignableFrom<ClassRecord>(NrbfDecoder.Decode(new MemoryStream(golden)));
        Assert.Equal("Trundel.Game.Core.DataSaver+SaveClass", root.TypeName.FullName);
        Assert.Equal(10f, root.GetSingle("hearts"));
        var read = SaveFileReader.Read(golden);
        Assert.Equal("PLAYER", read.customizationData!.characterName);
        Assert.Equal(2024, read.energy!.date.Year);
    }

    [Fact]
    public void Our_file_reads_back_member_for_member()
    {
        using var game = TestGame.Empty();
        var saved = Sample();
        var read = SaveFileReader.Read(SaveFileWriter.Write(saved));
        Assert.Equal(SaveFileWriter.Write(saved), SaveFileWriter.Write(read));
        Assert.Equal([[0, 3, 2], [0, 1]], read.passedLevelsStars);
        Assert.Equal("Pelé", read.customizationData!.characterName);
        Assert.Equal(0.25f, read.customizationData.currentBeardColor.g);
        Assert.Equal(65535, read.totalValue);
    }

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
        var state = DataSaver.instance!;
        Assert.False(state.IsFreshInstall, variant);
        Assert.Equal([[0]], state.passedLevelsStars);
        Assert.Equal(10, state.lastGoalPoints.Count);
        Assert.Equal(10, state.energy.GetEnergy());
        Assert.Equal(file.NullRecords ? new CustomizationData().characterName : "PLAYER", state.playerCustomization.characterName);
        Assert.Equal(-1, state.playerStats.GetBestPos());
        Assert.Equal(file.NullRecords ? DateTime.MinValue : new DateTime(1, 1, 1), state.lastRuleta);
    }

    public static TheoryData<string, byte[]> Damaged()
    {
        var golden = new SaveFixture().Build();
        var wrongType = (byte[])golden.Clone();
        var types = wrongType.AsSpan().IndexOf(new byte[] { 0, 0, 0, 0, 0, 3, 0, 0, 3, 0, 0, 3, 3, 0, 0, 7 });
        wrongType[types + 32] = 8; // coins declared as a 32-bit integer in place of a float
        var longName = new SaveFixture { Name = new string('x', 5000) }.Build();
        return new()
        {
            { "garbage", [.. Enumerable.Range(0, 300).Select(i => (byte)(i * 37))] },
            { "empty", [] },
            { "truncated", golden[..(golden.Length / 2)] },
            { "wrongly typed", wrongType },
            { "another class", Rename(new SaveFixture().Build()) },
            { "a name far too long", longName },
        };
    }

    [Theory]
    [MemberData(nameof(Damaged))]
    public void A_damaged_file_starts_fresh_and_is_kept_aside(string damage, byte[] bytes)
    {
        using var game = StartWith(bytes);
        var state = DataSaver.instance!;
        Assert.True(state.IsFreshInstall, damage);
        Assert.Equal((0f, 10f, 5f, 0), (state.Coins, state.hearts, state.superShots, (int)state.totalValue));
        Assert.Equal([[0]], state.passedLevelsStars);
        var aside = Assert.Single(Directory.GetFiles(game.DataFolder, SaveName + ".*" + SaveFile.DamagedSuffix));
        Assert.Equal(bytes, File.ReadAllBytes(aside));

        game.Until(() => state.IsDataLoaded(), "the start scene to go on");
        Assert.Equal(SaveFileWriter.Write(Fresh(state)), File.ReadAllBytes(Path.Combine(game.DataFolder, SaveName)));
    }

    [Fact]
    public void Lives_due_since_the_saved_date_come_back_during_the_load_without_writing_the_file()
    {
        var saved = Sample();
        saved.hearts = 3;
        saved.energy = new SerializableEnergyManager(new SerializableDateTime(DateTime.UtcNow.AddHours(-2)), 3, 10);
        var bytes = SaveFileWriter.Write(saved);
        using var game = StartWith(bytes);
        var state = DataSaver.instance!;
        Assert.False(state.IsFreshInstall);
        Assert.Equal((10f, 10), (state.hearts, state.energy.GetEnergy()));
        Assert.Equal(bytes, File.ReadAllBytes(Path.Combine(game.DataFolder, SaveName)));
        Assert.Equal(2, state.GetMaxLevel());
        Assert.Equal(2, state._maxLevel);
    }

    [Fact]
    public void A_save_cut_short_by_a_crash_leaves_the_previous_file_to_load()
    {
        var bytes = SaveFileWriter.Write(Sample());
        using var game = StartWith(bytes, folder =>
            File.WriteAllBytes(Path.Combine(folder, $".{SaveName}.4242.tmp"), bytes[..40]));
        Assert.False(DataSaver.instance!.IsFreshInstall);
        Assert.Equal(1234.5f, DataSaver.instance.Coins);
    }

    private static TestGame StartWith(byte[] file, Action<string>? alsoInFolder = null)
    {
        var folder = Path.Combine(Path.GetTempPath(), "trundel-tests", Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(folder);
        File.WriteAllBytes(Path.Combine(folder, SaveName), file);
        alsoInFolder?.Invoke(folder);
        return TestGame.Start(SceneNames.Init, dataFolder: folder);
    }

    private static byte[] Rename(byte[] bytes)
    {
        var at = bytes.AsSpan().IndexOf("DataSaver+SaveClass"u8);
        bytes[at + 10] = (byte)'X';
        return bytes;
    }

    /// <summary>The state of a fresh player whose lives counter started at the given holder's date (else 2024-01-01).</summary>
    private static DataSaver.SaveClass Fresh(DataSaver? state = null) => new()
    {
        hearts = 10,
        maxHearts = 10,
        superShots = 5,
        passedLevelsStars = [[0]],
        trophys = [],
        passedLevelsSkillLevel = [],
        lastGoalPoints = [.. new int[10]],
        audioBools = [false, false],
        energy = state is null ? new SerializableEnergyManager(new SerializableDateTime(new DateTime(2024, 1, 1)), 10, 10) : new SerializableEnergyManager(state.energy),
        customizationData = new CustomizationData.SerializableCustomizationData(new CustomizationData()),
        expDetails = new SerializableExpDetails(new ExpDetails()),
        playerStats = new SerializablePlayerStats(new PlayerStats()),
        lastRuleta = new SerializableDateTime(),
    };

    internal static DataSaver.SaveClass Sample() => new()
    {
        coins = 1234.5f,
        diamonds = 56,
        hearts = 7,
        maxHearts = 10,
        superShots = 3,
        passedLevelsStars = [[0, 3, 2], [0, 1]],
        savedAllStars = 6,
        currentStage = 1,
        trophys = [2],
        currMissionCounter = 4,
        currMission = 2,
        passedLevelsSkillLevel = [[1, 2]],
        lastGoalPoints = [0, 1, 2, 3, 0, 1, 2, 3, 0, 1],
        skillLevel = 2,
        purchasesDone = 1,
        audioBools = [true, false],
        lastVersion = 3,
        totalValue = 65535,
        totalShoots = 40,
        totalGoals = 20,
        TopCornerGoals = 5,
        PoleHits = 2,
        BestGoalStreak = 6,
        MaxDistGoal = 31,
        superShotsDone = 4,
        MaxWorld = 1,
        MaxLevel = 99,
        energy = new SerializableEnergyManager(new SerializableDateTime(new DateTime(2024, 3, 5, 14, 7, 9)), 7, 10),
        customizationData = new CustomizationData.SerializableCustomizationData
        {
            outfitsOwned = [1, 2],
            dancesOwned = [12],
            currentOutfit = 2,
            currentDance = 12,
            currentHairColor = new MyColor(1, 0.5f, 0),
            currentBeardColor = new MyColor(0, 0.25f, 1),
            characterNumber = 10,
            characterName = "Pelé",
        },
        expDetails = new SerializableExpDetails(new ExpDetails()),
        playerStats = new SerializablePlayerStats(new PlayerStats()),
        lastRuleta = new SerializableDateTime(),
    };
}
