using System.Numerics;
using Trundel.Content.Widgets;
using Trundel.Game.Gameplay;
using Trundel.Game.Gameplay.Dressing;
using Trundel.Platform.Core;
using Trundel.Platform.Rendering;
using Trundel.Platform.Scenes;
using Trundel.Platform.Ui;

namespace Trundel.Content.Scenes.Match;

/// <summary>
/// The shot's distance to the goal written on the pitch under the ball while the player aims;
/// it goes once the ball leaves its spot and comes back at the next one.
/// </summary>
internal sealed class DistanceReadout : Component
{
    /// <summary>Canvas units between the ball's middle on screen and the top of the text.</summary>
    private const float Below = 34f;

    /// <summary>How far the ball may roll from its spot before the readout goes, in metres.</summary>
    private const float LeftSpot = 0.3f;

    private Transform ball = null!;
    private UiRect rect = null!;
    private CanvasGroup fade = null!;
    private Vector3 spot;

    public static void Build(SceneObject parent, Transform ball)
    {
        var zero = new SceneObject("PointZero", parent);
        // At the height a ball rests on its spot, on the goal line's middle, so the distance is the one along
        // the ground and a spot 24.5 m out reads 24 m.
        zero.Transform.Position = new Vector3(0f, Shoot.BallRestHeight, 0f);
        var canvas = Ui.Canvas("DistanceCanvas", 4);
        canvas.Transform.SetParent(parent.Transform);
        var text = Ui.Number(out var label, "DistanceText", TextStyles.Number with { Size = 30 }, "");
        text.Transform.SetParent(canvas.Transform);
        var distance = canvas.AddComponent<BallDistance>();
        (distance.Ball, distance.PointZero, distance.DistanceText) = (ball, zero.Transform, label);
        var view = canvas.AddComponent<DistanceReadout>();
        view.ball = ball;
        view.spot = ball.Position;
        view.rect = text.Rect().Anchor(Vector2.Zero, Vector2.Zero, new Vector2(120f, 40f));
        view.fade = canvas.AddComponent<CanvasGroup>();
        view.fade.BlocksTouch = false;
    }

    private Shoot? shot;

    protected override void OnEnable()
    {
        shot = Services.Find<Shoot>();
        shot?.TurnPrepared += TakeSpot;
    }

    protected override void OnDisable() => shot?.TurnPrepared -= TakeSpot;

    private void TakeSpot() => spot = ball.Position;

    protected override void OnLateFrame()
    {
        var atSpot = Vector3.Distance(ball.Position, spot) < LeftSpot;
        fade.Alpha = atSpot ? 1f : 0f;
        if (!atSpot || Camera.Main is not { } camera) return;
        rect.Position = Engine.Current.Ui.WorldToCanvas(camera, ball.Position) + new Vector2(0f, Below);
    }
}
