using Trundel.Game.Online.Cup;
using Trundel.Platform.Storage;
using Trundel.Protocol;
using Trundel.Tests.Harness;

namespace Trundel.Tests.Game.Online.Cup;

/// <summary>The season gifts: each opens at its points, is given once and counted on this computer; short of points nothing changes.</summary>
public sealed class SeasonGiftTests
{
    [Fact]
    public void Six_hundred_points_give_the_first_two_gifts_then_nothing()
    {
        using var game = TestGame.Empty();
        game.Store.Start();
        var scores = SeasonScores.Of(game.Engine.Services);
        scores.TakeFromLogin([new StatisticValue(StatisticNames.Score, 600, 1)]);
        var (coins, hearts) = (game.Record.Coins, game.Record.Hearts);

        Assert.Equal(2000, scores.TakeGift(game.Store)?.Coins);
        Assert.Equal(15000, scores.TakeGift(game.Store)?.Coins);
        Assert.Null(scores.TakeGift(game.Store));

        Assert.Equal(coins + 17000, game.Record.Coins);
        Assert.Equal(hearts + 25, game.Record.Hearts);
        Assert.Equal(2, Preferences.GetInt(SeasonScores.GiftsGivenKey));
        Assert.Equal(1000, SeasonScores.NextGiftPoints());
    }

    [Fact]
    public void Short_of_points_or_with_every_gift_given_the_button_gives_nothing()
    {
        using var game = TestGame.Empty();
        game.Store.Start();
        var scores = SeasonScores.Of(game.Engine.Services);
        scores.TakeFromLogin([new StatisticValue(StatisticNames.Score, 99, 1)]);
        Assert.Null(scores.TakeGift(game.Store));

        Preferences.SetInt(SeasonScores.GiftsGivenKey, 3);
        scores.Take(5000);
        Assert.Equal(-1, SeasonScores.NextGiftPoints());
        Assert.Null(scores.TakeGift(game.Store));
    }
}
