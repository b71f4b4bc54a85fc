using System.Numerics;
using Trundel.Platform.Scenes;
using Trundel.Platform.Time;
using Trundel.Platform.Ui;

namespace Trundel.Content.Scenes.WorldCup;

/// <summary>Pulses one cell of the bracket: it grows to 1.2 over a second, shrinks back over the next, and again, while the bracket is shown.</summary>
internal sealed class BracketPulse : Component
{
    public const float Peak = 1.2f;
    public const float HalfPeriod = 1f;

    private UiRect? target;
    private float time;

    public UiRect? Target
    {
        get => target;
        set
        {
            if (target is not null && target != value) target.Scale = Vector2.One;
            target = value;
            time = 0f;
        }
    }

    protected override void OnEnable() => time = 0f;

    protected override void OnFrame()
    {
        if (target is null) return;
        time = (time + GameTime.UnscaledDeltaTime) % (2 * HalfPeriod);
        var t = time < HalfPeriod ? time / HalfPeriod : 2f - time / HalfPeriod;
        target.Scale = Vector2.One * (1f + (Peak - 1f) * t);
    }
}
