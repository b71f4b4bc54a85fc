using Trundel.Platform.Core;

namespace Trundel.Game.Core.Clock;

/// <summary>Asks an always reachable address whether the internet answers, off the frame loop.</summary>
internal static class InternetCheck
{
    private static readonly HttpClient client = new() { Timeout = Timeout.InfiniteTimeSpan };

    /// <summary>
    /// Asks in the background and reports on the frame loop whether the address answered with
    /// success within the limit; with no address the answer is no. The task ends once the answer
    /// has been handed to the frame loop.
    /// </summary>
    public static Task Start(string? address, TimeSpan limit, Action<bool> report)
    {
        var engine = Engine.Current;
        return Ask(address, limit).ContinueWith(
            asked => engine.Post(() => report(asked.IsCompletedSuccessfully && asked.GetAwaiter().GetResult())),
            TaskScheduler.Default);
    }

    private static Task<bool> Ask(string? address, TimeSpan limit)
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
            using var reply = await client.GetAsync(uri, HttpCompletionOption.ResponseHeadersRead, cancel.Token).ConfigureAwait(false);
            return reply.IsSuccessStatusCode;
        }
        catch (Exception e) when (e is HttpRequestException or OperationCanceledException)
        {
            return false;
        }
    }
}
