/*
 * Checks account lookups, club names, sessions and leaderboards through their stores, each test on
 * a fresh database of its own. Time comes from a fake clock that the session tests move by hand,
 * so expiry needs no waiting. Races go through StoreRows.AtOnce, whose results are then compared
 * with the rows in the database. The two classes at the end run it all on SQLite and on
 * PostgreSQL.
 */
using Microsoft.Extensions.Time.Testing;
using Trundel.Protocol;
using Trundel.Server.Accounts;
using Trundel.Server.Store;

namespace Trundel.Tests.Server.Store;

/// <summary>Accounts, club names, sessions and leaderboards read the same on each engine.</summary>
public abstract class AccountStoreTests(StoreDatabases databases)
{
    private const int Racers = 8;

    [StoreFact]
    public void Accounts_are_found_by_device_and_club_and_keep_their_profile()
    {
        var accounts = new AccountStore(databases.Fresh(), new FakeTimeProvider());
        var guest = accounts.CreateForDevice("device-1", "secret-hash", "phone", "Guest_1");
        var member = accounts.CreateForClub("club-1", "Keeper", "https://avatars.invalid/1");
        accounts.SetDisplayName(guest.Id, "Striker");
        accounts.SetAvatarUrl(guest.Id, "https://avatars.invalid/2");

        // Records compare by value, so this also proves that the two setters left the rest of the
        // account as it was created.
        Assert.Equal(guest with { DisplayName = "Striker", AvatarUrl = "https://avatars.invalid/2" }, accounts.Find(guest.Id));
        Assert.Equal((accounts.Find(guest.Id)!, "secret-hash"), accounts.FindByDevice("device-1"));
        Assert.Equal(member, accounts.FindByClub("club-1"));
        Assert.Null(member.DeviceId);
        Assert.Null(accounts.FindByDevice("device-2"));
        Assert.Null(accounts.Find("nobody"));
    }

    [StoreFact]
    public async Task A_club_name_is_taken_once_whatever_its_case_even_by_racers()
    {
        var database = databases.Fresh();
        var clubs = new ClubStore(database, new FakeTimeProvider());
        // Even racers ask for "Rovers" and odd ones for "ROVERS", four of each, so a uniqueness
        // rule that minded case would let two clubs through.
        var made = await StoreRows.AtOnce(Racers, racer => clubs.Create(racer % 2 == 0 ? "Rovers" : "ROVERS", "hash " + racer));
        var winner = Assert.Single(made, account => account is not null)!;
        // A third spelling finds the winner, whichever of the two was stored.
        Assert.Equal(winner, clubs.FindByName("rovers"));
        Assert.Equal(1, StoreRows.Count(database, "SELECT COUNT(*) FROM clubs"));

        var token = clubs.StartSignIn(winner.Id);
        Assert.Equal(winner, clubs.FindByToken(token));
        Assert.Null(clubs.FindByToken(Secrets.NewToken()));
    }

    [StoreFact]
    public void A_session_is_the_account_s_until_its_lifetime_ends()
    {
        var clock = new FakeTimeProvider(new DateTimeOffset(2026, 3, 1, 0, 0, 0, TimeSpan.Zero));
        var sessions = new SessionStore(databases.Fresh(), clock);
        var token = sessions.Start("account-1");
        Assert.Equal("account-1", sessions.AccountOf(token));
        Assert.Null(sessions.AccountOf(Secrets.NewToken()));
        // The end is inclusive: a session exactly as old as its lifetime still holds, and one
        // second later it is gone.
        clock.Advance(SessionStore.Lifetime);
        Assert.Equal("account-1", sessions.AccountOf(token));
        clock.Advance(TimeSpan.FromSeconds(1));
        Assert.Null(sessions.AccountOf(token));
    }

    [StoreFact]
    public async Task Logins_at_once_all_start_their_sessions_and_a_later_login_sweeps_out_the_expired()
    {
        var clock = new FakeTimeProvider(new DateTimeOffset(2026, 3, 1, 0, 0, 0, TimeSpan.Zero));
        var database = databases.Fresh();
        var sessions = new SessionStore(database, clock);
        // Thirty-two logins run at once, and each token must lead back to the account that started
        // it, not to another racer's.
        var tokens = await StoreRows.AtOnce(4 * Racers, racer => (Account: "account-" + racer, Token: sessions.Start("account-" + racer)));
        Assert.All(tokens, started => Assert.Equal(started.Account, sessions.AccountOf(started.Token)));

        // Going past the lifetime by a whole sweep interval makes the 32 sessions expired and a
        // sweep due, so the next login does the clearing.
        clock.Advance(SessionStore.Lifetime + SessionStore.SweepEvery);
        var fresh = sessions.Start("account-late");

        Assert.Equal("account-late", sessions.AccountOf(fresh));
        // The rows are counted directly because AccountOf gives null for an expired session
        // whether or not its row is still there.
        Assert.Equal(1, StoreRows.Count(database, "SELECT COUNT(*) FROM sessions"));
    }

    [StoreFact]
    public void A_leaderboard_goes_best_first_and_ties_by_account_with_its_places()
    {
        var database = databases.Fresh();
        var accounts = new AccountStore(database, new FakeTimeProvider());
        var statistics = new StatisticStore(database);
        var ids = new List<string>();
        foreach (var (name, points) in new[] { ("Ann", 30), ("Bea", 50), ("Cid", 30), ("Dot", 10) })
        {
            var id = accounts.CreateForDevice("device-" + name, "hash", "phone", name).Id;
            statistics.Set(id, StatisticNames.Score, 1, points);
            ids.Add(id);
        }
        // Set replaces the value: Dot goes from 10 to 20, not to 30. The 99 belongs to season 2
        // and must not lift Dot on the board of season 1.
        statistics.Set(ids[3], StatisticNames.Score, 1, 20);
        statistics.Set(ids[3], StatisticNames.Score, 2, 99);
        // Ids are made at run time, so the order of the tied Ann and Cid is worked out here. The
        // comparison is ordinal, and both engines must sort ids the same way.
        var tied = string.CompareOrdinal(ids[0], ids[2]) < 0 ? new[] { "Ann", "Cid" } : ["Cid", "Ann"];

        var board = statistics.Board(StatisticNames.Score, 1, 0, 10);
        Assert.Equal(["Bea", .. tied, "Dot"], board.Select(entry => entry.DisplayName));
        // Places count from 0, and tied players get places of their own: the two with 30 points
        // stand at 1 and 2, not both at 1.
        Assert.Equal([0, 1, 2, 3], board.Select(entry => entry.Position));
        Assert.Equal([50, 30, 30, 20], board.Select(entry => entry.Value));
        // Skipping two of the four entries leaves places 2 and 3; asking for five returns just
        // those two.
        Assert.Equal([tied[1], "Dot"], statistics.Board(StatisticNames.Score, 1, 2, 5).Select(entry => entry.DisplayName));
        Assert.Equal(3, statistics.PositionOf(ids[3], StatisticNames.Score, 1));
        Assert.Equal(0, statistics.PositionOf(ids[3], StatisticNames.Score, 2));
        // An account without a score in the season has no place, which is null and not 0, since 0
        // is the first place.
        Assert.Null(statistics.PositionOf(ids[3], StatisticNames.Score, 3));
    }
}

public sealed class AccountStoreTestsOnSqlite(SqliteDatabases databases) : AccountStoreTests(databases), IClassFixture<SqliteDatabases>;

public sealed class AccountStoreTestsOnPostgres(PostgresDatabases databases) : AccountStoreTests(databases), IClassFixture<PostgresDatabases>;
