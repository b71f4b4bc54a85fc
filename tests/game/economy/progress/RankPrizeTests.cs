/*
 * Checks both places that pay season rank prizes: the bar of an online result, and Home when it
 * finds ranks reached but not yet paid. Each test signs in a guest on its own server and waits for
 * the season's number, because prizes and ledger both depend on it. Lives and diamonds are noted
 * before the ranks are paid and compared with the sum of the prizes of ranks 2 and 3. The panels
 * come one after another, and the ledger in preferences keeps a rank from being paid twice, even
 * across a kill.
 */
using Trundel.Content.Scenes.Home;
using Trundel.Content.Scenes.Progress;
using Trundel.Game.Core.Names;
using Trundel.Game.Economy.Progress;
using Trundel.Game.Online.Login;
using Trundel.Tests.Harness;

namespace Trundel.Tests.Game.Economy.Progress;

/// <summary>The season bar of an online result, which pays each rank reached as it passes it, against a real server on loopback.</summary>
public sealed class RankPrizeTests
{
    [Fact]
    public async Task Two_ranks_in_one_result_show_their_panels_in_turn_pay_once_and_leave_the_buttons_for_the_end()
    {
        await using var server = await OnlineServer.Start();
        using var game = server.StartGame().AsGuest();
        // A ScoreVersion of -1 means that the season is not known yet; the prizes below cannot be
        // looked up before it is.
        game.UntilOnline(() => game.Engine.Services.Find<BackendLogin>() is { ScoreVersion: not -1 }, "the season", 600);
        var season = game.Engine.Services.Find<BackendLogin>()!.ScoreVersion;
        // Home's own pass over unpaid ranks has ended.
        game.Wait(LevelPrizes.SeasonWaitSeconds + 1f);
        var record = game.Record;
        var exp = record.ExpDetails;
        // Taken before the points are added, because Animate needs the fractions the bars start
        // from while the record already holds the end state.
        var (seasonBefore, levelBefore) = (exp.PercentageSeasonExp(), exp.PercentageExpPlayer());
        // Two won games of cup 3: 400 season points take rank 1 to rank 3.
        exp.AddSeasonExpPlayerCup(3, win: true);
        exp.AddSeasonExpPlayerCup(3, win: true);
        Assert.Equal((3, 2), (exp.SeasonLevel, exp.SeasonLevelUp));
        var (lives, diamonds) = (record.Hearts, record.Diamonds);
        var second = ProgressPrizes.ForRank(ProgressTables.RankPrizes.Rows, season, 2)!;
        var third = ProgressPrizes.ForRank(ProgressTables.RankPrizes.Rows, season, 3)!;

        var bars = LevelBarView.Build();
        var button = new Trundel.Platform.Scenes.SceneObject("Rematch");
        // The bar and the stand-alone button are hung under Home's canvas, and the bar borrows
        // Home's own prize panel, so no result screen is needed.
        Trundel.Content.Widgets.Ui.Adopt(game.Engine.Scenes.FindObject(HomeScene.CanvasName)!, bars.Owner, button);
        (bars.Panel, bars.RankPrizes, bars.WaitingButtons) = (game.Engine.Scenes.Find<LevelPrizes>()!.Panel, ProgressTables.RankPrizes.Rows, [button]);
        bars.Animate(seasonBefore, levelBefore);
        Assert.False(button.ActiveSelf);

        game.UntilShown(PrizeCollectView.Name, 5f).Wait(0.4f);
        Assert.Equal("RANK 2!", game.Text(PrizeCollectView.TitleName));
        // The bar halts at rank 2 while the panel is open, although the record is already at rank
        // 3.
        Assert.Equal("2", game.Text(LevelBarView.RankName));
        Assert.False(button.ActiveSelf);
        game.Tap(PrizeCollectView.CollectName).Wait(0.3f).UntilShown(PrizeCollectView.CollectName, 5f).Wait(0.4f);
        Assert.Equal("RANK 3!", game.Text(PrizeCollectView.TitleName));
        game.Tap(PrizeCollectView.CollectName).Until(() => bars.IsDone, "the season bar", 5f);
        Assert.True(button.ActiveSelf);
        Assert.Equal((lives + second.Lives + third.Lives, diamonds + second.Diamonds + third.Diamonds), (record.Hearts, record.Diamonds));
        // Hearts are also kept as energy, so a prize in lives has to reach both.
        Assert.Equal((int)record.Hearts, record.Energy.GetEnergy());

        // The same ranks shown again pay nothing more.
        exp.SeasonLevelUp = 2;
        bars.Animate(seasonBefore, levelBefore);
        // Nothing taps a collect button this time, so the bar has to finish by itself.
        game.Until(() => bars.IsDone, "the season bar", 8f);
        Assert.Equal((lives + second.Lives + third.Lives, diamonds + second.Diamonds + third.Diamonds), (record.Hearts, record.Diamonds));
    }

    /// <summary>
    /// False kills the game while the panel of rank 2 is open, true while that of rank 3 is; the
    /// total paid must be the same.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public async Task Ranks_that_home_pays_show_each_panel_once_and_pay_once_when_the_program_is_killed_between_two(bool killedOnSecond)
    {
        await using var server = await OnlineServer.Start();
        var game = server.StartGame().AsGuest();
        var login = game.Engine.Services.Find<BackendLogin>()!;
        game.UntilOnline(() => login is { ScoreVersion: not -1 }, "the season", 600);
        var season = login.ScoreVersion;
        // Paid up to rank 1; the server then holds 400 season points: rank 3.
        game.Wait(LevelPrizes.SeasonWaitSeconds + 1f);
        PrizeLedger.SetRankPaid(season, 1);
        // The ledger must be written out before the restart, which is to find rank 1 as the last
        // one paid in this season.
        game.Engine.Preferences.WriteNow();
        // The score is set on the server alone, so the game learns of its new rank only after it
        // signs in again.
        server.Service<Trundel.Server.Store.StatisticStore>().Set(login.PlayerId, Trundel.Protocol.StatisticNames.Score, season, 400);
        var (lives, diamonds) = (game.Record.Hearts, game.Record.Diamonds);
        var second = ProgressPrizes.ForRank(ProgressTables.RankPrizes.Rows, season, 2)!;
        var third = ProgressPrizes.ForRank(ProgressTables.RankPrizes.Rows, season, 3)!;
        var both = (lives + second.Lives + third.Lives, diamonds + second.Diamonds + third.Diamonds);

        using var next = game.Restart(SceneNames.Init, prepare: TestGame.Consented);
        next.UntilOnlineScene(SceneNames.Home).UntilOnlineShown(PrizeCollectView.Name).Wait(0.5f);
        Assert.Equal("RANK 2!", next.Text(PrizeCollectView.TitleName));
        if (killedOnSecond) next.Tap(PrizeCollectView.CollectName).Wait(0.3f).UntilShown(PrizeCollectView.CollectName, 5f).Wait(0.4f);
        Assert.Equal(killedOnSecond ? "RANK 3!" : "RANK 2!", next.Text(PrizeCollectView.TitleName));

        // Killed with a panel open: its prize is paid already and is not paid again; a rank not reached yet is.
        using var again = next.Kill(SceneNames.Init, prepare: TestGame.Consented);
        again.UntilOnlineScene(SceneNames.Home);
        // A CurrentPosition of -1 means that the player's place has not arrived, and until then a
        // missing panel would say nothing.
        again.UntilOnline(() => again.Engine.Services.Find<BackendLogin>() is { CurrentPosition: not -1 }, "the rank", 600).Wait(1f);
        // Killed on the panel of rank 2, the game still owes rank 3; killed on that of rank 3, it
        // owes nothing, and no panel may come.
        if (!killedOnSecond)
        {
            again.UntilShown(PrizeCollectView.Name, 5f).Wait(0.4f);
            Assert.Equal("RANK 3!", again.Text(PrizeCollectView.TitleName));
            again.Tap(PrizeCollectView.CollectName).Wait(0.5f);
        }
        // Gives Home its full waiting time for the season, so that a late second payment would
        // show.
        again.Wait(LevelPrizes.SeasonWaitSeconds);
        Assert.False(again.Driver.IsShown(PrizeCollectView.Name));
        Assert.Equal(both, (again.Record.Hearts, again.Record.Diamonds));
        Assert.Equal(3, Trundel.Platform.Storage.Preferences.GetInt(PreferenceKeys.LastRankPaid));
    }
}
