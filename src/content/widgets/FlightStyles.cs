using Trundel.Game.Economy.Collect;
using Rate = Trundel.Game.Economy.Collect.FlightStyle.Rate;
using Span = Trundel.Game.Economy.Collect.FlightStyle.Span;

namespace Trundel.Content.Widgets;

/// <summary>How each kind of flying icon of the screens moves.</summary>
public static class FlightStyles
{
    /// <summary>The icon the result screen and the missions send: speed varied by a factor, a burst to a point within its range.</summary>
    public static readonly FlightStyle Target = new()
    {
        SpeedFactor = (0.7f, 1.3f),
        Offset = (new Span(-1f, 0f), new Span(1f, 0f)),
        OffsetY = (new Span(-1f, 0f), new Span(1f, 0f)),
        BurstMove = new Rate(0f, 0f, 1f),
        BurstScale = new Rate(0f, 0f, 1f),
        BurstScaleGoal = 1.5f,
        BurstScaleIsAbsolute = true,
        HomingMove = new Rate(1f, 0f),
        HomingScaleGoal = 0.2f,
        HomingScaleBlend = true,
        Straightens = true,
        Growth = 1.05f,
    };

    /// <summary>A coin placed in a scene: no burst, straight to its target.</summary>
    public static readonly FlightStyle Coin = new()
    {
        SpeedBonus = (4, 8),
        Bursts = false,
        HomingMove = new Rate(1f, 0f),
        HomingScale = new Rate(1f, 0f),
        HomingScaleGoal = 0.6f,
        Growth = 1.1f,
    };

    /// <summary>A coin of a menu: a burst by whole units within its range, then a quick homing.</summary>
    public static readonly FlightStyle MenuCoin = new()
    {
        SpeedBonus = (1, 8),
        WholeOffsets = true,
        Offset = (new Span(-1f, 0f), new Span(1f, -1f)),
        OffsetY = (new Span(-1f, 0f), new Span(1f, -1f)),
        BurstMove = new Rate(0.001f, 0f),
        BurstScale = new Rate(0.001f, 0f),
        BurstScaleGoal = 0.2f,
        HomingMove = new Rate(1f, 30f),
        HomingScale = new Rate(1f, -26f),
        HomingScaleGoal = 0.2f,
        Growth = 1.07f,
    };

    /// <summary>A diamond of the bonus wheel: a short burst by whole units, then homing; it sounds on arrival.</summary>
    public static readonly FlightStyle Diamond = new()
    {
        SpeedBonus = (1, 2),
        WholeOffsets = true,
        Offset = (new Span(0f, -2f), new Span(0f, 1f)),
        OffsetY = (new Span(0f, -5f), new Span(0f, 4f)),
        BurstMove = new Rate(1f, -30f),
        BurstScale = new Rate(1f, -14f),
        BurstScaleGoal = 0.8f,
        HomingMove = new Rate(1f, 30f),
        HomingScale = new Rate(1f, -26f),
        HomingScaleGoal = 0.5f,
        Growth = 1.07f,
    };
}
