using Trundel.Game.Core.Look;
using Trundel.Game.Economy;
using static Trundel.Game.Core.Save.SaveMembers;
using SavedLook = Trundel.Game.Core.Look.CustomizationData.SerializableCustomizationData;
using SaveRecord = Trundel.Game.Core.Save.DataSaver.SaveClass;

namespace Trundel.Game.Core.Save;

/// <summary>
/// The save file's records, member by member in file order: a value is added to the file by one
/// line here (and its field on the record). The names are the file's format and never follow a rename.
/// </summary>
internal static class SaveTables
{
    public static readonly SaveTable<SerializableExpDetails> Experience = new(SaveLayout.ExperienceRecord, () => new SerializableExpDetails(0),
    [
        Int("expPlayer", (SerializableExpDetails x) => x.ExpPlayer, (x, v) => x.ExpPlayer = v),
    ]);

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

    public static readonly SaveTable<SavedLook> Looks = new(SaveLayout.LookRecord, () => new SavedLook(),
    [
        Ints("outfitsOwned", (SavedLook c) => c.OutfitsOwned, (c, v) => c.OutfitsOwned = v ?? []),
        Ints("bootsOwned", (SavedLook c) => c.BootsOwned, (c, v) => c.BootsOwned = v ?? []),
        Ints("ballsOwned", (SavedLook c) => c.BallsOwned, (c, v) => c.BallsOwned = v ?? []),
        Ints("dancesOwned", (SavedLook c) => c.DancesOwned, (c, v) => c.DancesOwned = v ?? []),
        Ints("hairsOwned", (SavedLook c) => c.HairsOwned, (c, v) => c.HairsOwned = v ?? []),
        Ints("beardsOwned", (SavedLook c) => c.BeardsOwned, (c, v) => c.BeardsOwned = v ?? []),
        Int("currentOutfit", (SavedLook c) => c.CurrentOutfit, (c, v) => c.CurrentOutfit = v),
        Int("currentBoots", (SavedLook c) => c.CurrentBoots, (c, v) => c.CurrentBoots = v),
        Int("currentBall", (SavedLook c) => c.CurrentBall, (c, v) => c.CurrentBall = v),
        Int("currentDance", (SavedLook c) => c.CurrentDance, (c, v) => c.CurrentDance = v),
        Int("currentSkin", (SavedLook c) => c.CurrentSkin, (c, v) => c.CurrentSkin = v),
        Int("currentHair", (SavedLook c) => c.CurrentHair, (c, v) => c.CurrentHair = v),
        Int("currentBeard", (SavedLook c) => c.CurrentBeard, (c, v) => c.CurrentBeard = v),
        Record("currentHairColor", SaveLayout.ColourRecord, (SavedLook c) => SaveFileWriter.Colour(c.CurrentHairColor), (c, r) => c.CurrentHairColor = SaveFileReader.Colour(r)),
        Record("currentBeardColor", SaveLayout.ColourRecord, (SavedLook c) => SaveFileWriter.Colour(c.CurrentBeardColor), (c, r) => c.CurrentBeardColor = SaveFileReader.Colour(r)),
        Int("characterNumber", (SavedLook c) => c.CharacterNumber, (c, v) => c.CharacterNumber = v),
        Text("characterName", (SavedLook c) => c.CharacterName, (c, v) => c.CharacterName = SaveFileReader.ShirtName(v)),
    ]);

    public static readonly SaveTable<SaveRecord> Save = new(SaveLayout.SaveClass, () => new SaveRecord(),
    [
        Single("coins", (SaveRecord s) => s.Coins, (s, v) => s.Coins = v),
        Single("diamonds", (SaveRecord s) => s.Diamonds, (s, v) => s.Diamonds = v),
        Single("hearts", (SaveRecord s) => s.Hearts, (s, v) => s.Hearts = v),
        Single("maxHearts", (SaveRecord s) => s.MaxHearts, (s, v) => s.MaxHearts = v),
        Single("superShots", (SaveRecord s) => s.SuperShots, (s, v) => s.SuperShots = v),
        Stages("passedLevelsStars", (SaveRecord s) => s.PassedLevelsStars, (s, v) => s.PassedLevelsStars = v),
        Int("savedAllStars", (SaveRecord s) => s.SavedAllStars, (s, v) => s.SavedAllStars = v),
        Int("currentStage", (SaveRecord s) => s.CurrentStage, (s, v) => s.CurrentStage = v),
        Ints("trophys", (SaveRecord s) => s.Trophies, (s, v) => s.Trophies = v),
        Int("currMissionCounter", (SaveRecord s) => s.CurrMissionCounter, (s, v) => s.CurrMissionCounter = v),
        Int("currMission", (SaveRecord s) => s.CurrMission, (s, v) => s.CurrMission = v),
        Stages("passedLevelsSkillLevel", (SaveRecord s) => s.PassedLevelsSkillLevel, (s, v) => s.PassedLevelsSkillLevel = v),
        Ints("lastGoalPoints", (SaveRecord s) => s.LastGoalPoints, (s, v) => s.LastGoalPoints = v),
        Int("skillLevel", (SaveRecord s) => s.SkillLevel, (s, v) => s.SkillLevel = v),
        Int("purchasesDone", (SaveRecord s) => s.PurchasesDone, (s, v) => s.PurchasesDone = v),
        Bools("audioBools", (SaveRecord s) => s.AudioBools, (s, v) => s.AudioBools = v),
        Int("lastVersion", (SaveRecord s) => s.LastVersion, (s, v) => s.LastVersion = v),
        UInt16("totalValue", (SaveRecord s) => s.TotalValue, (s, v) => s.TotalValue = v),
        Int("totalShoots", (SaveRecord s) => s.TotalShoots, (s, v) => s.TotalShoots = v),
        Int("totalGoals", (SaveRecord s) => s.TotalGoals, (s, v) => s.TotalGoals = v),
        Int("TopCornerGoals", (SaveRecord s) => s.TopCornerGoals, (s, v) => s.TopCornerGoals = v),
        Int("PoleHits", (SaveRecord s) => s.PoleHits, (s, v) => s.PoleHits = v),
        Int("BestGoalStreak", (SaveRecord s) => s.BestGoalStreak, (s, v) => s.BestGoalStreak = v),
        Int("MaxDistGoal", (SaveRecord s) => s.MaxDistGoal, (s, v) => s.MaxDistGoal = v),
        Int("superShotsDone", (SaveRecord s) => s.SuperShotsDone, (s, v) => s.SuperShotsDone = v),
        Int("MaxWorld", (SaveRecord s) => s.MaxWorld, (s, v) => s.MaxWorld = v),
        Int("MaxLevel", (SaveRecord s) => s.MaxLevel, (s, v) => s.MaxLevel = v),
        Record("energy", SaveLayout.EnergyRecord, (SaveRecord s) => SaveFileWriter.Energy(s.Energy), (s, r) => s.Energy = SaveFileReader.Energy(r)),
        Record("customizationData", Looks, (SaveRecord s) => s.CustomizationData, (s, v) => s.CustomizationData = v),
        Record("expDetails", Experience, (SaveRecord s) => s.ExpDetails, (s, v) => s.ExpDetails = v),
        Record("playerStats", Statistics, (SaveRecord s) => s.PlayerStats, (s, v) => s.PlayerStats = v),
        Record("lastRuleta", SaveLayout.DateRecord, (SaveRecord s) => SaveFileWriter.Date(s.LastWheelSpin), (s, r) => s.LastWheelSpin = SaveFileReader.Date(r)),
    ]);
}
