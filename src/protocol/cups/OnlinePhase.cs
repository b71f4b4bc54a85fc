namespace Trundel.Protocol;

/// <summary>What one phase of an online match puts on the pitch: a target board (moving or not), scoring rings, a wall, the keeper, scoring posts.</summary>
public sealed record OnlinePhase(bool Target, bool MovingTarget, bool Rings, bool Wall, bool Keeper, bool Posts)
{
    /// <summary>A target board stands in the goal, still or moving.</summary>
    public bool HasBoard => Target || MovingTarget;
}
