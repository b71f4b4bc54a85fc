using Microsoft.AspNetCore.Builder;
using Trundel.Game.Core.Names;
using Trundel.Platform.Core;
using Trundel.Server;

namespace Trundel.Tests.Harness;

/// <summary>The game's server on Kestrel at 127.0.0.1, on a fresh database, for journeys that play against it.</summary>
public sealed class OnlineServer : IAsyncDisposable
{
    private readonly WebApplication app;

    private OnlineServer(WebApplication app, string folder)
    {
        this.app = app;
        Folder = folder;
        Address = GameServer.AddressOf(app);
    }

    public Uri Address { get; }

    public string Folder { get; }

    /// <summary>Starts a server; with <paramref name="clock"/> (a test's fake one) its rooms' matches and seasons run on that clock.</summary>
    public static async Task<OnlineServer> Start(Action<WebApplicationBuilder>? adjust = null, TimeProvider? clock = null)
    {
        var folder = Path.Combine(Path.GetTempPath(), "trundel-tests", Guid.NewGuid().ToString("N"));
        var app = GameServer.Build(new ServerSettings(Path.Combine(folder, "server.db")), clock, adjust);
        await app.StartAsync();
        return new OnlineServer(app, folder);
    }

    public T Service<T>() where T : notnull => (T)app.Services.GetService(typeof(T))!;

    /// <summary>The settings of a game that plays against this server.</summary>
    public Settings Settings() => new Settings().Set(SettingNames.Server, Address.ToString());

    /// <summary>A game against this server from the start scene, consent given, in a fresh data folder unless one is named.</summary>
    public TestGame StartGame(string? dataFolder = null) =>
        TestGame.Start(SceneNames.Init, prepare: TestGame.Consented, dataFolder: dataFolder, settings: Settings());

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
