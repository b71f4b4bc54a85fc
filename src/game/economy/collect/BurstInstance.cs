namespace Trundel.Game.Economy.Collect;

/// <summary>Which of a scene's shared collect bursts an object registers as.</summary>
public enum BurstInstance
{
    NoGeneric = 0,
    Coins = 1,
    Diamonds = 2,
    Hearts = 3,
    Fireballs = 4,
}
