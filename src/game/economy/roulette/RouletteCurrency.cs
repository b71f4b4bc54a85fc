namespace Trundel.Game.Economy.Roulette;

/// <summary>What a segment of the roulette level pays.</summary>
public enum RouletteCurrency
{
    Hearts = 0,
    Coins = 1,
    Diamonds = 2,
    Fireballs = 3,
}
