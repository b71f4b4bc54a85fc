using Trundel.Game.Economy;
using static Trundel.Game.Core.Save.NrbfMemberType;
using Trundel.Game.Core.Clock;
using Trundel.Game.Core.Lives;
using Trundel.Game.Core.Look;

namespace Trundel.Game.Core.Save;

/// <summary>Turns the save record into the bytes of the save file.</summary>
internal static class SaveFileWriter
{
    private static readonly NrbfMemberType intMember = Of(NrbfPrimitive.Int32);
    private static readonly NrbfMemberType floatMember = Of(NrbfPrimitive.Single);

    public static byte[] Write(DataSaver.SaveClass save) => NrbfWriter.Write(Root(save), SaveLayout.Library);

    private static NrbfClass Root(DataSaver.SaveClass s)
    {
        var m = SaveLayout.SaveMembers;
        object?[] values =
        [
            s.Coins, s.Diamonds, s.Hearts, s.MaxHearts, s.SuperShots, Stages(s.PassedLevelsStars), s.SavedAllStars, s.CurrentStage,
            Ints(s.Trophies), s.CurrMissionCounter, s.CurrMission, Stages(s.PassedLevelsSkillLevel), Ints(s.LastGoalPoints), s.SkillLevel,
            s.PurchasesDone, Bools(s.AudioBools), s.LastVersion, s.TotalValue, s.TotalShoots, s.TotalGoals, s.TopCornerGoals,
            s.PoleHits, s.BestGoalStreak, s.MaxDistGoal, s.SuperShotsDone, s.MaxWorld, s.MaxLevel, Energy(s.Energy),
            Look(s.CustomizationData), Experience(s.ExpDetails), Statistics(s.PlayerStats), Date(s.LastWheelSpin),
        ];
        NrbfMemberType[] types =
        [
            floatMember, floatMember, floatMember, floatMember, floatMember, SystemClass(SaveLayout.ListOfListOfInt), intMember, intMember,
            SystemClass(SaveLayout.ListOfInt), intMember, intMember, SystemClass(SaveLayout.ListOfListOfInt), SystemClass(SaveLayout.ListOfInt), intMember,
            intMember, ArrayOf(NrbfPrimitive.Boolean), intMember, Of(NrbfPrimitive.UInt16), intMember, intMember, intMember,
            intMember, intMember, intMember, intMember, intMember, intMember, Class(SaveLayout.Written(SaveLayout.EnergyRecord)),
            Class(SaveLayout.Written(SaveLayout.LookRecord)), Class(SaveLayout.Written(SaveLayout.ExperienceRecord)),
            Class(SaveLayout.Written(SaveLayout.StatisticsRecord)), Class(SaveLayout.Written(SaveLayout.DateRecord)),
        ];
        return Record(SaveLayout.SaveClass, m, types, values);
    }

    private static NrbfClass Record(string name, string[] members, NrbfMemberType[] types, object?[] values, bool isValueType = false) =>
        new(SaveLayout.Written(name), isSystem: false, [.. members.Select((member, i) => new NrbfMember(member, types[i], values[i]))], isValueType);

    private static NrbfClass? Energy(SerializableEnergyManager? e) => e is null ? null :
        Record(SaveLayout.EnergyRecord, SaveLayout.EnergyMembers, [Class(SaveLayout.Written(SaveLayout.DateRecord)), intMember, intMember], [Date(e.Date), e.Energy, e.MaxEnergy]);

    private static NrbfClass? Date(SerializableDateTime? d) => d is null ? null :
        Record(SaveLayout.DateRecord, SaveLayout.DateMembers, [intMember, intMember, intMember, intMember, intMember, intMember], [d.Year, d.Month, d.Day, d.Hour, d.Minute, d.Second]);

    private static NrbfClass? Look(CustomizationData.SerializableCustomizationData? c)
    {
        if (c is null) return null;
        var colour = Class(SaveLayout.Written(SaveLayout.ColourRecord));
        var list = SystemClass(SaveLayout.ListOfInt);
        return Record(SaveLayout.LookRecord, SaveLayout.LookMembers,
            [list, list, list, list, list, list, intMember, intMember, intMember, intMember, intMember, intMember, intMember, colour, colour, intMember, NrbfMemberType.String],
            [
                Ints(c.OutfitsOwned), Ints(c.BootsOwned), Ints(c.BallsOwned), Ints(c.DancesOwned), Ints(c.HairsOwned), Ints(c.BeardsOwned),
                c.CurrentOutfit, c.CurrentBoots, c.CurrentBall, c.CurrentDance, c.CurrentSkin, c.CurrentHair, c.CurrentBeard,
                Colour(c.CurrentHairColor), Colour(c.CurrentBeardColor), c.CharacterNumber, c.CharacterName,
            ]);
    }

    private static NrbfClass Colour(MyColor c) =>
        Record(SaveLayout.ColourRecord, SaveLayout.ColourMembers, [floatMember, floatMember, floatMember], [c.R, c.G, c.B], isValueType: true);

    private static NrbfClass? Experience(SerializableExpDetails? x) => x is null ? null :
        Record(SaveLayout.ExperienceRecord, SaveLayout.ExperienceMembers, [intMember], [x.ExpPlayer]);

    private static NrbfClass? Statistics(SerializablePlayerStats? p) => p is null ? null :
        Record(SaveLayout.StatisticsRecord, SaveLayout.StatisticsMembers, [intMember, intMember, intMember, intMember, intMember, intMember, intMember],
            [p.Earnings, p.BestPos, p.BestStreak, p.CurrentStreak, p.GamesPlayed, p.GamesWon, p.RecordPoints]);

    private static NrbfPrimitiveArray? Bools(bool[]? values) => values is null ? null : new(NrbfPrimitive.Boolean, values);

    /// <summary>A list of int as the platform's list class: its element array, its count and a version number.</summary>
    private static NrbfClass? Ints(List<int>? list) => list is null ? null : List(SaveLayout.ListOfInt,
        ArrayOf(NrbfPrimitive.Int32), new NrbfPrimitiveArray(NrbfPrimitive.Int32, list.ToArray()), list.Count);

    private static NrbfClass? Stages(List<List<int>>? stages) => stages is null ? null : List(SaveLayout.ListOfListOfInt,
        SystemClass(SaveLayout.ListOfInt + "[]"), new NrbfClassArray(SaveLayout.ListOfInt, [.. stages.Select(Ints)]), stages.Count);

    private static NrbfClass List(string type, NrbfMemberType itemsType, NrbfValue items, int count) =>
        new(type, isSystem: true, [new(SaveLayout.ListItems, itemsType, items), new(SaveLayout.ListSize, intMember, count), new(SaveLayout.ListVersion, intMember, 0)]);
}
