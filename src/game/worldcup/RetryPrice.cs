using Trundel.Game.Core.Tables;

namespace Trundel.Game.WorldCup;

/// <summary>The diamonds a lost or drawn match of a round costs to play again, and the round's name in its analytics event; a round without a row offers no retry.</summary>
public sealed record RetryPrice([RowKey] CupRound Round, [ColumnRange(1, 100000)] int Price, string Stage);
