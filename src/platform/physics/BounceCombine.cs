namespace Trundel.Platform.Physics;

/// <summary>Which bounce of two touching surfaces counts (see <see cref="PhysicsMaterial"/>).</summary>
public enum BounceCombine
{
    /// <summary>The larger of the two: the usual rule.</summary>
    Larger,

    /// <summary>The smaller of the two: a soft surface that absorbs whatever hits it.</summary>
    Smaller,
}
