using Trundel.Platform.Core;

namespace Trundel.Game.Core;

/// <summary>Asks an always reachable address whether the internet answers, off the frame loop.</summary>
internal static class InternetCheck
{
    private static readonly HttpClient Client = new() { Timeout = Timeout.InfiniteTimeSpan };

    /// <summary>True when the address answered with success within the limit; false at once when there is no address.</summary>
    public static Task<bool> Start(string? address, TimeSpan limit)
    {
        if (string.IsNullOrWhiteSpace(address)) return Task.FromResult(false);
        if (!Uri.TryCreate(address.Trim(), UriKind.Absolute, out var uri) || (uri.Scheme != Uri.UriSchemeHttps && uri.Scheme != Uri.UriSchemeHttp))
        {
            Log.Warning($"The internet check address '{address}' is not an http(s) address");
            return Task.FromResult(false);
        }
        return Ask(uri, limit);
    }

    private static async Task<bool> Ask(Uri uri, TimeSpan limit)
    {
        using var cancel = new CancellationTokenSource(limit);
        try
        {
            using var reply = await Client.GetAsync(uri, HttpCompletionOption.ResponseHeadersRead, cancel.Token).ConfigureAwait(false);
            return reply.IsSuccessStatusCode;
        }
        catch (Exception e) when (e is HttpRequestException or OperationCanceledException)
        {
            return false;
        }
    }
}
