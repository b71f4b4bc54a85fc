/*
 * Runs club linking, merging and signing out against a test server over its real routes. Club
 * registers a club, ClubLogin gives it an account of its own, and Link asks to join it to a guest.
 * If the club's holder has a cloud copy, Link returns a claim with that copy and its revision, and
 * a merge request must send back this revision and the guest's own. Rows takes a snapshot of the
 * stored tables, so the tests can prove that a refused or unfinished request changed nothing.
 */
using System.Net.Http.Json;
using System.Text.Json;
using Trundel.Protocol;
using Trundel.Server.Store;

namespace Trundel.Tests.Server;

/// <summary>
/// A guest account linked with a club account: a free club is linked at once; one that another
/// account holds is merged only after the comparison, keeping the larger season points and
/// removing the holder whole; signing out unlinks and binds the device instead.
/// </summary>
public sealed class AccountLinkTests
{
    /// <summary>
    /// The claim must return this text unchanged, so it is compared as a string.
    /// </summary>
    private const string HolderSave = """{"coins":900}""";

    [Fact]
    public async Task A_free_club_is_linked_and_its_login_reaches_the_guest_account()
    {
        await using var server = await ServerFixture.Start();
        var guest = await server.Guest();
        // Registering alone creates no account for the club, which leaves it free to be linked.
        var club = await Club(server, "Winger_7");

        var reply = await Link(guest, club.ClubToken);

        Assert.Null(reply.Claim);
        // The club login asks for an account to be created if there is none, so getting the
        // guest's id back shows that the link was found first.
        Assert.Equal(guest.Id, (await ClubLogin(server, club.ClubToken)).PlayerId);
        // Linking the same club again succeeds and raises no claim.
        Assert.Null((await Link(guest, club.ClubToken)).Claim);
    }

    /// <summary>
    /// The larger score wins whichever side has it. With 0 and 0 no score row is written at all, so
    /// the check after the merge reads a missing value as 0.
    /// </summary>
    [Theory]
    [InlineData(300, 500, 500)]
    [InlineData(500, 300, 500)]
    [InlineData(0, 0, 0)]
    public async Task A_claimed_club_shows_the_holder_then_merges_into_the_larger_score_and_removes_the_holder(int guestScore, int holderScore, int merged)
    {
        await using var server = await ServerFixture.Start();
        var (club, holder) = await Holder(server, holderScore);
        var guest = await server.Guest();
        var ownRevision = await Save(guest, """{"coins":5}""", 0);
        SetScore(server, guest.Id, guestScore);
        // Taken before the link request: a claim is just an offer to compare, and the rows must be
        // the same after it.
        var before = Rows(server);

        var claimed = await Link(guest, club.ClubToken);

        // The holder's first save gave its copy revision 1. The claim is compared by value, so
        // copy, revision and score must all match.
        Assert.Equal(new ClubClaim(HolderSave, 1, holderScore), claimed.Claim);
        Assert.Equal(guestScore, claimed.Score);
        Assert.Equal(before, Rows(server));

        // The merge names both copies by revision, so the server can tell whether either has
        // changed since the player compared them.
        var (status, body) = await guest.Post(Routes.MergeClub, Merge(club.ClubToken, claimed.Claim!.SaveRevision, ownRevision));
        Assert.Equal(200, status);
        Assert.Equal(merged, JsonSerializer.Deserialize(body, ProtocolJson.Default.ClubLinkReply)!.Score);
        Assert.Equal(merged, server.Service<StatisticStore>().Get(guest.Id, StatisticNames.Score, 0) ?? 0);
        Assert.Equal(guest.Id, (await ClubLogin(server, club.ClubToken)).PlayerId);
        // The holder's id must be gone from accounts, sessions, saved data and statistics alike.
        Assert.DoesNotContain(holder.Id, Rows(server));
        // The holder's old session no longer opens anything.
        Assert.Equal(401, (await holder.Post(Routes.ReadOwnData, """{"keys":["SAVE"]}""")).Status);
        // The guest's own copy stays; from the holder, the merge takes the score into account but
        // not the save.
        Assert.Equal("""{"coins":5}""", (await guest.ReadOwn(DataKeys.Save)).Data[DataKeys.Save]);
    }

    [Fact]
    public async Task A_holder_without_a_cloud_copy_is_merged_at_once()
    {
        await using var server = await ServerFixture.Start();
        var club = await Club(server, "Sweeper");
        // This login creates the holder's account but saves nothing, so there is no copy to
        // compare and no claim to answer.
        var holder = await ClubLogin(server, club.ClubToken);
        SetScore(server, holder.PlayerId, 250);
        var guest = await server.Guest();
        SetScore(server, guest.Id, 100);

        var reply = await Link(guest, club.ClubToken);

        // Merged in the same request: the larger of 250 and 100, with no claim.
        Assert.Equal(new ClubLinkReply(250, null), reply);
        Assert.DoesNotContain(holder.PlayerId, Rows(server));
        Assert.Equal(guest.Id, (await ClubLogin(server, club.ClubToken)).PlayerId);
    }

    [Fact]
    public async Task The_season_prize_and_gifts_either_account_was_given_stay_given_after_the_merge()
    {
        await using var server = await ServerFixture.Start();
        var (club, holder) = await Holder(server, 600);
        // The holder's first prize visit is recorded here; the last check shows that the guest
        // inherits it.
        Assert.Equal(SeasonPrizeOutcomes.FirstVisit, (await Season(holder, Routes.SeasonPrize, new SeasonPrizeRequest(ServerFixture.NewCredential()))).GetProperty("outcome").GetString());
        // The holder receives two gifts and the guest below one, so the merged count tells the
        // larger (2) from the sum (3).
        await Season(holder, Routes.SeasonGift, new SeasonGiftRequest(ServerFixture.NewCredential()));
        await Season(holder, Routes.SeasonGift, new SeasonGiftRequest(ServerFixture.NewCredential()));
        var guest = await server.Guest();
        SetScore(server, guest.Id, 150);
        await Season(guest, Routes.SeasonGift, new SeasonGiftRequest(ServerFixture.NewCredential()));
        var claim = (await Link(guest, club.ClubToken)).Claim!;

        // The guest has saved nothing, so its own revision is 0.
        Assert.Equal(200, (await guest.Post(Routes.MergeClub, Merge(club.ClubToken, claim.SaveRevision, 0))).Status);

        // The request carries null instead of a new credential, and the count still reads 2.
        Assert.Equal(2, (await Season(guest, Routes.SeasonGift, new SeasonGiftRequest(null))).GetProperty("given").GetInt32());
        // The guest itself never asked for the prize before the merge, so "Seen" can only come
        // from the holder's visit.
        Assert.Equal(SeasonPrizeOutcomes.Seen, (await Season(guest, Routes.SeasonPrize, new SeasonPrizeRequest(ServerFixture.NewCredential()))).GetProperty("outcome").GetString());
    }

    /// <summary>
    /// In each case one side saves again after the claim, which makes one of the two revisions in
    /// the merge request out of date.
    /// </summary>
    [Theory]
    [InlineData("the holder's copy changed since the comparison", true, false)]
    [InlineData("the chosen copy is not the one stored", false, true)]
    public async Task A_merge_on_a_copy_that_changed_since_the_comparison_changes_nothing(string what, bool holderWrites, bool guestWrites)
    {
        await using var server = await ServerFixture.Start();
        var (club, holder) = await Holder(server, 40);
        var guest = await server.Guest();
        var ownRevision = await Save(guest, """{"coins":5}""", 0);
        var claim = (await Link(guest, club.ClubToken)).Claim!;
        if (holderWrites) await Save(holder, """{"coins":901}""", claim.SaveRevision);
        if (guestWrites) await Save(guest, """{"coins":6}""", ownRevision);
        // Taken after the extra save, so the comparison at the end covers the merge request alone.
        var before = Rows(server);

        var (status, body) = await guest.Post(Routes.MergeClub, Merge(club.ClubToken, claim.SaveRevision, ownRevision));

        // Assert.True is used for its message, which names the case and shows the server's answer.
        Assert.True(status == 409, $"{what}: {status} {body}");
        Assert.Contains($"\"code\":{ErrorCodes.StaleRevision}", body);
        Assert.Equal(before, Rows(server));
    }

    [Fact]
    public async Task An_account_with_another_club_is_refused_and_a_made_up_club_token_proves_nothing()
    {
        await using var server = await ServerFixture.Start();
        var guest = await server.Guest();
        await Link(guest, (await Club(server, "First_one")).ClubToken);
        var second = await Club(server, "Second_one");
        // The guest already has its first club and the second is registered, so any later
        // difference comes from the refused requests.
        var before = Rows(server);

        var (status, body) = await guest.Post(Routes.LinkClub, LinkBody(second.ClubToken));
        // The token is genuine here, so the refusal is a conflict (409) with its own code. The
        // tokens below belong to no club and get 401.
        Assert.Equal(409, status);
        Assert.Contains($"\"code\":{ErrorCodes.OtherClubLinked}", body);
        Assert.Equal(401, (await guest.Post(Routes.LinkClub, LinkBody(ServerFixture.NewCredential()))).Status);
        Assert.Equal(401, (await guest.Post(Routes.MergeClub, Merge(ServerFixture.NewCredential(), 1, 0))).Status);
        Assert.Equal(before, Rows(server));
    }

    [Fact]
    public async Task Signing_out_unlinks_the_club_and_binds_the_device_that_proves_its_secret()
    {
        await using var server = await ServerFixture.Start();
        var club = await Club(server, "Libero");
        var clubLogin = await ClubLogin(server, club.ClubToken);
        // This player signed in through the club and has no device, hence the null; its Device
        // must not be used.
        var account = new ServerFixture.Player(server, clubLogin, null!);
        var otherDevice = await server.Guest();
        // Names the other device but carries a newly made secret instead of that device's own.
        var thief = new ClubUnlinkRequest(otherDevice.Device.DeviceId, ServerFixture.NewCredential(), "test");
        Assert.Equal(401, (await account.Post(Routes.UnlinkClub, JsonSerializer.Serialize(thief, ProtocolJson.Default.ClubUnlinkRequest))).Status);
        // The refused request left the club linked to the same account.
        Assert.Equal(clubLogin.PlayerId, (await ClubLogin(server, club.ClubToken)).PlayerId);

        var device = new ClubUnlinkRequest(otherDevice.Device.DeviceId, otherDevice.Device.DeviceSecret, "test");
        Assert.Equal(200, (await account.Post(Routes.UnlinkClub, JsonSerializer.Serialize(device, ProtocolJson.Default.ClubUnlinkRequest))).Status);

        // The device first belonged to a guest account of its own; now its login opens the account
        // that signed out of the club.
        Assert.Equal(clubLogin.PlayerId, (await server.Login(otherDevice.Device)).PlayerId);
        var relogin = await ClubLogin(server, club.ClubToken);
        // The club is free again, so its next login creates a new account.
        Assert.NotEqual(clubLogin.PlayerId, relogin.PlayerId);
    }

    /// <summary>
    /// Posts a season request, insists on 200 and returns the reply's root. T must be a type
    /// ProtocolJson.Default knows, since it supplies the serializer. The clone does not depend on
    /// the parsed document.
    /// </summary>
    private static async Task<JsonElement> Season<T>(ServerFixture.Player player, string route, T request)
    {
        var (status, body) = await player.Post(route, JsonSerializer.Serialize(request, typeof(T), ProtocolJson.Default));
        Assert.True(status == 200, body);
        return JsonDocument.Parse(body).RootElement.Clone();
    }

    /// <summary>
    /// Registers a club with a fixed password and returns its sign-in reply, whose token the other
    /// helpers pass on. It does not log the club in, so the club has no account yet.
    /// </summary>
    internal static async Task<ClubSignInReply> Club(ServerFixture server, string name)
    {
        using var answer = await server.Client().PostAsJsonAsync(Routes.ClubRegister, new ClubCredentials(name, "long-enough"), ProtocolJson.Default.ClubCredentials);
        answer.EnsureSuccessStatusCode();
        return (await answer.Content.ReadFromJsonAsync(ProtocolJson.Default.ClubSignInReply))!;
    }

    /// <summary>A club account whose own account has a cloud copy and season points.</summary>
    private static async Task<(ClubSignInReply Club, ServerFixture.Player Holder)> Holder(ServerFixture server, int score)
    {
        // The score is part of the club's name. Logging in next creates the account that holds the
        // club.
        var club = await Club(server, "Holder_" + score);
        var holder = new ServerFixture.Player(server, await ClubLogin(server, club.ClubToken), null!);
        // It is this cloud copy that makes a later link return a claim instead of merging at once.
        await Save(holder, HolderSave, 0);
        SetScore(server, holder.Id, score);
        return (club, holder);
    }

    /// <summary>
    /// For links that must succeed: it fails on any status but 200. Tests of a refusal post
    /// LinkBody themselves to see the status.
    /// </summary>
    private static async Task<ClubLinkReply> Link(ServerFixture.Player player, string token)
    {
        var (status, body) = await player.Post(Routes.LinkClub, LinkBody(token));
        Assert.True(status == 200, body);
        return JsonSerializer.Deserialize(body, ProtocolJson.Default.ClubLinkReply)!;
    }

    private static string LinkBody(string token) => JsonSerializer.Serialize(new ClubLinkRequest(token), ProtocolJson.Default.ClubLinkRequest);

    /// <summary>
    /// The first revision is the holder's copy as shown in the claim, the second the guest's own,
    /// or 0 if it has none.
    /// </summary>
    private static string Merge(string token, long claimRevision, long ownRevision) =>
        JsonSerializer.Serialize(new ClubMergeRequest(token, claimRevision, ownRevision), ProtocolJson.Default.ClubMergeRequest);

    /// <summary>
    /// Stores a save on top of the revision the caller believes is current, 0 for the first one. It
    /// returns the new revision, which the next save or the merge request has to name.
    /// </summary>
    private static async Task<long> Save(ServerFixture.Player player, string save, long revision)
    {
        var update = new DataUpdateRequest(new Dictionary<string, string> { [DataKeys.Save] = save }, new Dictionary<string, long> { [DataKeys.Save] = revision });
        var (status, body) = await player.Post(Routes.UpdateOwnData, JsonSerializer.Serialize(update, ProtocolJson.Default.DataUpdateRequest));
        Assert.True(status == 200, body);
        return JsonSerializer.Deserialize(body, ProtocolJson.Default.DataUpdateReply)!.Revisions[DataKeys.Save];
    }

    /// <summary>
    /// Writes straight to the store, past the routes. A score of 0 writes no row, so such an
    /// account looks like one that has never scored.
    /// </summary>
    private static void SetScore(ServerFixture server, string account, int score)
    {
        if (score > 0) server.Service<StatisticStore>().Set(account, StatisticNames.Score, 0, score);
    }

    /// <summary>
    /// CreateAccount makes this more than a lookup: called on a club without an account, it creates
    /// one, and the club then has a holder. Tests that need a free club must link it first.
    /// </summary>
    private static async Task<LoginReply> ClubLogin(ServerFixture server, string token)
    {
        using var answer = await server.Client().PostAsJsonAsync(Routes.ClubLogin, new ClubLoginRequest(token, CreateAccount: true), ProtocolJson.Default.ClubLoginRequest);
        answer.EnsureSuccessStatusCode();
        return (await answer.Content.ReadFromJsonAsync(ProtocolJson.Default.LoginReply))!;
    }

    /// <summary>Every stored row of every account, to show what a request changed.</summary>
    private static string Rows(ServerFixture server) => server.Service<Database>().Read(connection =>
    {
        var rows = new List<string>();
        // The ordering makes two snapshots of the same data equal as text. Sessions are sorted by
        // token hash but show the account alone, so what appears is how many each account has.
        foreach (var sql in new[]
        {
            "SELECT id, device_id, club_id FROM accounts ORDER BY id",
            "SELECT account_id FROM sessions ORDER BY account_id, token_hash",
            "SELECT account_id, data_key, data_value, revision FROM player_data ORDER BY account_id, data_key",
            "SELECT account_id, name, version, stat_value FROM statistics ORDER BY account_id, name",
        })
        {
            using var command = connection.CreateCommand();
            command.CommandText = sql;
            using var reader = command.ExecuteReader();
            while (reader.Read()) rows.Add(string.Join(' ', Enumerable.Range(0, reader.FieldCount).Select(reader.GetValue)));
        }
        return string.Join('\n', rows);
    });
}
