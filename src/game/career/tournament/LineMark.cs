namespace Trundel.Game.Career.Tournament;

/// <summary>How a line of the tournament's bracket is drawn.</summary>
public enum LineMark
{
    /// <summary>A team still in, or a round not decided yet.</summary>
    In,

    /// <summary>The player's line.</summary>
    Player,

    /// <summary>A team that went out.</summary>
    Out,
}
