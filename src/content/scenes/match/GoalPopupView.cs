using System.Numerics;
using Trundel.Content.Widgets;
using Trundel.Game.Gameplay;
using Trundel.Platform.Core;
using Trundel.Platform.Device;
using Trundel.Platform.Rendering;
using Trundel.Platform.Scenes;
using Trundel.Platform.Time;
using Trundel.Platform.Ui;
using Trundel.Platform.Ui.Text;

namespace Trundel.Content.Scenes.Match;

/// <summary>
/// Draws the goal's points where the ball went in: they pop, rise and fade, and go at once when
/// the next kick is taken, so that they never seem to belong to it.
/// </summary>
internal sealed class GoalPopupView : Component
{
    private const float Rise = 90f;
    private const float PopTime = 0.15f;
    private static readonly TextStyle points = TextStyles.Title with { Size = 64, Fill = TextStyles.Gold, OutlineWidth = 5f };

    private GoalPopup popup = null!;
    private Label label = null!;
    private UiRect rect = null!;
    private CanvasGroup fade = null!;
    private float shownAt = float.NegativeInfinity;
    private bool kickedSinceShown;

    public static void Build(SceneObject parent, GoalPopup popup)
    {
        var canvas = Ui.Canvas("GoalPoints", 5);
        canvas.Transform.SetParent(parent.Transform);
        var text = Ui.Number(out var label, "GoalPointsText", points, "");
        text.Transform.SetParent(canvas.Transform);
        var view = canvas.AddComponent<GoalPopupView>();
        view.popup = popup;
        view.label = label;
        view.rect = text.Rect().Anchor(Vector2.Zero, Vector2.Zero, new Vector2(260f, 80f));
        view.fade = canvas.AddComponent<CanvasGroup>();
        view.fade.BlocksTouch = false;
        view.fade.Alpha = 0f;
        popup.Changed += view.OnShown;
    }

    private void OnShown(GoalPopup shown)
    {
        label.Text = shown.Text;
        shownAt = (float)GameTime.RealTimeSinceStartup;
        kickedSinceShown = Kicked();
    }

    /// <summary>True while a kick is in flight, the computer's as well as the player's.</summary>
    private bool Kicked() => Services.Find<Shoot>() is { } ball && ball.IsShoot();

    /// <summary>The kick that scored may still fly when the points show: they go when a later kick starts.</summary>
    private bool NextKickTaken()
    {
        var kicked = Kicked();
        var next = kicked && !kickedSinceShown;
        if (!kicked) kickedSinceShown = false;
        return next;
    }

    protected override void OnLateFrame()
    {
        if (NextKickTaken()) shownAt = float.NegativeInfinity;
        var age = (float)GameTime.RealTimeSinceStartup - shownAt;
        var showing = popup.Owner.ActiveSelf && age >= 0f && age < GoalPopup.ShowTime * 2f;
        fade.Alpha = showing ? 1f - Math.Clamp((age - GoalPopup.ShowTime) / GoalPopup.ShowTime, 0f, 1f) : 0f;
        if (!showing || Camera.Main is not { } camera) return;
        var canvas = Engine.Current.Ui.WorldToCanvas(camera, popup.Transform.Position);
        var pop = 1f + 0.35f * MathF.Max(0f, 1f - age / PopTime);
        rect.Position = canvas - new Vector2(0f, Rise * MathF.Min(1f, age / GoalPopup.ShowTime));
        rect.Scale = new Vector2(pop, pop);
    }
}
