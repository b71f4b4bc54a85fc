namespace Trundel.Game.WorldCup;

/// <summary>How a team's flag is laid out, in the colours of its row of the team table.</summary>
public enum FlagLayout
{
    /// <summary>Horizontal bands, top to bottom.</summary>
    Bands,

    /// <summary>Vertical bands, hoist to fly.</summary>
    Stripes,

    /// <summary>A cross shifted to the hoist: field, cross, and an inner cross when a third colour is given.</summary>
    Nordic,

    /// <summary>A centred cross through the whole flag on a field.</summary>
    Cross,

    /// <summary>A short square cross in the middle of a field.</summary>
    Square,

    /// <summary>Four quarters, top-left, top-right, bottom-left, bottom-right.</summary>
    Quarters,

    /// <summary>One field colour, the emblem carries the rest.</summary>
    Field,

    /// <summary>A field with a diamond in the middle.</summary>
    Diamond,
}
