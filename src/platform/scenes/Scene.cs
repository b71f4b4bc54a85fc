/*
 * Keeps one scene's root objects in order and raises the manager's hierarchy version on each real
 * change, so cached lookups are found again.
 */
namespace Trundel.Platform.Scenes;

/// <summary>A loaded scene: its name and its root objects in scene order.</summary>
public sealed class Scene
{
    private readonly List<SceneObject> roots = [];
    private readonly SceneManager manager;

    internal Scene(string name, SceneManager manager)
    {
        Name = name;
        this.manager = manager;
    }

    public string Name { get; }

    public IReadOnlyList<SceneObject> Roots => roots;

    /// <summary>
    /// Set before the scene's roots wake, and cleared only after they are destroyed at the next
    /// load.
    /// </summary>
    public bool IsLoaded { get; internal set; }

    internal void AddRoot(SceneObject obj)
    {
        if (roots.Contains(obj)) return;
        roots.Add(obj);
        manager.HierarchyChanged();
    }

    internal void RemoveRoot(SceneObject obj)
    {
        // An object moving from one parent to another comes here without being a root; the version
        // then stands still.
        if (roots.Remove(obj)) manager.HierarchyChanged();
    }

    internal int RootIndex(SceneObject obj) => roots.IndexOf(obj);

    public override string ToString() => Name;
}
