using Trundel.Platform.Core;
using Trundel.Platform.Scenes;

namespace Trundel.Game.Shell.Dialogs;

/// <summary>Replaces the current scene by a named one at once, without the loading screen.</summary>
public sealed class SceneButton : Component
{
    public void LoadSceneName(string sceneName) => Engine.Current.Scenes.LoadAsync(sceneName);
}
