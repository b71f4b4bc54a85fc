
namespace Trundel.Game.Core.Save;

/// <summary>An object of a class; a value type is written inside its container, a reference type after it.</summary>
internal sealed class NrbfClass(string typeName, bool isSystem, IReadOnlyList<NrbfMember> members, bool isValueType = false) : NrbfValue
{
    public string TypeName { get; } = typeName;

    /// <summary>A class of the platform's own library, written without a library record.</summary>
    public bool IsSystem { get; } = isSystem;

    public bool IsValueType { get; } = isValueType;

    public IReadOnlyList<NrbfMember> Members { get; } = members;
}
