using Trundel.Content.Scenes.Home;
using Trundel.Content.Scenes.Online;
using Trundel.Content.Widgets;
using Trundel.Game.Economy;
using Trundel.Game.Economy.Progress;
using Trundel.Tests.Harness;

namespace Trundel.Tests.Game.Online;

/// <summary>The season's rank prizes: those reached are ticked, the next one marked; with the season unknown the wait ends at its limit and says so.</summary>
public sealed class SeasonRankRewardsTests
{
    [Fact]
    public void The_prizes_reached_are_ticked_the_next_is_marked_and_a_season_never_known_ends_the_wait()
    {
        using var game = TestGame.AtHome().Wait(1f);
        var panel = SeasonRankRewardsWindow.Build(game.Engine.Scenes.FindObject(HomeScene.CanvasName)!);
        panel.Prizes = [new RankPrize(0, 2, null, 0, 5, 0), new RankPrize(0, 3, null, 0, 0, 20), new RankPrize(0, 5, null, 0, 10, 30), new RankPrize(1, 2, null, 0, 0, 99)];
        var points = Enumerable.Range(0, 100_000).First(p => ExpDetails.GetSeasonLevel(p) == 3);
        game.Record.ExpDetails.UpdateSeasonLevel(points);

        // No login in this run: the season never comes, and the wait ends at its limit.
        panel.Show();
        game.Wait(Trundel.Game.Online.Seasons.SeasonRankRewardsPanel.SeasonWaitSeconds + 1f);
        Assert.True(game.Driver.IsShown(SeasonRankRewardsWindow.UnavailableName));
        Assert.False(game.Driver.IsShown(SeasonRankRewardsWindow.Name));

        panel.Fill(season: 2);
        var rows = panel.Rewards;
        Assert.Equal([true, true, false], rows.Take(3).Select(r => r.RewardReceived.ActiveSelf));
        Assert.Equal(["2", "3", "5"], rows.Take(3).Select(r => r.LevelRequired.Text));
        // Rank 2 gives lives alone: its lives show, not 0 diamonds.
        Assert.Equal(("5", Icons.Heart), (rows[0].RewardAmount.Text, rows[0].RewardIcon.Sprite));
        Assert.Equal(("30", Icons.Diamond), (rows[2].RewardAmount.Text, rows[2].RewardIcon.Sprite));
        Assert.Same(LeaderboardArt.OwnRow, rows[2].Background.Sprite);
        Assert.Same(rows[2].Background.Owner.Transform, panel.PlayerMarker!.Transform.Parent);
        Assert.All(rows.Skip(3), r => Assert.False(r.Background.Owner.ActiveSelf));
    }
}
