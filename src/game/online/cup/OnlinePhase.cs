using Trundel.Game.Core.Tables;

namespace Trundel.Game.Online.Cup;

/// <summary>
/// One phase of an online cup: what stands on the pitch while it lasts. A scoring shot moves the
/// match to the cup's next phase, and after the last one back to its first.
/// </summary>
public sealed record OnlinePhase(
    [ColumnRange(1, 4)] int Cup,
    [ColumnRange(1, 20)] int Phase,
    bool Target,
    bool MovingTarget,
    bool Rings,
    bool Wall,
    bool Keeper,
    bool Posts);
