using System.Collections;
using Trundel.Game.Core.Texts;
using Trundel.Platform.Core;
using Trundel.Platform.Scenes;
using Trundel.Platform.Time;
using Trundel.Platform.Ui.Animation;
using Trundel.Platform.Ui.Painting;
using Trundel.Platform.Ui;

namespace Trundel.Game.Shell.Home;

/// <summary>
/// The window above the classic mode's bottom bar, showing one content at a time (travels,
/// missions, statistics): it sets its icon and title as it opens and plays its closing clip.
/// </summary>
public sealed class BottomWindow : Component
{
    public const string CloseClip = "BotWindowOut";
    public const float CloseSeconds = 0.8f;
    public static readonly string[] TitleKeys = ["Title.Travels", "Title.Missions", "Title.Statistics"];

    /// <summary>The contents in the order travels, missions, statistics.</summary>
    public SceneObject[] Items { get; set; } = [];

    public Sprite[] Icons { get; set; } = [];

    public Label? Title { get; set; }

    public Image? Icon { get; set; }

    /// <summary>The bottom bar's buttons, made clickable again whenever the window closes.</summary>
    public Button[] BarButtons { get; set; } = [];

    /// <summary>While set, a running close hides the window at its end.</summary>
    public bool CanDisable { get; set; }

    public BottomBar? Bar { get; set; }

    /// <summary>Closes with the closing clip.</summary>
    public void CloseWindow()
    {
        if (Owner.ActiveInHierarchy) Engine.Current.Routines.StartDetached(Close());
    }

    public void CloseWindowWithoutAnim()
    {
        Bar?.CallMe(BottomBar.CloseContent);
        CanDisable = true;
        Owner.SetActive(false);
        MakeButtonsClickable();
    }

    /// <summary>Keeps a running close from hiding the window.</summary>
    public void StopIt() => CanDisable = false;

    protected override void OnEnable()
    {
        for (var i = 0; i < Items.Length; i++)
        {
            if (!Items[i].ActiveInHierarchy) continue;
            if (Icon is not null && i < Icons.Length) Icon.Sprite = Icons[i];
            if (Title is not null && i < TitleKeys.Length) Title.Text = Localization.Get(TitleKeys[i]);
            Log.Info($"The bottom window opens on content {i}");
        }
    }

    private IEnumerator Close()
    {
        Bar?.CallMe(BottomBar.CloseContent);
        CanDisable = true;
        GetComponent<UiAnimation>()?.Play(CloseClip);
        for (var waited = 0f; waited < CloseSeconds; waited += GameTime.UnscaledDeltaTime) yield return null;
        if (CanDisable) Owner.SetActive(false);
        MakeButtonsClickable();
    }

    private void MakeButtonsClickable()
    {
        foreach (var button in BarButtons) button.Interactable = true;
    }
}
