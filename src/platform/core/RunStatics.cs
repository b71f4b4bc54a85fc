/*
 * Maps each slot, by identity, to this engine's value, made on first read unless set earlier.
 */
namespace Trundel.Platform.Core;

/// <summary>The storage behind every <see cref="RunLocal{T}"/> of one engine.</summary>
public sealed class RunStatics
{
    private readonly Dictionary<object, object?> values = new(ReferenceEqualityComparer.Instance);

    internal T Get<T>(RunLocal<T> slot, Func<T> initial)
    {
        // A stored null counts as present, so initial is not run again.
        if (values.TryGetValue(slot, out var value)) return (T)value!;
        var made = initial();
        values[slot] = made;
        return made;
    }

    internal void Set<T>(RunLocal<T> slot, T value) => values[slot] = value;
}
