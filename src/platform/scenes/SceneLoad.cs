using Trundel.Platform.Routines;

namespace Trundel.Platform.Scenes;

/// <summary>
/// An asynchronous scene load. Its assets are prepared in the background; the scene replaces the
/// loaded one at the start of the first frame after that, unless <see cref="AllowActivation"/> is
/// false, in which case it waits, ready, until it is set.
/// </summary>
public sealed class SceneLoad : IAwaitable
{
    internal SceneLoad(SceneDefinition definition) => Definition = definition;

    internal SceneDefinition Definition { get; }

    internal Task? Preparation { get; set; }

    public string SceneName => Definition.Name;

    public bool AllowActivation { get; set; } = true;

    /// <summary>0 to 0.9 while preparing, 0.9 when ready and held, 1 when the scene is active.</summary>
    public float Progress => IsDone ? 1f : Preparation is { IsCompleted: true } ? 0.9f : 0.5f;

    public bool IsDone { get; internal set; }

    internal bool Cancelled { get; set; }
}
