using Trundel.Content.Catalogue;
using Trundel.Game.Core.Tables;

namespace Trundel.Content.Scenes.Online;

/// <summary>The reward headgear of the season's first three clubs, one row per season in turn (season modulo the rows).</summary>
public sealed record SeasonHeadgearRow(
    [Numbered(0)] int Season,
    [RefersTo(typeof(HeadgearRow))] string First,
    [RefersTo(typeof(HeadgearRow))] string Second,
    [RefersTo(typeof(HeadgearRow))] string Third);

/// <summary>
/// The season prizes of reward headgear. Beyond the schema and the references: each is a reward
/// headgear of the catalogue, locked in the locker room until a season gives it.
/// </summary>
public static class SeasonHeadgear
{
    public static readonly Table<SeasonHeadgearRow> Table = new("online/season-headgear.csv");

    /// <summary>The headgear a season gives the club in 1-based place <paramref name="position"/> (1 to 3), or null for another place.</summary>
    public static string? NameOf(int season, int position, IReadOnlyList<SeasonHeadgearRow>? rows = null)
    {
        rows ??= Table.Rows;
        if (rows.Count == 0 || position is < 1 or > 3) return null;
        var row = rows[((season % rows.Count) + rows.Count) % rows.Count];
        return position switch { 1 => row.First, 2 => row.Second, _ => row.Third };
    }

    public static void Check(IReadOnlyList<(DataTable Table, TableRead Read)> reads, List<TableFault> faults)
    {
        var prizes = reads.FirstOrDefault(r => r.Table == Table).Read;
        var headgear = reads.FirstOrDefault(r => r.Table == CatalogueTables.HeadgearTable).Read?.Rows.Cast<HeadgearRow>().ToList() ?? [];
        if (prizes is null) return;
        for (var i = 0; i < prizes.Rows.Count; i++)
        {
            if (prizes.Rows[i] is not SeasonHeadgearRow row) continue;
            foreach (var (column, name) in new[] { (nameof(row.First), row.First), (nameof(row.Second), row.Second), (nameof(row.Third), row.Third) })
                if (headgear.FirstOrDefault(h => h.Name == name) is { Reward: false })
                    faults.Add(new TableFault(Table.File, i < prizes.RowNumbers.Count ? prizes.RowNumbers[i] : 0, column, $"{name} is no reward headgear"));
        }
    }
}
