using System.Net;

namespace Trundel.Server;

/// <summary>
/// Tokens and passwords never cross a network in the clear: over plain http, only a client on
/// this machine may sign in or send a token. Oversized bodies are refused before they are read.
/// </summary>
internal static class PlainHttpGuard
{
    public static async Task Check(HttpContext context, RequestDelegate next)
    {
        var path = context.Request.Path;
        var carriesSecrets = path.StartsWithSegments("/api") && !path.StartsWithSegments(Routes.ClubPicture.TrimEnd('/')) || path.StartsWithSegments(Routes.PlayerHub);
        if (carriesSecrets && !context.Request.IsHttps && !IsLoopback(context.Connection.RemoteIpAddress))
        {
            await Reply.Error(ErrorCodes.NeedsHttps, "Sign-ins and tokens travel over https only", StatusCodes.Status403Forbidden).ExecuteAsync(context);
            return;
        }
        if (context.Request.ContentLength > Limits.RequestBytes)
        {
            await Reply.Error(ErrorCodes.TooLarge, $"A request holds {Limits.RequestBytes} bytes at most", StatusCodes.Status413PayloadTooLarge).ExecuteAsync(context);
            return;
        }
        await next(context);
    }

    /// <summary>A test server's requests come with no address: they never leave the process.</summary>
    private static bool IsLoopback(IPAddress? address) => address is null || IPAddress.IsLoopback(address);
}
