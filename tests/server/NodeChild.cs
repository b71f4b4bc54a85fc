using System.Globalization;
using Microsoft.AspNetCore.SignalR;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Time.Testing;
using Trundel.Server;

namespace Trundel.Tests.Server;

/// <summary>
/// One node of the game's server in a process of its own, to be killed: it serves on a free
/// loopback port over the PostgreSQL database and the Redis server its environment names
/// (<c>TRUNDEL_SERVER_DATABASE</c>, <c>TRUNDEL_SERVER_REDIS</c>), prints its address, and winds its
/// rooms' clock by the milliseconds each line of its input gives, answering each with a line.
/// </summary>
public static class NodeChild
{
    public const string Command = "serve-node";
    public const string Wound = "wound";

    public static int Run(string folder)
    {
        var clock = new FakeTimeProvider(ServerSettings.FirstSeasonStart.AddDays(1));
        var settings = new ServerSettings(Path.Combine(folder, "server.db"))
        {
            ServerDatabase = Environment.GetEnvironmentVariable("TRUNDEL_SERVER_DATABASE"),
            ServerRedis = Environment.GetEnvironmentVariable("TRUNDEL_SERVER_REDIS"),
        };
        // The wound clock jumps: the hub must not take that for silent clients.
        var app = GameServer.Build(settings, clock, builder => builder.Services.Configure<HubOptions>(hub => hub.ClientTimeoutInterval = TimeSpan.FromHours(1)));
        app.StartAsync().GetAwaiter().GetResult();
        Console.WriteLine(GameServer.AddressOf(app));
        while (Console.ReadLine() is { } line)
        {
            var span = TimeSpan.FromMilliseconds(double.Parse(line, CultureInfo.InvariantCulture));
            var step = TimeSpan.FromMilliseconds(50);
            for (var wound = TimeSpan.Zero; wound < span; wound += step) clock.Advance(span - wound < step ? span - wound : step);
            Console.WriteLine(Wound);
        }
        app.StopAsync().GetAwaiter().GetResult();
        return 0;
    }
}
