namespace Trundel.Game.Career;

/// <summary>What flies on the result screen: a coin from a chest (by the chest's number) into the coins won, or a heart of a loss into the wallet.</summary>
public enum ResultFlight
{
    ChestCoin = 0,
    Heart = 1,
}
