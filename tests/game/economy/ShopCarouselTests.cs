/*
 * Turns the shop's carousel with simulated swipes and checks three views of the page against each
 * other: the magnet's position number, the card lying on the snap point and the lit dot. ShopOpen
 * sets up the record and opens the shop from Home; Flick makes the standard swipe. Because a slide
 * takes a second, the tests wait 1.1 seconds before reading where the cards ended up.
 */
using Trundel.Platform.Core;
using System.Numerics;
using Trundel.Content.Scenes.Shop;
using Trundel.Game.Core.Save;
using Trundel.Game.Economy;
using Trundel.Platform.Ui;
using Trundel.Tests.Harness;

namespace Trundel.Tests.Game.Economy;

/// <summary>The shop's carousel of offers, turned with the mouse as a player does.</summary>
public sealed class ShopCarouselTests
{
    /// <summary>
    /// Must match the number of cards, since the last page is expected at Pages - 1.
    /// </summary>
    private const int Pages = 4;

    /// <summary>
    /// The diamonds, stage and levels are written before the shop opens, so the cards are filled
    /// from them. The wait after opening lets the shop settle before the first swipe.
    /// </summary>
    private static TestGame ShopOpen(out ScrollMagnet magnet, float diamonds = 0, int stage = 0, int levels = 0)
    {
        var game = TestGame.AtHome().Wait(1f);
        (game.Record.Diamonds, game.Record.CurrentStage, game.Session.CompletedLevels) = (diamonds, stage, levels);
        game.Tap("Shop").UntilShown(ShopView.Name).Wait(1.2f);
        magnet = game.Engine.Scenes.FindObject(ShopCarouselView.Name)!.GetComponent<ScrollMagnet>()!;
        return game;
    }

    private static Vector2 Centre(TestGame game) => game.Engine.Scenes.FindObject(ShopCarouselView.ViewName)!.GetComponent<UiRect>()!.Center;

    /// <summary>
    /// The swipe is centred on the carousel, so -150 starts 75 right of the middle and ends 75 left
    /// of it, which asks for the next page. A positive distance goes back a page.
    /// </summary>
    private static TestGame Flick(TestGame game, float across, float seconds = 0.1f)
    {
        var at = Centre(game) + new Vector2(0, -40);
        return game.Swipe(at - new Vector2(across / 2, 0), at + new Vector2(across / 2, 0), seconds);
    }

    /// <summary>
    /// Finds the dot by its sprite and gives -1 if none is lit.
    /// </summary>
    private static int DotOn(TestGame game, ScrollMagnet magnet) =>
        Array.FindIndex(magnet.Dots, d => d.Sprite == magnet.DotOn);

    /// <summary>The page whose card sits on the snap point, by where the cards are drawn.</summary>
    private static int PageOnMagnet(TestGame game, ScrollMagnet magnet) =>
        Array.FindIndex(magnet.MagnetReferences, r => Vector2.Distance(r.Center, magnet.Magnet!.Center) < 1f);

    [Fact]
    public void A_flick_to_the_left_turns_one_page_the_dots_follow_and_the_ends_hold()
    {
        using var game = ShopOpen(out var magnet);
        Assert.Equal((0, 0, 0), (magnet.CurrentPosition, PageOnMagnet(game, magnet), DotOn(game, magnet)));

        // Read in mid-slide: the page number has already changed while the dot still shows the old
        // page.
        Flick(game, -150).Wait(0.3f);
        // The dots move once the slide, which takes a second, has ended.
        Assert.Equal((1, 0), (magnet.CurrentPosition, DotOn(game, magnet)));
        game.Wait(0.8f);
        Assert.Equal((1, 1), (PageOnMagnet(game, magnet), DotOn(game, magnet)));

        // Starting from page 1, two flicks reach the last page; the other two push against the end
        // and must change nothing.
        for (var i = 0; i < Pages; i++) Flick(game, -150).Wait(1.1f);
        Assert.Equal((Pages - 1, Pages - 1, Pages - 1), (magnet.CurrentPosition, PageOnMagnet(game, magnet), DotOn(game, magnet)));

        Flick(game, 150).Wait(1.1f);
        Assert.Equal((Pages - 2, Pages - 2), (magnet.CurrentPosition, PageOnMagnet(game, magnet)));
        // Back from page 2 the same way, with two flicks more than needed.
        for (var i = 0; i < Pages; i++) Flick(game, 150).Wait(1.1f);
        Assert.Equal((0, 0), (magnet.CurrentPosition, PageOnMagnet(game, magnet)));
    }

    [Fact]
    public void A_slow_drag_or_one_that_stops_before_letting_go_snaps_back_to_its_page()
    {
        using var game = ShopOpen(out var magnet);
        Flick(game, -150).Wait(1.1f);

        // The same distance as a normal flick but ten times slower, so only the speed can be what
        // keeps the page from turning.
        Flick(game, -150, seconds: 1f).Wait(1.1f);
        Assert.Equal((1, 1), (magnet.CurrentPosition, PageOnMagnet(game, magnet)));

        // Quick, but held still for its last frames: the last frame's movement is none.
        var at = Centre(game) + new Vector2(0, -40);
        // The pointer moves 100 units in two steps and then repeats its last position.
        game.Driver.Drag([at, at - new Vector2(50, 0), at - new Vector2(100, 0), at - new Vector2(100, 0), at - new Vector2(100, 0)]);
        game.Wait(1.1f);
        Assert.Equal((1, 1), (magnet.CurrentPosition, PageOnMagnet(game, magnet)));
    }

    [Fact]
    public void A_card_buys_with_a_click_but_a_flick_that_starts_on_its_button_only_turns_the_page()
    {
        // The pack costs 60 diamonds, so 130 would cover two and a double purchase would leave 10
        // instead of 70.
        using var game = ShopOpen(out var magnet, diamonds: 130);
        Flick(game, -150).Wait(1.1f);
        var fireballs = game.Record.SuperShots;
        // The button's position is read only after the flick has settled; taken during the slide
        // it would point at the wrong place.
        var button = game.Engine.Scenes.FindObject(ShopCarouselView.OfferPrefix + "Pack6")!.GetComponent<UiRect>()!.Center;

        game.Swipe(button, button - new Vector2(150, 0), 0.1f).Wait(1.5f);
        // The page turned, yet diamonds and fireballs are untouched, so the press on the button
        // did not count as a click.
        Assert.Equal((2, 130f, fireballs), (magnet.CurrentPosition, game.Record.Diamonds, game.Record.SuperShots));

        Flick(game, 150).Wait(1.1f);
        game.Tap(ShopCarouselView.OfferPrefix + "Pack6").Wait(1.5f);
        Assert.Equal((1, 70f, fireballs + 50), (magnet.CurrentPosition, game.Record.Diamonds, game.Record.SuperShots));
    }

    [Fact]
    public void Dragging_up_and_down_on_the_carousel_scrolls_the_list_and_never_above_its_top()
    {
        using var game = ShopOpen(out var magnet);
        var list = game.Engine.Scenes.FindObject("ShopList")!.GetComponent<ScrollView>()!;
        var at = Centre(game);
        // Starting from the very top makes the expected offset the drag distance times the speed,
        // and nothing else.
        list.Offset = Vector2.Zero;

        game.Swipe(at, at - new Vector2(0, 100), 0.5f).Wait(1.1f);
        Assert.Equal(100f * CarouselGestures.DefaultSpeed, list.Offset.Y, 1);
        // A vertical drag must not turn the page as well.
        Assert.Equal(0, magnet.CurrentPosition);

        game.Swipe(at, at + new Vector2(0, 200), 0.5f);
        // The drag back is twice as long as the first one, so it would pass the top if the offset
        // were not held at 0.
        Assert.Equal(0f, list.Offset.Y);
    }

    [Theory]
    [InlineData(0, 5, "10")]
    [InlineData(0, 6, "12")]
    [InlineData(1, 0, "216")]
    public void The_video_card_shows_the_diamonds_one_video_pays(int stage, int levels, string shown)
    {
        using var game = ShopOpen(out _, stage: stage, levels: levels);
        Assert.Equal(shown, game.Text(ShopCarouselView.VideoDiamondsName));
    }

    /// <summary>
    /// The result is cut down, not rounded: 1080 / 400 is 2.7 and gives 2, 540 / 400 is 1.35 and
    /// gives 1, and 399 / 400 falls just short of 1 and gives 0.
    /// </summary>
    [Theory]
    [InlineData(1080f, 2)]
    [InlineData(540f, 1)]
    [InlineData(399f, 0)]
    public void The_movement_threshold_is_the_view_width_over_400_in_whole_pixels(float width, int threshold) =>
        Assert.Equal(threshold, CarouselGestures.ThresholdFor(width));

    [Fact]
    public void Snapping_takes_the_page_nearest_the_snap_point()
    {
        using var game = ShopOpen(out var magnet);
        // Places the row 2.4 card widths along, between pages 2 and 3 but nearer to 2, so the snap
        // has to move it back.
        magnet.Target!.Position = new Vector2(-2.4f * ScrollMagnet.DefaultOfferWidth, 0);
        game.Frames(2);
        magnet.UpdatePosition();
        game.Wait(1.1f);
        Assert.Equal((2, 2, 2), (magnet.CurrentPosition, PageOnMagnet(game, magnet), DotOn(game, magnet)));
    }
}
