using Trundel.Game.Core.Tables;

namespace Trundel.Game.Career.Challenges;

/// <summary>A challenge level of the list, counted from 0, with its goalkeeper's level.</summary>
[RowCount(ChallengeTables.Count)]
public sealed record ChallengeRow([Numbered(0), RowKey] int Challenge, [ColumnRange(0, 12)] int Keeper);
