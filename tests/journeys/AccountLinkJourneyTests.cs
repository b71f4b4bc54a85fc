/*
 * Plays account linking between two games on one server and checks the result on screen and in the
 * server's own stores. Each test first runs a short-lived game that registers the club account,
 * then starts a second game as a guest and signs in there with the same name and password, which
 * leads to the conflict windows. Two tests put a failing filter on one route and steer it through
 * a captured local. A server and its database belong to one test, so the fixed club name can be
 * registered anew each time.
 */
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;
using Microsoft.Extensions.DependencyInjection;
using Trundel.Content.Scenes.Login;
using Trundel.Game.Core.Names;
using Trundel.Game.Online.Cup;
using Trundel.Game.Online.Login;
using Trundel.Protocol;
using Trundel.Server.Store;
using Trundel.Tests.Harness;

namespace Trundel.Tests.Journeys;

/// <summary>
/// Account linking played as a player would, on two computers against one server: a club account
/// made on one is signed in to from the other's settings, the choice shows both copies, the copy
/// kept and the larger season points end on the guest's account, and the first account is gone.
/// </summary>
public sealed class AccountLinkJourneyTests
{
    private const string ClubName = "Linker_9";
    private const string Password = "goal-goal";

    /// <summary>A first computer logs in with a new club account and leaves it with coins and season points.</summary>
    private static string ClubAccountElsewhere(OnlineServer server, int coins, int score)
    {
        // Disposed on return, which also deletes its data folder, so from then on the account
        // exists only on the server.
        using var game = server.StartGame();
        game.UntilOnlineShown(LoginWindows.ClubName).Tap(LoginWindows.ClubName).UntilOnlineShown(ClubSignInView.WindowName);
        SignIn(game, ClubSignInView.RegisterName).UntilOnlineScene(SceneNames.Home);
        game.Record.Coins = coins;
        game.Store.SaveData();
        // The coins must reach the server before the game is disposed, or the second computer
        // would have no such copy to find.
        game.UntilUploaded();
        var account = game.Service<BackendLogin>().PlayerId;
        // The score is written straight into the store, so no match has to be played for it.
        server.Service<StatisticStore>().Set(account, StatisticNames.Score, Season(server), score);
        return account;
    }

    /// <summary>
    /// Needs the sign-in window to be showing already. Each field is tapped first so that the
    /// typing goes into it; the button decides whether the account is registered or signed in to.
    /// </summary>
    private static TestGame SignIn(TestGame game, string button)
    {
        game.Tap(ClubSignInView.NameFieldName);
        game.Driver.Type(ClubName);
        game.Tap(ClubSignInView.PasswordFieldName);
        game.Driver.Type(Password);
        return game.Tap(button);
    }

    private static TestGame SignInFromSettings(TestGame game) =>
        SignIn(game.Tap("Settings").UntilOnlineShown("SettingsWindow").Tap("ClubAccount").UntilOnlineShown(ClubSignInView.WindowName), ClubSignInView.SignInName);

    /// <summary>
    /// Scores are stored per season version, so writes and reads must both use the current one to
    /// meet.
    /// </summary>
    private static int Season(OnlineServer server) => server.Service<Trundel.Server.Seasons.SeasonCalendar>().CurrentVersion;

    /// <summary>
    /// One row per account, "id club", with "-" where no club is linked. A row ending in " -" is
    /// therefore an unlinked account, and the part before the space is its id.
    /// </summary>
    private static List<string> Accounts(OnlineServer server) => server.Service<Database>().Read(connection =>
    {
        using var command = connection.CreateCommand();
        command.CommandText = "SELECT id || ' ' || COALESCE(club_id, '-') FROM accounts ORDER BY id";
        using var reader = command.ExecuteReader();
        var rows = new List<string>();
        while (reader.Read()) rows.Add(reader.GetString(0));
        return rows;
    });

    [Fact]
    public async Task A_club_account_held_elsewhere_shows_both_copies_and_the_kept_one_and_larger_score_end_on_the_guest()
    {
        await using var server = await OnlineServer.Start();
        var holder = ClubAccountElsewhere(server, coins: 4321, score: 500);
        using var game = server.StartGame().AsGuest();
        var guest = game.Service<BackendLogin>().PlayerId;
        // Less than the holder's 500, so a final 500 can only come from the other account.
        server.Service<StatisticStore>().Set(guest, StatisticNames.Score, Season(server), 300);
        // Read before signing in, because keeping the cloud copy replaces the guest's coins.
        var ownCoins = game.Record.Coins;

        SignInFromSettings(game).UntilOnlineScene(SceneNames.Init).UntilOnlineShown(LoginWindows.ConflictWarningName).Tap("ConflictAccept").UntilOnlineShown(LoginWindows.ConflictPanelName);

        Assert.Equal("4,321", Coins(game, "Cloud"));
        Assert.Equal(ownCoins.ToString("N0", System.Globalization.CultureInfo.InvariantCulture), Coins(game, "Local"));
        game.Tap("KeepCloud").UntilOnlineShown(LoginWindows.SaveWarningName).Tap("ConfirmYes").UntilOnlineScene(SceneNames.Home);
        Assert.Equal(4321, game.Record.Coins);
        Assert.Equal(500, SeasonScores.Of(game.Engine.Services).CurrentScore);
        // Reads the save under the guest's id on the server, since the coins in the running game
        // alone would not prove that the kept copy was uploaded.
        var stored = server.Service<PlayerDataStore>().Read(guest, [DataKeys.Save])[DataKeys.Save].Value;
        Assert.Equal(4321, Trundel.Game.Online.Backend.CloudSaveRecord.Read(stored, out _)!.Coins);
        Assert.Equal(500, server.Service<StatisticStore>().Get(guest, StatisticNames.Score, Season(server)));
        Assert.Equal([guest], Accounts(server).Select(row => row.Split(' ')[0]));
        Assert.DoesNotContain(holder, Accounts(server)[0]);
        Assert.True(game.Service<BackendLogin>().AlreadyLoggedWithSocial);

        // Choosing the club account while it is linked unlinks it: the guest's row stays and its
        // club turns to "-".
        game.Tap("Settings").UntilOnlineShown("SettingsWindow").Tap("ClubAccount");
        game.UntilOnline(() => Accounts(server) is [var row] && row.EndsWith(" -", StringComparison.Ordinal), "the club account unlinked");
    }

    [Fact]
    public async Task A_link_whose_answer_is_lost_is_not_forced_and_is_tried_again_on_the_next_visit_to_Home()
    {
        var links = 0;
        // The count rises with each link request and the condition holds only at 1, so the first
        // fails and the second goes through.
        await using var server = await OnlineServer.Start(builder => builder.Services.AddSingleton<IStartupFilter>(new FailFirst(Routes.LinkClub, () => ++links == 1)));
        var holder = ClubAccountElsewhere(server, coins: 4321, score: 0);
        using var game = server.StartGame().AsGuest();

        // The extra second gives a forced link time to show itself before the checks.
        SignInFromSettings(game).UntilOnline(() => links == 1 && !game.Driver.IsShown(ClubSignInView.WindowName), "the first link tried").Wait(1);
        Assert.Equal(SceneNames.Home, game.Engine.Scenes.ActiveScene?.Name);
        // The holder still has its club, which a forced link would have taken away.
        Assert.Contains(Accounts(server), row => row.StartsWith(holder, StringComparison.Ordinal) && !row.EndsWith(" -", StringComparison.Ordinal));

        game.Engine.Scenes.Load(SceneNames.Home);
        game.UntilOnlineScene(SceneNames.Init).UntilOnlineShown(LoginWindows.ConflictWarningName);
        Assert.Equal(2, links);
    }

    [Fact]
    public async Task The_other_account_stays_until_the_copy_kept_is_stored_on_the_guest()
    {
        // The filter reads this variable at each request, so it must stay false while the first
        // computer uploads its save.
        var uploadsFail = false;
        await using var server = await OnlineServer.Start(builder => builder.Services.AddSingleton<IStartupFilter>(new FailFirst(Routes.UpdateOwnData, () => uploadsFail)));
        var holder = ClubAccountElsewhere(server, coins: 4321, score: 0);
        using var game = server.StartGame().AsGuest();
        SignInFromSettings(game).UntilOnlineShown(LoginWindows.ConflictWarningName).Tap("ConflictAccept").UntilOnlineShown(LoginWindows.ConflictPanelName);

        // Switched on only now, so that what fails is the upload of the copy just chosen.
        uploadsFail = true;
        game.Tap("KeepCloud").UntilOnlineShown(LoginWindows.SaveWarningName).Tap("ConfirmYes");
        // Home tries the link again, and the other account, still whole, asks again.
        game.UntilOnlineScene(SceneNames.Home).UntilOnlineScene(SceneNames.Init).UntilOnlineShown(LoginWindows.ConflictWarningName);
        Assert.Contains(Accounts(server), row => row.StartsWith(holder, StringComparison.Ordinal) && !row.EndsWith(" -", StringComparison.Ordinal));

        uploadsFail = false;
        game.Tap("ConflictAccept").UntilOnlineShown(LoginWindows.ConflictPanelName).Tap("KeepCloud").UntilOnlineShown(LoginWindows.SaveWarningName).Tap("ConfirmYes");
        game.UntilOnlineScene(SceneNames.Home).UntilOnline(() => game.Service<BackendLogin>().AlreadyLoggedWithSocial, "the link");
        // Only once the upload succeeds does the other account go, leaving the guest's id alone.
        Assert.Equal([game.Service<BackendLogin>().PlayerId], Accounts(server).Select(row => row.Split(' ')[0]));
    }

    /// <summary>
    /// Takes the object name of a side, "Cloud" or "Local", and reads the coins as displayed,
    /// thousands separator included.
    /// </summary>
    private static string? Coins(TestGame game, string side) =>
        game.Engine.Scenes.FindObject(side)!.GetComponent<Trundel.Game.Online.AccountConflictPanel>()!.Coins!.Text;
}
