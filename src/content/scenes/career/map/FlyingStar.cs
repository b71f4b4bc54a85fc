using System.Numerics;
using Trundel.Platform.Scenes;
using Trundel.Platform.Ui;
using Trundel.Platform.Ui.Tweening;

namespace Trundel.Content.Scenes.Career.Map;

/// <summary>A won star that rises from the middle of the map and flies into the star chest's bar when it is shown.</summary>
internal sealed class FlyingStar : Component
{
    private const float FlightSeconds = 1.9f;

    public Vector2 From { get; set; }

    public UiRect? Target { get; set; }

    protected override void OnEnable()
    {
        if (GetComponent<UiRect>() is not { } rect || Target is null) return;
        rect.Position = From;
        rect.Scale = new Vector2(1.6f);
        var to = Target.Position;
        Tweens.Move(rect, to, FlightSeconds).SetEase(Ease.InOutQuad);
        Tweens.Scale(rect, 0.7f, FlightSeconds);
    }
}
