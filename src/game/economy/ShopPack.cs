using Trundel.Game.Core.Tables;

namespace Trundel.Game.Economy;

/// <summary>
/// One offer of the shop: its button's name, what it gives, its price in diamonds, the amount (a
/// lives refill fills up to the maximum and names none) and the product name of its purchase
/// report, when it sends one.
/// </summary>
public sealed record ShopPack(
    [RowKey] string Name,
    ShopOfferKind Kind,
    [ColumnRange(1, 100000)] int Price,
    [ColumnRange(0, 10000000)] int Amount,
    string? Product);
