using Microsoft.Extensions.Hosting;
using Trundel.Server;
using Trundel.ServerHost;

var (settings, error) = ServerOptions.Read(args);
if (settings is null)
{
    Console.Error.WriteLine(error);
    return 2;
}
await using var app = GameServer.Build(settings);
await app.StartAsync();
Console.WriteLine($"Serving on {string.Join(", ", app.Urls)} with the database {ServerOptions.DatabaseName(settings)}");
await app.WaitForShutdownAsync();
return 0;
