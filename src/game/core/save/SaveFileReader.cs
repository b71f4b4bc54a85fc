using System.Formats.Nrbf;
using System.Reflection.Metadata;
using Trundel.Game.Economy;
using Trundel.Game.Core.Clock;
using Trundel.Game.Core.Lives;
using Trundel.Game.Core.Look;

namespace Trundel.Game.Core.Save;

/// <summary>
/// Reads the bytes of a save file into a new save record, trusting nothing: the decoder never
/// creates the types the file names, every class and member must be the expected one with the
/// expected type, and sizes are checked before anything is made from them. Any mismatch throws.
/// The members come from <see cref="SaveTables"/>; the records made whole by their constructors are read here.
/// </summary>
internal static class SaveFileReader
{
    /// <summary>The largest save file read; a real one is a few kilobytes.</summary>
    public const int MaxFileBytes = 1 << 20;

    public const int MaxRecords = 200_000;
    public const int MaxListLength = 100_000;
    public const int MaxNameLength = 256;

    private static readonly PayloadOptions options = new() { UndoTruncatedTypeNames = true };

    public static PlayerRecord Read(ReadOnlySpan<byte> bytes)
    {
        if (bytes.Length > MaxFileBytes) throw new InvalidDataException($"A save file of {bytes.Length} bytes is too large");
        using var stream = new MemoryStream(bytes.ToArray(), writable: false);
        var root = NrbfDecoder.Decode(stream, out var records, options, leaveOpen: false);
        if (records.Count > MaxRecords) throw new InvalidDataException($"A save file of {records.Count} records");
        return SaveTables.Save.Read(root)!;
    }

    /// <summary>The saved lives counter as it stands in the file, none when the file has none (the load then starts one); its recharges wait for the load's checks.</summary>
    public static EnergyManager Energy(SerializationRecord? record)
    {
        if (Expect(record, SaveLayout.EnergyRecord, SaveLayout.EnergyMembers) is not { } r) return null!;
        var date = Date(r.GetClassRecord("date")) ?? new SerializableDateTime();
        if (!date.IsValid) throw new InvalidDataException("The lives recharge date is not a date");
        return EnergyManager.Saved(date, r.GetInt32("energy"), r.GetInt32("maxEnergy"));
    }

    /// <summary>The time of the last roulette spin; none saved is the minimum date.</summary>
    public static DateTime WheelSpin(SerializationRecord? record) => Date(record) switch
    {
        null => DateTime.MinValue,
        { IsValid: false } => throw new InvalidDataException("The roulette date is not a date"),
        { } date => date.ToDateTime(),
    };

    public static SerializableDateTime? Date(SerializationRecord? record) => Expect(record, SaveLayout.DateRecord, SaveLayout.DateMembers) is not { } r ? null : new(
        r.GetInt32("year"), r.GetInt32("month"), r.GetInt32("day"), r.GetInt32("hour"), r.GetInt32("minute"), r.GetInt32("second"));

    /// <summary>The shirt name as read, refused when it is longer than any the game writes.</summary>
    public static string? ShirtName(string? name) =>
        name is { Length: > MaxNameLength } ? throw new InvalidDataException($"A shirt name of {name.Length} characters") : name;

    public static SavedColour Colour(ClassRecord? record) =>
        Expect(record, SaveLayout.ColourRecord, SaveLayout.ColourMembers) is { } r ? new SavedColour(r.GetSingle("r"), r.GetSingle("g"), r.GetSingle("b")) : default;

    /// <summary>A list of lists of int, each stage read as a list of int; a missing stage reads as none.</summary>
    public static List<List<int>>? Stages(ClassRecord owner, string member)
    {
        if (List(owner.GetClassRecord(member), IsListOfListOfInt) is not { } list) return null;
        if (list.Items is not SZArrayRecord<SerializationRecord> items) throw new InvalidDataException($"'{member}' holds no list array");
        var size = CheckSize(list.Size, items.Length, member);
        var stages = items.GetArray(allowNulls: true);
        var result = new List<List<int>>(size);
        for (var i = 0; i < size; i++)
            result.Add(stages[i] is null ? [] : IntsOf(Expect<ClassRecord>(stages[i], "stage")) ?? []);
        return result;
    }

    public static List<int>? Ints(ClassRecord owner, string member) => IntsOf(owner.GetClassRecord(member));

    private static List<int>? IntsOf(ClassRecord? record)
    {
        if (List(record, IsListOfInt) is not { } list) return null;
        var values = Primitives<int>(list.Items) ?? throw new InvalidDataException("A list without its array");
        var size = CheckSize(list.Size, values.Length, record!.TypeName.FullName);
        return [.. values.AsSpan(0, size)];
    }

    private static (ArrayRecord? Items, int Size)? List(ClassRecord? record, Func<TypeName, bool> isExpected)
    {
        if (record is null) return null;
        if (!isExpected(record.TypeName)) throw new InvalidDataException($"Expected a list, found '{record.TypeName.FullName}'");
        ExpectMembers(record, SaveLayout.ListMembers);
        return (record.GetArrayRecord(SaveLayout.ListItems), record.GetInt32(SaveLayout.ListSize));
    }

    /// <summary>The elements of a one-dimensional primitive array, checked for length before they are made.</summary>
    public static T[]? Primitives<T>(ArrayRecord? record) where T : unmanaged
    {
        if (record is null) return null;
        if (record is not SZArrayRecord<T> array) throw new InvalidDataException($"Expected an array of {typeof(T).Name}");
        if (array.Length > MaxListLength) throw new InvalidDataException($"An array of {array.Length} entries");
        return array.GetArray();
    }

    private static int CheckSize(int size, int capacity, string what)
    {
        if (size < 0 || size > capacity || capacity > MaxListLength) throw new InvalidDataException($"'{what}' claims {size} of {capacity} entries");
        return size;
    }

    private static bool IsListOfInt(TypeName type) =>
        IsList(type) && type.GetGenericArguments()[0].FullName == SaveLayout.Int32Type;

    private static bool IsListOfListOfInt(TypeName type) =>
        IsList(type) && IsListOfInt(type.GetGenericArguments()[0]);

    private static bool IsList(TypeName type) =>
        type.IsConstructedGenericType && type.GetGenericTypeDefinition().FullName == SaveLayout.ListType && type.GetGenericArguments().Length == 1;

    public static ClassRecord? Expect(SerializationRecord? record, string className, string[] members)
    {
        if (record is null) return null;
        var found = Expect<ClassRecord>(record, className);
        var name = found.TypeName.FullName;
        if (name != className && !name.EndsWith("." + className, StringComparison.Ordinal))
            throw new InvalidDataException($"Expected '{className}', found '{name}'");
        ExpectMembers(found, members);
        return found;
    }

    private static T Expect<T>(SerializationRecord? record, string what) where T : SerializationRecord =>
        record as T ?? throw new InvalidDataException($"Expected {what}, found {record?.RecordType.ToString() ?? "nothing"}");

    private static void ExpectMembers(ClassRecord record, string[] members)
    {
        var names = record.MemberNames.ToArray();
        if (names.Length != members.Length || !members.All(names.Contains))
            throw new InvalidDataException($"'{record.TypeName.FullName}' has members {string.Join(", ", names)}");
    }
}
