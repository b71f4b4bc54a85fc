namespace Trundel.Game.WorldCup;

/// <summary>What the cup screen has to tell as it opens after recording a match.</summary>
public enum CupNews
{
    None,
    NewCup,
    Qualified,
    Eliminated,
    Champion,
}
