using Trundel.Game.WorldCup;

namespace Trundel.Tests.Game.WorldCup;

/// <summary>Cup records made by hand: groups of keys 4g to 4g + 3 with given strengths.</summary>
internal static class CupTestRecords
{
    public static CupRecord Drawn(int playerTeam, int strength = 1)
    {
        var record = new CupRecord { PlayerTeam = playerTeam, InGroups = true, Matchday = 1, Running = true };
        for (var g = 0; g < CupRecord.GroupCount; g++)
            record.SetGroup(g, [.. Enumerable.Range(4 * g, 4).Select(k => new TeamInfo { Key = k, Name = $"Team{k}", Strength = strength })]);
        return record;
    }
}
