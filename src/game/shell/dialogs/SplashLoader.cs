using Trundel.Game.Core.Names;
using Trundel.Platform.Core;
using Trundel.Platform.Scenes;

namespace Trundel.Game.Shell.Dialogs;

/// <summary>Shows the splash for a set number of whole seconds, then loads the scene named in its settings.</summary>
public sealed class SplashLoader : Component
{
    public string MainScene { get; set; } = SceneNames.Init;

    public int TimeToWait { get; set; } = 3;

    protected override void OnStart() => Invoke(() => Engine.Current.Scenes.LoadAsync(MainScene), TimeToWait);
}
