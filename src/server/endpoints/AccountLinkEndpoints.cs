/*
 * Ties the signed-in account to a club account, merges the two, or unties them. Link and Merge
 * take the caller from the session and the club from its token, hand both with the current season
 * to AccountLinkStore, and turn its outcome into a reply through Answer. Unlink asks for the
 * device's credentials in place of a club token. SessionFilter must have run first, since
 * AccountOf reads the account it stored.
 */
using Trundel.Server.Accounts;
using Trundel.Server.Seasons;
using Trundel.Server.Store;

namespace Trundel.Server.Endpoints;

/// <summary>
/// Linking the session's account with a club account. The club is proven by its sign-in token and
/// the other account is found by the club alone: no request names another account, so none can
/// read or remove one that the sender does not hold.
/// </summary>
internal static class AccountLinkEndpoints
{
    public static void Map(RouteGroupBuilder signedIn)
    {
        signedIn.MapPost(Routes.LinkClub, Link);
        signedIn.MapPost(Routes.MergeClub, Merge);
        signedIn.MapPost(Routes.UnlinkClub, Unlink);
    }

    private static IResult Link(ClubLinkRequest request, HttpContext context, ClubStore clubs, AccountLinkStore links, SeasonCalendar seasons)
    {
        if (ClubOf(request.ClubToken, clubs) is not { } club) return NotSignedInToClub();
        return Answer(links.Link(SessionFilter.AccountOf(context), club.Id, seasons.CurrentVersion));
    }

    private static IResult Merge(ClubMergeRequest request, HttpContext context, ClubStore clubs, AccountLinkStore links, SeasonCalendar seasons)
    {
        if (ClubOf(request.ClubToken, clubs) is not { } club) return NotSignedInToClub();
        // Revision 0 is accepted. Because the club token is tested first, a request wrong in both
        // ways gets the 401, not this 400.
        if (request.ClaimRevision < 0 || request.OwnRevision < 0) return Reply.Error(ErrorCodes.InvalidRequest, "A revision is 0 or more");
        return Answer(links.Merge(SessionFilter.AccountOf(context), club.Id, seasons.CurrentVersion, request.ClaimRevision, request.OwnRevision));
    }

    private static IResult Unlink(ClubUnlinkRequest request, HttpContext context, AccountLinkStore links)
    {
        // Malformed credentials get a 400 without reaching the store; well-formed ones that the
        // store turns down get the 401 below.
        if (!TextRules.IsCredential(request.DeviceId) || !TextRules.IsCredential(request.DeviceSecret) || !TextRules.IsDeviceModel(request.DeviceModel))
            return Reply.Error(ErrorCodes.InvalidRequest, "The device's id, secret or model is not of the accepted form");
        if (!links.Unlink(SessionFilter.AccountOf(context), request.DeviceId, request.DeviceSecret, request.DeviceModel))
            return Reply.Error(ErrorCodes.WrongCredentials, "This device's secret does not match its account", StatusCodes.Status401Unauthorized);
        return Reply.Ok();
    }

    /// <summary>
    /// Null both for a malformed token, which is never looked up, and for one that FindByToken does
    /// not find, so callers answer the two alike.
    /// </summary>
    private static ClubAccount? ClubOf(string token, ClubStore clubs) => TextRules.IsCredential(token) ? clubs.FindByToken(token) : null;

    private static IResult NotSignedInToClub() =>
        Reply.Error(ErrorCodes.WrongCredentials, "The club sign-in is not valid; sign in again", StatusCodes.Status401Unauthorized);

    /// <summary>
    /// Both refusals are 409 and differ by error code. Any other outcome, including one added to
    /// LinkOutcome later, takes the default arm and goes out as a success with the score and the
    /// claim.
    /// </summary>
    private static IResult Answer(LinkResult result) => result.Outcome switch
    {
        LinkOutcome.OtherClubLinked => Reply.Error(ErrorCodes.OtherClubLinked, "This account already has another club account", StatusCodes.Status409Conflict),
        LinkOutcome.Stale => Reply.Error(ErrorCodes.StaleRevision, "A copy changed since it was compared; compare again", StatusCodes.Status409Conflict),
        _ => Results.Json(new ClubLinkReply(result.Score, result.Claim), ProtocolJson.Default.ClubLinkReply),
    };
}
