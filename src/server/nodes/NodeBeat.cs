namespace Trundel.Server.Nodes;

/// <summary>The node's heartbeat: once a second it stamps itself alive and learns which other nodes are; on a clean stop it takes its rooms out of the directory.</summary>
internal sealed class NodeBeat(SharedRoomDirectory directory, ILogger<NodeBeat> log) : IHostedService, IDisposable
{
    private static readonly TimeSpan every = TimeSpan.FromSeconds(1);
    private const int SweepEvery = 10;

    private readonly Lock running = new();
    private Timer? timer;
    private int beats;

    public Task StartAsync(CancellationToken cancellationToken)
    {
        directory.Beat(sweep: true);
        timer = new Timer(_ => Beat(), null, every, every);
        return Task.CompletedTask;
    }

    public Task StopAsync(CancellationToken cancellationToken)
    {
        timer?.Dispose();
        lock (running)
        {
            try
            {
                directory.Leave();
            }
            catch (Exception e) when (e is System.Data.Common.DbException or TimeoutException)
            {
                log.LogWarning("The node's rooms were not taken out of the directory: {Reason}", e.Message);
            }
        }
        return Task.CompletedTask;
    }

    public void Dispose() => timer?.Dispose();

    private void Beat()
    {
        // A beat still running when the next falls due makes that one wait its turn.
        lock (running)
        {
            try
            {
                directory.Beat(sweep: ++beats % SweepEvery == 0);
            }
            catch (Exception e) when (e is System.Data.Common.DbException or TimeoutException or InvalidOperationException)
            {
                log.LogWarning("The node's heartbeat failed: {Reason}", e.Message);
            }
        }
    }
}
