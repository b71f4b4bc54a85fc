namespace Trundel.Platform.Animation;

/// <summary>What a state plays: a clip, or a blend of motions along a parameter.</summary>
public abstract class Motion
{
    public abstract string Name { get; }
}
