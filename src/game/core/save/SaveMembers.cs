using System.Formats.Nrbf;
using static Trundel.Game.Core.Save.NrbfMemberType;

namespace Trundel.Game.Core.Save;

/// <summary>Makes the members of a save-file record, one of each kind of value the file holds; lists and arrays are handed over as copies, records as they are.</summary>
internal static class SaveMembers
{
    private static readonly NrbfMemberType intMember = Of(NrbfPrimitive.Int32);

    public static SaveMember<T> Single<T>(string name, Func<T, float> get, Action<T, float> set) =>
        new(name, Of(NrbfPrimitive.Single), t => get(t), (t, r) => set(t, r.GetSingle(name)), (from, to) => set(to, get(from)));

    public static SaveMember<T> Int<T>(string name, Func<T, int> get, Action<T, int> set) =>
        new(name, intMember, t => get(t), (t, r) => set(t, r.GetInt32(name)), (from, to) => set(to, get(from)));

    public static SaveMember<T> UInt16<T>(string name, Func<T, ushort> get, Action<T, ushort> set) =>
        new(name, Of(NrbfPrimitive.UInt16), t => get(t), (t, r) => set(t, r.GetUInt16(name)), (from, to) => set(to, get(from)));

    public static SaveMember<T> Text<T>(string name, Func<T, string?> get, Action<T, string?> set) =>
        new(name, NrbfMemberType.String, t => get(t), (t, r) => set(t, r.GetString(name)), (from, to) => set(to, get(from)));

    public static SaveMember<T> Bools<T>(string name, Func<T, bool[]?> get, Action<T, bool[]?> set) =>
        new(name, ArrayOf(NrbfPrimitive.Boolean), t => SaveFileWriter.Bools(get(t)),
            (t, r) => set(t, SaveFileReader.Primitives<bool>(r.GetArrayRecord(name))?.ToArray()), (from, to) => set(to, get(from)?.ToArray()));

    /// <summary>A list of int, as the platform's list class.</summary>
    public static SaveMember<T> Ints<T>(string name, Func<T, List<int>?> get, Action<T, List<int>?> set) =>
        new(name, SystemClass(SaveLayout.ListOfInt), t => SaveFileWriter.Ints(get(t)), (t, r) => set(t, SaveFileReader.Ints(r, name)), (from, to) => set(to, get(from)?.ToList()));

    /// <summary>A list of lists of int: one list a stage.</summary>
    public static SaveMember<T> Stages<T>(string name, Func<T, List<List<int>>?> get, Action<T, List<List<int>>?> set) =>
        new(name, SystemClass(SaveLayout.ListOfListOfInt), t => SaveFileWriter.Stages(get(t)), (t, r) => set(t, SaveFileReader.Stages(r, name)), (from, to) => set(to, get(from)?.Select(stage => stage?.ToList()!).ToList()));

    /// <summary>A record of another table.</summary>
    public static SaveMember<T> Record<T, TInner>(string name, SaveTable<TInner> table, Func<T, TInner> get, Action<T, TInner> set, Func<TInner> missing) =>
        new(name, table.MemberType, t => get(t) is { } inner ? table.Write(inner) : null,
            (t, r) => set(t, table.Read(r.GetClassRecord(name)) ?? missing()), (from, to) => set(to, get(from)));

    /// <summary>A record written and read by hand, for a value kept in the file in a form of its own.</summary>
    public static SaveMember<T> Record<T, TValue>(string name, string className, Func<T, TValue> get, Action<T, TValue> set,
        Func<TValue, NrbfClass?> write, Func<ClassRecord?, TValue> read) =>
        new(name, Class(SaveLayout.Written(className)), t => write(get(t)), (t, r) => set(t, read(r.GetClassRecord(name))), (from, to) => set(to, get(from)));
}
