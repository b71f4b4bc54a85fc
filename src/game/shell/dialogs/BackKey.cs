using Trundel.Platform.Core;
using Trundel.Platform.Input;
using Trundel.Platform.Scenes;
using Trundel.Platform.Ui;

namespace Trundel.Game.Shell.Dialogs;

/// <summary>
/// The back key (Escape) steps back one screen at a time: it closes the window on top through that
/// window's own way back; with no window open it takes the screen's way back (a back arrow, a
/// level's pause); with neither, on Home, it asks whether to leave the game. One lives across
/// loads from the first scene on, so every scene hears it.
/// </summary>
public sealed class BackKey : Component
{
    public const string ObjectName = "BackKey";

    /// <summary>Makes the one back key when the game's first scene loads.</summary>
    public static void Install(Engine engine) => engine.Scenes.Loaded += _ =>
    {
        if (engine.Services.Find<BackKey>() is not null) return;
        var obj = new SceneObject(ObjectName);
        obj.AddComponent<BackKey>();
        obj.KeepAcrossLoads();
    };

    protected override void OnCreate() => Services.Register(this);

    protected override void OnFrame()
    {
        if (Pointer.BackPressed) StepBack();
    }

    public void StepBack()
    {
        if ((Target(closesWindow: true) ?? Target(closesWindow: false)) is { } button)
        {
            Log.Info($"The back key presses '{button.Name}'");
            button.Click();
            return;
        }
        Services.Find<ExitQuestion>()?.Ask();
    }

    /// <summary>The topmost way back of the kind that a tap would reach now.</summary>
    private Button? Target(bool closesWindow) =>
        Engine.Current.Ui.TopmostReachable<BackTarget>(t => t.ClosesWindow == closesWindow) as Button;
}
