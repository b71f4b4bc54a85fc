namespace Trundel.Game.WorldCup;

/// <summary>
/// The group stage of the cup record: the matchday pairings, recording a played matchday with
/// every other match simulated, the standings and the round of 16 drawn from them.
/// </summary>
public static class GroupStage
{
    public const int Matchdays = 3;
    public const int WinPoints = 3;
    public const int DrawPoints = 1;
    public const int Qualifiers = 2;
    public const string GroupLetters = "ABCDEFGH";

    /// <summary>The two matches of each matchday as slot pairs, the first team of each listed first.</summary>
    private static readonly (int First, int Second)[][] pairings =
    [
        [(0, 1), (2, 3)],
        [(0, 2), (1, 3)],
        [(0, 3), (2, 1)],
    ];

    /// <summary>The round of 16 in bracket order: entry i takes the team of this group and place.</summary>
    private static readonly (int Group, int Place)[] roundOf16Draw =
    [
        (2, 1), (3, 2), (0, 1), (1, 2), (4, 1), (5, 2), (6, 1), (7, 2),
        (1, 1), (0, 2), (3, 1), (2, 2), (5, 1), (4, 2), (7, 1), (6, 2),
    ];

    /// <summary>The slot pairs of a matchday, 1 to 3.</summary>
    public static (int First, int Second)[] Pairs(int matchday) => pairings[Math.Clamp(matchday, 1, Matchdays) - 1];

    /// <summary>The fixture number of match k (0 or 1) of a matchday in a group.</summary>
    public static int FixtureNumber(int group, int matchday, int k) => 6 * group + 2 * (matchday - 1) + k;

    /// <summary>The player's group: the first of A to G that holds their team, else H.</summary>
    public static int PlayerGroup(CupRecord record)
    {
        for (var g = 0; g < CupRecord.GroupCount - 1; g++)
            if (record.Group(g) is { } teams && Array.Exists(teams, t => t.Key == record.PlayerTeam)) return g;
        return CupRecord.GroupCount - 1;
    }

    public static string Letter(int group) => GroupLetters[group].ToString();

    /// <summary>The key of the player's opponent on a matchday; a player missing from the group counts as slot 3.</summary>
    public static int Opponent(TeamInfo[] group, int playerKey, int matchday)
    {
        var slot = Array.FindIndex(group, t => t.Key == playerKey);
        if (slot < 0) slot = CupRecord.GroupSize - 1;
        foreach (var (a, b) in Pairs(matchday))
        {
            if (a == slot) return group[b].Key;
            if (b == slot) return group[a].Key;
        }
        return group[0].Key;
    }

    /// <summary>The player's fixture number on the record's matchday.</summary>
    public static int PlayerFixture(CupRecord record)
    {
        var g = PlayerGroup(record);
        var group = record.Group(g)!;
        var slot = Math.Max(0, Array.FindIndex(group, t => t.Key == record.PlayerTeam));
        var pairs = Pairs(record.Matchday);
        var k = pairs[0].First == slot || pairs[0].Second == slot ? 0 : 1;
        return FixtureNumber(g, Math.Clamp(record.Matchday, 1, Matchdays), k);
    }

    /// <summary>Adds a match to one team's statistics from its own side.</summary>
    public static void Apply(TeamInfo team, int own, int other)
    {
        if (own > other)
        {
            team.Won += 1;
            team.Points += WinPoints;
        }
        else if (own < other) team.Lost += 1;
        else
        {
            team.Drawn += 1;
            team.Points += DrawPoints;
        }
        team.ScoreFor += own;
        team.ScoreAgainst += other;
    }

    /// <summary>Places 1 to 4 by points, then difference, then the smaller key.</summary>
    public static void Rank(TeamInfo[] group)
    {
        foreach (var team in group) team.Place = 1 + group.Count(other => other != team && IsAhead(other, team));
    }

    private static bool IsAhead(TeamInfo u, TeamInfo t) =>
        u.Points > t.Points
        || (u.Points == t.Points && u.Difference > t.Difference)
        || (u.Points == t.Points && u.Difference == t.Difference && u.Key < t.Key);

    /// <summary>
    /// Records the matchday just played (the record's matchday has already been raised): every
    /// other group is simulated, then the player's result and the other match of their group.
    /// Returns whether the player goes on after the third matchday, or null before it.
    /// </summary>
    public static bool? RecordMatchday(CupRecord record, Random random, MatchResult result)
    {
        var md = record.Matchday - 1;
        var playerGroup = PlayerGroup(record);
        foreach (var g in SimulationOrder(playerGroup)) SimulateGroup(record, g, md, random);
        var group = record.Group(playerGroup)!;
        if (Array.Find(group, t => t.Key == record.PlayerTeam) is { } player) Apply(player, result.PlayerPoints, result.RivalPoints);
        if (Array.Find(group, t => t.Key == result.Rival) is { } rival) Apply(rival, result.RivalPoints, result.PlayerPoints);
        SimulateOtherMatch(record, playerGroup, md, random, result);
        return record.Matchday > Matchdays ? IsQualified(record) : null;
    }

    /// <summary>B to H, with A standing in for the player's group.</summary>
    private static IEnumerable<int> SimulationOrder(int playerGroup) =>
        Enumerable.Range(1, CupRecord.GroupCount - 1).Select(g => g == playerGroup ? 0 : g);

    private static void SimulateGroup(CupRecord record, int g, int md, Random random)
    {
        var group = record.Group(g)!;
        var scores = new int[2, 2];
        var pairs = Pairs(md);
        for (var k = 0; k < pairs.Length; k++)
        {
            var (x, y) = (group[pairs[k].First], group[pairs[k].Second]);
            var (sx, sy) = ScoreSimulation.Match(random, x.Strength, y.Strength);
            Apply(x, sx, sy);
            Apply(y, sy, sx);
            (scores[k, 0], scores[k, 1]) = (sx, sy);
        }
        Rank(group);
        for (var k = 0; k < pairs.Length; k++) WriteResult(record, g, md, k, pairs[k], scores[k, 0], scores[k, 1]);
    }

    private static void SimulateOtherMatch(CupRecord record, int g, int md, Random random, MatchResult result)
    {
        var group = record.Group(g)!;
        var others = Enumerable.Range(0, group.Length).Where(s => group[s].Key != record.PlayerTeam && group[s].Key != result.Rival).Take(2).ToArray();
        var pairs = Pairs(md);
        var playerSlot = Array.FindIndex(group, t => t.Key == record.PlayerTeam);
        var playerK = pairs[0].First == playerSlot || pairs[0].Second == playerSlot ? 0 : 1;
        var pair = pairs[playerK];
        if (playerSlot >= 0)
        {
            var playerFirst = pair.First == playerSlot;
            WriteResult(record, g, md, playerK, pair, playerFirst ? result.PlayerPoints : result.RivalPoints,
                playerFirst ? result.RivalPoints : result.PlayerPoints);
        }
        if (others.Length < 2) return;
        var (x, y) = (group[others[0]], group[others[1]]);
        var (sx, sy) = ScoreSimulation.Match(random, x.Strength, y.Strength);
        Apply(x, sx, sy);
        Apply(y, sy, sx);
        var index = FixtureNumber(g, md, 1 - playerK);
        if (index >= 0 && index < record.GroupResults.Length) record.GroupResults[index] = sx + WorldCupNames.ScoreSeparator + sy;
    }

    /// <summary>Writes a match's text, the lower slot's score first.</summary>
    private static void WriteResult(CupRecord record, int g, int md, int k, (int First, int Second) pair, int firstScore, int secondScore)
    {
        var (low, high) = pair.First < pair.Second ? (firstScore, secondScore) : (secondScore, firstScore);
        var index = FixtureNumber(g, md, k);
        if (record.GroupResults.Length != CupRecord.GroupMatches) record.GroupResults = [.. record.GroupResults, .. Enumerable.Repeat("", CupRecord.GroupMatches - record.GroupResults.Length)];
        record.GroupResults[index] = low + WorldCupNames.ScoreSeparator + high;
    }

    /// <summary>After the third matchday: the first two of the player's group go on and the round of 16 is drawn.</summary>
    private static bool IsQualified(CupRecord record)
    {
        var group = record.Group(PlayerGroup(record))!;
        Rank(group);
        var player = Array.Find(group, t => t.Key == record.PlayerTeam);
        if (player is { Place: <= Qualifiers })
        {
            DrawRoundOf16(record);
            return true;
        }
        record.Running = false;
        return false;
    }

    /// <summary>Ranks all eight groups and fills the round of 16 from the fixed table.</summary>
    public static void DrawRoundOf16(CupRecord record)
    {
        var teams = new int[roundOf16Draw.Length];
        for (var g = 0; g < CupRecord.GroupCount; g++) Rank(record.Group(g)!);
        for (var i = 0; i < teams.Length; i++)
        {
            var (g, place) = roundOf16Draw[i];
            teams[i] = Array.Find(record.Group(g)!, t => t.Place == place)!.Key;
        }
        record.RoundOf16Teams = teams;
        Trundel.Platform.Core.Log.Info("TABLA FINAL HECHA");
    }
}
