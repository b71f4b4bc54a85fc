/*
 * Checks that the mode menu makes room for the banner ad while it is on screen and takes its old
 * place again afterwards, at two view sizes.
 */
using Trundel.Content.Scenes.Shell;
using Trundel.Game.Shell.Ads;
using Trundel.Game.Shell.Banner;
using Trundel.Tests.Harness;

namespace Trundel.Tests.Game.Shell;

public sealed class BannerRoomTests
{
    [Theory]
    [InlineData(540f, 960f)]
    [InlineData(1080f, 1920f)]
    public void The_mode_menu_rises_by_the_banners_height_while_it_shows_and_returns_after(float width, float height)
    {
        // The second size doubles the first, yet the expected rise is the same for both, so it
        // does not scale with the view.
        using var game = TestGame.AtHome(engine => ((Trundel.Platform.Hosting.HeadlessHost)engine.Host).ViewSize = new(width, height)).Wait(1f);
        var menu = game.Engine.Scenes.FindAll<NotchAdjuster>().Single();
        var rect = menu.GetComponent<Trundel.Platform.Ui.UiRect>()!;
        var before = rect.Position;

        game.Service<AdsManager>().ShowBanner();
        game.Wait(1f);
        Assert.True(game.Service<AdsManager>().IsBannerOnScreen);
        // A smaller Y is higher up, so the rise is subtracted.
        Assert.Equal(before.Y - HouseAdCard.Banner, rect.Position.Y, 0.01f);
        Assert.Equal(before.X, rect.Position.X);

        game.Service<AdsManager>().HideBanner();
        game.Frames(2);
        Assert.False(game.Service<AdsManager>().IsBannerOnScreen);
        Assert.Equal(before, rect.Position);
    }
}
