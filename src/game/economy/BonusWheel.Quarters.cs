namespace Trundel.Game.Economy;

/// <summary>The wheel's quarters by the disc's angle, and its prizes by the level.</summary>
public sealed partial class BonusWheel
{
    public const float FullTurn = 360f;

    private const float QuarterEdge = 45f;

    /// <summary>
    /// The quarter under the pointer at a disc angle (0 to 360): the small prize from 315 to 45
    /// and the big one from 135 to 225, both edges included; the empty quarters in between.
    /// </summary>
    public static WheelQuarter QuarterAt(float angle) => angle switch
    {
        >= FullTurn - QuarterEdge or <= QuarterEdge => WheelQuarter.SmallPrize,
        < 3 * QuarterEdge => WheelQuarter.EmptyRight,
        <= 5 * QuarterEdge => WheelQuarter.BigPrize,
        _ => WheelQuarter.EmptyLeft,
    };

    /// <summary>The small and the big prize in diamonds for a level: the last row that starts at or below it.</summary>
    public static (int Small, int Big) PrizesFor(int level)
    {
        var rows = EconomyTables.BonusWheelPrizes.Rows;
        var row = rows.LastOrDefault(r => r.FromLevel <= level) ?? rows[0];
        return (row.SmallPrize, row.BigPrize);
    }
}
