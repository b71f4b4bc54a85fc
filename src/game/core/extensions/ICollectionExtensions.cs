using System.Collections;

namespace Trundel.Game.Core.Extensions;

/// <summary>Whether a collection is empty, in its untyped and typed forms.</summary>
public static class ICollectionExtensions
{
    public static bool IsEmpty(this ICollection collection) => collection.Count <= 0;

    public static bool IsEmpty<T>(this ICollection<T> collection) => collection.Count <= 0;
}
