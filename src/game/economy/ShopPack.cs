using Trundel.Game.Core.Tables;

namespace Trundel.Game.Economy;

/// <summary>
/// One offer of the shop: its button's name, what it gives, its price in diamonds, the amount (a
/// lives refill fills up to the maximum and names none) and the product name of its purchase
/// report, when it sends one. The featured offers are asked for by name.
/// </summary>
[RequiredRows(RefillLives, BiggestCoins, BiggestFireballs)]
public sealed record ShopPack(
    [RowKey] string Name,
    [EveryValue] ShopOfferKind Kind,
    [ColumnRange(1, 100000)] int Price,
    [ColumnRange(0, 10000000)] int Amount,
    string? Product)
{
    /// <summary>The lives refill, featured on the carousel.</summary>
    public const string RefillLives = "RefillLives";

    /// <summary>The largest coin pack, featured on the carousel.</summary>
    public const string BiggestCoins = "Pack4";

    /// <summary>The largest fireball pack, featured on the carousel.</summary>
    public const string BiggestFireballs = "Pack6";
}
