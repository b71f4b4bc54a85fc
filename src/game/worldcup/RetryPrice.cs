using Trundel.Game.Core.Tables;

namespace Trundel.Game.WorldCup;

/// <summary>The diamonds a lost or drawn match of a round costs to play again, and the round's name in its analytics event.</summary>
[RequiredRows(nameof(CupRound.Groups), nameof(CupRound.RoundOf16), nameof(CupRound.QuarterFinals), nameof(CupRound.SemiFinals), nameof(CupRound.Final))]
public sealed record RetryPrice([RowKey] CupRound Round, [ColumnRange(1, 100000)] int Price, string Stage);
