using Trundel.Game.Core.Tables;

namespace Trundel.Game.Economy.Gifts;

/// <summary>One step of the rewarded-video ladder, in the order the steps are taken: what its video pays.</summary>
public sealed record VideoLadderStep(
    [Numbered(0)] int Step,
    [ColumnRange(0, 100000)] int Coins,
    [ColumnRange(0, 1000)] int Diamonds,
    [ColumnRange(0, 100)] int Lives);
