/*
 * Races eight profiles of one account for the season's gifts and for the prize of the season that
 * ended. The profiles differ by their token, which lets a store tell a repeated request from a new
 * one. Both tests then ask the store again to see what was recorded, on SQLite and on PostgreSQL.
 */
using Microsoft.Extensions.Time.Testing;
using Trundel.Protocol;
using Trundel.Server.Store;

namespace Trundel.Tests.Server.Store;

/// <summary>Season gifts and the season's prize go once per account, however many of its profiles ask at the same moment.</summary>
public abstract class SeasonStoreTests(StoreDatabases databases)
{
    private const int Racers = 8;

    [StoreFact]
    public async Task Racing_profiles_take_each_season_gift_once()
    {
        var gifts = new SeasonGiftStore(databases.Fresh(), new FakeTimeProvider());
        var taken = await StoreRows.AtOnce(Racers, racer => gifts.Take("account", 1, "token " + racer, 5000));

        // Three gifts go to eight racers: 0, 1 and 2 are handed out once each, and the other five
        // get null.
        Assert.Equal([0, 1, 2], taken.Where(take => take.Gift is not null).Select(take => take.Gift!.Value).Order());
        Assert.Equal(3, gifts.Given("account", 1));
        Assert.Equal(0, gifts.Given("account", 2));
        var winner = Array.FindIndex(taken, take => take.Gift == 1);
        // Asking again with the token that won gift 1 returns gift 1 and leaves the number given
        // at 3, so a retry costs nothing.
        Assert.Equal((3, 1), gifts.Take("account", 1, "token " + winner, 5000));
    }

    [StoreFact]
    public async Task Racing_profiles_claim_the_season_that_ended_once()
    {
        var prizes = new SeasonPrizeStore(databases.Fresh(), new FakeTimeProvider());
        // The first visit has no ended season to pay for; it sets the account's version to 1, so
        // that the checks at 2 find season 1 over.
        Assert.Equal((SeasonPrizeOutcomes.FirstVisit, null), prizes.Check("account", "first", 1, _ => (null, 0)));

        var checks = await StoreRows.AtOnce(Racers, racer => prizes.Check("account", "token " + racer, 2, season => (4, 700)));

        var claimed = Assert.Single(checks, check => check.Outcome == SeasonPrizeOutcomes.Finished);
        // The claim joins season 1 with the place and score from the callback, 4 and 700.
        Assert.Equal(new SeasonPrizeStore.Claim(1, 4, 700), claimed.Claim);
        Assert.Equal(Racers - 1, checks.Count(check => check.Outcome == SeasonPrizeOutcomes.Seen));
        Assert.Equal(2, prizes.LastVersionPlayed("account"));
    }
}

public sealed class SeasonStoreTestsOnSqlite(SqliteDatabases databases) : SeasonStoreTests(databases), IClassFixture<SqliteDatabases>;

public sealed class SeasonStoreTestsOnPostgres(PostgresDatabases databases) : SeasonStoreTests(databases), IClassFixture<PostgresDatabases>;
