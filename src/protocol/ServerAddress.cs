using System.Net;

namespace Trundel.Protocol;

/// <summary>
/// Which server addresses a client may use: absolute http(s), and plain http only to this
/// machine, since the requests carry sign-ins and tokens.
/// </summary>
public static class ServerAddress
{
    /// <summary>The address, or null with what is wrong with it.</summary>
    public static Uri? Check(string? text, out string? problem)
    {
        problem = null;
        if (!Uri.TryCreate(text?.Trim(), UriKind.Absolute, out var uri) || (uri.Scheme != Uri.UriSchemeHttp && uri.Scheme != Uri.UriSchemeHttps))
        {
            problem = "it accepts an absolute http:// or https:// address";
            return null;
        }
        if (uri.Scheme == Uri.UriSchemeHttp && !IsLoopback(uri))
        {
            problem = "plain http is for this machine only (127.0.0.1, ::1, localhost); use https for another";
            return null;
        }
        return new Uri(uri.GetLeftPart(UriPartial.Authority) + "/");
    }

    public static bool IsLoopback(Uri uri) =>
        uri.IsLoopback || IPAddress.TryParse(uri.DnsSafeHost, out var address) && IPAddress.IsLoopback(address);

    /// <summary>The server's health address, which answers while it serves.</summary>
    public static Uri Health(Uri server) => new(server, Routes.Health.TrimStart('/'));
}
