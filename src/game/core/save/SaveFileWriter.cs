using Trundel.Game.Economy;
using static Trundel.Game.Core.Save.NrbfMemberType;

namespace Trundel.Game.Core.Save;

/// <summary>Turns the save record into the bytes of the save file.</summary>
internal static class SaveFileWriter
{
    private static readonly NrbfMemberType Int = Of(NrbfPrimitive.Int32);
    private static readonly NrbfMemberType Float = Of(NrbfPrimitive.Single);

    public static byte[] Write(DataSaver.SaveClass save) => NrbfWriter.Write(Root(save), SaveLayout.Library);

    private static NrbfClass Root(DataSaver.SaveClass s)
    {
        var m = SaveLayout.SaveMembers;
        object?[] values =
        [
            s.coins, s.diamonds, s.hearts, s.maxHearts, s.superShots, Stages(s.passedLevelsStars), s.savedAllStars, s.currentStage,
            Ints(s.trophys), s.currMissionCounter, s.currMission, Stages(s.passedLevelsSkillLevel), Ints(s.lastGoalPoints), s.skillLevel,
            s.purchasesDone, Bools(s.audioBools), s.lastVersion, s.totalValue, s.totalShoots, s.totalGoals, s.TopCornerGoals,
            s.PoleHits, s.BestGoalStreak, s.MaxDistGoal, s.superShotsDone, s.MaxWorld, s.MaxLevel, Energy(s.energy),
            Look(s.customizationData), Experience(s.expDetails), Statistics(s.playerStats), Date(s.lastRuleta),
        ];
        NrbfMemberType[] types =
        [
            Float, Float, Float, Float, Float, SystemClass(SaveLayout.ListOfListOfInt), Int, Int,
            SystemClass(SaveLayout.ListOfInt), Int, Int, SystemClass(SaveLayout.ListOfListOfInt), SystemClass(SaveLayout.ListOfInt), Int,
            Int, ArrayOf(NrbfPrimitive.Boolean), Int, Of(NrbfPrimitive.UInt16), Int, Int, Int,
            Int, Int, Int, Int, Int, Int, Class(SaveLayout.Written(SaveLayout.EnergyRecord)),
            Class(SaveLayout.Written(SaveLayout.LookRecord)), Class(SaveLayout.Written(SaveLayout.ExperienceRecord)),
            Class(SaveLayout.Written(SaveLayout.StatisticsRecord)), Class(SaveLayout.Written(SaveLayout.DateRecord)),
        ];
        return Record(SaveLayout.SaveClass, m, types, values);
    }

    private static NrbfClass Record(string name, string[] members, NrbfMemberType[] types, object?[] values, bool isValueType = false) =>
        new(SaveLayout.Written(name), isSystem: false, [.. members.Select((member, i) => new NrbfMember(member, types[i], values[i]))], isValueType);

    private static NrbfClass? Energy(SerializableEnergyManager? e) => e is null ? null :
        Record(SaveLayout.EnergyRecord, SaveLayout.EnergyMembers, [Class(SaveLayout.Written(SaveLayout.DateRecord)), Int, Int], [Date(e.date), e.energy, e.maxEnergy]);

    private static NrbfClass? Date(SerializableDateTime? d) => d is null ? null :
        Record(SaveLayout.DateRecord, SaveLayout.DateMembers, [Int, Int, Int, Int, Int, Int], [d.Year, d.Month, d.Day, d.Hour, d.Minute, d.Second]);

    private static NrbfClass? Look(CustomizationData.SerializableCustomizationData? c)
    {
        if (c is null) return null;
        var colour = Class(SaveLayout.Written(SaveLayout.ColourRecord));
        var list = SystemClass(SaveLayout.ListOfInt);
        return Record(SaveLayout.LookRecord, SaveLayout.LookMembers,
            [list, list, list, list, list, list, Int, Int, Int, Int, Int, Int, Int, colour, colour, Int, NrbfMemberType.String],
            [
                Ints(c.outfitsOwned), Ints(c.bootsOwned), Ints(c.ballsOwned), Ints(c.dancesOwned), Ints(c.hairsOwned), Ints(c.beardsOwned),
                c.currentOutfit, c.currentBoots, c.currentBall, c.currentDance, c.currentSkin, c.currentHair, c.currentBeard,
                Colour(c.currentHairColor), Colour(c.currentBeardColor), c.characterNumber, c.characterName,
            ]);
    }

    private static NrbfClass Colour(MyColor c) =>
        Record(SaveLayout.ColourRecord, SaveLayout.ColourMembers, [Float, Float, Float], [c.r, c.g, c.b], isValueType: true);

    private static NrbfClass? Experience(SerializableExpDetails? x) => x is null ? null :
        Record(SaveLayout.ExperienceRecord, SaveLayout.ExperienceMembers, [Int], [x.expPlayer]);

    private static NrbfClass? Statistics(SerializablePlayerStats? p) => p is null ? null :
        Record(SaveLayout.StatisticsRecord, SaveLayout.StatisticsMembers, [Int, Int, Int, Int, Int, Int, Int],
            [p.ganancias, p.bestPos, p.bestStreak, p.currentStreak, p.gamesPlayed, p.gamesWon, p.recordPoints]);

    private static NrbfPrimitiveArray? Bools(bool[]? values) => values is null ? null : new(NrbfPrimitive.Boolean, values);

    /// <summary>A list of int as the platform's list class: its element array, its count and a version number.</summary>
    private static NrbfClass? Ints(List<int>? list) => list is null ? null : List(SaveLayout.ListOfInt,
        ArrayOf(NrbfPrimitive.Int32), new NrbfPrimitiveArray(NrbfPrimitive.Int32, list.ToArray()), list.Count);

    private static NrbfClass? Stages(List<List<int>>? stages) => stages is null ? null : List(SaveLayout.ListOfListOfInt,
        SystemClass(SaveLayout.ListOfInt + "[]"), new NrbfClassArray(SaveLayout.ListOfInt, [.. stages.Select(Ints)]), stages.Count);

    private static NrbfClass List(string type, NrbfMemberType itemsType, NrbfValue items, int count) =>
        new(type, isSystem: true, [new(SaveLayout.ListItems, itemsType, items), new(SaveLayout.ListSize, Int, count), new(SaveLayout.ListVersion, Int, 0)]);
}
