namespace Trundel.Game.Career.Map;

/// <summary>How a gift on the map shows after a build.</summary>
public enum GiftState
{
    /// <summary>Left as it was: its level is reached but not yet stored.</summary>
    Unchanged,

    /// <summary>Lying ahead of the player, small.</summary>
    Ahead,

    /// <summary>Earned and waiting to be opened, full size and moving.</summary>
    Collectable,

    /// <summary>Already opened: hidden.</summary>
    Collected,
}
