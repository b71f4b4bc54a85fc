using System.Numerics;
using Trundel.Content.Widgets;
using Trundel.Game.Gameplay;
using Trundel.Platform.Scenes;
using Trundel.Platform.Ui;

namespace Trundel.Content.Scenes.Match;

/// <summary>The free kick's distance under the ball while the kicker lines up, measured from the middle of the goal line.</summary>
internal static class DistanceReadout
{
    /// <summary>Below the ball, which the camera always frames at the same place at the foot of the view.</summary>
    private const float AboveBottom = -58f;

    public static BallDistance Build(SceneObject parent, Transform ball)
    {
        // At the ball's height, so a ball on a spot 24.5 m out reads as 24.5 m.
        var zero = new SceneObject("PointZero", parent);
        zero.Transform.Position = new Vector3(0f, Shoot.BallRestHeight, 0f);
        var label = Ui.Number(out var text, "BallDistance", TextStyles.Number with { Size = 30 }, "").At(Place.Bottom, 0, AboveBottom, 140, 40);
        Ui.Canvas("DistanceCanvas", 8, label);
        var readout = new SceneObject("BallDistance", parent).AddComponent<BallDistance>();
        readout.Ball = ball;
        readout.PointZero = zero.Transform;
        readout.DistanceText = text;
        readout.Owner.AddComponent<HiddenInFlight>().Label = label;
        return readout;
    }

    /// <summary>Hides the readout from the kick until the next turn is set up.</summary>
    private sealed class HiddenInFlight : Component
    {
        public SceneObject? Label { get; set; }

        protected override void OnLateFrame()
        {
            var shown = Shoot.share is not { } ball || !ball.IsShoot();
            if (Label is not null && Label.ActiveSelf != shown) Label.SetActive(shown);
        }
    }
}
