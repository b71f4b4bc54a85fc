using Trundel.Game.Core.Tables;

namespace Trundel.Game.Career.Tournament;

/// <summary>The stage tournament's percent chance that a computer kick scores, and the cup's coins.</summary>
[RowCount(1)]
public sealed record TournamentPrizeRow([ColumnRange(0, 100)] int Chance, [ColumnRange(0, 100000)] int Reward);
