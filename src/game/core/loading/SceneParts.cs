using Trundel.Platform.Core;
using Trundel.Platform.Scenes;

namespace Trundel.Game.Core.Loading;

/// <summary>
/// The parts a scene holds once and whose events the scene's other parts listen to (the shot, the
/// judge, the keeper, the cameras, the sounds). Each registers itself as it is made; until it has,
/// a listener that wakes before it still gets it from the game's services, found in the loaded scene.
/// </summary>
public static class SceneParts
{
    /// <summary>Makes the loaded scene's first <typeparamref name="T"/> the way the game's services give one while none is registered.</summary>
    public static void Provide<T>(Engine engine) where T : Component => engine.Services.Provide(() =>
    {
        var found = engine.Scenes.FindAll<T>(includeInactive: true) is [var first, ..] ? first : null;
        if (found is not null) engine.Services.Register(found);
        return found;
    });
}
