
namespace Trundel.Game.Core.Extensions;

/// <summary>List helpers: index tests, the middle item, moving, swapping, shuffling and random picks.</summary>
public static class IListExtensions
{
    public static bool IndexInRange<T>(this IList<T> list, int index) => index >= 0 && index < list.Count;

    /// <summary>The item at count / 2 (the later middle one of an even count), or the default of an empty list.</summary>
    public static T? MiddleItem<T>(this IList<T> list) => list.Count == 0 ? default : list[list.Count / 2];

    /// <summary>Moves an item to <paramref name="toIndex"/> of the shortened list; nothing when an index is out of range.</summary>
    public static void Move<T>(this IList<T> list, int fromIndex, int toIndex)
    {
        if (!list.IndexInRange(fromIndex) || !list.IndexInRange(toIndex)) return;
        var item = list[fromIndex];
        list.RemoveAt(fromIndex);
        list.Insert(toIndex, item);
    }

    public static T? PullRandomItem<T>(this IList<T> list)
    {
        if (list.Count == 0) return default;
        var index = list.RandomIndex();
        var item = list[index];
        list.RemoveAt(index);
        return item;
    }

    public static int RandomIndex<T>(this IList<T> list) => list.Count == 0 ? 0 : Draws.Next(list.Count);

    public static T? RandomItem<T>(this IList<T> list) => list.Count == 0 ? default : list[list.RandomIndex()];

    /// <summary>Fisher–Yates in place.</summary>
    public static void Shuffle<T>(this IList<T> list)
    {
        for (var n = list.Count; n > 1; n--) list.Swap(Draws.Next(n), n - 1);
    }

    public static void Swap<T>(this IList<T> list, int i, int j) => (list[i], list[j]) = (list[j], list[i]);
}
