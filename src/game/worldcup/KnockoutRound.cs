namespace Trundel.Game.WorldCup;

/// <summary>
/// Resolves a knock-out round at once: the player's pair by the player's result, every other pair
/// by a simulated score that helps a strength-3 favourite, a level score by a coin toss.
/// </summary>
public static class KnockoutRound
{
    public const int FavouriteStrength = 3;
    public const int FavouriteRedraws = 3;

    /// <summary>The round after the given one.</summary>
    public static CupRound Next(CupRound round) => round switch
    {
        CupRound.RoundOf16 => CupRound.QuarterFinals,
        CupRound.QuarterFinals => CupRound.SemiFinals,
        CupRound.SemiFinals => CupRound.Final,
        _ => CupRound.None,
    };

    /// <summary>The last index of the round's array holding the player's team, or 0 when none does.</summary>
    public static int PlayerIndex(int[] teams, int playerKey) => Math.Max(0, Array.LastIndexOf(teams, playerKey));

    public static int Partner(int index) => index % 2 == 0 ? index + 1 : index - 1;

    /// <summary>The key of the player's opponent in a round (0 when the round has no such entry).</summary>
    public static int Opponent(int[] teams, int playerKey)
    {
        var partner = Partner(PlayerIndex(teams, playerKey));
        return partner >= 0 && partner < teams.Length ? teams[partner] : 0;
    }

    /// <summary>
    /// Resolves the current round (round of 16, quarter- or semi-finals) into the next and moves the
    /// record's flag on; returns true when the player is out. The player's cup ends on a defeat,
    /// but the rest of the bracket is filled all the same.
    /// </summary>
    public static bool Resolve(CupRecord record, Random random, MatchResult result, Func<int, int> strengthOf)
    {
        var round = record.Round;
        var teams = record.Bracket(round);
        var playerOut = result.Lost;
        if (playerOut) record.Running = false;
        var p = PlayerIndex(teams, record.PlayerTeam);
        var partner = Partner(p);
        var losers = new HashSet<int>();
        for (var i = 0; i + 1 < teams.Length; i += 2)
        {
            if (i == p || i == partner) losers.Add(playerOut ? p : partner);
            else losers.Add(SimulatedLoser(random, i, strengthOf(teams[i]), strengthOf(teams[i + 1])));
        }
        var next = teams.Where((_, i) => !losers.Contains(i)).ToArray();
        var following = Next(round);
        switch (following)
        {
            case CupRound.QuarterFinals: record.QuarterFinalTeams = next; break;
            case CupRound.SemiFinals: record.SemiFinalTeams = next; break;
            case CupRound.Final: record.FinalTeams = next; break;
        }
        record.SetRound(following);
        return playerOut;
    }

    /// <summary>The losing index of the pair (i, i + 1).</summary>
    public static int SimulatedLoser(Random random, int i, int strengthX, int strengthY)
    {
        var (x, y) = ScoreSimulation.Match(random, strengthX, strengthY);
        if (strengthX == FavouriteStrength)
            for (var n = 0; n < FavouriteRedraws && x <= y; n++) (x, y) = ScoreSimulation.Match(random, strengthX, strengthY);
        else if (strengthY == FavouriteStrength)
            for (var n = 0; n < FavouriteRedraws && x >= y; n++) (x, y) = ScoreSimulation.Match(random, strengthX, strengthY);
        if (x > y) return i + 1;
        if (x < y) return i;
        var toss = Math.Round(random.NextSingle(), MidpointRounding.ToEven);
        return toss >= 1 ? i + 1 : i;
    }
}
