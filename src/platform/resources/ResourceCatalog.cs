namespace Trundel.Platform.Resources;

/// <summary>
/// Resources by path ("Sound/Kick", "Game Manager"): sounds, textures, meshes and templates that
/// the content registers as makers; each is made on first use and then shared.
/// </summary>
public sealed class ResourceCatalog
{
    private readonly Dictionary<string, Func<object>> makers = new(StringComparer.Ordinal);
    private readonly Dictionary<string, object> made = new(StringComparer.Ordinal);
    private readonly object gate = new();

    public void Register(string path, Func<object> make)
    {
        lock (gate)
        {
            makers[path] = make;
            made.Remove(path);
        }
    }

    public bool Has(string path)
    {
        lock (gate) return makers.ContainsKey(path);
    }

    /// <summary>The resource at the path when it exists and is a T, else null.</summary>
    public T? Load<T>(string path) where T : class
    {
        Func<object>? make;
        lock (gate)
        {
            if (made.TryGetValue(path, out var cached)) return cached as T;
            if (!makers.TryGetValue(path, out make)) return null;
        }
        var value = make();
        lock (gate)
        {
            if (made.TryGetValue(path, out var raced)) return raced as T;
            made[path] = value;
        }
        return value as T;
    }

    public IEnumerable<string> Paths
    {
        get
        {
            lock (gate) return makers.Keys.ToArray();
        }
    }
}
