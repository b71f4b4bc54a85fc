namespace Trundel.Game.Economy;

/// <summary>The bonus wheel's quarters: the small prize, the big one opposite it and the empty two between; none before a spin.</summary>
public enum WheelQuarter
{
    None = 0,
    SmallPrize = 1,
    EmptyLeft = 2,
    BigPrize = 3,
    EmptyRight = 4,
}
