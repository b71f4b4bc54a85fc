using Trundel.Game.Shell.Dialogs;
using Trundel.Platform.Scenes;
using Trundel.Platform.Ui;

namespace Trundel.Content.Widgets;

/// <summary>Parts that windows share.</summary>
public static partial class Ui
{
    /// <summary>A red close button on the panel's top-right corner; it pops the window out unless told otherwise.</summary>
    public static SceneObject AddCloseButton(SceneObject window, Action? onClose = null, string name = "Close")
    {
        var close = IconButton(name, Icons.Close, ButtonTone.Red, onClose ?? (() => window.GetComponent<Popup>()!.Close()), 50f)
            .At(Place.TopRight, 16, -14).GoesBack();
        close.Rect().IgnoreLayout = true;
        Adopt(window.Child("Panel")!, close);
        return close;
    }

    /// <summary>A window of a few lines over one green button, <paramref name="okName"/>, that closes it.</summary>
    public static SceneObject Notice(string name, string? title, string okName, string okKey, bool goesBack, params SceneObject[] lines)
    {
        SceneObject window = null!;
        var ok = Button(okName, okKey, ButtonTone.Go, () => window.GetComponent<Popup>()!.Close());
        if (goesBack) ok.GoesBack();
        window = Window(name, title, [.. lines, ok]);
        return window;
    }

    /// <summary>Makes the button the back key's way out of its window, or of its screen.</summary>
    public static SceneObject GoesBack(this SceneObject button, bool closesWindow = true)
    {
        button.AddComponent<BackTarget>().ClosesWindow = closesWindow;
        return button;
    }
}
