namespace Trundel.Platform.Scenes;

/// <summary>A named recipe for an object tree, instantiated as often as needed (a prefab).</summary>
public sealed class Template(string name, Action<SceneObject> build)
{
    public string Name { get; } = name;

    /// <summary>Builds a new copy; its components wake once the whole tree exists.</summary>
    public SceneObject Create(SceneObject? parent = null)
    {
        var lifecycle = Core.Engine.Current.Lifecycle;
        var wasBuilding = lifecycle.Building;
        lifecycle.Building = true;
        SceneObject root;
        try
        {
            root = new SceneObject(Name, parent);
            build(root);
        }
        finally
        {
            lifecycle.Building = wasBuilding;
        }
        if (!wasBuilding) lifecycle.WakeTree(root);
        return root;
    }
}
