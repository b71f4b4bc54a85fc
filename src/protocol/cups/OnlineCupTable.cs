namespace Trundel.Protocol;

/// <summary>
/// The online cups, read from the table both sides share ("online/cups.csv"): row 0 is empty so
/// that a cup number indexes the table directly.
/// </summary>
public static class OnlineCupTable
{
    public const string File = "online/cups.csv";

    private static readonly Lazy<IReadOnlyList<OnlineCup>> rows = new(Load);

    public static IReadOnlyList<OnlineCup> Rows => rows.Value;

    /// <summary>Whether the number names a cup a room can play (row 0 is no cup).</summary>
    public static bool IsCup(int cup) => cup >= RoomLimits.LowestCup && cup < Rows.Count;

    /// <summary>The cup of that number; throws for one outside the table.</summary>
    public static OnlineCup Of(int cup) =>
        IsCup(cup) ? Rows[cup] : throw new ArgumentOutOfRangeException(nameof(cup), cup, $"no cup {cup}: cups go from {RoomLimits.LowestCup} to {Rows.Count - 1}");

    private static IReadOnlyList<OnlineCup> Load()
    {
        var cells = ProtocolData.Rows(File, "Cup", "PointsReward", "CoinsReward", "CoinsCost", "ExpPlayerReward", "IsHardCurrency", "PercentageDefeat", "LevelToUnlock");
        var table = new List<OnlineCup>();
        for (var i = 0; i < cells.Count; i++)
        {
            var c = cells[i];
            var line = i + 2;
            var row = new OnlineCup(ProtocolData.Whole(File, line, c[0]), ProtocolData.Whole(File, line, c[1]), ProtocolData.Whole(File, line, c[2]),
                ProtocolData.Whole(File, line, c[3]), ProtocolData.Whole(File, line, c[4]), ProtocolData.YesNo(File, line, c[5]),
                ProtocolData.Number(File, line, c[6]), ProtocolData.Whole(File, line, c[7]));
            if (row.Cup != i) throw ProtocolData.Fault(File, line, $"cup {row.Cup} stands where cup {i} belongs");
            table.Add(row);
        }
        return table;
    }
}
