using System.Formats.Nrbf;

namespace Trundel.Game.Core.Save;

/// <summary>One member of a record of the save file: its name and declared type in the file, how its value is written from the record and how it is read back into one.</summary>
internal sealed record SaveMember<T>(string Name, NrbfMemberType Type, Func<T, object?> Write, Action<T, ClassRecord> Read);
