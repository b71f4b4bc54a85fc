namespace Trundel.Game.WorldCup;

/// <summary>The stage a cup is in, from the first round flag of the record that is set.</summary>
public enum CupRound
{
    None,
    Groups,
    RoundOf16,
    QuarterFinals,
    SemiFinals,
    Final,
}
