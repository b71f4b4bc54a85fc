using Trundel.Game.Core.Tables;

namespace Trundel.Game.Career;

/// <summary>
/// The continue offer: the shots or, in a timed level, the seconds it sells, and its price in
/// diamonds, the tries so far × the share × the level × (the level / levels a step + base steps),
/// in whole numbers where the game always counted them so.
/// </summary>
[RowCount(1)]
public sealed record ContinueOffer(
    [ColumnRange(1, 100)] int ExtraShots,
    [ColumnRange(1, 600)] int ExtraSeconds,
    [ColumnRange(0.01, 100)] float PriceShare,
    [ColumnRange(1, 1000)] int LevelsPerStep,
    [ColumnRange(0, 1000)] int BaseSteps)
{
    public int Price(int level, int tries) => (int)(tries * PriceShare * (level * (level / LevelsPerStep + BaseSteps)));
}
