namespace Trundel.Server.Load;

/// <summary>Running totals of this node that the load hub reads: the game's open connections, the room messages taken and sent, the matches and results written.</summary>
public sealed class LoadCounters
{
    private int connections;
    private long messagesIn;
    private long messagesOut;
    private long matchesWritten;
    private long resultsWritten;

    public int Connections => Volatile.Read(ref connections);

    public long MessagesIn => Interlocked.Read(ref messagesIn);

    public long MessagesOut => Interlocked.Read(ref messagesOut);

    public long MatchesWritten => Interlocked.Read(ref matchesWritten);

    public long ResultsWritten => Interlocked.Read(ref resultsWritten);

    public void Connected() => Interlocked.Increment(ref connections);

    public void Disconnected() => Interlocked.Decrement(ref connections);

    public void MessageIn() => Interlocked.Increment(ref messagesIn);

    public void MessageOut() => Interlocked.Increment(ref messagesOut);

    public void MatchWritten(int results)
    {
        Interlocked.Increment(ref matchesWritten);
        Interlocked.Add(ref resultsWritten, results);
    }
}
