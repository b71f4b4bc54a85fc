/*
 * Sends crafted requests through the real routes and checks both the refusal and the stored rows.
 * The main theory gives two players a save, takes a text snapshot of three tables with Rows, posts
 * one hostile body as the second player and compares the snapshot afterwards. The other tests
 * cover a missing session, the clamping of the public record and the revision rule for saves. A
 * new hostile case is one more row in Hostile, written to fit the state that the theory sets up.
 */
using System.Text.Json;
using Trundel.Protocol;
using Trundel.Server.Store;

namespace Trundel.Tests.Server;

/// <summary>
/// Hand-made requests, as a hostile client would send them: each one is refused, or touches only
/// the sender's own rows, and no stored row of another player changes.
/// </summary>
public sealed class ServerPermissionTests
{
    /// <summary>
    /// Revision 0 says that no save is stored yet; once accepted, the save has revision 1.
    /// </summary>
    private const string OwnSave = """{"data":{"SAVE":"{\"coins\":10}"},"revisions":{"SAVE":0}}""";

    /// <summary>
    /// Each row holds a description for the failure message, the route, the body and the expected
    /// status. The text {victim} is replaced by the other player's id before sending. The sender's
    /// save is at revision 1 by then, so most save bodies name 1 to be refused for their own fault
    /// and not for being stale, while the stale case names 0 and gets 409. Oversized bodies are
    /// built from the Limits constants and so follow a changed limit; the save's filler alone fills
    /// SaveBytes, and the JSON around it goes over.
    /// </summary>
    public static TheoryData<string, string, string, int> Hostile => new()
    {
        { "another player's save, naming them", Routes.UpdateOwnData, """{"playerId":"{victim}","data":{"SAVE":"{\"coins\":999999}"},"revisions":{"SAVE":1}}""", 400 },
        { "season points", Routes.UpdateStatistic, """{"name":"Score","value":100000}""", 403 },
        { "a club outside 1 to 32", Routes.UpdateStatistic, """{"name":"ClubKeyPerPlayer","value":33}""", 400 },
        { "a club of 0", Routes.UpdateStatistic, """{"name":"ClubKeyPerPlayer","value":0}""", 400 },
        { "another player's private save", Routes.ReadPlayerData, """{"playerId":"{victim}","keys":["SAVE"]}""", 403 },
        { "the server's rewards", Routes.UpdateOwnData, """{"data":{"Rewards":"{\"Rewards\":[\"Crown\"]}"}}""", 403 },
        { "the last season played", Routes.UpdateOwnData, """{"data":{"LastVersionPlayed":"99"}}""", 403 },
        { "a key of its own making", Routes.UpdateOwnData, """{"data":{"Coins":"1"}}""", 400 },
        { "a save without its revision", Routes.UpdateOwnData, """{"data":{"SAVE":"{}"}}""", 400 },
        { "a save that is no object", Routes.UpdateOwnData, """{"data":{"SAVE":"[1,2]"},"revisions":{"SAVE":1}}""", 400 },
        { "a stale revision", Routes.UpdateOwnData, """{"data":{"SAVE":"{\"coins\":5}"},"revisions":{"SAVE":0}}""", 409 },
        { "an oversized save", Routes.UpdateOwnData, "{\"data\":{\"SAVE\":\"{\\\"x\\\":\\\"" + new string('a', Limits.SaveBytes) + "\\\"}\"},\"revisions\":{\"SAVE\":1}}", 413 },
        { "an oversized public record", Routes.UpdateOwnData, "{\"data\":{\"LeaderboardData\":\"" + new string(' ', Limits.LeaderboardDataBytes + 1) + "\"}}", 413 },
        { "a public record out of shape", Routes.UpdateOwnData, """{"data":{"LeaderboardData":"{\"stats\":5}"}}""", 400 },
        { "a display name too long", Routes.DisplayName, "{\"text\":\"" + new string('n', Limits.DisplayNameLength + 1) + "\"}", 400 },
        { "a display name with markup", Routes.DisplayName, """{"text":"<b>boss</b>"}""", 400 },
        { "a picture that is no web address", Routes.AvatarUrl, """{"text":"file:///etc/passwd"}""", 400 },
        { "removing another player's account", "/api/functions/RemovePlayerFromTitle", """{"ID":"{victim}"}""", 404 },
        { "a link that names the account to merge", Routes.MergeClub, """{"clubToken":"made-up-token-0123456789","claimRevision":1,"ownRevision":1,"playerId":"{victim}"}""", 400 },
        { "a link with a made-up club token", Routes.LinkClub, """{"clubToken":"made-up-token-0123456789"}""", 401 },
        { "removing the save", Routes.RemoveOwnData, """{"keys":["SAVE"]}""", 403 },
        { "broken JSON", Routes.UpdateOwnData, """{"data":{"SAVE":""", 400 },
        { "members missing", Routes.UpdateOwnData, "{}", 400 },
        { "null keys", Routes.ReadOwnData, """{"keys":null}""", 400 },
    };

    [Theory]
    [MemberData(nameof(Hostile))]
    public async Task A_hostile_request_is_refused_and_changes_no_stored_row(string what, string route, string body, int status)
    {
        await using var server = await ServerFixture.Start();
        var victim = await server.Guest();
        Assert.Equal(200, (await victim.Post(Routes.UpdateOwnData, OwnSave)).Status);
        var attacker = await server.Guest();
        // The attacker has a save as well, so damage to the sender's own row would also show in
        // the comparison.
        Assert.Equal(200, (await attacker.Post(Routes.UpdateOwnData, OwnSave)).Status);
        // Taken after both saves are in, so any difference later comes from the hostile request.
        var before = Rows(server);

        var (answered, text) = await attacker.Post(route, body.Replace("{victim}", victim.Id));

        // Names the case and shows the server's answer, as a bare status would not tell which rule
        // replied.
        Assert.True(status == answered, $"{what}: {answered} {text}");
        Assert.Equal(before, Rows(server));
        // Reads the victim's save through the server too, which shows that the victim's session
        // still works and the save is still served.
        Assert.Equal("""{"coins":10}""", (await victim.ReadOwn(DataKeys.Save)).Data[DataKeys.Save]);
    }

    [Fact]
    public async Task A_request_without_a_session_is_refused()
    {
        await using var server = await ServerFixture.Start();
        // The fixture's plain client has no Authorization header, unlike the one a Player makes.
        using var answer = await server.Client().PostAsync(Routes.ReadOwnData, new StringContent("""{"keys":["SAVE"]}""", System.Text.Encoding.UTF8, "application/json"));
        Assert.Equal(401, (int)answer.StatusCode);
    }

    [Fact]
    public async Task The_public_record_is_clamped_on_write_and_read_by_others()
    {
        await using var server = await ServerFixture.Start();
        var owner = await server.Guest();
        var reader = await server.Guest();
        // Each value but bestStreak and gamesPlayed breaks a rule. Negative ganancias and
        // expPlayer rise to 0, a bestPos of 0 becomes -1, currentStreak 9 drops to the bestStreak
        // of 4, gamesWon 7 drops to the 3 games played, and recordPoints is cut to 1000000000.
        var written = """{"stats":{"ganancias":-50,"bestPos":0,"bestStreak":4,"currentStreak":9,"gamesPlayed":3,"gamesWon":7,"recordPoints":2000000000},"exp":{"expPlayer":-1}}""";
        // Revisions are null because the public record is accepted without one, while a save
        // without its revision gets 400.
        var update = JsonSerializer.Serialize(new DataUpdateRequest(new Dictionary<string, string> { [DataKeys.LeaderboardData] = written }, null), ProtocolJson.Default.DataUpdateRequest);
        Assert.Equal(200, (await owner.Post(Routes.UpdateOwnData, update)).Status);

        // Another player reads it here, which is allowed for this key; the same route answers 403
        // for SAVE.
        var (status, body) = await reader.Post(Routes.ReadPlayerData, $$"""{"playerId":"{{owner.Id}}","keys":["LeaderboardData"]}""");
        Assert.Equal(200, status);
        var stored = JsonSerializer.Deserialize(body, ProtocolJson.Default.DataReply)!.Data[DataKeys.LeaderboardData];
        // Compared as text, so the order of the members and the absence of spaces count as well.
        Assert.Equal("""{"stats":{"ganancias":0,"bestPos":-1,"bestStreak":4,"currentStreak":4,"gamesPlayed":3,"gamesWon":3,"recordPoints":1000000000},"exp":{"expPlayer":0}}""", stored);
    }

    [Fact]
    public async Task A_save_is_written_once_per_revision()
    {
        await using var server = await ServerFixture.Start();
        var player = await server.Guest();
        Assert.Equal(200, (await player.Post(Routes.UpdateOwnData, OwnSave)).Status);
        // Names revision 1, the one the first save got, and moves the save to revision 2.
        var second = """{"data":{"SAVE":"{\"coins\":20}"},"revisions":{"SAVE":1}}""";
        Assert.Equal(200, (await player.Post(Routes.UpdateOwnData, second)).Status);
        // The same body again still names revision 1 while 2 is stored, so it conflicts and a
        // repeated request cannot count twice.
        Assert.Equal(409, (await player.Post(Routes.UpdateOwnData, second)).Status);
        var read = await player.ReadOwn(DataKeys.Save);
        Assert.Equal("""{"coins":20}""", read.Data[DataKeys.Save]);
        Assert.Equal(2, read.Revisions[DataKeys.Save]);
    }

    /// <summary>
    /// The sort orders are needed because SQL promises no row order without them, and the snapshots
    /// are compared as text. A column takes part only if it is selected here.
    /// </summary>
    private static string Rows(ServerFixture server) =>
        Query(server, "SELECT id, device_id, club_id FROM accounts ORDER BY id") + "\n" +
        Query(server, "SELECT account_id, data_key, data_value, revision FROM player_data ORDER BY account_id, data_key") + "\n" +
        Query(server, "SELECT account_id, name, version, stat_value FROM statistics ORDER BY account_id, name");

    /// <summary>
    /// Turns a result into text, one line per row with values split by spaces; a NULL becomes empty
    /// text.
    /// </summary>
    private static string Query(ServerFixture server, string sql) => server.Service<Database>().Read(connection =>
    {
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        using var reader = command.ExecuteReader();
        var rows = new List<string>();
        while (reader.Read()) rows.Add(string.Join(' ', Enumerable.Range(0, reader.FieldCount).Select(reader.GetValue)));
        return string.Join('\n', rows);
    });
}
