/*
 * Hosts the real server in memory for the tests and gives them signed-in players. Start builds the
 * app on a temporary folder and a fake clock, Guest logs a new device in, and the returned Player
 * sends requests with that session's token. Time moves only when a test advances Clock. Dispose
 * the fixture at the end of the test, since that stops the server and removes its folder.
 */
using System.Net.Http.Headers;
using System.Net.Http.Json;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.TestHost;
using Microsoft.Extensions.Time.Testing;
using Trundel.Protocol;
using Trundel.Server;

namespace Trundel.Tests.Server;

/// <summary>A server in the test's own process, on a fresh database and a clock the test winds.</summary>
public sealed class ServerFixture : IAsyncDisposable
{
    private readonly WebApplication app;

    private ServerFixture(WebApplication app, FakeTimeProvider clock, string folder)
    {
        this.app = app;
        Clock = clock;
        Folder = folder;
    }

    public FakeTimeProvider Clock { get; }

    public string Folder { get; }

    /// <summary>
    /// Has to name the same file that Start passes to ServerSettings.
    /// </summary>
    public string DatabasePath => Path.Combine(Folder, "server.db");

    public static async Task<ServerFixture> Start(int seasonDays = ServerSettings.DefaultSeasonDays)
    {
        // A new GUID per start keeps tests that run in parallel out of each other's database.
        var folder = Path.Combine(Path.GetTempPath(), "trundel-tests", Guid.NewGuid().ToString("N"));
        // Starting one day into the first season keeps the clock off the boundary: with seven-day
        // seasons, 6 more days reach season 1.
        var clock = new FakeTimeProvider(ServerSettings.FirstSeasonStart.AddDays(1));
        // UseTestServer replaces the network listener with an in-memory one, so no port is taken.
        var app = GameServer.Build(new ServerSettings(Path.Combine(folder, "server.db")) { SeasonDays = seasonDays }, clock, builder => builder.WebHost.UseTestServer());
        await app.StartAsync();
        return new ServerFixture(app, clock, folder);
    }

    /// <summary>
    /// Looks the service up in the running app's own container, which lets a test set or read state
    /// without going through a route.
    /// </summary>
    public T Service<T>() where T : notnull => (T)app.Services.GetService(typeof(T))!;

    /// <summary>A client with no session.</summary>
    public HttpClient Client() => app.GetTestClient();

    /// <summary>A new guest on a device of its own, signed in.</summary>
    public async Task<Player> Guest()
    {
        var device = new DeviceLoginRequest(NewCredential(), NewCredential(), "test", CreateAccount: true);
        var reply = await Login(device);
        return new Player(this, reply, device);
    }

    /// <summary>
    /// Throws on a failure status, so a test that expects a refusal must post the login itself.
    /// Calling it again with the same device opens another session on the same account.
    /// </summary>
    public async Task<LoginReply> Login(DeviceLoginRequest device)
    {
        using var answer = await Client().PostAsJsonAsync(Routes.DeviceLogin, device, ProtocolJson.Default.DeviceLoginRequest);
        answer.EnsureSuccessStatusCode();
        return (await answer.Content.ReadFromJsonAsync(ProtocolJson.Default.LoginReply))!;
    }

    /// <summary>
    /// Gives 32 hexadecimal digits, used for device ids, secrets and claim tokens alike.
    /// </summary>
    public static string NewCredential() => Guid.NewGuid().ToString("N");

    public async ValueTask DisposeAsync()
    {
        await app.StopAsync();
        await app.DisposeAsync();
        // Pooled SQLite connections keep the database file open after the app is gone, which can
        // make the delete below fail. The call affects the pools of the whole process.
        Microsoft.Data.Sqlite.SqliteConnection.ClearAllPools();
        Directory.Delete(Folder, recursive: true);
    }

    /// <summary>A signed-in player: a client that carries its session token.</summary>
    public sealed class Player(ServerFixture server, LoginReply login, DeviceLoginRequest device)
    {
        /// <summary>
        /// Fixed at construction: a later login of the same device does not renew this token.
        /// </summary>
        public LoginReply Login { get; } = login;

        public DeviceLoginRequest Device { get; } = device;

        public string Id => Login.PlayerId;

        public HttpClient Client()
        {
            var client = server.Client();
            client.DefaultRequestHeaders.Authorization = new AuthenticationHeaderValue(Routes.AuthorizationScheme, Login.SessionToken);
            return client;
        }

        /// <summary>Posts a hand-written body and returns the status with the answer's text.</summary>
        public async Task<(int Status, string Body)> Post(string route, string json)
        {
            // The text goes out exactly as given, which lets tests send malformed JSON or members
            // that the request types lack.
            using var answer = await Client().PostAsync(route, new StringContent(json, System.Text.Encoding.UTF8, "application/json"));
            return ((int)answer.StatusCode, await answer.Content.ReadAsStringAsync());
        }

        public async Task<DataReply> ReadOwn(params string[] keys)
        {
            var (status, body) = await Post(Routes.ReadOwnData, System.Text.Json.JsonSerializer.Serialize(new DataReadRequest(keys), ProtocolJson.Default.DataReadRequest));
            Assert.Equal(200, status);
            return System.Text.Json.JsonSerializer.Deserialize(body, ProtocolJson.Default.DataReply)!;
        }
    }
}
