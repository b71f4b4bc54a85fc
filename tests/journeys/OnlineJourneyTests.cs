/*
 * Runs the game against a server started inside the test, so results can be checked from both
 * ends: through the game's services and through the server's own stores. The usual path is a guest
 * login, a change on one side, and a restart into the Init scene with consent already given.
 * Restart hands back the game to use from then on, so the variable has to take it. Progress made
 * in the game must be saved and uploaded before a restart can be expected to find it on the
 * server.
 */
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;
using Microsoft.Extensions.DependencyInjection;
using Trundel.Content.Scenes.Login;
using Trundel.Game.Core.Names;
using Trundel.Game.Core.Save;
using Trundel.Game.Online.Login;
using Trundel.Platform.Core;
using Trundel.Protocol;
using Trundel.Server.Store;
using Trundel.Tests.Harness;

namespace Trundel.Tests.Journeys;

/// <summary>
/// The start against a real server on loopback, played as a player would: the guest account,
/// the cloud copy restoring a lost save, the choice between two saves, the older release's
/// progress migrated once, and the game going on offline when the server does not answer.
/// </summary>
public sealed class OnlineJourneyTests
{
    /// <summary>
    /// Counts the rows straight from the database, so a login that made a second account is noticed
    /// even when the game itself looks right.
    /// </summary>
    private static int Accounts(OnlineServer server) => server.Service<Database>().Read(connection =>
    {
        using var command = connection.CreateCommand();
        command.CommandText = "SELECT COUNT(*) FROM accounts";
        return Convert.ToInt32(command.ExecuteScalar(), System.Globalization.CultureInfo.InvariantCulture);
    });

    [Fact]
    public async Task A_guest_account_keeps_the_progress_and_restores_a_lost_save_without_asking()
    {
        await using var server = await OnlineServer.Start();
        var game = server.StartGame().AsGuest();
        Assert.Equal(1, Accounts(server));
        var nick = game.Engine.Services.Get<BackendLogin>().Nick;
        Assert.Matches("^Guest_[0-9a-z]{8}$", nick);
        game.Engine.Services.Get<PlayerRecord>().Coins = 1234;
        game.Engine.Services.Get<PlayerStore>().SaveData();
        // The upload has to finish before the local file is deleted, or the cloud would not yet
        // hold the 1234 coins to restore.
        game.UntilUploaded();

        // The save file alone is deleted from the data folder. The account must still be
        // recognised afterwards, which the unchanged count and nick show.
        File.Delete(Path.Combine(game.DataFolder, SaveFile.FileName));
        game = game.Restart(SceneNames.Init, prepare: TestGame.Consented);
        using (game)
        {
            // Home is reached without a tap on any window, which is how the test shows that
            // nothing was asked.
            game.UntilOnlineScene(SceneNames.Home);
            Assert.Equal(1234, game.Engine.Services.Get<PlayerRecord>().Coins);
            Assert.Equal(1, Accounts(server));
            Assert.Equal(nick, game.Engine.Services.Get<BackendLogin>().Nick);
        }
    }

    [Fact]
    public async Task A_save_that_differs_from_the_cloud_asks_and_the_side_chosen_is_kept()
    {
        await using var server = await OnlineServer.Start();
        var game = server.StartGame().AsGuest();
        var player = game.Engine.Services.Get<BackendLogin>().PlayerId;
        game.UntilUploaded();
        var stored = server.Service<PlayerDataStore>().Read(player, [DataKeys.Save])[DataKeys.Save];
        // The cloud copy is changed through the server's store, not through the game, so the local
        // save keeps its old numbers and the two differ at the next start.
        var cloud = Trundel.Game.Online.Backend.CloudSaveRecord.Read(stored.Value, out _)!;
        cloud.Coins = 777;
        cloud.Diamonds = 42;
        server.Service<PlayerDataStore>().Write(player, new Dictionary<string, string> { [DataKeys.Save] = cloud.ToJson() }, null);

        game = game.Restart(SceneNames.Init, prepare: TestGame.Consented);
        game.UntilOnlineShown(LoginWindows.ConflictWarningName).Tap("ConflictAccept").UntilOnlineShown(LoginWindows.ConflictPanelName);
        // The panel must show the cloud's 777 coins before the player chooses.
        Assert.Equal("777", game.Engine.Scenes.FindObject("Cloud")!.GetComponent<Trundel.Game.Online.AccountConflictPanel>()!.Coins!.Text);
        // Keeping the cloud side leads to a further warning, which has to be confirmed before Home
        // loads.
        game.Tap("KeepCloud").UntilOnlineShown(LoginWindows.SaveWarningName).Tap("ConfirmYes").UntilOnlineScene(SceneNames.Home);
        Assert.Equal(777, game.Engine.Services.Get<PlayerRecord>().Coins);
        Assert.Equal(42, game.Engine.Services.Get<PlayerRecord>().Diamonds);

        // This start answers no window. Had the two saves still differed, the conflict warning
        // would have stood before Home.
        game = game.Restart(SceneNames.Init, prepare: TestGame.Consented);
        using (game)
        {
            game.UntilOnlineScene(SceneNames.Home);
            Assert.Equal(777, game.Engine.Services.Get<PlayerRecord>().Coins);
        }
    }

    [Fact]
    public async Task The_older_release_is_migrated_once_even_when_its_removal_fails_the_first_time()
    {
        var removals = 0;
        // The condition is true on the first call and false from the second on, while the counter
        // goes on counting the removals that the asserts below read.
        await using var server = await OnlineServer.Start(builder => builder.Services.AddSingleton<IStartupFilter>(new FailFirst(Routes.RemoveOwnData, () => ++removals == 1)));
        var game = server.StartGame().AsGuest();
        var player = game.Engine.Services.Get<BackendLogin>().PlayerId;
        // The old-format keys are written for the account just made, so the next start finds them
        // under the same player.
        server.Service<PlayerDataStore>().Write(player, new Dictionary<string, string>
        {
            [DataKeys.OldData] = """{"level":3,"coin":500}""",
            [DataKeys.OldEnergy] = """{"energy":{"date":{"year":2025,"month":1,"day":1,"hour":0,"minute":0,"second":0},"energy":7,"maxEnergy":10}}""",
            [DataKeys.OldGear] = """{"unlockedGear":[{"unlockedGear":[1]},{"unlockedGear":[4]},{"unlockedGear":[]}]}""",
            [DataKeys.OldLevels] = """{"BestPerLevel":[0,99999,99999]}""",
        }, null);

        game = game.Restart(SceneNames.Init, prepare: TestGame.Consented);
        game.UntilOnlineShown(LoginWindows.ConvertedName);
        Assert.Equal("40,500", game.Driver.Text("ConvertedCoins"));
        game.Tap("ConvertedAccept").UntilOnlineScene(SceneNames.Home);
        Assert.Equal(40_500, game.Engine.Services.Get<PlayerRecord>().Coins);
        // The one removal so far is the one made to fail, yet the player already has the converted
        // coins.
        Assert.Equal(1, removals);
        // 41,000 differs from the converted total, so a repeated migration that set 40,500 again
        // would be seen after the restart.
        game.Engine.Services.Get<PlayerRecord>().Coins = 41_000;
        game.Engine.Services.Get<PlayerStore>().SaveData();
        game.UntilUploaded();

        game = game.Restart(SceneNames.Init, prepare: TestGame.Consented);
        using (game)
        {
            game.UntilOnlineScene(SceneNames.Home);
            Assert.False(game.Driver.IsShown(LoginWindows.ConvertedName));
            Assert.Equal(41_000, game.Engine.Services.Get<PlayerRecord>().Coins);
            // The second start tries the removal again but does not convert again, and this time
            // the old keys are gone.
            Assert.Equal(2, removals);
            Assert.Empty(server.Service<PlayerDataStore>().Read(player, DataKeys.OldFormat));
        }
    }

    [Fact]
    public async Task An_unreachable_server_is_told_once_and_the_game_plays_offline_until_it_answers()
    {
        await using var server = await OnlineServer.Start();
        var folder = Path.Combine(Path.GetTempPath(), "trundel-tests", Guid.NewGuid().ToString("N"));
        // Nothing started by this test listens at this address, so the login gets no answer.
        var closed = new Settings().Set(SettingNames.Server, "http://127.0.0.1:9/");
        // Both games use the same data folder. The offline one is disposed at the end of its
        // block, before the online one opens the folder and carries on with that profile.
        using (var offline = TestGame.Start(SceneNames.Init, prepare: TestGame.Consented, dataFolder: folder, settings: closed))
        {
            offline.UntilOnlineShown(LoginWindows.NoInternetName).Tap("PlayOffline").UntilOnlineScene(SceneNames.Home);
            Assert.False(offline.Engine.Services.Get<ConnectionState>().InternetAvailable);
        }
        using var online = server.StartGame(folder).AsGuest();
        Assert.Equal(1, Accounts(server));
    }

    [Fact]
    public async Task Two_copies_on_one_server_are_two_accounts()
    {
        await using var server = await OnlineServer.Start();
        using var first = server.StartGame().AsGuest();
        // No folder is passed to either game, and both are running at once, so neither may pick up
        // the other's login.
        using var second = server.StartGame().AsGuest();
        Assert.Equal(2, Accounts(server));
        Assert.NotEqual(first.Engine.Services.Get<BackendLogin>().PlayerId, second.Engine.Services.Get<BackendLogin>().PlayerId);
    }
}
