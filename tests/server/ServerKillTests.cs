/*
 * Tests durability by running the server as a real child process and killing it during writes. Ten
 * lanes run side by side, each with its own folder, account and server. A lane starts the server,
 * logs in, compares the stored save with what it sent and was answered, then writes until the
 * kill, and repeats on the same database. The dictionary of sent saves and the highest answered
 * revision outlive the restarts and are what each login is checked against.
 */
using System.Diagnostics;
using System.Net.Http.Headers;
using System.Net.Http.Json;
using Trundel.Protocol;
using Trundel.Tests.Harness;

namespace Trundel.Tests.Server;

/// <summary>
/// The server's process killed dead at random moments while a client writes its save: every
/// write answered as done is still there after the restart, and what is stored is always one
/// of the saves that was sent, whole.
/// </summary>
public sealed class ServerKillTests
{
    private const int Lanes = 10;
    private const int KillsPerLane = 10;
    /// <summary>
    /// Exclusive upper bound: the kill comes after a delay of 0 to 59 milliseconds.
    /// </summary>
    private const int MostRunMilliseconds = 60;

    /// <summary>
    /// Starting and waiting for a process block their thread, so each lane is handed to the thread
    /// pool; otherwise one lane would hold up the start of the next.
    /// </summary>
    [Fact]
    public async Task No_answered_write_is_lost_when_the_server_is_killed() =>
        await Task.WhenAll(Enumerable.Range(0, Lanes).Select(lane => Task.Run(() => KillRepeatedly(lane))));

    private static async Task KillRepeatedly(int lane)
    {
        var folder = Path.Combine(Path.GetTempPath(), "trundel-tests", Guid.NewGuid().ToString("N"));
        var database = Path.Combine(folder, "server.db");
        var device = new DeviceLoginRequest(ServerFixture.NewCredential(), ServerFixture.NewCredential(), "kill", CreateAccount: true);
        // Seeding with the lane number repeats the same delays in each run, though not the exact
        // moment a kill hits.
        var random = new Random(lane);
        var sent = new Dictionary<long, string>();
        long answered = 0;
        // Runs eleven times for ten kills: the last start only checks what the tenth kill left
        // behind.
        for (var kill = 0; kill <= KillsPerLane; kill++)
        {
            using var child = StartServer(database, out var address);
            using var client = new HttpClient { BaseAddress = address, Timeout = TimeSpan.FromSeconds(20) };
            var login = await Login(client, device);
            var stored = login.Revisions.GetValueOrDefault(DataKeys.Save);
            // Stored may be ahead of answered, because a write can be committed and the server
            // killed before its answer arrives. Being behind would mean a lost write.
            Assert.True(stored >= answered, $"lane {lane}: revision {answered} was answered, {stored} is stored");
            if (stored > 0) Assert.Equal(sent[stored], login.Data[DataKeys.Save]);
            if (kill == KillsPerLane)
            {
                child.Kill();
                break;
            }
            client.DefaultRequestHeaders.Authorization = new AuthenticationHeaderValue(Routes.AuthorizationScheme, login.SessionToken);
            var killer = Task.Delay(random.Next(MostRunMilliseconds)).ContinueWith(_ => child.Kill(), TaskScheduler.Default);
            for (var revision = stored; !killer.IsCompleted; revision++)
            {
                // With revision 3 stored, this sends coins 4 against revision 3, and success makes
                // it revision 4.
                var save = $$"""{"coins":{{revision + 1}},"lane":{{lane}}}""";
                // Noted before sending, since a write that gets no answer may still turn up after
                // the restart and must then be found here.
                sent[revision + 1] = save;
                if (!await Write(client, save, revision)) break;
                answered = revision + 1;
            }
            // The old process has to be gone before the next one opens the same database.
            await killer;
            child.WaitForExit();
        }
        Microsoft.Data.Sqlite.SqliteConnection.ClearAllPools();
        Directory.Delete(folder, recursive: true);
    }

    /// <summary>
    /// False means no confirmed success, not that nothing was stored. A timeout is not caught and
    /// fails the test.
    /// </summary>
    private static async Task<bool> Write(HttpClient client, string save, long revision)
    {
        var request = new DataUpdateRequest(new Dictionary<string, string> { [DataKeys.Save] = save }, new Dictionary<string, long> { [DataKeys.Save] = revision });
        try
        {
            using var answer = await client.PostAsJsonAsync(Routes.UpdateOwnData, request, ProtocolJson.Default.DataUpdateRequest);
            return answer.IsSuccessStatusCode;
        }
        catch (HttpRequestException)
        {
            return false;
        }
    }

    /// <summary>
    /// The first call creates the account; later ones find it by the same device and bring back the
    /// save with its revision.
    /// </summary>
    private static async Task<LoginReply> Login(HttpClient client, DeviceLoginRequest device)
    {
        using var answer = await client.PostAsJsonAsync(Routes.DeviceLogin, device, ProtocolJson.Default.DeviceLoginRequest);
        answer.EnsureSuccessStatusCode();
        return (await answer.Content.ReadFromJsonAsync(ProtocolJson.Default.LoginReply))!;
    }

    private static Process StartServer(string database, out Uri address)
    {
        // Uses the dotnet host running the tests if there is one, then the one the environment
        // names, then whatever the path finds.
        var host = Environment.ProcessPath is { } path && Path.GetFileNameWithoutExtension(path) == "dotnet"
            ? path
            : Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet";
        var start = new ProcessStartInfo(host) { RedirectStandardOutput = true, UseShellExecute = false };
        start.ArgumentList.Add(typeof(ChildProgram).Assembly.Location);
        start.ArgumentList.Add(ChildProgram.Serve);
        start.ArgumentList.Add(database);
        var child = Process.Start(start)!;
        // Blocks until the child prints its address, which is the sign that it serves. Null means
        // the output closed first.
        address = new Uri(child.StandardOutput.ReadLine() ?? throw new InvalidOperationException("The server ended before it served"));
        return child;
    }
}
