namespace Trundel.Content.Catalogue;

/// <summary>What an item's price is paid in.</summary>
public enum Currency { Coins, Diamonds }
