
namespace Trundel.Game.Core.Save;

/// <summary>A one-dimensional array of a primitive type.</summary>
internal sealed class NrbfPrimitiveArray(NrbfPrimitive type, Array values) : NrbfValue
{
    public NrbfPrimitive Type { get; } = type;

    public Array Values { get; } = values;
}
