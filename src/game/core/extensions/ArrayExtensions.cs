
namespace Trundel.Game.Core.Extensions;

/// <summary>Index tests on arrays of any rank.</summary>
public static class ArrayExtensions
{
    /// <summary>Whether every index lies within its dimension's bounds; one index per dimension.</summary>
    public static bool IndexInRange(this Array array, params int[] indexes)
    {
        if (indexes.Length != array.Rank) return false;
        for (var d = 0; d < array.Rank; d++)
            if (indexes[d] < array.GetLowerBound(d) || indexes[d] > array.GetUpperBound(d)) return false;
        return true;
    }
}
