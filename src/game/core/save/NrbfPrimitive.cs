
namespace Trundel.Game.Core.Save;

/// <summary>The primitive types that the save file holds.</summary>
internal enum NrbfPrimitive : byte
{
    None = 0,
    Boolean = 1,
    Int32 = 8,
    Single = 11,
    UInt16 = 14,
}
