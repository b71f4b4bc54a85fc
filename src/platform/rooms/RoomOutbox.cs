using System.Threading.Channels;
using Microsoft.AspNetCore.SignalR;

namespace Trundel.Platform.Rooms;

/// <summary>
/// The room connection's requests, sent one after the other off the frame loop in the order they
/// were made, each bounded in time.
/// </summary>
internal sealed class RoomOutbox
{
    private readonly Channel<Func<CancellationToken, Task>> queue = Channel.CreateUnbounded<Func<CancellationToken, Task>>(new UnboundedChannelOptions { SingleReader = true });
    private readonly TimeSpan limit;
    private int pending;

    public RoomOutbox(TimeSpan limit)
    {
        this.limit = limit;
        _ = Task.Run(Pump);
    }

    /// <summary>Nothing waits to be sent or answered.</summary>
    public bool IsIdle => Volatile.Read(ref pending) == 0;

    /// <summary>Queues a piece of work; <paramref name="done"/> is called (off the frame loop) once it finished, failed or ran out of time.</summary>
    public void Add(Func<CancellationToken, Task> work, Action<Exception?> done)
    {
        Interlocked.Increment(ref pending);
        queue.Writer.TryWrite(async cancel =>
        {
            try
            {
                await work(cancel).ConfigureAwait(false);
                done(null);
            }
            catch (Exception e)
            {
                done(e is OperationCanceledException ? new TimeoutException($"no answer within {limit.TotalSeconds:0.#} s") : e);
            }
        });
    }

    /// <summary>Called once an answer has been handed to the frame loop.</summary>
    public void Settled() => Interlocked.Decrement(ref pending);

    public void Close() => queue.Writer.TryComplete();

    private async Task Pump()
    {
        await foreach (var work in queue.Reader.ReadAllAsync().ConfigureAwait(false))
        {
            using var cancel = new CancellationTokenSource(limit);
            await work(cancel.Token).ConfigureAwait(false);
        }
    }

    /// <summary>The text of a failure for the log, with a hub's refusal told as the server put it.</summary>
    public static string Describe(Exception e) => e is HubException hub ? hub.Message : e.GetBaseException().Message;
}
