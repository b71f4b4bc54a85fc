/*
 * Groups the rows of the phase table by cup on the first call of Of and keeps the result. Loading
 * also reads OnlineCupTable, so a fault in either table stops it, and the failure is kept and
 * thrown again on later calls.
 */
namespace Trundel.Protocol;

/// <summary>The phases of each cup's matches, in the order a player goes through them ("online/phases.csv").</summary>
public static class OnlinePhases
{
    public const string File = "online/phases.csv";

    private static readonly Lazy<IReadOnlyDictionary<int, IReadOnlyList<OnlinePhase>>> byCup = new(Load);

    /// <summary>The phases of a cup; a cup outside the table has none.</summary>
    public static IReadOnlyList<OnlinePhase> Of(int cup) => byCup.Value.TryGetValue(cup, out var phases) ? phases : [];

    private static IReadOnlyDictionary<int, IReadOnlyList<OnlinePhase>> Load()
    {
        var cells = ProtocolData.Rows(File, "Cup", "Target", "MovingTarget", "Rings", "Wall", "Keeper", "Posts");
        var lists = new Dictionary<int, List<OnlinePhase>>();
        for (var i = 0; i < cells.Count; i++)
        {
            var c = cells[i];
            var line = i + 2;
            var cup = ProtocolData.Whole(File, line, c[0]);
            if (!OnlineCupTable.IsCup(cup)) throw ProtocolData.Fault(File, line, $"there is no cup {cup}");
            var phase = new OnlinePhase(ProtocolData.YesNo(File, line, c[1]), ProtocolData.YesNo(File, line, c[2]), ProtocolData.YesNo(File, line, c[3]),
                ProtocolData.YesNo(File, line, c[4]), ProtocolData.YesNo(File, line, c[5]), ProtocolData.YesNo(File, line, c[6]));
            // The first row of a cup starts its list; later ones append, so file order is playing
            // order even when cups are interleaved.
            if (!lists.TryGetValue(cup, out var list)) lists[cup] = list = [];
            list.Add(phase);
        }
        for (var cup = RoomLimits.LowestCup; cup < OnlineCupTable.Rows.Count; cup++)
            if (!lists.ContainsKey(cup)) throw ProtocolData.Fault(File, 0, $"cup {cup} has no phases");
        return lists.ToDictionary(p => p.Key, p => (IReadOnlyList<OnlinePhase>)p.Value);
    }
}
