/*
 * Watches rewarded videos to their end and checks what each reason adds to the player record, what
 * it logs and what survives a kill. ShopOpen hands back the game with the VideoAds component found
 * on the shop, and most tests start a video on that component directly, while one presses the
 * shop's own button. Watch then sits through the ad and closes it, after which the balances are
 * compared. The last test calls the progress formula alone.
 */
using Trundel.Platform.Core;
using Trundel.Content.Scenes.Shell;
using Trundel.Content.Scenes.Shop;
using Trundel.Game.Core.Save;
using Trundel.Game.Economy;
using Trundel.Platform.Analytics;
using Trundel.Tests.Harness;

namespace Trundel.Tests.Game.Economy;

/// <summary>Rewarded videos watched to their end through the house ads, from the shop on Home.</summary>
public sealed class VideoGrantTests
{
    /// <summary>
    /// The tuple cannot be disposed itself, so each caller puts its Game into a using variable of
    /// its own.
    /// </summary>
    private static (TestGame Game, VideoAds Video) ShopOpen(string opener = "Shop")
    {
        var game = TestGame.AtHome().Wait(1f).Tap(opener).UntilShown(ShopView.Name).Wait(1.2f);
        return (game, game.Engine.Scenes.FindObject(ShopView.Name)!.GetComponent<VideoAds>()!);
    }

    /// <summary>
    /// The first half second lets the ad come up, so the full rewarded time has run before the
    /// close button is tapped; the last second leaves room for the grant.
    /// </summary>
    private static void Watch(TestGame game) =>
        game.Wait(0.5f).Wait(HouseAdView.RewardedSeconds).Tap(HouseAdView.CloseName).Wait(1f);

    /// <summary>
    /// Keeps just the events whose names start with "Video_", so other entries in the log do not
    /// disturb the comparison.
    /// </summary>
    private static string[] Events() => [.. AnalyticsLog.Read().Select(e => e.GetProperty("event").GetString()!).Where(e => e.StartsWith("Video_", StringComparison.Ordinal))];

    public static TheoryData<int, float, float, float, float, string?> Reasons => new()
    {
        // reason, diamonds, coins, fireballs and lives it adds, event
        { 0, 0, 0, 0, 1, "Video_for_lives" },
        { 1, 10, 0, 0, 0, "Video_for_diamonds" },
        { 5, 0, 0, 1, 0, "Video_for_fireball" },
        { 6, 10, 0, 0, 0, "Video_for_diamonds" },
        { 7, 0, 500, 0, 0, "Video_for_500Coins" },
        { 8, 0, 0, 0, 0, null },
    };

    [Theory]
    [MemberData(nameof(Reasons))]
    public void A_watched_video_pays_its_reason_once_and_saves(int reason, float diamonds, float coins, float fireballs, float lives, string? analytics)
    {
        var (game, video) = ShopOpen();
        using var _ = game;
        var saver = game.Record;
        // The tuple copies the numbers, so the grant made to the record later does not change
        // them.
        var before = (saver.Diamonds, saver.Coins, saver.SuperShots, saver.Hearts);
        video.ShowVideo((VideoReason)reason);
        Watch(game);
        var expected = (before.Diamonds + diamonds, before.Coins + coins, before.SuperShots + fireballs, before.Hearts + lives);
        Assert.Equal(expected, (game.Record.Diamonds, game.Record.Coins, game.Record.SuperShots, game.Record.Hearts));
        // Lives above the maximum still reach the lives counter.
        Assert.Equal((int)game.Record.Hearts, game.Record.Energy.GetEnergy());
        // Reason 8 has no event, so the list must then be empty; for the others a single entry
        // also proves that the video was reported once.
        Assert.Equal(analytics is null ? [] : [analytics], Events());

        // Killed at once, the game finds the grant on disk.
        using var again = game.Kill();
        again.UntilScene("Home");
        Assert.Equal(expected, (again.Record.Diamonds, again.Record.Coins, again.Record.SuperShots, again.Record.Hearts));
    }

    [Fact]
    public void A_second_press_while_a_video_runs_neither_replaces_its_reason_nor_pays_again()
    {
        var (game, video) = ShopOpen();
        using var _ = game;
        var saver = game.Record;
        var (diamonds, coins) = (saver.Diamonds, saver.Coins);
        video.ShowVideo(VideoReason.Diamonds);
        game.Wait(0.5f);
        // Asks for coins while the diamonds video is still on; had it replaced the reason, the
        // coins would rise and the diamonds stay.
        video.ShowVideo(VideoReason.Coins);
        Watch(game);
        Assert.Equal((diamonds + 10, coins), (game.Record.Diamonds, game.Record.Coins));
        Assert.False(video.IsWaiting);
    }

    [Fact]
    public void The_shop_offers_a_video_for_diamonds_by_progress_and_the_button_pays_them()
    {
        // The top bar's diamonds open the shop at its diamonds section.
        var (game, _) = ShopOpen("DiamondsCounter");
        using var __ = game;
        // The amount on the button is the amount paid below, so the offer and the grant are held
        // to the same 10.
        Assert.Equal("+10", game.Text(ShopView.VideoDiamondsName));
        var diamonds = game.Record.Diamonds;
        game.Tap(ShopView.VideoName);
        Watch(game);
        Assert.Equal(diamonds + 10, game.Record.Diamonds);
    }

    /// <summary>
    /// The rows of stage 0 fit two diamonds a level with a floor of ten: 3 levels would make 6 but
    /// pay 10, 6 make 12 and 40 make 80. Stage 1 pays far more for the same 3 levels.
    /// </summary>
    [Theory]
    [InlineData(0, 3, 10)]
    [InlineData(0, 6, 12)]
    [InlineData(0, 40, 80)]
    [InlineData(1, 3, 216)]
    public void The_progress_video_pays_by_stage_and_levels(int stage, int levels, int diamonds)
    {
        // ProgressDiamonds works from the record and the session alone, so both are set by hand
        // and no shop is opened.
        using var game = TestGame.AtHome();
        (game.Record.CurrentStage, game.Session.CompletedLevels) = (stage, levels);
        Assert.Equal(diamonds, VideoAds.ProgressDiamonds(game.Record, game.Session));
    }
}
