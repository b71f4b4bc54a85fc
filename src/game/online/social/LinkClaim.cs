using Trundel.Game.Online.Backend;

namespace Trundel.Game.Online.Social;

/// <summary>
/// The account that already holds the club account, waiting for the player's choice: the club's
/// token that proves it, that account's cloud copy with the revision compared, and its season points.
/// </summary>
public sealed record LinkClaim(string ClubToken, CloudSaveRecord Copy, long Revision, int Score);
