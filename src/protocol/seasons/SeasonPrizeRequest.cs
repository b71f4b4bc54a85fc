namespace Trundel.Protocol;

/// <summary>
/// The end-of-season check of the online cup's home. The claim token is the asking profile's own
/// random text, kept until the prize is paid: asked again with it, the server answers the same
/// claim, and no other token ever gets that season's prize.
/// </summary>
public sealed record SeasonPrizeRequest(string ClaimToken);
