
/*
 * Pairs a member's kind with the detail that NrbfWriter writes for it, a primitive type or a class
 * name, and the factories fill in just the detail their kind needs.
 */
namespace Trundel.Game.Core.Save;

/// <summary>The declared type of a member as a class record states it.</summary>
internal readonly record struct NrbfMemberType(NrbfBinaryType Kind, NrbfPrimitive Primitive = NrbfPrimitive.None, string? ClassName = null)
{
    public static NrbfMemberType Of(NrbfPrimitive primitive) => new(NrbfBinaryType.Primitive, primitive);

    public static readonly NrbfMemberType String = new(NrbfBinaryType.String);

    public static NrbfMemberType SystemClass(string name) => new(NrbfBinaryType.SystemClass, ClassName: name);

    public static NrbfMemberType Class(string name) => new(NrbfBinaryType.Class, ClassName: name);

    /// <summary>
    /// The primitive names the elements; the member's value itself goes out as a reference or a
    /// null.
    /// </summary>
    public static NrbfMemberType ArrayOf(NrbfPrimitive primitive) => new(NrbfBinaryType.PrimitiveArray, primitive);
}
