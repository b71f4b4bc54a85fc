namespace Trundel.LoadBots;

/// <summary>What a hostile bot tries, besides playing: each is something the server must refuse.</summary>
internal enum Hostility
{
    None,

    /// <summary>A score above what one shot can make, and one during the opening count.</summary>
    ForgedScores,

    /// <summary>Its side of the handshake sent twice.</summary>
    DuplicateHandshakes,

    /// <summary>Sixty touch samples at once, twice what the server takes at once.</summary>
    Floods,

    /// <summary>Its result asked for by the id of a match it did not play.</summary>
    ForeignMatchIds,
}
