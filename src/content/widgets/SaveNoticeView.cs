using Trundel.Game.Core.Save;
using Trundel.Platform.Rendering;
using Trundel.Platform.Scenes;
using Trundel.Platform.Time;
using Trundel.Platform.Ui;

namespace Trundel.Content.Widgets;

/// <summary>
/// A small note at the top of the screen that tells the player what happened to their saved
/// progress (see <see cref="SaveNotice"/>). It stands over every scene for a few seconds and
/// never takes a tap, so it can neither hide a button for long nor trap anyone.
/// </summary>
public sealed class SaveNoticeView : Component
{
    public const int SortOrder = 950;

    /// <summary>Seconds a note stays up, counted in the frames shown, so that a scene loading behind it takes none of them.</summary>
    public const float ShownFor = 6f;

    private const float Width = 460f;
    private const float Height = 64f;
    private const float FromTop = 24f;

    private SceneObject note = null!;
    private Label text = null!;
    private float shownFor;

    /// <summary>The key of the note on screen, or null when none is.</summary>
    public string? ShownKey => note.ActiveSelf ? text.Key : null;

    /// <summary>Builds the notice's canvas under the parent, with no note up.</summary>
    public static SaveNoticeView Build(SceneObject parent)
    {
        var label = Ui.Label("Text", TextStyles.Small with { Wrap = true }, out var text, key: SaveNotice.NotSavedKey).Fill(22, 6, 22, 6);
        var note = Ui.Picture("Note", Panels.Pill, Color.White).At(Place.Top, 0, FromTop, Width, Height);
        Ui.Adopt(note, label);
        var canvas = Ui.Canvas("Save Notice", SortOrder, note);
        canvas.Transform.SetParent(parent.Transform, keepWorld: false);
        var view = canvas.AddComponent<SaveNoticeView>();
        view.note = note;
        view.text = text;
        note.SetActive(false);
        return view;
    }

    protected override void OnEnable()
    {
        SaveNotice.Told += Show;
        if (SaveNotice.TakePending() is { } key) Show(key);
    }

    protected override void OnDisable() => SaveNotice.Told -= Show;

    public void Show(string key)
    {
        text.Key = key;
        note.SetActive(true);
        shownFor = 0f;
    }

    protected override void OnFrame()
    {
        if (!note.ActiveSelf) return;
        shownFor += GameTime.UnscaledDeltaTime;
        if (shownFor >= ShownFor) note.SetActive(false);
    }
}
