namespace Trundel.Game.Economy;

/// <summary>The shop's sections, top to bottom, each the list's place it opens at.</summary>
public enum ShopSection
{
    Lives,
    Coins,
    Diamonds,
    Fireballs,
}
