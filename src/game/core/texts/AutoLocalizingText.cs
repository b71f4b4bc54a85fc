using System.Collections;
using Trundel.Platform.Routines;
using Trundel.Platform.Scenes;
using Trundel.Platform.Ui;

namespace Trundel.Game.Core.Texts;

/// <summary>
/// Shows a text of a scene in the player's language: the text the scene gives the label is the
/// key, localized whenever the object is enabled and when the language changes.
/// </summary>
public sealed class AutoLocalizingText : Component
{
    public string StartingKey = "";

    private Label? thisText;
    private Routine? waiting;

    protected override void OnCreate()
    {
        thisText = GetComponent<Label>();
        if (thisText is not null) StartingKey = thisText.Key ?? thisText.Text;
    }

    protected override void OnEnable() => Localize();

    /// <summary>Shows the key's text now, or as soon as the table is loaded.</summary>
    public void Localize()
    {
        if (thisText is null) return;
        if (Localization.IsInitialized())
        {
            thisText.Text = Localization.Get(StartingKey);
            return;
        }
        if (waiting is { IsDone: false }) return;
        waiting = StartRoutine(LocalizeWhenLoaded());
    }

    private IEnumerator LocalizeWhenLoaded()
    {
        while (!Localization.IsInitialized()) yield return null;
        Localize();
    }
}
