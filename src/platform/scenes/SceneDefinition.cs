namespace Trundel.Platform.Scenes;

/// <summary>
/// How a scene is made: <see cref="Build"/> creates its objects whole; the engine then creates
/// and enables the active ones in scene order. <see cref="Prepare"/> may warm heavy assets on a
/// worker thread while a load runs (it must not touch scene objects).
/// </summary>
public abstract class SceneDefinition
{
    public abstract string Name { get; }

    public abstract void Build();

    public virtual void Prepare() { }
}
