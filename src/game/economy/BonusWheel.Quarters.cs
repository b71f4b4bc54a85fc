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

    /// <summary>How far inside its quarter a stopped disc comes to rest, so that the pointer never stands on a dividing line.</summary>
    public const float SettleDegrees = 4f;

    /// <summary>How long the disc takes to come to rest inside its quarter.</summary>
    public const float SettleSeconds = 0.25f;

    /// <summary>
    /// Where a disc that stopped at the angle comes to rest: the same angle, or, within
    /// <see cref="SettleDegrees"/> of a dividing line, that far inside the quarter it stopped in.
    /// The quarter never changes.
    /// </summary>
    public static float Settled(float angle)
    {
        var quarter = QuarterAt(angle);
        var line = QuarterEdge + 2 * QuarterEdge * MathF.Round((angle - QuarterEdge) / (2 * QuarterEdge));
        if (MathF.Abs(angle - line) >= SettleDegrees) return angle;
        foreach (var side in new[] { line + SettleDegrees, line - SettleDegrees })
        {
            var rest = ((side % FullTurn) + FullTurn) % FullTurn;
            if (QuarterAt(rest) == quarter) return rest;
        }
        return angle;
    }

    /// <summary>The small and the big prize in diamonds for a level: the last row that starts at or below it.</summary>
    public static (int Small, int Big) PrizesFor(int level)
    {
        var rows = EconomyTables.BonusWheelPrizes.Rows;
        var row = rows.LastOrDefault(r => r.FromLevel <= level) ?? rows[0];
        return (row.SmallPrize, row.BigPrize);
    }
}
