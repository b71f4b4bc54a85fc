/*
 * Runs one web request per Start call and hands the outcome to the caller as a DownloadResult.
 * Start checks the address, Fetch reads the reply under the limits, and a continuation passes the
 * result to engine.Post. Expected failures travel as results with an error text, so callers test
 * Succeeded instead of catching exceptions.
 */
using Trundel.Platform.Core;

namespace Trundel.Platform.Network;

/// <summary>
/// Fetches a document or a picture over http(s) off the frame loop, within a size and a time
/// limit, and reports on the frame loop. Any other kind of address is refused before anything is
/// asked.
/// </summary>
public static class Download
{
    public static readonly TimeSpan DefaultLimit = TimeSpan.FromSeconds(10);
    public const long DefaultMaxBytes = 2 * 1024 * 1024;

    private const int ChunkBytes = 16 * 1024;
    /// <summary>
    /// The client's own timeout is off because the token in Fetch sets the limit for each request;
    /// otherwise its default would cut longer limits short.
    /// </summary>
    private static readonly HttpClient client = new() { Timeout = Timeout.InfiniteTimeSpan };

    /// <summary>Starts the download; <paramref name="report"/> runs once, on the frame loop.</summary>
    public static Task Start(string? address, Action<DownloadResult> report, long maxBytes = DefaultMaxBytes, TimeSpan? limit = null)
    {
        // Taken before the work starts, so the report goes to the engine that asked, even if
        // another is current by then.
        var engine = Engine.Current;
        if (!IsWebAddress(address, out var uri))
        {
            engine.Post(() => report(DownloadResult.Failed($"Not an http(s) address: '{address}'")));
            return Task.CompletedTask;
        }
        // Exceptions that Fetch does not catch, such as a broken body stream, fault its task and
        // become the general failure message here.
        return Fetch(uri, maxBytes, limit ?? DefaultLimit)
            .ContinueWith(done => engine.Post(() => report(done.IsCompletedSuccessfully ? done.GetAwaiter().GetResult() : DownloadResult.Failed("The download failed"))),
                TaskScheduler.Default);
    }

    /// <summary>True for an absolute http or https address.</summary>
    public static bool IsWebAddress(string? address) => IsWebAddress(address, out _);

    public static bool IsWebAddress(string? address, out Uri uri)
    {
        uri = null!;
        if (!Uri.TryCreate(address?.Trim(), UriKind.Absolute, out var parsed)) return false;
        if (parsed.Scheme != Uri.UriSchemeHttp && parsed.Scheme != Uri.UriSchemeHttps) return false;
        uri = parsed;
        return true;
    }

    private static async Task<DownloadResult> Fetch(Uri uri, long maxBytes, TimeSpan limit)
    {
        using var cancel = new CancellationTokenSource(limit);
        try
        {
            // Returns once the headers are in, so an oversized body can be refused before it is
            // read.
            using var reply = await client.GetAsync(uri, HttpCompletionOption.ResponseHeadersRead, cancel.Token).ConfigureAwait(false);
            if (!reply.IsSuccessStatusCode) return DownloadResult.Failed($"HTTP {(int)reply.StatusCode}");
            // A missing length is null and compares false; the loop below then enforces the limit.
            if (reply.Content.Headers.ContentLength > maxBytes) return DownloadResult.Failed($"Larger than {maxBytes} bytes");
            await using var body = await reply.Content.ReadAsStreamAsync(cancel.Token).ConfigureAwait(false);
            using var kept = new MemoryStream();
            var chunk = new byte[ChunkBytes];
            int read;
            while ((read = await body.ReadAsync(chunk, cancel.Token).ConfigureAwait(false)) > 0)
            {
                // Checked before writing, so the buffer never exceeds maxBytes; a body of exactly
                // that size passes.
                if (kept.Length + read > maxBytes) return DownloadResult.Failed($"Larger than {maxBytes} bytes");
                kept.Write(chunk, 0, read);
            }
            return new DownloadResult(kept.ToArray(), null);
        }
        catch (OperationCanceledException)
        {
            return DownloadResult.Failed($"No answer within {limit.TotalSeconds:0.#} s");
        }
        catch (HttpRequestException e)
        {
            return DownloadResult.Failed(e.Message);
        }
    }
}
