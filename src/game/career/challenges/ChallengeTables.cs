using Trundel.Game.Core.Tables;
using Trundel.Game.Gameplay;

namespace Trundel.Game.Career.Challenges;

/// <summary>
/// The challenge levels' tables: the challenges, their set shots and their objectives. Beyond each
/// table's schema, <see cref="Check"/> holds what only the three together say: every challenge has
/// its shots numbered from 0 and at least one objective, and a wall stands between ball and goal.
/// </summary>
public static class ChallengeTables
{
    /// <summary>The challenges of the list.</summary>
    public const int Count = 12;

    public static readonly Table<ChallengeRow> Challenges = new("career/challenges.csv");
    public static readonly Table<ChallengePhaseRow> Phases = new("career/challenge-phases.csv");
    public static readonly Table<ChallengeObjectiveRow> Objectives = new("career/challenge-objectives.csv");

    public static IReadOnlyList<DataTable> All { get; } = [Challenges, Phases, Objectives];

    /// <summary>The definition of a challenge, counted from 0, as the loaded tables give it.</summary>
    public static ChallengeDefinition Definition(int challenge) =>
        Definition(Challenges.Rows[challenge], Phases.Rows, Objectives.Rows);

    private static ChallengeDefinition Definition(ChallengeRow row, IEnumerable<ChallengePhaseRow> phases, IEnumerable<ChallengeObjectiveRow> objectives) => new(
        row.Challenge,
        row.Keeper,
        [.. phases.Where(p => p.Challenge == row.Challenge).Select(p => new ChallengePhaseDefinition(
            p.Ball, p.WallAt ?? default, p.WallTurn ?? default, p.Keeper, p.WallAt is not null))],
        [.. objectives.Where(o => o.Challenge == row.Challenge).Select(o => new ChallengeObjectiveDefinition(o.Area, o.Goals, o.Requirements ?? []))]);

    /// <summary>Faults that only the challenge tables together show, from the rows as read.</summary>
    public static void Check(IReadOnlyList<(DataTable Table, TableRead Read)> reads, List<TableFault> faults)
    {
        var challenges = RowsOf(reads, Challenges);
        var (phases, phaseLines) = (RowsOf(reads, Phases), LinesOf(reads, Phases));
        var objectives = RowsOf(reads, Objectives);
        foreach (var challenge in challenges)
        {
            var own = phases.Select((p, i) => (Row: p, Line: phaseLines[i])).Where(p => p.Row.Challenge == challenge.Challenge).ToList();
            if (own.Count == 0)
                faults.Add(new TableFault(Phases.File, 0, "Challenge", $"challenge {challenge.Challenge} has no shot"));
            for (var n = 0; n < own.Count; n++)
                if (own[n].Row.Phase != n)
                    faults.Add(new TableFault(Phases.File, own[n].Line, "Phase", $"challenge {challenge.Challenge}'s shots must be numbered 0 to {own.Count - 1} in order"));
            // A challenge without objectives would be won before its first shot.
            if (!objectives.Any(o => o.Challenge == challenge.Challenge))
                faults.Add(new TableFault(Objectives.File, 0, "Challenge", $"challenge {challenge.Challenge} has no objective"));
        }
        for (var i = 0; i < phases.Count; i++)
            if (PhaseProblem(phases[i]) is { } problem)
                faults.Add(new TableFault(Phases.File, phaseLines[i], problem.Column, problem.Text));
    }

    private static (string Column, string Text)? PhaseProblem(ChallengePhaseRow phase)
    {
        if (!Shoot.IsValidSpot(phase.Ball.X, phase.Ball.Z)) return ("Ball", $"({phase.Ball.X}, {phase.Ball.Z}) is no spot the ball may stand on");
        if (phase.WallAt.HasValue != phase.WallTurn.HasValue) return ("WallTurn", "a wall needs both its place and its turn");
        if (phase.WallAt is { } wall && !(wall.Z > phase.Ball.Z && wall.Z < 0f)) return ("WallAt", "the wall must stand between the ball and the goal");
        return null;
    }

    private static List<T> RowsOf<T>(IReadOnlyList<(DataTable Table, TableRead Read)> reads, Table<T> table) where T : class =>
        [.. reads.FirstOrDefault(r => r.Table == table).Read?.Rows.Cast<T>() ?? []];

    private static IReadOnlyList<int> LinesOf(IReadOnlyList<(DataTable Table, TableRead Read)> reads, DataTable table) =>
        reads.FirstOrDefault(r => r.Table == table).Read?.RowNumbers ?? [];
}
