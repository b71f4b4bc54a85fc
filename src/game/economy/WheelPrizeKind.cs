namespace Trundel.Game.Economy;

/// <summary>What a segment of the Home wheel pays.</summary>
public enum WheelPrizeKind
{
    Coins,
    Lives,
    Diamonds,
}
