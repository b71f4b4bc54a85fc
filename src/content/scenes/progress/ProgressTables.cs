using Trundel.Content.Catalogue;
using Trundel.Game.Core.Look;
using Trundel.Game.Core.Tables;
using Trundel.Game.Economy.Progress;

namespace Trundel.Content.Scenes.Progress;

/// <summary>
/// The season rank prize tables, one table a season in turn. Beyond the schema: each table's ranks
/// rise, a prize pays something, and an item prize is a seasonal item of the catalogue (never a skin).
/// </summary>
public static class ProgressTables
{
    public static readonly Table<RankPrize> RankPrizes = new("economy/rank-prizes.csv", Rules);

    private static IEnumerable<RuleFault> Rules(IReadOnlyList<RankPrize> rows)
    {
        for (var i = 0; i < rows.Count; i++)
        {
            var row = rows[i];
            if (rows.Take(i).Any(r => r.Table == row.Table && r.Rank >= row.Rank))
                yield return new(i, nameof(RankPrize.Rank), $"table {row.Table}'s ranks must rise: {row.Rank} comes after a rank as high");
            if (!row.HasItem && row.Lives == 0 && row.Diamonds == 0) yield return new(i, nameof(RankPrize.Lives), "a prize must pay an item, lives or diamonds");
            if (row.ItemPart is not { } part) continue;
            if (part == CustomizationPart.Skin) yield return new(i, nameof(RankPrize.ItemPart), "a skin cannot be a season prize");
        }
    }

    /// <summary>Faults the prizes and the catalogue show together: an item prize must be a seasonal item of the catalogue.</summary>
    public static void Check(IReadOnlyList<(DataTable Table, TableRead Read)> reads, List<TableFault> faults)
    {
        var prizes = reads.FirstOrDefault(r => r.Table == RankPrizes).Read;
        var items = reads.FirstOrDefault(r => r.Table == CatalogueTables.ItemTable).Read?.Rows.Cast<ItemRow>().ToList() ?? [];
        if (prizes is null) return;
        for (var i = 0; i < prizes.Rows.Count; i++)
            if (prizes.Rows[i] is RankPrize { ItemPart: { } part } row && part != CustomizationPart.Skin
                && !items.Any(item => item.Part == part && item.Id == row.ItemId && item.Seasonal))
                faults.Add(new TableFault(RankPrizes.File, i < prizes.RowNumbers.Count ? prizes.RowNumbers[i] : 0, nameof(RankPrize.ItemId),
                    $"{part} {row.ItemId} is no seasonal item of the catalogue"));
    }
}
