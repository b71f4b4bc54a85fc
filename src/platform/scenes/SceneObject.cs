using Trundel.Platform.Core;

namespace Trundel.Platform.Scenes;

/// <summary>
/// A thing in a scene: a name, a tag, a layer, a transform in a hierarchy, and components that
/// give it behaviour. Once destroyed it stays gone: test it with <see cref="Alive.Exists(SceneObject?)"/>.
/// </summary>
public sealed class SceneObject
{
    private readonly List<Component> components = [];
    private bool activeSelf = true;
    private bool activeInHierarchy;
    private long activeKnownAt = -1;

    public SceneObject(string name = "Object", SceneObject? parent = null)
    {
        Name = name;
        Transform = new Transform(this);
        Engine = Engine.Current;
        Id = Engine.NextObjectId();
        if (parent is not null)
        {
            Scene = parent.Scene;
            Transform.SetParent(parent.Transform, keepWorld: false);
        }
        else
        {
            Scene = Engine.Scenes.SceneForNewObjects;
            Scene?.AddRoot(this);
        }
    }

    public string Name { get; set; }

    public string Tag { get; set; } = "Untagged";

    /// <summary>The physics and rendering layer, 0 to 31.</summary>
    public int Layer { get; set; }

    public Transform Transform { get; }

    public long Id { get; }

    internal Engine Engine { get; }

    /// <summary>The scene that owns the object; null for objects kept across scene loads.</summary>
    public Scene? Scene { get; internal set; }

    public bool IsDestroyed { get; private set; }

    internal bool DestroyPending { get; set; }

    internal bool WasActivated { get; private set; }

    public bool KeptAcrossLoads => Root.keptAcrossLoads;

    private bool keptAcrossLoads;

    public IReadOnlyList<Component> Components => components;

    public SceneObject? Parent => Transform.Parent?.Owner;

    public SceneObject Root => Parent?.Root ?? this;

    public bool ActiveSelf => activeSelf;

    public bool ActiveInHierarchy
    {
        get
        {
            // Asked for every component several times a frame, so it is worked out again only
            // when the hierarchy has changed.
            var version = Engine.Scenes.HierarchyVersion;
            if (activeKnownAt != version)
            {
                activeInHierarchy = activeSelf && !IsDestroyed && (Parent?.ActiveInHierarchy ?? true);
                activeKnownAt = version;
            }
            return activeInHierarchy;
        }
    }

    public void SetActive(bool active)
    {
        if (activeSelf == active || IsDestroyed) return;
        var wasActive = ActiveInHierarchy;
        activeSelf = active;
        Engine.Scenes.HierarchyChanged();
        var isActive = ActiveInHierarchy;
        if (wasActive != isActive) Engine.Lifecycle.ActiveChanged(this, isActive);
    }

    public T AddComponent<T>() where T : Component, new() => (T)AddComponent(new T());

    public Component AddComponent(Component component)
    {
        if (IsDestroyed) throw new InvalidOperationException($"'{Name}' has been destroyed");
        component.Attach(this);
        components.Add(component);
        Engine.Scenes.HierarchyChanged();
        Engine.Lifecycle.ComponentAdded(component);
        return component;
    }

    public T? GetComponent<T>() where T : class
    {
        foreach (var c in components)
            if (c is T t && !c.IsDestroyed) return t;
        return null;
    }

    public bool TryGetComponent<T>(out T component) where T : class
    {
        component = GetComponent<T>()!;
        return component is not null;
    }

    public IEnumerable<T> GetComponents<T>() where T : class
    {
        foreach (var c in components)
            if (c is T t && !c.IsDestroyed) yield return t;
    }

    /// <summary>This object's component of type T, else the first in its descendants (depth first).</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        if ((includeInactive || ActiveInHierarchy) && GetComponent<T>() is { } own) return own;
        foreach (var child in Transform.Children)
            if (child.Owner.GetComponentInChildren<T>(includeInactive) is { } found) return found;
        return null;
    }

    public List<T> GetComponentsInChildren<T>(bool includeInactive = false) where T : class
    {
        var found = new List<T>();
        Collect(this, found, includeInactive);
        return found;

        // Walks every object of the scene when the frame loop's lists are found again: read in place.
        static void Collect(SceneObject o, List<T> into, bool inactive)
        {
            if (!inactive && !o.ActiveInHierarchy) return;
            var components = o.components;
            for (var i = 0; i < components.Count; i++)
                if (components[i] is T t && !components[i].IsDestroyed) into.Add(t);
            var children = o.Transform.Children;
            for (var i = 0; i < children.Count; i++) Collect(children[i].Owner, into, inactive);
        }
    }

    public T? GetComponentInParent<T>() where T : class => GetComponent<T>() ?? Parent?.GetComponentInParent<T>();

    /// <summary>A child by name; a path with '/' walks down several levels.</summary>
    public SceneObject? Child(string path)
    {
        var t = Transform;
        foreach (var part in path.Split('/'))
        {
            t = t.Find(part);
            if (t is null) return null;
        }
        return t.Owner;
    }

    /// <summary>Keeps the object (and its children) when another scene is loaded.</summary>
    public void KeepAcrossLoads()
    {
        var root = Root;
        if (root.keptAcrossLoads) return;
        root.keptAcrossLoads = true;
        root.Scene?.RemoveRoot(root);
        root.SetSceneRecursive(null);
        Engine.Scenes.Keep(root);
    }

    /// <summary>Destroys the object at the end of the frame (or after a delay in game seconds).</summary>
    public static void Destroy(SceneObject? obj, float delay = 0f)
    {
        if (!obj.Exists()) return;
        if (delay > 0f) obj.Engine.Lifecycle.DestroyLater(obj, delay);
        else obj.Engine.Lifecycle.MarkForDestroy(obj);
    }

    /// <summary>Destroys the object now: its components are disabled and destroyed before this returns.</summary>
    public static void DestroyNow(SceneObject? obj)
    {
        if (!obj.Exists()) return;
        obj.Engine.Lifecycle.DestroyNow(obj);
    }

    /// <summary>Makes a copy of a template, under the given parent when one is given.</summary>
    public static SceneObject Instantiate(Template template, SceneObject? parent = null) => template.Create(parent);

    public override string ToString() => IsDestroyed ? $"{Name} (destroyed)" : Name;

    internal void RemoveComponent(Component component)
    {
        components.Remove(component);
        Engine.Scenes.HierarchyChanged();
    }

    internal void MarkDestroyed()
    {
        IsDestroyed = true;
        Engine.Scenes.HierarchyChanged();
    }

    internal void MarkActivated() => WasActivated = true;

    internal void OnParentChanged()
    {
        if (Parent is { } parent)
        {
            Scene?.RemoveRoot(this);
            Engine.Scenes.Release(this);
            keptAcrossLoads = false;
            SetSceneRecursive(parent.KeptAcrossLoads ? null : parent.Scene);
        }
        else if (Scene is null)
        {
            keptAcrossLoads = true;
            Engine.Scenes.Keep(this);
        }
        else Scene.AddRoot(this);
    }

    private void SetSceneRecursive(Scene? scene)
    {
        Scene = scene;
        foreach (var child in Transform.Children) child.Owner.SetSceneRecursive(scene);
    }
}
