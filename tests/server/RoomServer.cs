using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.SignalR;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Time.Testing;
using Trundel.Server;
using Trundel.Server.Store;

namespace Trundel.Tests.Server;

/// <summary>The game's server on Kestrel at 127.0.0.1 with a clock the test winds, for room clients that connect to it for real.</summary>
public sealed class RoomServer : IAsyncDisposable
{
    private readonly WebApplication app;

    private RoomServer(WebApplication app, FakeTimeProvider clock, string folder)
    {
        this.app = app;
        Clock = clock;
        Folder = folder;
        Address = GameServer.AddressOf(app);
    }

    public FakeTimeProvider Clock { get; }

    public Uri Address { get; }

    public string Folder { get; }

    /// <summary>Starts a server; <paramref name="services"/> may replace some of its parts (the rooms' output, say), and <paramref name="loadHub"/> maps the load tool's hub.</summary>
    public static async Task<RoomServer> Start(int seed = 7, Action<IServiceCollection>? services = null, bool loadHub = false)
    {
        var folder = Path.Combine(Path.GetTempPath(), "trundel-tests", Guid.NewGuid().ToString("N"));
        var clock = new FakeTimeProvider(ServerSettings.FirstSeasonStart.AddDays(1));
        var settings = new ServerSettings(Path.Combine(folder, "server.db")) { RoomSeed = seed, LoadHub = loadHub };
        // The wound clock jumps a minute at a time: the hub must not take that for silent clients.
        var app = GameServer.Build(settings, clock, builder =>
        {
            builder.Services.Configure<HubOptions>(hub => hub.ClientTimeoutInterval = TimeSpan.FromHours(1));
            services?.Invoke(builder.Services);
        });
        await app.StartAsync();
        return new RoomServer(app, clock, folder);
    }

    public T Service<T>() where T : notnull => (T)app.Services.GetService(typeof(T))!;

    /// <summary>Winds the clock in small steps, so that each look at the rooms sees the time it is meant to.</summary>
    public void Wind(TimeSpan span)
    {
        var step = TimeSpan.FromMilliseconds(50);
        for (var wound = TimeSpan.Zero; wound < span; wound += step) Clock.Advance(span - wound < step ? span - wound : step);
    }

    /// <summary>How many matches and results the database holds.</summary>
    public (long Matches, long Results) Recorded() => Service<Database>().Read(connection =>
    {
        long Count(string table)
        {
            using var command = connection.CreateCommand();
            command.CommandText = "SELECT COUNT(*) FROM " + table;
            return Convert.ToInt64(command.ExecuteScalar(), System.Globalization.CultureInfo.InvariantCulture);
        }
        return (Count("matches"), Count("match_results"));
    });

    /// <summary>Stops the server as its program does on a stop signal, keeping its database to read.</summary>
    public Task Stop() => app.StopAsync();

    public async ValueTask DisposeAsync()
    {
        await app.StopAsync();
        await app.DisposeAsync();
        Microsoft.Data.Sqlite.SqliteConnection.ClearAllPools();
        try
        {
            Directory.Delete(Folder, recursive: true);
        }
        catch (IOException)
        {
        }
    }
}
