using System.Formats.Nrbf;
using static Trundel.Game.Core.Save.NrbfMemberType;

namespace Trundel.Game.Core.Save;

/// <summary>
/// The members of one record of the save file, in file order, each written out once with its
/// name, its type and its directions: the writer, the reader, the reader's check of the members a
/// file holds and the hand-over of one record's values to another all go by this list.
/// </summary>
internal sealed class SaveTable<T>(string className, Func<T> create, IReadOnlyList<SaveMember<T>> members, bool isValueType = false, Action<T>? repair = null)
{
    public string ClassName { get; } = className;

    public IReadOnlyList<SaveMember<T>> Members { get; } = members;

    /// <summary>The member names in file order.</summary>
    public string[] Names { get; } = [.. members.Select(m => m.Name)];

    /// <summary>The declared type of a member that holds this record.</summary>
    public NrbfMemberType MemberType => Class(SaveLayout.Written(ClassName));

    public NrbfClass Write(T value) =>
        new(SaveLayout.Written(ClassName), isSystem: false, [.. Members.Select(m => new NrbfMember(m.Name, m.Type, m.Write(value)))], isValueType);

    /// <summary>Reads a record of this class, after checking that it is one and holds exactly these members.</summary>
    public T? Read(SerializationRecord? record)
    {
        if (SaveFileReader.Expect(record, ClassName, Names) is not { } found) return default;
        var value = create();
        foreach (var member in Members) member.Read(value, found);
        repair?.Invoke(value);
        return value;
    }

    /// <summary>Puts every saved value of <paramref name="from"/> into <paramref name="to"/>, in file order.</summary>
    public void Copy(T from, T to)
    {
        foreach (var member in Members) member.Copy(from, to);
    }
}
