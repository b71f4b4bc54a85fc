/*
 * Ask puts the question in the window and shows it, and PlayerQuits carries out the "yes". The
 * component is registered as a service only while enabled, which is how the back key finds it;
 * when it is not found, that key press does nothing here.
 */
using Trundel.Game.Core.Save;
using Trundel.Game.Core.Texts;
using Trundel.Platform.Core;
using Trundel.Platform.Scenes;
using Trundel.Platform.Ui;

namespace Trundel.Game.Shell.Dialogs;

/// <summary>
/// The question the back key asks on Home when nothing else is open: leave the game? Leaving saves
/// the player state first, then quits.
/// </summary>
public sealed class ExitQuestion : Component
{
    public const string QuestionKey = "Exit.Desc";
    public const string FarewellKey = "Exit.Bye";

    private PlayerStore Store => Services.Get<PlayerStore>();

    public SceneObject? AskingWindow { get; set; }

    public Label? AskingText { get; set; }

    public void PlayerQuits()
    {
        if (AskingText is { } text) text.Text = Localization.Get(FarewellKey);
        // The buttons go once the farewell shows, so no second answer can be tapped.
        if (AskingWindow is { } window)
            foreach (var button in window.GetComponentsInChildren<Button>())
                button.Owner.SetActive(false);
        Store.SaveData();
        Log.Info("Leaving the game, saved");
        Engine.Current.Quit();
    }

    public void Ask()
    {
        if (AskingWindow is not { } window) return;
        if (AskingText is { } text) text.Text = Localization.Get(QuestionKey);
        // Asking again while the window is already up adds no log line and just sets the same
        // text.
        if (!window.ActiveSelf) Log.Info("The back key asks whether to leave");
        window.SetActive(true);
    }

    protected override void OnEnable() => Services.Register(this);

    protected override void OnDisable() => Services.Unregister(this);
}
