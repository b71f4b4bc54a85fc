/*
 * Builds a tree of NRBF class and array values from the record and encodes it into bytes in
 * memory, without touching the disk. Write starts from the table in SaveTables, while the other
 * methods shape the nested records and lists. Names and member sets come from SaveLayout, which
 * SaveFileReader checks on the way back, so both sides must change together.
 */
using Trundel.Game.Economy;
using static Trundel.Game.Core.Save.NrbfMemberType;
using Trundel.Game.Core.Clock;
using Trundel.Game.Core.Lives;
using Trundel.Game.Core.Look;

namespace Trundel.Game.Core.Save;

/// <summary>Turns the save record into the bytes of the save file, by the members of <see cref="SaveTables"/>; the records made whole by their constructors are written here.</summary>
internal static class SaveFileWriter
{
    private static readonly NrbfMemberType intMember = Of(NrbfPrimitive.Int32);
    private static readonly NrbfMemberType floatMember = Of(NrbfPrimitive.Single);

    /// <summary>
    /// PlayerStore.Pay also takes these bytes as its snapshot and reads them back to undo a failed
    /// payment.
    /// </summary>
    public static byte[] Write(PlayerRecord save) => NrbfWriter.Write(SaveTables.Save.Write(save), SaveLayout.Library);

    /// <summary>
    /// Members, types and values are paired by position, so the three arrays must keep the same
    /// order.
    /// </summary>
    private static NrbfClass Record(string name, string[] members, NrbfMemberType[] types, object?[] values, bool isValueType = false) =>
        new(SaveLayout.Written(name), isSystem: false, [.. members.Select((member, i) => new NrbfMember(member, types[i], values[i]))], isValueType);

    public static NrbfClass? Energy(SerializableEnergyManager? e) => e is null ? null :
        Record(SaveLayout.EnergyRecord, SaveLayout.EnergyMembers, [Class(SaveLayout.Written(SaveLayout.DateRecord)), intMember, intMember], [Date(e.Date), e.Energy, e.MaxEnergy]);

    public static NrbfClass? Date(SerializableDateTime? d) => d is null ? null :
        Record(SaveLayout.DateRecord, SaveLayout.DateMembers, [intMember, intMember, intMember, intMember, intMember, intMember], [d.Year, d.Month, d.Day, d.Hour, d.Minute, d.Second]);

    public static NrbfClass Colour(SavedColour c) =>
        Record(SaveLayout.ColourRecord, SaveLayout.ColourMembers, [floatMember, floatMember, floatMember], [c.R, c.G, c.B], isValueType: true);

    public static NrbfPrimitiveArray? Bools(bool[]? values) => values is null ? null : new(NrbfPrimitive.Boolean, values);

    /// <summary>A list of int as the platform's list class: its element array, its count and a version number.</summary>
    public static NrbfClass? Ints(List<int>? list) => list is null ? null : List(SaveLayout.ListOfInt,
        ArrayOf(NrbfPrimitive.Int32), new NrbfPrimitiveArray(NrbfPrimitive.Int32, list.ToArray()), list.Count);

    /// <summary>
    /// A null stage stays null here and reads back as an empty list: [[1, 2], null] returns as [[1,
    /// 2], []].
    /// </summary>
    public static NrbfClass? Stages(List<List<int>>? stages) => stages is null ? null : List(SaveLayout.ListOfListOfInt,
        SystemClass(SaveLayout.ListOfInt + "[]"), new NrbfClassArray(SaveLayout.ListOfInt, [.. stages.Select(Ints)]), stages.Count);

    /// <summary>
    /// The reader refuses a size above the array's length; the callers pass arrays trimmed to the
    /// count, so the two match.
    /// </summary>
    private static NrbfClass List(string type, NrbfMemberType itemsType, NrbfValue items, int count) =>
        new(type, isSystem: true, [new(SaveLayout.ListItems, itemsType, items), new(SaveLayout.ListSize, intMember, count), new(SaveLayout.ListVersion, intMember, 0)]);
}
