using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Time.Testing;
using Trundel.Content.Scenes.Online;
using Trundel.Game.Core.Names;
using Trundel.Game.Core.Save;
using Trundel.Game.Online.Leaderboard;
using Trundel.Game.Online.Login;
using Trundel.Game.Online.Seasons;
using Trundel.Protocol;
using Trundel.Server;
using Trundel.Server.Store;
using Trundel.Tests.Harness;
using Trundel.Tests.Server;

namespace Trundel.Tests.Journeys;

/// <summary>
/// The season against a real server on loopback: the leaderboard of a thousand players from the
/// online home, a row's profile and the rewards' table; then the season crossed on the server's
/// clock, its prize claimed, the game killed before paying it, and the prize paid once.
/// </summary>
public sealed class SeasonJourneyTests
{
    private static bool Idle(TestGame game) => game.Engine.Services.Get<Trundel.Platform.Backend.IBackend>() is Trundel.Platform.Backend.HttpBackend { Calls.IsIdle: true };

    private static TestGame OnlineHome(TestGame game)
    {
        game.UntilOnlineScene(SceneNames.Home).Wait(1.5f);
        if (game.Driver.IsShown("WheelBack")) game.Tap("WheelBack").UntilHidden("DailyWheelScreen");
        return game.Tap("OnlineCup").UntilOnlineShown("OnlineHome");
    }

    [Fact]
    public async Task The_leaderboard_shows_the_top_three_and_the_players_around_with_the_player_s_interval_marked()
    {
        await using var server = await OnlineServer.Start(clock: new FakeTimeProvider(ServerSettings.FirstSeasonStart.AddDays(1)));
        SeasonPrizeTests.Seed(server.Service<Database>(), 1000, 0);
        var game = server.StartGame();
        using (game)
        {
            game.UntilOnlineShown("LoginGuest").Tap("LoginGuest");
            var player = game.UntilOnlineScene(SceneNames.Home).Engine.Services.Get<BackendLogin>().PlayerId;
            // Place 21 of the season: between seeded players 20 and 21.
            server.Service<StatisticStore>().Set(player, StatisticNames.Score, 0, 5000 - 2 * 20 + 1);
            OnlineHome(game).Tap(LeaderboardView.OpenerName).UntilOnline(() => game.Engine.Services.Find<ConnectionState>()!.CurrentLeaderboardPosition == 21, "the player's row");
            var screen = game.Engine.Scenes.FindObject(LeaderboardScreen.ObjectName)!.GetComponent<LeaderboardScreen>()!;
            game.UntilOnline(() => screen.IsFilled, "the rows built");

            Assert.Equal([1, 2, 3, .. Enumerable.Range(21, 32)], screen.RowViews.Select(r => r.Data!.LeaderboardPosition + 1));
            Assert.Equal(LeaderboardScreen.OwnRowName, screen.RowViews[3].Owner.Name);
            Assert.Equal("Player 1", screen.RowViews[0].Nick!.Text);

            game.Tap("SeasonRewardsButton").UntilOnlineShown("SeasonRewards");
            var rows = game.Engine.Scenes.FindObject("SeasonRewards")!.GetComponent<SeasonRewardsView>()!.Rows;
            game.Wait(0.5f).Tap("SeasonRewardsClose").UntilHidden("SeasonRewards");

            game.Tap("LeaderboardRow2").UntilOnlineShown("OtherProfile");
            Assert.Equal("Player 2", game.Engine.Scenes.FindObject("OtherProfile")!.GetComponent<Trundel.Game.Economy.Progress.PlayerProfile>()!.PlayerName!.Text);
            // Marked in green, and every row half transparent: the player's own rank is still below the rank the prizes need.
            Assert.Equal([false, false, true, false, false, false], rows.Select(r => r.Background!.Color with { A = 1f } == RewardIntervalView.Mine));
            Assert.All(rows, r => Assert.Equal(0.5f, r.Background!.Color.A));
        }
    }

    [Fact]
    public async Task A_new_season_on_the_server_s_clock_pays_the_last_one_s_prize_once_even_after_a_kill_before_the_payment()
    {
        // The last day of the first season: the next begins within a session's life.
        var clock = new FakeTimeProvider(ServerSettings.FirstSeasonStart.AddDays(ServerSettings.DefaultSeasonDays - 1));
        var checks = 0;
        // The second check is recorded by the server, but its answer never reaches the game.
        await using var server = await OnlineServer.Start(builder => builder.Services.AddSingleton<IStartupFilter>(new LoseAnswer(Routes.SeasonPrize, () => ++checks == 2)), clock);
        var game = server.StartGame();
        try
        {
            game.UntilOnlineShown("LoginGuest").Tap("LoginGuest");
            var player = game.UntilOnlineScene(SceneNames.Home).Engine.Services.Get<BackendLogin>().PlayerId;
            OnlineHome(game).UntilOnline(() => server.Service<SeasonPrizeStore>().LastVersionPlayed(player) == 0 && Idle(game), "the season noted").Frames(2);
            // Place 2 of the season with 900 points (rank 5): the first interval's prize.
            SeasonPrizeTests.Seed(server.Service<Database>(), 1, 0);
            server.Service<StatisticStore>().Set(player, StatisticNames.Score, 0, 900);
            var coins = game.Engine.Services.Get<PlayerRecord>().Coins;
            var home = game.Engine.Scenes.FindObject(Trundel.Game.Online.Cup.OnlineCupHome.ObjectName)!.GetComponent<Trundel.Game.Online.Cup.OnlineCupHome>()!;
            home.Hide();
            clock.Advance(TimeSpan.FromDays(2));

            // The server records the claim; its answer is lost and the game dies before anything is paid.
            home.Show();
            game.UntilOnline(() => checks == 2 && Idle(game), "the lost answer").Frames(2);
            Assert.Equal(1, server.Service<SeasonPrizeStore>().LastVersionPlayed(player));
            Assert.Equal(coins, game.Engine.Services.Get<PlayerRecord>().Coins);
            var token = Trundel.Platform.Storage.Preferences.GetString(SeasonPrizeCheck.ClaimKey);
            game = game.Kill(SceneNames.Init, prepare: TestGame.Consented);

            OnlineHome(game).UntilOnlineShown("SeasonPrize");
            Assert.Equal(new SeasonPrizeStore.Claim(0, 2, 900), server.Service<SeasonPrizeStore>().ClaimOf(player, token));
            var prize = SeasonTables.LeaderboardPrizes.Rows[0];
            Assert.Equal(coins + prize.Coins, game.Engine.Services.Get<PlayerRecord>().Coins);
            game.Wait(0.5f).Tap("SeasonPrizeCollect").UntilHidden("SeasonPrize");

            game = game.Kill(SceneNames.Init, prepare: TestGame.Consented);
            OnlineHome(game).Frames(60);
            Assert.False(game.Driver.IsShown("SeasonPrize"));
            Assert.Equal(coins + prize.Coins, game.Engine.Services.Get<PlayerRecord>().Coins);
        }
        finally
        {
            game.Dispose();
        }
    }

    private sealed class LoseAnswer(string route, Func<bool> loses) : IStartupFilter
    {
        public Action<IApplicationBuilder> Configure(Action<IApplicationBuilder> next) => app =>
        {
            app.Use(async (context, then) =>
            {
                if (context.Request.Path != route || !loses())
                {
                    await then(context);
                    return;
                }
                var body = context.Response.Body;
                context.Response.Body = new MemoryStream();
                await then(context);
                context.Response.Body = body;
                context.Abort();
            });
            next(app);
        };
    }
}
