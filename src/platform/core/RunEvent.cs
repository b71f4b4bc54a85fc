namespace Trundel.Platform.Core;

/// <summary>
/// A static event whose listeners belong to the running game (see <see cref="RunLocal{T}"/>).
/// Declare it as <c>public static event Action X { add => x.Add(value); remove => x.Remove(value); }</c>
/// over a <c>static readonly RunEvent&lt;Action&gt; x</c>, and raise it with <c>x.Raise?.Invoke()</c>.
/// </summary>
public sealed class RunEvent<T> where T : Delegate
{
    private readonly RunLocal<T?> slot = new();

    public void Add(T? listener) => slot.Value = (T?)Delegate.Combine(slot.Value, listener);

    public void Remove(T? listener) => slot.Value = (T?)Delegate.Remove(slot.Value, listener);

    /// <summary>The current listeners, or null when there are none.</summary>
    public T? Raise => slot.Value;
}
