using System.Formats.Nrbf;

namespace Trundel.Game.Core.Save;

/// <summary>
/// One member of a record of the save file: its name and declared type in the file, how its value
/// is written from the record and read back into one, and how it is handed from one record to another.
/// </summary>
internal sealed record SaveMember<T>(string Name, NrbfMemberType Type, Func<T, object?> Write, Action<T, ClassRecord> Read, Action<T, T> Copy);
