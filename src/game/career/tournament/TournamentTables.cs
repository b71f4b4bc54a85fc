using Trundel.Game.Core.Tables;

namespace Trundel.Game.Career.Tournament;

/// <summary>The stage tournament's tables: its eight teams, and its duel chance and reward.</summary>
public static class TournamentTables
{
    public static readonly Table<TournamentTeamRow> Teams = new("career/tournament-teams.csv");
    public static readonly Table<TournamentPrizeRow> Prize = new("career/tournament.csv");

    public static IReadOnlyList<DataTable> All { get; } = [Teams, Prize];
}
