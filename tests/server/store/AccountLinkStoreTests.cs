/*
 * Links a guest to a club name that another account holds, merges the two, and unlinks a device
 * again, checking the rows left behind. Each test takes its own fresh database and opens several
 * stores over it, so that what AccountLinkStore changes is read back through the others or by
 * plain SQL. The abstract class holds the tests; the two classes at the end run them on SQLite and
 * PostgreSQL.
 */
using Microsoft.Extensions.Time.Testing;
using Trundel.Protocol;
using Trundel.Server.Accounts;
using Trundel.Server.Store;

namespace Trundel.Tests.Server.Store;

/// <summary>A club account's link, its merge and its unlink change the same rows on each engine, each in one transaction.</summary>
public abstract class AccountLinkStoreTests(StoreDatabases databases)
{
    private const int Season = 3;

    /// <summary>A club account of "club-1" and a guest on "device-1", whose secret is "secret-of-device-1".</summary>
    private static (string Club, string Guest) ClubAndGuest(AccountStore accounts) =>
        (accounts.CreateForClub("club-1", "Keeper", "").Id, accounts.CreateForDevice("device-1", Secrets.Hash("secret-of-device-1"), "pc", "Guest_1").Id);

    [StoreFact]
    public void A_merge_keeps_the_larger_score_and_what_either_was_given_and_removes_the_holder_whole()
    {
        var database = databases.Fresh();
        var accounts = new AccountStore(database, new FakeTimeProvider());
        var data = new PlayerDataStore(database);
        var statistics = new StatisticStore(database);
        var links = new AccountLinkStore(database);
        // The holder has the club and the guest has the device, so linking the guest to "club-1"
        // meets a club already taken.
        var (holder, guest) = ClubAndGuest(accounts);
        data.Write(holder, new Dictionary<string, string> { [DataKeys.Save] = "{\"coins\":9}", [DataKeys.LastVersionPlayed] = "3" }, null);
        data.Write(guest, new Dictionary<string, string> { [DataKeys.Save] = "{\"coins\":1}", [DataKeys.LastVersionPlayed] = "2" }, null);
        statistics.Set(holder, StatisticNames.Score, Season, 700);
        statistics.Set(guest, StatisticNames.Score, Season, 200);
        StoreRows.Run(database, $"INSERT INTO season_claims (account_id, season, claim_token, position, score, claimed_at) VALUES ('{holder}', 2, 'token', 1, 700, 0)");
        StoreRows.Run(database, $"INSERT INTO season_gifts (account_id, season, gift, claim_token, given_at) VALUES ('{holder}', 3, 0, 'token', 0)");

        // Link moves nothing while the club is held: it reports the guest's own score, 200, and
        // what the holder has, its save at revision 1 and 700 points.
        var claimed = links.Link(guest, "club-1", Season);
        Assert.Equal(new LinkResult(LinkOutcome.Claimed, 200, new ClubClaim("{\"coins\":9}", 1, 700)), claimed);
        // Both saves were written once and stand at revision 1, so an own revision of 2 is stale.
        // The merge below succeeds with the same claim revision, which shows that the refusal left
        // the rows in place.
        Assert.Equal(LinkOutcome.Stale, links.Merge(guest, "club-1", Season, claimRevision: 1, ownRevision: 2).Outcome);

        Assert.Equal(new LinkResult(LinkOutcome.Linked, 700, null), links.Merge(guest, "club-1", Season, claimRevision: 1, ownRevision: 1));

        Assert.Equal(guest, accounts.FindByClub("club-1")!.Id);
        Assert.Null(accounts.Find(holder));
        // The larger of 700 and 200 is kept, not their sum of 900.
        Assert.Equal(700, statistics.Get(guest, StatisticNames.Score, Season));
        Assert.Equal("3", data.Read(guest, [DataKeys.LastVersionPlayed])[DataKeys.LastVersionPlayed].Value);
        Assert.Equal(1, StoreRows.Count(database, $"SELECT COUNT(*) FROM season_claims WHERE account_id = '{guest}' AND season = 2"));
        Assert.Equal(1, StoreRows.Count(database, $"SELECT COUNT(*) FROM season_gifts WHERE account_id = '{guest}' AND season = 3"));
        // A missing account row does not prove its other rows gone, so each table is counted by
        // the holder's id.
        foreach (var table in new[] { "sessions", "player_data", "statistics", "season_claims", "season_gifts" })
            Assert.Equal(0, StoreRows.Count(database, $"SELECT COUNT(*) FROM {table} WHERE account_id = '{holder}'"));
    }

    [StoreFact]
    public void An_unlink_binds_the_device_only_with_its_secret()
    {
        var database = databases.Fresh();
        var accounts = new AccountStore(database, new FakeTimeProvider());
        var links = new AccountLinkStore(database);
        var (member, guest) = ClubAndGuest(accounts);

        // The account was made with the secret's hash, while Unlink takes the secret itself. A
        // wrong one returns false and leaves the device with the guest.
        Assert.False(links.Unlink(member, "device-1", "not-the-secret-0", "pc"));
        Assert.Equal(guest, accounts.FindByDevice("device-1")!.Value.Account.Id);

        Assert.True(links.Unlink(member, "device-1", "secret-of-device-1", "pc"));
        // The device passes from the guest to the member, who loses the club; the guest's account
        // stays, with no device.
        Assert.Equal(member, accounts.FindByDevice("device-1")!.Value.Account.Id);
        Assert.Null(accounts.Find(member)!.ClubId);
        Assert.Null(accounts.Find(guest)!.DeviceId);
    }
}

public sealed class AccountLinkStoreTestsOnSqlite(SqliteDatabases databases) : AccountLinkStoreTests(databases), IClassFixture<SqliteDatabases>;

/// <summary>
/// The fixture interface must be named here: StoreFactDiscoverer looks for it on the class to know
/// which tests to skip when no PostgreSQL server is given.
/// </summary>
public sealed class AccountLinkStoreTestsOnPostgres(PostgresDatabases databases) : AccountLinkStoreTests(databases), IClassFixture<PostgresDatabases>;
