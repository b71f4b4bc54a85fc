using Microsoft.Extensions.Hosting;
using Trundel.Server;
using Trundel.ServerHost;

var (settings, error) = ServerOptions.Read(args);
if (settings is null)
{
    Console.Error.WriteLine(error);
    return 2;
}
// The stores and the shared room directory wait on the database in the calling thread: enough
// threads stand ready that a burst of logins and searches does not hold up the rooms' messages.
ThreadPool.GetMinThreads(out var workers, out var ports);
ThreadPool.SetMinThreads(Math.Max(workers, 256), ports);
await using var app = GameServer.Build(settings);
await app.StartAsync();
Console.WriteLine($"Serving on {string.Join(", ", app.Urls)} with the database {ServerOptions.DatabaseName(settings)}");
await app.WaitForShutdownAsync();
return 0;
