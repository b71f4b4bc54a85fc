/*
 * Shows a line of advice after a short swipe by turning the canvas group's alpha up and fading it
 * out again. Build makes the canvas and leaves it transparent; the ball's ShortSwipe event then
 * only records the time, and OnFrame works out the alpha from how long ago that was.
 */
using Trundel.Content.Widgets;
using Trundel.Game.Gameplay;
using Trundel.Platform.Scenes;
using Trundel.Platform.Time;
using Trundel.Platform.Ui;

namespace Trundel.Content.Scenes.Hud;

/// <summary>Says so when a drag was let go too short to kick: a line over the pitch that shows a moment and fades.</summary>
internal sealed class SwipeHintView : Component
{
    public const string LineName = "SwipeHint";
    private const float ShowSeconds = 1.6f;
    private const float FadeSeconds = 0.4f;

    private Shoot ball = null!;
    private CanvasGroup group = null!;
    /// <summary>
    /// Infinitely long ago, so the age is past ShowSeconds and the line stays hidden until the
    /// first short swipe.
    /// </summary>
    private double shownAt = double.NegativeInfinity;

    public static void Build(Shoot ball)
    {
        var line = Ui.Label(LineName, TextStyles.Title with { Size = 26 }, out _, key: "Level.SwipeLonger").At(Place.Bottom, 0, -400, 460, 40);
        var canvas = Ui.Canvas("SwipeHintCanvas", 11, line);
        var view = canvas.AddComponent<SwipeHintView>();
        view.ball = ball;
        view.group = canvas.AddComponent<CanvasGroup>();
        // The canvas lies over the pitch, so its group lets touches through and the next swipe
        // still reaches the ball.
        view.group.BlocksTouch = false;
        view.group.Interactable = false;
        view.group.Alpha = 0f;
    }

    protected override void OnEnable() => ball.ShortSwipe += Show;

    protected override void OnDisable() => ball.ShortSwipe -= Show;

    private void Show() => shownAt = GameTime.RealTimeSinceStartup;

    protected override void OnFrame()
    {
        var age = (float)(GameTime.RealTimeSinceStartup - shownAt);
        // Full strength until 1.2 seconds, then a fade: at 1.4 it is 0.2 / 0.4 = 0.5, at 1.6 it is
        // 0. Another short swipe resets the age and shows the line afresh.
        group.Alpha = age < 0f || age > ShowSeconds ? 0f : Math.Clamp((ShowSeconds - age) / FadeSeconds, 0f, 1f);
    }
}
