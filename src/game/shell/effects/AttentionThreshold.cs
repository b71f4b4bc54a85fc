using Trundel.Game.Core.Tables;

namespace Trundel.Game.Shell.Effects;

/// <summary>The attention mark shows with at least these coins while fewer levels than the bound are completed.</summary>
public sealed record AttentionThreshold(
    [Ascending, ColumnRange(0, 10000000)] int Coins,
    [Ascending, ColumnRange(1, 10000)] int LevelsBelow);
