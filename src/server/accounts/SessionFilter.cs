using Trundel.Server.Store;

namespace Trundel.Server.Accounts;

/// <summary>Lets a request through only with a live session token, and names the session's account for the handler.</summary>
public static class SessionFilter
{
    private const string AccountItem = "trundel.account";

    /// <summary>The account of the request's session (set by the filter).</summary>
    public static string AccountOf(HttpContext context) => (string)context.Items[AccountItem]!;

    public static async ValueTask<object?> Check(EndpointFilterInvocationContext invocation, EndpointFilterDelegate next)
    {
        var context = invocation.HttpContext;
        var sessions = context.RequestServices.GetRequiredService<SessionStore>();
        if (TokenOf(context) is not { } token || sessions.AccountOf(token) is not { } account)
            return Reply.Error(ErrorCodes.NotSignedIn, "Sign in first", StatusCodes.Status401Unauthorized);
        context.Items[AccountItem] = account;
        return await next(invocation);
    }

    /// <summary>The token of the Authorization header, or of the hub's query (where a browser socket must carry it).</summary>
    public static string? TokenOf(HttpContext context)
    {
        var header = context.Request.Headers.Authorization.ToString();
        var prefix = Routes.AuthorizationScheme + " ";
        if (header.StartsWith(prefix, StringComparison.Ordinal)) return Valid(header[prefix.Length..]);
        return IsHub(context.Request.Path) ? Valid(context.Request.Query["access_token"].ToString()) : null;
    }

    private static bool IsHub(PathString path) =>
        path.StartsWithSegments(Routes.PlayerHub) || path.StartsWithSegments(Routes.RoomHub) || path.StartsWithSegments(Routes.LoadHub);

    private static string? Valid(string token) => TextRules.IsCredential(token) ? token : null;
}
