using Trundel.Platform.Core;
using Trundel.Platform.Rendering;
using Trundel.Platform.Scenes;
using Trundel.Platform.Time;
using Trundel.Platform.Ui;

namespace Trundel.Game.Shell.Effects;

/// <summary>
/// A light that fades in and out at random places over its parent's rectangle, after a random
/// start; it may also rise while it twinkles. Its pace is drawn anew each time it is shown.
/// </summary>
public sealed class TwinklingLight : Component
{
    /// <summary>Canvas units per second of rising at a fade of one second.</summary>
    public const float GoingUpSpeed = 30f;
    public const float ShortestFade = 0.5f;
    public const float FadeSpread = 2f;

    private Image? image;
    private UiRect? parent;
    private float alpha;

    public bool GoingUp { get; set; }

    public float FadeDuration { get; private set; }

    public float StartTime { get; private set; }

    public bool FadingIn { get; private set; } = true;

    protected override void OnCreate()
    {
        image = GetComponent<Image>();
        parent = Owner.Parent?.GetComponent<UiRect>();
    }

    protected override void OnEnable()
    {
        var random = Engine.Current.Random;
        FadeDuration = ShortestFade + FadeSpread * (float)random.NextDouble();
        StartTime = GameTime.Now + FadeDuration * (float)random.NextDouble();
        alpha = 0f;
        Paint();
        MoveSomewhere();
    }

    protected override void OnFrame()
    {
        if (GameTime.Now <= StartTime) return;
        var step = GameTime.DeltaTime / FadeDuration;
        if (FadingIn)
        {
            alpha += step;
            if (alpha >= 1f) FadingIn = false;
        }
        else
        {
            alpha -= step;
            if (alpha <= 0f)
            {
                FadingIn = true;
                MoveSomewhere();
            }
        }
        Paint();
        // The canvas runs downwards, so rising is a smaller y.
        if (GoingUp && GetComponent<UiRect>() is { } rect)
            rect.Position = rect.Position with { Y = rect.Position.Y - GameTime.DeltaTime * GoingUpSpeed / FadeDuration };
    }

    private void Paint()
    {
        if (image is not null) image.Color = Color.White.WithAlpha(Math.Clamp(alpha, 0f, 1f));
    }

    /// <summary>A point within a rectangle of the parent's size centred on the parent's pivot.</summary>
    private void MoveSomewhere()
    {
        if (parent is null || GetComponent<UiRect>() is not { } rect) return;
        var random = Engine.Current.Random;
        var x = (float)random.NextDouble() * parent.Size.X / 2 * (random.NextDouble() > 0.5 ? -1 : 1);
        var y = (float)random.NextDouble() * parent.Size.Y / 2 * (random.NextDouble() > 0.5 ? -1 : 1);
        rect.Position = new System.Numerics.Vector2(x, y);
    }
}
