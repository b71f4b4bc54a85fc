namespace Trundel.Protocol;

/// <summary>
/// The season gifts: with no token, how many were given this season; with one, the next gift
/// when its points are reached, recorded for that token (asked again with it, the same gift comes back).
/// </summary>
public sealed record SeasonGiftRequest(string? ClaimToken);
