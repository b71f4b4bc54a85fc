namespace Trundel.Game.WorldCup;

/// <summary>A reward bundle: coins, hearts (lives), fireballs and diamonds.</summary>
public sealed record CurrencyRewards(int Coins = 0, int Hearts = 0, int Fireballs = 0, int Diamonds = 0);
