using System.Numerics;

namespace Trundel.Game.Economy.Collect;

/// <summary>
/// How a kind of flying icon moves. Every kind bursts to a nearby point and then homes on its
/// target; they differ in their speeds, the reach of the burst and how they grow and shrink.
/// A rate is <c>PerSpeed × speed + Plus + PerBurstSpeed × burst speed</c>, per second. The
/// kinds the screens send are the content's.
/// </summary>
public sealed record FlightStyle
{
    /// <summary>The start speed is multiplied by a float drawn in this range.</summary>
    public (float Min, float Max) SpeedFactor { get; init; } = (1f, 1f);

    /// <summary>A whole number drawn in this range, both ends included, is added to the start speed.</summary>
    public (int Min, int Max) SpeedBonus { get; init; }

    /// <summary>Whether the icon bursts to a nearby point before it homes.</summary>
    public bool Bursts { get; init; } = true;

    /// <summary>The burst point's offsets are whole numbers.</summary>
    public bool WholeOffsets { get; init; }

    /// <summary>The burst point's offset across, lowest and highest, in shares of the icon's range plus a constant.</summary>
    public (Span Low, Span High) Offset { get; init; }

    /// <summary>The burst point's offset up, lowest and highest.</summary>
    public (Span Low, Span High) OffsetY { get; init; }

    public Rate BurstMove { get; init; }

    public Rate BurstScale { get; init; }

    /// <summary>The scale the burst grows toward: absolute, or a share of the target's.</summary>
    public float BurstScaleGoal { get; init; }

    public bool BurstScaleIsAbsolute { get; init; }

    public Rate HomingMove { get; init; }

    /// <summary>How fast the scale moves toward its goal while homing (unused when blended).</summary>
    public Rate HomingScale { get; init; }

    /// <summary>The scale the icon shrinks toward while homing, as a share of the target's.</summary>
    public float HomingScaleGoal { get; init; }

    /// <summary>The scale blends toward its goal by a fixed share each frame instead of moving at a rate.</summary>
    public bool HomingScaleBlend { get; init; }

    /// <summary>The icon turns back upright while homing.</summary>
    public bool Straightens { get; init; }

    /// <summary>The icon's scale grows by this factor each frame after arrival, while it fades.</summary>
    public float Growth { get; init; } = 1f;

    /// <summary>A rate in world units (or scale) per second.</summary>
    public readonly record struct Rate(float PerSpeed, float Plus, float PerBurstSpeed = 0f)
    {
        public float At(float speed, float burstSpeed) => PerSpeed * speed + Plus + PerBurstSpeed * burstSpeed;
    }

    /// <summary>One end of a burst offset: a share of the icon's range plus a constant.</summary>
    public readonly record struct Span(float OfRange, float Plus)
    {
        public float At(float range) => OfRange * range + Plus;
    }

    internal Vector2 DrawOffset(Random random, float range) => new(Draw(random, Offset, range), Draw(random, OffsetY, range));

    private float Draw(Random random, (Span Low, Span High) span, float range)
    {
        var (low, high) = (span.Low.At(range), span.High.At(range));
        if (WholeOffsets) return random.Next((int)MathF.Round(low), (int)MathF.Round(high) + 1);
        return low + (float)random.NextDouble() * (high - low);
    }
}
