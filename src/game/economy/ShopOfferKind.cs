namespace Trundel.Game.Economy;

/// <summary>What an offer of the shop gives for its diamonds.</summary>
public enum ShopOfferKind
{
    Lives,
    Coins,
    Fireballs,
}
