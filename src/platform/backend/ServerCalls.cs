/*
 * Carries the HTTP traffic to the game's server without blocking the frame loop. Post and
 * CheckHealth count the request as in flight, start it, and hand its outcome to the engine that
 * was current at the call. Send and Healthy do the network work under a cancellation timer and
 * turn the expected failures into ordinary answers, so callers see a result instead of an
 * exception.
 */
using System.Net.Http.Headers;
using System.Net.Http.Json;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;
using Trundel.Platform.Core;
using Trundel.Protocol;

namespace Trundel.Platform.Backend;

/// <summary>
/// Requests to the game's server off the frame loop: each one is bounded in time, and its answer,
/// a reply or an error report, is handed to the frame loop once.
/// </summary>
public sealed class ServerCalls
{
    /// <summary>The longest any request waits for its answer.</summary>
    public static readonly TimeSpan DefaultLimit = TimeSpan.FromSeconds(8);

    /// <summary>
    /// One client serves all requests, so connections are reused.
    /// </summary>
    private readonly HttpClient client;
    private readonly TimeSpan limit;
    /// <summary>
    /// Raised on the calling thread and lowered on pool threads, hence the interlocked access.
    /// </summary>
    private int inFlight;

    public ServerCalls(Uri address, TimeSpan? limit = null)
    {
        // Check gives null and a problem text for an address it refuses; otherwise the address it
        // returns is the one used from here on.
        if (ServerAddress.Check(address.ToString(), out var problem) is not { } checkedAddress)
            throw new ArgumentException($"The server address '{address}' is refused: {problem}", nameof(address));
        Address = checkedAddress;
        this.limit = limit ?? DefaultLimit;
        // The client's own timeout is switched off so that only the timers in Send and Healthy end
        // a request.
        client = new HttpClient { BaseAddress = Address, Timeout = Timeout.InfiniteTimeSpan };
    }

    public Uri Address { get; }

    /// <summary>No request is under way and every answer has been handed to the frame loop.</summary>
    public bool IsIdle => Volatile.Read(ref inFlight) == 0;

    /// <summary>Posts a record and hands the reply (or why there is none) to <paramref name="answer"/> on the frame loop.</summary>
    public void Post<TRequest, TReply>(string route, TRequest request, JsonTypeInfo<TRequest> requestType, JsonTypeInfo<TReply> replyType,
        string? token, Action<BackendAnswer<TReply>> answer) where TReply : class
    {
        var engine = Engine.Current;
        Interlocked.Increment(ref inFlight);
        // The continuation runs whether Send finished or threw, so the callback gets an answer
        // either way. The default scheduler keeps this step on the thread pool.
        _ = Send(route, request, requestType, replyType, token).ContinueWith(done =>
        {
            engine.Post(() => answer(done.IsCompletedSuccessfully ? done.GetAwaiter().GetResult() : NoAnswer<TReply>()));
            // Lowered only after the answer is posted; the other order would let IsIdle report
            // true with an answer still to be handed over.
            Interlocked.Decrement(ref inFlight);
        }, TaskScheduler.Default);
    }

    /// <summary>Whether the server's health address answers 200 within the limit, told on the frame loop.</summary>
    public void CheckHealth(TimeSpan within, Action<bool> answer)
    {
        var engine = Engine.Current;
        Interlocked.Increment(ref inFlight);
        _ = Healthy(within).ContinueWith(done =>
        {
            // A task that faulted counts as not healthy; the result is read only after success, so
            // reading it cannot throw here.
            engine.Post(() => answer(done.IsCompletedSuccessfully && done.GetAwaiter().GetResult()));
            Interlocked.Decrement(ref inFlight);
        }, TaskScheduler.Default);
    }

    private async Task<bool> Healthy(TimeSpan within)
    {
        using var cancel = new CancellationTokenSource(within);
        try
        {
            using var reply = await client.GetAsync(ServerAddress.Health(Address), cancel.Token).ConfigureAwait(false);
            // Any 2xx status counts as healthy; the body is not looked at.
            return reply.IsSuccessStatusCode;
        }
        catch (Exception e) when (e is HttpRequestException or OperationCanceledException)
        {
            return false;
        }
    }

    private async Task<BackendAnswer<TReply>> Send<TRequest, TReply>(string route, TRequest request, JsonTypeInfo<TRequest> requestType,
        JsonTypeInfo<TReply> replyType, string? token) where TReply : class
    {
        // One timer covers both sending and reading the body, so a reply that stalls halfway is
        // cut off as well.
        using var cancel = new CancellationTokenSource(limit);
        // With its leading slash the route would resolve from the host's root and drop a path in
        // the base address.
        using var message = new HttpRequestMessage(HttpMethod.Post, route.TrimStart('/')) { Content = JsonContent.Create(request, requestType) };
        if (token is not null) message.Headers.Authorization = new AuthenticationHeaderValue(Routes.AuthorizationScheme, token);
        try
        {
            using var reply = await client.SendAsync(message, cancel.Token).ConfigureAwait(false);
            var body = await reply.Content.ReadAsStringAsync(cancel.Token).ConfigureAwait(false);
            if (reply.IsSuccessStatusCode) return new BackendAnswer<TReply>(JsonSerializer.Deserialize(body, replyType), null);
            // The server did answer, so its own error is passed on, not the NoAnswer code used
            // below.
            return new BackendAnswer<TReply>(null, ReadError(body, (int)reply.StatusCode));
        }
        catch (OperationCanceledException)
        {
            return BackendAnswer<TReply>.Failed(ErrorCodes.NoAnswer, $"The server did not answer within {limit.TotalSeconds:0.#} s");
        }
        catch (Exception e) when (e is HttpRequestException or JsonException)
        {
            // A success reply whose body is not valid JSON ends here too, with the parser's
            // message.
            return BackendAnswer<TReply>.Failed(ErrorCodes.NoAnswer, "The server could not be reached: " + e.Message);
        }
    }

    private static ErrorReply ReadError(string body, int status)
    {
        try
        {
            // Falls back to the status when the body is the JSON literal null, or, through the
            // catch, no JSON at all: a 502 with an HTML page becomes code 502 and "HTTP 502".
            return JsonSerializer.Deserialize(body, ProtocolJson.Default.ErrorReply) ?? new ErrorReply(status, $"HTTP {status}");
        }
        catch (JsonException)
        {
            return new ErrorReply(status, $"HTTP {status}");
        }
    }

    /// <summary>
    /// Stands in when Send failed with an exception it does not catch itself.
    /// </summary>
    private static BackendAnswer<T> NoAnswer<T>() where T : class => BackendAnswer<T>.Failed(ErrorCodes.NoAnswer, "The request failed");
}
