using System.Diagnostics;
using Microsoft.AspNetCore.Builder;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;
using Trundel.Protocol;
using Trundel.Server;

namespace Trundel.Desktop;

/// <summary>
/// The game's server started inside the game on a free loopback port, its database in the data
/// root that every profile shares. A lock file keeps one server per database: a copy that finds
/// it taken uses the address its owner wrote beside it, and once that server is gone the next
/// copy starts one of its own on the same database.
/// </summary>
internal sealed class EmbeddedServer : IDisposable
{
    public const string FolderName = "server";
    public const string DatabaseName = "trundel.db";
    public const string LockName = "server.lock";
    public const string AddressName = "server.address";

    private static readonly TimeSpan healthLimit = TimeSpan.FromSeconds(1);
    private static readonly TimeSpan mostWait = TimeSpan.FromSeconds(5);

    private readonly FileStream? heldLock;
    private readonly WebApplication? app;

    private EmbeddedServer(Uri address, FileStream? heldLock, WebApplication? app, TimeSpan startTime)
    {
        Address = address;
        this.heldLock = heldLock;
        this.app = app;
        StartTime = startTime;
    }

    public Uri Address { get; }

    /// <summary>How long starting (or finding) the server took.</summary>
    public TimeSpan StartTime { get; }

    /// <summary>True when this copy runs the server; false when it uses another copy's.</summary>
    public bool IsOwn => app is not null;

    /// <summary>Starts the server of the data root, or finds the one another copy runs.</summary>
    public static async Task<EmbeddedServer> StartOrFind(string dataRoot)
    {
        var clock = Stopwatch.StartNew();
        var folder = Path.Combine(dataRoot, FolderName);
        Directory.CreateDirectory(folder);
        while (true)
        {
            if (TryLock(Path.Combine(folder, LockName)) is { } held)
                return await Start(folder, held, clock);
            if (await Running(folder) is { } address) return new EmbeddedServer(address, null, null, clock.Elapsed);
            if (clock.Elapsed > mostWait) throw new IOException($"Another copy holds the game server's lock in {folder} but its server does not answer");
            await Task.Delay(100);
        }
    }

    public void Dispose()
    {
        if (app is not null)
        {
            app.StopAsync().GetAwaiter().GetResult();
            app.DisposeAsync().AsTask().GetAwaiter().GetResult();
            File.Delete(Path.Combine(Path.GetDirectoryName(heldLock!.Name)!, AddressName));
        }
        heldLock?.Dispose();
    }

    private static async Task<EmbeddedServer> Start(string folder, FileStream held, Stopwatch clock)
    {
        try
        {
            var app = GameServer.Build(new ServerSettings(Path.Combine(folder, DatabaseName)),
                adjust: host => host.Services.AddSingleton<IHostLifetime, GameOwnedLifetime>());
            await app.StartAsync();
            var address = GameServer.AddressOf(app);
            await File.WriteAllTextAsync(Path.Combine(folder, AddressName), address.ToString());
            return new EmbeddedServer(address, held, app, clock.Elapsed);
        }
        catch
        {
            held.Dispose();
            throw;
        }
    }

    /// <summary>The lock, held open for as long as this copy serves; null while another process holds it.</summary>
    private static FileStream? TryLock(string path)
    {
        try
        {
            return new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException)
        {
            return null;
        }
    }

    /// <summary>The other copy's server, when its address file names a loopback server that answers.</summary>
    private static async Task<Uri?> Running(string folder)
    {
        string text;
        try
        {
            text = await File.ReadAllTextAsync(Path.Combine(folder, AddressName));
        }
        catch (IOException)
        {
            return null;
        }
        if (ServerAddress.Check(text, out _) is not { } address || !ServerAddress.IsLoopback(address)) return null;
        using var client = new HttpClient { Timeout = healthLimit };
        try
        {
            using var reply = await client.GetAsync(ServerAddress.Health(address));
            return reply.IsSuccessStatusCode ? address : null;
        }
        catch (Exception e) when (e is HttpRequestException or TaskCanceledException)
        {
            return null;
        }
    }
}
