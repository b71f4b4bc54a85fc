namespace Trundel.Server.Rooms;

/// <summary>Looks at the rooms' clocks a few times a second, on the server's clock (a test's fake one winds it).</summary>
internal sealed class RoomTicker(Lobbies lobbies, TimeProvider clock, ServerSettings settings, ILogger<RoomTicker> log) : IHostedService, IDisposable
{
    private readonly Lock running = new();
    private ITimer? timer;

    public Task StartAsync(CancellationToken cancellationToken)
    {
        timer = clock.CreateTimer(_ => Tick(), null, settings.RoomTick, settings.RoomTick);
        return Task.CompletedTask;
    }

    public Task StopAsync(CancellationToken cancellationToken)
    {
        timer?.Dispose();
        return Task.CompletedTask;
    }

    public void Dispose() => timer?.Dispose();

    private void Tick()
    {
        // A tick that is still running when the next falls due makes that one wait its turn, not run beside it.
        lock (running)
        {
            try
            {
                lobbies.Tick();
            }
            catch (Exception e)
            {
                log.LogError(e, "A look at the rooms' clocks failed");
            }
        }
    }
}
