/*
 * Turns a tree of class and array objects into the bytes of one message. Write makes a writer for
 * a single use, and WriteMessage emits the header, then drains a queue until no object is left.
 * Writing one object's members can queue more, since a member holds only the id of an object whose
 * record follows later. All ids come from one counter, so the order of the writes decides the ids
 * too.
 */
using System.Text;

namespace Trundel.Game.Core.Save;

/// <summary>
/// Writes an object graph in the binary object-graph format the way the platform's serializer
/// lays it out: the header, the root's class record with its values, then every referenced
/// object in the order it was first met, each class's member list stated once and referred to
/// by later objects of the same class, and value types written inside their container.
/// </summary>
internal sealed class NrbfWriter
{
    private const int FormatMajorVersion = 1;
    private const int FormatMinorVersion = 0;
    private const int NoHeaders = -1;
    private const byte SingleDimension = 0;
    private const int MaxNullRun256 = 255;

    private readonly BinaryWriter output;
    private readonly string libraryName;
    private readonly Queue<(int Id, NrbfValue Value)> pending = new();
    /// <summary>
    /// Type name to the id of the object whose record carried the member list. Two classes of one
    /// name must have the same members in the same order, or the later values would be read against
    /// the wrong list.
    /// </summary>
    private readonly Dictionary<string, int> classRecords = new(StringComparer.Ordinal);
    private int nextId = 1;
    /// <summary>
    /// Stays 0 until the library record is written; ids start at 1, so 0 is never a real one.
    /// </summary>
    private int libraryId;

    private NrbfWriter(BinaryWriter output, string libraryName)
    {
        this.output = output;
        this.libraryName = libraryName;
    }

    /// <summary>The whole message for a graph whose root is <paramref name="root"/>, its classes in <paramref name="libraryName"/>.</summary>
    public static byte[] Write(NrbfClass root, string libraryName)
    {
        using var memory = new MemoryStream();
        using (var output = new BinaryWriter(memory, Encoding.UTF8, leaveOpen: true))
            new NrbfWriter(output, libraryName).WriteMessage(root);
        return memory.ToArray();
    }

    private void WriteMessage(NrbfClass root)
    {
        // The root takes id 1. When its class is not a system one, the library takes 2 and the
        // first string or referenced object 3.
        var rootId = nextId++;
        output.Write((byte)NrbfRecord.SerializedStreamHeader);
        output.Write(rootId);
        output.Write(NoHeaders);
        output.Write(FormatMajorVersion);
        output.Write(FormatMinorVersion);
        pending.Enqueue((rootId, root));
        while (pending.TryDequeue(out var next)) WriteObject(next.Id, next.Value);
        output.Write((byte)NrbfRecord.MessageEnd);
    }

    private void WriteObject(int id, NrbfValue value)
    {
        switch (value)
        {
            case NrbfClass c: WriteClass(id, c); break;
            case NrbfPrimitiveArray a: WritePrimitiveArray(id, a); break;
            case NrbfClassArray a: WriteClassArray(id, a); break;
            default: throw new ArgumentException($"Cannot write a {value.GetType().Name}", nameof(value));
        }
    }

    private void WriteClass(int id, NrbfClass c)
    {
        if (classRecords.TryGetValue(c.TypeName, out var described))
        {
            output.Write((byte)NrbfRecord.ClassWithId);
            output.Write(id);
            output.Write(described);
        }
        else
        {
            WriteClassDescription(id, c);
            classRecords[c.TypeName] = id;
        }
        foreach (var member in c.Members) WriteValue(member);
    }

    private void WriteClassDescription(int id, NrbfClass c)
    {
        // The library is a record of its own, so it must be out before this class record begins. A
        // system class needs it too when a member's type details quote the library id.
        if (!c.IsSystem || c.Members.Any(m => m.Type.Kind == NrbfBinaryType.Class)) EnsureLibrary();
        output.Write((byte)(c.IsSystem ? NrbfRecord.SystemClassWithMembersAndTypes : NrbfRecord.ClassWithMembersAndTypes));
        output.Write(id);
        output.Write(c.TypeName);
        output.Write(c.Members.Count);
        // Names, kinds and type details are three separate runs, not one entry per member; the
        // values later follow the same order.
        foreach (var member in c.Members) output.Write(member.Name);
        foreach (var member in c.Members) output.Write((byte)member.Type.Kind);
        foreach (var member in c.Members) WriteTypeInfo(member.Type);
        if (!c.IsSystem) output.Write(libraryId);
    }

    private void WriteTypeInfo(NrbfMemberType type)
    {
        // The kinds without a case add nothing, as their kind byte says it all.
        switch (type.Kind)
        {
            case NrbfBinaryType.Primitive or NrbfBinaryType.PrimitiveArray:
                output.Write((byte)type.Primitive);
                break;
            case NrbfBinaryType.SystemClass:
                output.Write(type.ClassName!);
                break;
            case NrbfBinaryType.Class:
                output.Write(type.ClassName!);
                output.Write(libraryId);
                break;
        }
    }

    private void EnsureLibrary()
    {
        if (libraryId != 0) return;
        libraryId = nextId++;
        output.Write((byte)NrbfRecord.BinaryLibrary);
        output.Write(libraryId);
        output.Write(libraryName);
    }

    private void WriteValue(NrbfMember member)
    {
        switch (member.Type.Kind)
        {
            case NrbfBinaryType.Primitive:
                // No record byte precedes a primitive: a reader knows its type from the class's
                // member list.
                WritePrimitive(member.Type.Primitive, member.Value!);
                break;
            // Text sits in place and takes a new id each time, even when repeated; a null string
            // fails this pattern and ends as ObjectNull.
            case NrbfBinaryType.String when member.Value is string text:
                output.Write((byte)NrbfRecord.BinaryObjectString);
                output.Write(nextId++);
                output.Write(text);
                break;
            default:
                WriteObjectValue(member.Value as NrbfValue);
                break;
        }
    }

    private void WriteObjectValue(NrbfValue? value)
    {
        switch (value)
        {
            case null:
                output.Write((byte)NrbfRecord.ObjectNull);
                break;
            case NrbfClass { IsValueType: true } inline:
                // A value type has no identity of its own: it takes a negative id and sits in place.
                WriteClass(-nextId++, inline);
                break;
            default:
                // Only the id goes out here, because the object's own record cannot stand among
                // another object's values. Each mention takes a new id and a queue entry, so a
                // graph must not loop back on itself.
                var id = nextId++;
                pending.Enqueue(((int Id, NrbfValue Value))(id, value));
                output.Write((byte)NrbfRecord.MemberReference);
                output.Write(id);
                break;
        }
    }

    private void WritePrimitive(NrbfPrimitive type, object value)
    {
        // Unboxing needs the exact type: a boxed long given as Int32 throws InvalidCastException
        // instead of being converted.
        switch (type)
        {
            case NrbfPrimitive.Boolean: output.Write((bool)value); break;
            case NrbfPrimitive.Int32: output.Write((int)value); break;
            case NrbfPrimitive.Single: output.Write((float)value); break;
            case NrbfPrimitive.UInt16: output.Write((ushort)value); break;
            default: throw new ArgumentException($"No primitive of type {type}", nameof(type));
        }
    }

    private void WritePrimitiveArray(int id, NrbfPrimitiveArray array)
    {
        output.Write((byte)NrbfRecord.ArraySinglePrimitive);
        output.Write(id);
        output.Write(array.Values.Length);
        output.Write((byte)array.Type);
        // Elements carry no mark of their own, so an empty array ends after its zero length and
        // type byte.
        foreach (var item in array.Values) WritePrimitive(array.Type, item);
    }

    private void WriteClassArray(int id, NrbfClassArray array)
    {
        output.Write((byte)NrbfRecord.BinaryArray);
        output.Write(id);
        output.Write(SingleDimension);
        output.Write(1);
        output.Write(array.Items.Count);
        output.Write((byte)NrbfBinaryType.SystemClass);
        output.Write(array.ElementTypeName);
        // Nulls are held back so that a run becomes one record ahead of the next item: [A, null,
        // null, B] with reference types gives a reference, a run of 2 and a reference.
        var nulls = 0;
        foreach (var item in array.Items)
        {
            if (item is null)
            {
                nulls++;
                continue;
            }
            WriteNulls(nulls);
            nulls = 0;
            WriteObjectValue(item);
        }
        // A run at the end of the array has no later item to release it.
        WriteNulls(nulls);
    }

    private void WriteNulls(int count)
    {
        if (count == 0) return;
        // One null is a single byte, 2 to 255 add a byte count, and 256 or more a four-byte count,
        // so 300 nulls take 5 bytes.
        if (count == 1) output.Write((byte)NrbfRecord.ObjectNull);
        else if (count <= MaxNullRun256)
        {
            output.Write((byte)NrbfRecord.ObjectNullMultiple256);
            output.Write((byte)count);
        }
        else
        {
            output.Write((byte)NrbfRecord.ObjectNullMultiple);
            output.Write(count);
        }
    }
}
