/*
 * Registers two POST routes on the group it is given and handles them alike: the request's text is
 * checked against its rule, and only then stored. Text that fails gets a BadText error and leaves
 * the stored value as it was.
 */
using Trundel.Server.Accounts;
using Trundel.Server.Store;

namespace Trundel.Server.Endpoints;

/// <summary>The session player's display name and picture address, checked in length and characters.</summary>
internal static class ProfileEndpoints
{
    public static void Map(RouteGroupBuilder signedIn)
    {
        signedIn.MapPost(Routes.DisplayName, SetDisplayName);
        signedIn.MapPost(Routes.AvatarUrl, SetAvatarUrl);
    }

    private static IResult SetDisplayName(TextUpdateRequest request, HttpContext context, AccountStore accounts)
    {
        if (!TextRules.IsDisplayName(request.Text))
            return Reply.Error(ErrorCodes.BadText, $"A display name has 1 to {Limits.DisplayNameLength} letters, digits, spaces, '_', '-' or '.'");
        // The account comes from the request's context, not from its body, so a client can't name
        // another player's account here.
        accounts.SetDisplayName(SessionFilter.AccountOf(context), request.Text);
        return Reply.Ok();
    }

    private static IResult SetAvatarUrl(TextUpdateRequest request, HttpContext context, AccountStore accounts)
    {
        if (!TextRules.IsAvatarUrl(request.Text))
            return Reply.Error(ErrorCodes.BadText, $"A picture address is an http(s) address of {Limits.AvatarUrlLength} characters at most");
        accounts.SetAvatarUrl(SessionFilter.AccountOf(context), request.Text);
        return Reply.Ok();
    }
}
