/*
 * Defines how the player's progress is laid out in the save file, as static tables built once,
 * when the class is first used. Save is the root: it holds plain values itself and nests the look,
 * experience and statistics tables as inner records. Each entry joins a file name to a getter and
 * a setter, and SaveTable runs these to write, read and copy, so a conversion placed in a setter
 * applies to copying as well as to reading. Fields initialise in textual order and Save takes
 * Looks and Experience as arguments, so both must stay declared above it.
 */
using Trundel.Game.Core.Clock;
using Trundel.Game.Core.Lives;
using Trundel.Game.Core.Look;
using Trundel.Game.Economy;
using static Trundel.Game.Core.Save.SaveMembers;

namespace Trundel.Game.Core.Save;

/// <summary>
/// The save file's records, member by member in file order: a value is added to the file by one
/// line here (and its field on the record). The names are the file's format and never follow a rename.
/// </summary>
internal static class SaveTables
{
    /// <summary>
    /// The file keeps one number, the total; reading and copying hand it to UpdateLevelPlayer
    /// rather than set a field. No range is checked here, and SavedState.Check later takes an
    /// ExpPlayer below 0 as the sign to rebuild it from the statistics. The typed lambda parameter
    /// lets the compiler infer the record type, here and in the other tables.
    /// </summary>
    public static readonly SaveTable<ExpDetails> Experience = new(SaveLayout.ExperienceRecord, () => new ExpDetails(),
    [
        Int("expPlayer", (ExpDetails x) => x.GetTotalExpPlayer(), (x, v) => x.UpdateLevelPlayer(v)),
    ]);

    /// <summary>
    /// Works on SerializablePlayerStats, not on the live PlayerStats: the playerStats entry of Save
    /// wraps the live object before Write and builds a new PlayerStats from what Read returns. A
    /// new statistic therefore needs its line here and must also be carried through both
    /// conversions, or its value is lost on the way.
    /// </summary>
    public static readonly SaveTable<SerializablePlayerStats> Statistics = new(SaveLayout.StatisticsRecord, () => new SerializablePlayerStats(),
    [
        Int("ganancias", (SerializablePlayerStats p) => p.Earnings, (p, v) => p.Earnings = v),
        Int("bestPos", (SerializablePlayerStats p) => p.BestPos, (p, v) => p.BestPos = v),
        Int("bestStreak", (SerializablePlayerStats p) => p.BestStreak, (p, v) => p.BestStreak = v),
        Int("currentStreak", (SerializablePlayerStats p) => p.CurrentStreak, (p, v) => p.CurrentStreak = v),
        Int("gamesPlayed", (SerializablePlayerStats p) => p.GamesPlayed, (p, v) => p.GamesPlayed = v),
        Int("gamesWon", (SerializablePlayerStats p) => p.GamesWon, (p, v) => p.GamesWon = v),
        Int("recordPoints", (SerializablePlayerStats p) => p.RecordPoints, (p, v) => p.RecordPoints = v),
    ]);

    /// <summary>
    /// Read starts from CustomizationData.Unchecked, fills the members in order and runs Repair
    /// last, once the owned lists and the current choices are all in place; Copy does not run
    /// Repair. An absent list becomes an empty one through the setter, both on reading and on
    /// copying. The colours are converted when written and read but handed over directly by Copy,
    /// while the name passes through ShirtName in both cases.
    /// </summary>
    public static readonly SaveTable<CustomizationData> Looks = new(SaveLayout.LookRecord, CustomizationData.Unchecked,
    [
        Ints("outfitsOwned", (CustomizationData c) => c.OutfitsOwned, (c, v) => c.OutfitsOwned = v ?? []),
        Ints("bootsOwned", (CustomizationData c) => c.BootsOwned, (c, v) => c.BootsOwned = v ?? []),
        Ints("ballsOwned", (CustomizationData c) => c.BallsOwned, (c, v) => c.BallsOwned = v ?? []),
        Ints("dancesOwned", (CustomizationData c) => c.DancesOwned, (c, v) => c.DancesOwned = v ?? []),
        Ints("hairsOwned", (CustomizationData c) => c.HairsOwned, (c, v) => c.HairsOwned = v ?? []),
        Ints("beardsOwned", (CustomizationData c) => c.BeardsOwned, (c, v) => c.BeardsOwned = v ?? []),
        Int("currentOutfit", (CustomizationData c) => c.CurrentOutfit, (c, v) => c.CurrentOutfit = v),
        Int("currentBoots", (CustomizationData c) => c.CurrentBoots, (c, v) => c.CurrentBoots = v),
        Int("currentBall", (CustomizationData c) => c.CurrentBall, (c, v) => c.CurrentBall = v),
        Int("currentDance", (CustomizationData c) => c.CurrentDance, (c, v) => c.CurrentDance = v),
        Int("currentSkin", (CustomizationData c) => c.CurrentSkin, (c, v) => c.CurrentSkin = v),
        Int("currentHair", (CustomizationData c) => c.CurrentHair, (c, v) => c.CurrentHair = v),
        Int("currentBeard", (CustomizationData c) => c.CurrentBeard, (c, v) => c.CurrentBeard = v),
        Record("currentHairColor", SaveLayout.ColourRecord, (CustomizationData c) => c.CurrentHairColor, (c, v) => c.CurrentHairColor = v, SaveFileWriter.Colour, SaveFileReader.Colour),
        Record("currentBeardColor", SaveLayout.ColourRecord, (CustomizationData c) => c.CurrentBeardColor, (c, v) => c.CurrentBeardColor = v, SaveFileWriter.Colour, SaveFileReader.Colour),
        Int("characterNumber", (CustomizationData c) => c.CharacterNumber, (c, v) => c.CharacterNumber = v),
        Text("characterName", (CustomizationData c) => c.CharacterName, (c, v) => c.CharacterName = SaveFileReader.ShirtName(v)!),
    ], repair: look => look.Repair());

    /// <summary>
    /// Absent lists pass through as null, so a record just read may hold null lists until
    /// SavedState.Check fills them in. Check also recomputes MaxLevel from the stars of stage
    /// MaxWorld, so the number in the file does not decide it. Energy, playerStats and lastRuleta
    /// change form for the file only; Copy hands them over unconverted, like the look and the
    /// experience, so any class instance among them is then shared by both records.
    /// </summary>
    public static readonly SaveTable<PlayerRecord> Save = new(SaveLayout.SaveClass, () => new PlayerRecord(),
    [
        Single("coins", (PlayerRecord s) => s.Coins, (s, v) => s.Coins = v),
        Single("diamonds", (PlayerRecord s) => s.Diamonds, (s, v) => s.Diamonds = v),
        Single("hearts", (PlayerRecord s) => s.Hearts, (s, v) => s.Hearts = v),
        Single("maxHearts", (PlayerRecord s) => s.MaxHearts, (s, v) => s.MaxHearts = v),
        Single("superShots", (PlayerRecord s) => s.SuperShots, (s, v) => s.SuperShots = v),
        Stages("passedLevelsStars", (PlayerRecord s) => s.PassedLevelsStars, (s, v) => s.PassedLevelsStars = v!),
        Int("savedAllStars", (PlayerRecord s) => s.SavedAllStars, (s, v) => s.SavedAllStars = v),
        Int("currentStage", (PlayerRecord s) => s.CurrentStage, (s, v) => s.CurrentStage = v),
        Ints("trophys", (PlayerRecord s) => s.Trophies, (s, v) => s.Trophies = v!),
        Int("currMissionCounter", (PlayerRecord s) => s.CurrMissionCounter, (s, v) => s.CurrMissionCounter = v),
        Int("currMission", (PlayerRecord s) => s.CurrMission, (s, v) => s.CurrMission = v),
        Stages("passedLevelsSkillLevel", (PlayerRecord s) => s.PassedLevelsSkillLevel, (s, v) => s.PassedLevelsSkillLevel = v!),
        Ints("lastGoalPoints", (PlayerRecord s) => s.LastGoalPoints, (s, v) => s.LastGoalPoints = v!),
        Int("skillLevel", (PlayerRecord s) => s.SkillLevel, (s, v) => s.SkillLevel = v),
        Int("purchasesDone", (PlayerRecord s) => s.PurchasesDone, (s, v) => s.PurchasesDone = v),
        Bools("audioBools", (PlayerRecord s) => s.AudioBools, (s, v) => s.AudioBools = v!),
        Int("lastVersion", (PlayerRecord s) => s.LastVersion, (s, v) => s.LastVersion = v),
        UInt16("totalValue", (PlayerRecord s) => s.TotalValue, (s, v) => s.TotalValue = v),
        Int("totalShoots", (PlayerRecord s) => s.TotalShots, (s, v) => s.TotalShots = v),
        Int("totalGoals", (PlayerRecord s) => s.TotalGoals, (s, v) => s.TotalGoals = v),
        Int("TopCornerGoals", (PlayerRecord s) => s.TopCornerGoals, (s, v) => s.TopCornerGoals = v),
        Int("PoleHits", (PlayerRecord s) => s.PoleHits, (s, v) => s.PoleHits = v),
        Int("BestGoalStreak", (PlayerRecord s) => s.BestGoalStreak, (s, v) => s.BestGoalStreak = v),
        Int("MaxDistGoal", (PlayerRecord s) => s.MaxDistGoal, (s, v) => s.MaxDistGoal = v),
        Int("superShotsDone", (PlayerRecord s) => s.SuperShotsDone, (s, v) => s.SuperShotsDone = v),
        Int("MaxWorld", (PlayerRecord s) => s.MaxWorld, (s, v) => s.MaxWorld = v),
        Int("MaxLevel", (PlayerRecord s) => s.MaxLevel, (s, v) => s.MaxLevel = v),
        Record("energy", SaveLayout.EnergyRecord, (PlayerRecord s) => s.Energy, (s, v) => s.Energy = v,
            e => SaveFileWriter.Energy(new SerializableEnergyManager(e)), SaveFileReader.Energy),
        Record("customizationData", Looks, (PlayerRecord s) => s.PlayerCustomization, (s, v) => s.PlayerCustomization = v, () => new CustomizationData()),
        Record("expDetails", Experience, (PlayerRecord s) => s.ExpDetails, (s, v) => s.ExpDetails = v, () => new ExpDetails()),
        Record("playerStats", SaveLayout.StatisticsRecord, (PlayerRecord s) => s.PlayerStats, (s, v) => s.PlayerStats = v,
            p => Statistics.Write(new SerializablePlayerStats(p)), r => Statistics.Read(r) is { } saved ? new PlayerStats(saved) : new PlayerStats()),
        Record("lastRuleta", SaveLayout.DateRecord, (PlayerRecord s) => s.LastWheelSpin, (s, v) => s.LastWheelSpin = v,
            d => SaveFileWriter.Date(new SerializableDateTime(d)), SaveFileReader.WheelSpin),
    ]);
}
