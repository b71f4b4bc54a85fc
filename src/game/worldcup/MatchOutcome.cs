namespace Trundel.Game.WorldCup;

/// <summary>How a cup match stands: still playing, or over with its panel shown.</summary>
public enum MatchOutcome
{
    Playing,
    Won,
    Lost,

    /// <summary>A level group-stage match: the retry panel under the draw title.</summary>
    Drawn,
}
