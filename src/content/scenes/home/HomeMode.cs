using Trundel.Game.Shell.Home;
using Trundel.Platform.Scenes;
using Trundel.Platform.Ui.Painting;
using Trundel.Platform.Ui;

namespace Trundel.Content.Scenes.Home;

/// <summary>
/// A button of Home and the screen it opens. <see cref="Screen"/> builds that screen into Home;
/// while a mode has none its button shows, disabled.
/// </summary>
public sealed record HomeMode(string Name, string TitleKey, string? LineKey, Sprite Icon, ButtonTone Tone,
    Func<SceneObject, IModeScreen>? Screen = null);
