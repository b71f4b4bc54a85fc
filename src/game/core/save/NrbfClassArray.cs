
namespace Trundel.Game.Core.Save;

/// <summary>A one-dimensional array whose elements are objects of one platform class.</summary>
internal sealed class NrbfClassArray(string elementTypeName, IReadOnlyList<NrbfValue?> items) : NrbfValue
{
    public string ElementTypeName { get; } = elementTypeName;

    public IReadOnlyList<NrbfValue?> Items { get; } = items;
}
