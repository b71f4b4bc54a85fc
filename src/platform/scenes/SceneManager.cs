using Trundel.Platform.Core;

namespace Trundel.Platform.Scenes;

/// <summary>
/// The loaded scene, the objects kept across loads, and loading by name from the catalogue of
/// scene definitions that the content registers.
/// </summary>
public sealed class SceneManager
{
    private readonly Engine engine;
    private readonly Dictionary<string, Func<SceneDefinition>> catalogue = new(StringComparer.Ordinal);
    private readonly List<SceneLoad> loads = [];
    private readonly List<SceneObject> kept = [];
    private readonly Dictionary<(Type Type, bool IncludeInactive), (long Version, object Found)> lookups = [];
    private Scene? building;

    internal SceneManager(Engine engine) => this.engine = engine;

    public Scene? ActiveScene { get; private set; }

    /// <summary>The roots kept across scene loads.</summary>
    internal IReadOnlyList<SceneObject> Kept => kept;

    /// <summary>
    /// Counts the changes to what the scenes hold: objects, components, parents, activity, the
    /// loaded scene. Whatever is worked out from the hierarchy stays good while it stands still.
    /// </summary>
    internal long HierarchyVersion { get; private set; }

    internal Scene? SceneForNewObjects => building ?? ActiveScene;

    public IEnumerable<string> SceneNames => catalogue.Keys;

    /// <summary>Fires after a scene has been built and woken.</summary>
    public event Action<Scene>? Loaded;

    public void Register(string name, Func<SceneDefinition> make) => catalogue[name] = make;

    public bool Exists(string name) => catalogue.ContainsKey(name);

    /// <summary>Replaces the loaded scene now (the engine's synchronous load).</summary>
    public void Load(string name)
    {
        var definition = Make(name);
        definition.Prepare();
        Activate(definition);
    }

    /// <summary>Starts an asynchronous load that replaces the loaded scene when it is ready.</summary>
    public SceneLoad LoadAsync(string name)
    {
        var load = new SceneLoad(Make(name));
        var definition = load.Definition;
        load.Preparation = engine.Host.IsHeadless ? Task.CompletedTask : Task.Run(definition.Prepare);
        if (engine.Host.IsHeadless) definition.Prepare();
        loads.Add(load);
        return load;
    }

    /// <summary>All active objects' components of type T in the loaded scenes, in scene order.</summary>
    public List<T> FindAll<T>(bool includeInactive = false) where T : class => [.. Components<T>(includeInactive)];

    /// <summary>
    /// What <see cref="FindAll{T}"/> finds, as a shared list that is never changed afterwards: it is
    /// found again only after the hierarchy has changed, so the frame loop can ask every frame.
    /// </summary>
    public IReadOnlyList<T> Components<T>(bool includeInactive = false) where T : class
    {
        var key = (typeof(T), includeInactive);
        if (lookups.TryGetValue(key, out var known) && known.Version == HierarchyVersion) return (List<T>)known.Found;
        var found = new List<T>();
        foreach (var root in AllRoots()) found.AddRange(root.GetComponentsInChildren<T>(includeInactive));
        lookups[key] = (HierarchyVersion, found);
        return found;
    }

    public T? Find<T>() where T : class
    {
        foreach (var root in AllRoots())
            if (root.GetComponentInChildren<T>() is { } found) return found;
        return null;
    }

    /// <summary>The first active object with the name, anywhere in the loaded scenes.</summary>
    public SceneObject? FindObject(string name)
    {
        foreach (var root in AllRoots())
        {
            if (!root.ActiveInHierarchy) continue;
            if (root.Name == name) return root;
            if (root.Transform.FindDeep(name)?.Owner is { ActiveInHierarchy: true } found) return found;
        }
        return null;
    }

    public IEnumerable<SceneObject> AllRoots()
    {
        if (ActiveScene is { } scene)
            foreach (var root in scene.Roots.ToArray())
                yield return root;
        foreach (var root in kept.ToArray()) yield return root;
    }

    internal void HierarchyChanged() => HierarchyVersion++;

    internal void Keep(SceneObject root)
    {
        if (kept.Contains(root)) return;
        kept.Add(root);
        HierarchyChanged();
    }

    internal void Release(SceneObject root)
    {
        if (kept.Remove(root)) HierarchyChanged();
    }

    /// <summary>Activates finished asynchronous loads; called at the start of each frame.</summary>
    internal void Update()
    {
        for (var i = 0; i < loads.Count; i++)
        {
            var load = loads[i];
            if (load.Preparation is { IsCompleted: false } || !load.AllowActivation) continue;
            loads.RemoveAt(i);
            if (load.Preparation is { IsFaulted: true } failed)
                engine.ReportError(failed.Exception!, $"Preparing scene '{load.SceneName}'");
            Activate(load.Definition);
            load.IsDone = true;
            return;
        }
    }

    private SceneDefinition Make(string name) =>
        catalogue.TryGetValue(name, out var make)
            ? make()
            : throw new ArgumentException($"There is no scene named '{name}'", nameof(name));

    private void Activate(SceneDefinition definition)
    {
        if (ActiveScene is { } old)
        {
            foreach (var root in old.Roots.ToArray()) engine.Lifecycle.DestroyNow(root);
            old.IsLoaded = false;
        }
        var scene = new Scene(definition.Name, this);
        building = scene;
        engine.Lifecycle.Building = true;
        try
        {
            definition.Build();
        }
        catch (Exception e)
        {
            engine.ReportError(e, $"Building scene '{definition.Name}'");
        }
        finally
        {
            engine.Lifecycle.Building = false;
            building = null;
        }
        ActiveScene = scene;
        engine.Physics.RestartStepClock();
        HierarchyChanged();
        scene.IsLoaded = true;
        foreach (var root in scene.Roots.ToArray()) engine.Lifecycle.WakeTree(root);
        // An object the build made and kept across loads (a singleton made on first use) left the
        // scene before it woke, so it wakes here with it.
        foreach (var root in kept.ToArray())
            if (!root.WasActivated) engine.Lifecycle.WakeTree(root);
        Loaded?.Invoke(scene);
    }
}
