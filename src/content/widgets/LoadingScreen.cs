using Trundel.Platform.Scenes;
using Trundel.Platform.Ui;
using Trundel.Platform.Ui.Tweening;
using ImageWidget = Trundel.Platform.Ui.Image;

namespace Trundel.Content.Widgets;

/// <summary>
/// The screen shown while a scene loads: the game's name over the night backdrop, a turning
/// ball, a progress bar and a line for a tip. Its <see cref="Group"/> fades it in and out and,
/// while it shows, keeps every tap from the screen under it.
/// </summary>
public sealed class LoadingScreen : Component
{
    public const int SortOrder = 1000;
    public const string CanvasName = "Loading Screen";
    private const float SpinDegreesPerSecond = 240f;

    public CanvasGroup Group { get; private set; } = null!;

    /// <summary>The line under the bar (a tip, or the loading message).</summary>
    public Label Tip { get; private set; } = null!;

    public ImageWidget Bar { get; private set; } = null!;

    private UiRect spinner = null!;
    private Tween? fadeIn;

    /// <summary>0 to 1: how far the load has come.</summary>
    public float Progress
    {
        get => Bar.FillAmount;
        set => Bar.FillAmount = value;
    }

    /// <summary>Builds the screen under the parent (hidden at alpha 0) and returns it.</summary>
    public static LoadingScreen Build(SceneObject parent)
    {
        var canvas = Ui.Canvas(CanvasName, SortOrder,
            Ui.Picture("Backdrop", Panels.Backdrop, Platform.Rendering.Color.White, blocks: true).Fill(),
            Ui.Label("Name", TextStyles.Title with { Size = 76, OutlineWidth = 5f, ShadowOffset = 5f }, out _, text: "TRUNDEL")
                .At(Place.Top, 0, 300, 480, 110),
            Ui.Icon(Icons.Ball, 96, "Spinner").At(Place.Top, 0, 520),
            Ui.Bar(out var bar, "Progress", width: 360, height: 20).At(Place.Top, 0, 660),
            Ui.Text("Loading.Text", TextStyles.Body with { Size = 20 }, "Tip").At(Place.Top, 0, 700, 440, 80));
        canvas.Transform.SetParent(parent.Transform, keepWorld: false);
        var group = canvas.AddComponent<CanvasGroup>();
        group.Alpha = 0f;
        group.BlocksTouch = false;
        var screen = canvas.AddComponent<LoadingScreen>();
        screen.Group = group;
        screen.Bar = bar;
        screen.Tip = canvas.Child("Tip")!.GetComponent<Label>()!;
        screen.spinner = canvas.Child("Spinner")!.GetComponent<UiRect>()!;
        return screen;
    }

    /// <summary>Fades the screen in over real seconds; it blocks taps at once.</summary>
    public Tween FadeIn(float seconds)
    {
        Group.BlocksTouch = true;
        Owner.SetActive(true);
        Tweens.Cancel(Owner);
        return fadeIn = Tweens.Alpha(Group, 1f, seconds).SetEase(Ease.Linear).SetUnscaled();
    }

    /// <summary>Fades the screen out over real seconds; taps reach the screen under it once it is gone.</summary>
    public Tween FadeOut(float seconds)
    {
        Tweens.Cancel(Owner);
        return Tweens.Alpha(Group, 0f, seconds).SetEase(Ease.Linear).SetUnscaled();
    }

    /// <summary>Whoever drives the fade, the screen catches taps exactly while it can be seen.</summary>
    protected override void OnLateFrame() => Group.BlocksTouch = Group.Alpha > 0f || fadeIn is { IsPlaying: true };

    protected override void OnFrame()
    {
        if (Group.Alpha > 0f) spinner.Rotation = (spinner.Rotation + SpinDegreesPerSecond * Platform.Time.GameTime.UnscaledDeltaTime) % 360f;
    }
}
