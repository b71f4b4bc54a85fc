
namespace Trundel.Game.Core.Save;

/// <summary>A named member with its declared type and its value (a primitive, a string, an object or null).</summary>
internal readonly record struct NrbfMember(string Name, NrbfMemberType Type, object? Value);
