/*
 * Checks device logins, what they leave on disk and when a session runs out. A guest from
 * ServerFixture gives each test a known device id, secret and session token, which are then sent
 * back, altered, searched for in the database files or aged with the fake clock. Refused logins
 * are posted directly, because the fixture's Login throws on any failure status.
 */
using System.Net.Http.Json;
using System.Text;
using Trundel.Protocol;

namespace Trundel.Tests.Server;

/// <summary>Logins with a device's account: made on first use, proved by its secret, and never kept in a form that proves anything.</summary>
public sealed class ServerAccountTests
{
    [Fact]
    public async Task A_device_logs_in_again_to_its_own_account_only_with_its_secret()
    {
        await using var server = await ServerFixture.Start();
        var player = await server.Guest();
        Assert.True(player.Login.NewlyCreated);

        var again = await server.Login(player.Device);
        Assert.Equal(player.Id, again.PlayerId);
        Assert.False(again.NewlyCreated);
        Assert.NotEqual(player.Login.SessionToken, again.SessionToken);

        var client = server.Client();
        // The record copy changes just the secret, so the 401 is due to that and not to an unknown
        // device.
        using var wrong = await client.PostAsJsonAsync(Routes.DeviceLogin, player.Device with { DeviceSecret = ServerFixture.NewCredential() }, ProtocolJson.Default.DeviceLoginRequest);
        Assert.Equal(401, (int)wrong.StatusCode);
        // With CreateAccount false an unknown device gets 404 instead of a new account.
        using var unknown = await client.PostAsJsonAsync(Routes.DeviceLogin, player.Device with { DeviceId = ServerFixture.NewCredential(), CreateAccount = false }, ProtocolJson.Default.DeviceLoginRequest);
        Assert.Equal(404, (int)unknown.StatusCode);
    }

    [Fact]
    public async Task The_database_holds_neither_a_device_secret_nor_a_session_token()
    {
        await using var server = await ServerFixture.Start();
        var player = await server.Guest();
        Microsoft.Data.Sqlite.SqliteConnection.ClearAllPools();
        // Reads each file in the folder, so any that SQLite keeps beside the database are searched
        // too. Latin-1 turns each byte into one character, which keeps ASCII text findable among
        // binary data.
        var stored = string.Concat(Directory.GetFiles(server.Folder).Select(file => Encoding.Latin1.GetString(ReadShared(file))));
        // Finding the device id proves that the search sees stored rows; without it the two
        // absences below could pass on empty files.
        Assert.Contains(player.Device.DeviceId, stored);
        Assert.DoesNotContain(player.Device.DeviceSecret, stored);
        Assert.DoesNotContain(player.Login.SessionToken, stored);
    }

    [Fact]
    public async Task A_session_ends_after_its_lifetime()
    {
        await using var server = await ServerFixture.Start();
        var player = await server.Guest();
        Assert.Equal(200, (await player.Post(Routes.DisplayName, """{"text":"Guest_a1b2c3d4"}""")).Status);
        server.Clock.Advance(Trundel.Server.Store.SessionStore.Lifetime + TimeSpan.FromMinutes(1));
        // The identical request succeeded before, so the session's age is what changed.
        Assert.Equal(401, (await player.Post(Routes.DisplayName, """{"text":"Guest_a1b2c3d4"}""")).Status);
    }

    /// <summary>
    /// The server is still running and may hold the file open for writing, so the sharing flags
    /// have to allow that.
    /// </summary>
    private static byte[] ReadShared(string file)
    {
        using var stream = new FileStream(file, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
        using var copy = new MemoryStream();
        stream.CopyTo(copy);
        return copy.ToArray();
    }
}
