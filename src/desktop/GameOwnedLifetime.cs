using Microsoft.Extensions.Hosting;

namespace Trundel.Desktop;

/// <summary>
/// The lifetime of the server inside the game: the game starts and stops it, so the server takes
/// no signals of its own, and a terminate signal ends the game as it would without a server.
/// </summary>
internal sealed class GameOwnedLifetime : IHostLifetime
{
    public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;

    public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
}
