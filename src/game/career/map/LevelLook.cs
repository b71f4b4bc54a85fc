namespace Trundel.Game.Career.Map;

/// <summary>How a level's button on the map looks after a build.</summary>
public enum LevelLook
{
    /// <summary>Left as it was: the levels after one that ended the walk.</summary>
    Unchanged,
    Locked,

    /// <summary>The next level to play, or a reached level without a star: highlighted and playable.</summary>
    Next,
    OneStar,
    TwoStars,

    /// <summary>Three stars: the gold look, with the cup on every twelfth level.</summary>
    Gold,
}
