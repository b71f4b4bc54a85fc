using Trundel.Platform.Scenes;
using Trundel.Platform.Ui;

namespace Trundel.Content.Widgets;

/// <summary>
/// The veil shown while the game waits for an answer: a turning ball and a line of text over the
/// dimmed screen. After <see cref="CancelAfter"/> seconds a cancel button appears, so that every
/// wait can end; pressing it hides the overlay and raises <see cref="Cancelled"/>.
/// </summary>
public sealed class WaitingOverlay : Component
{
    public const int SortOrder = 900;
    public const float DefaultCancelAfter = 4f;
    private const float SpinDegreesPerSecond = 300f;

    private UiRect spinner = null!;
    private SceneObject cancel = null!;
    private double shownAt;

    /// <summary>Real seconds before the cancel button shows.</summary>
    public float CancelAfter { get; set; } = DefaultCancelAfter;

    public bool IsShown => Owner.ActiveSelf;

    public Label Message { get; private set; } = null!;

    public event Action? Cancelled;

    /// <summary>Builds the overlay under the parent, hidden, and returns it.</summary>
    public static WaitingOverlay Build(SceneObject parent)
    {
        var canvas = Ui.Canvas("Waiting Overlay", SortOrder,
            Ui.Dimmer(0.7f),
            Ui.Icon(Icons.Ball, 84, "Spinner").At(Place.Middle, 0, -40),
            Ui.Text("Waiting.Message", TextStyles.Body with { Size = 22 }, "Message").At(Place.Middle, 0, 40, 440, 40),
            Ui.Button("Cancel", "Waiting.Cancel", ButtonTone.Red, null, 200, 60).At(Place.Middle, 0, 130));
        canvas.Transform.SetParent(parent.Transform, keepWorld: false);
        var overlay = canvas.AddComponent<WaitingOverlay>();
        overlay.spinner = canvas.Child("Spinner")!.GetComponent<UiRect>()!;
        overlay.cancel = canvas.Child("Cancel")!;
        overlay.Message = canvas.Child("Message")!.GetComponent<Label>()!;
        overlay.cancel.GetComponent<Button>()!.Clicked += overlay.Cancel;
        canvas.SetActive(false);
        return overlay;
    }

    public void Show() => Owner.SetActive(true);

    public void Hide() => Owner.SetActive(false);

    /// <summary>Ends the wait as the player's cancel button does.</summary>
    public void Cancel()
    {
        Hide();
        Cancelled?.Invoke();
    }

    /// <summary>Every showing starts its own wait, also when the overlay is switched on directly.</summary>
    protected override void OnEnable()
    {
        shownAt = Platform.Time.GameTime.RealTimeSinceStartup;
        if (cancel.Exists()) cancel.SetActive(false);
    }

    protected override void OnFrame()
    {
        spinner.Rotation = (spinner.Rotation + SpinDegreesPerSecond * Platform.Time.GameTime.UnscaledDeltaTime) % 360f;
        if (!cancel.ActiveSelf && Platform.Time.GameTime.RealTimeSinceStartup - shownAt >= CancelAfter) cancel.SetActive(true);
    }
}
