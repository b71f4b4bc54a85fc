using Trundel.Game.Online.Cup;
using Trundel.Game.Online.Seasons;
using Trundel.Game.WorldCup;
using Trundel.Platform.Backend;
using Trundel.Protocol;
using Trundel.Tests.Harness;

namespace Trundel.Tests.Game.Online.Cup;

/// <summary>
/// The season gifts: the server gives each once a season to the claim that took it; the game pays
/// what it was given once, in the step that drops the claim, also after a kill before the payment.
/// </summary>
public sealed class SeasonGiftTests
{
    [Fact]
    public void A_gift_the_server_gives_is_paid_once_and_a_second_press_meanwhile_asks_nothing()
    {
        using var game = TestGame.Empty();
        game.Store.Start();
        var backend = new FakeBackend();
        var scores = SeasonScores.Of(game.Engine.Services);
        var (coins, hearts) = (game.Record.Coins, game.Record.Hearts);
        var given = new List<CurrencyRewards?>();

        scores.TakeGift(game.Store, backend, given.Add);
        scores.TakeGift(game.Store, backend, given.Add);
        Assert.Single(backend.GiftRequests);
        Answer(backend, 0, new SeasonGiftReply(3, 1, 0));

        Assert.Equal([new CurrencyRewards(Coins: 2000, Hearts: 10)], given);
        Assert.Equal((coins + 2000, hearts + 10), (game.Record.Coins, game.Record.Hearts));
        Assert.False(ClaimTokens.HasPending(SeasonScores.GiftClaimKey));
        Assert.Equal(500, scores.NextGiftPoints());

        // Short of the next gift's points: nothing is paid, and the next press claims afresh.
        scores.TakeGift(game.Store, backend, given.Add);
        Assert.NotEqual(backend.GiftRequests[0].Request.ClaimToken, backend.GiftRequests[1].Request.ClaimToken);
        Answer(backend, 1, new SeasonGiftReply(3, 1, null));
        Assert.Null(given[^1]);
        Assert.Equal(coins + 2000, game.Record.Coins);
        Assert.False(ClaimTokens.HasPending(SeasonScores.GiftClaimKey));
    }

    [Fact]
    public void A_gift_claimed_before_a_kill_is_asked_for_again_with_its_claim_and_paid_once()
    {
        var game = TestGame.Empty();
        try
        {
            game.Store.Start();
            var coins = game.Record.Coins;
            var before = new FakeBackend();
            SeasonScores.Of(game.Engine.Services).TakeGift(game.Store, before, _ => { });
            var claim = before.GiftRequests[0].Request.ClaimToken;

            // The server recorded the gift; the program died before its answer was paid.
            game = game.Kill();
            game.Store.Start();
            var after = new FakeBackend();
            var paid = new List<CurrencyRewards?>();
            SeasonScores.Of(game.Engine.Services).ReadGifts(after, game.Store, paid.Add);

            Assert.Equal(claim, after.GiftRequests.Single().Request.ClaimToken);
            Answer(after, 0, new SeasonGiftReply(3, 1, 0));
            Assert.Equal(coins + 2000, game.Record.Coins);
            game = game.Kill();
            game.Store.Start();
            Assert.Equal(coins + 2000, game.Record.Coins);
            Assert.False(ClaimTokens.HasPending(SeasonScores.GiftClaimKey));
        }
        finally
        {
            game.Dispose();
        }
    }

    private static void Answer(FakeBackend backend, int request, SeasonGiftReply reply) =>
        backend.GiftRequests[request].Answer(new BackendAnswer<SeasonGiftReply>(reply, null));
}
