/*
 * Builds the carousel as a masked view over one moving group of cards, with a fixed snap point and
 * a row of dots. The pages table drives it: a card, its magnet reference and its dot share the
 * page's index, so their order must stay the same. Build gives these parts to ScrollMagnet and
 * points CarouselGestures at it, then returns both so that the caller can finish the wiring, as
 * ShopView does with the gestures' Scroll. Cards with a pack buy through ShopScript; the one
 * without starts a video.
 */
using System.Numerics;
using Trundel.Content.Widgets;
using Trundel.Game.Economy;
using Trundel.Game.Shell.TopBar;
using Trundel.Platform.Rendering;
using Trundel.Platform.Scenes;
using Trundel.Platform.Ui;
using Trundel.Platform.Ui.Painting;

namespace Trundel.Content.Scenes.Shop;

/// <summary>
/// The shop's carousel of featured offers at the top of its window: one card on the snap point
/// with its neighbours peeking at the sides, page dots under it, turned a card at a time by a
/// flick across it.
/// </summary>
public static class ShopCarouselView
{
    public const string Name = "ShopCarousel";
    public const string ViewName = "CarouselView";
    public const string DotName = "Dot";
    public const string OfferPrefix = "Offer";
    public const string VideoName = "OfferVideo";
    public const string VideoDiamondsName = "OfferVideoDiamonds";

    public const float Width = 476f;
    public const float ViewHeight = 184f;
    /// <summary>
    /// The extra 26 holds the dots: they start 4 below the view and are 18 high, which leaves 4
    /// under them.
    /// </summary>
    public const float Height = ViewHeight + 26f;
    /// <summary>
    /// Narrower than the view by 208, so 104 units are left on each side for the gap and the
    /// neighbour's edge.
    /// </summary>
    private const float CardWidth = 268f;
    private const float CardHeight = 176f;
    private const float DotSize = 18f;
    private const float GoodsIcon = 56f;
    private const float PriceWidth = 170f;
    private const float PriceHeight = 50f;

    /// <summary>The featured offers, in page order: the goods, the card's light and rim, and the pack (none: the diamonds video).</summary>
    private static readonly (string Key, Sprite Icon, string Light, string Rim, string? Pack)[] pages =
    [
        ("Shop.Coins", Icons.Coin, "#FFC93C", "#FFDD55", ShopPack.BiggestCoins),
        ("Shop.Fireballs", Icons.Fireball, "#FF6A3D", "#FF7480", ShopPack.BiggestFireballs),
        ("Shop.Lives", Icons.Heart, "#FF5A7A", "#FF7480", ShopPack.RefillLives),
        ("Shop.Diamonds", Icons.Diamond, "#9C7BFF", "#A981FF", null),
    ];

    public static SceneObject Build(ShopScript shop, VideoAds video, out ScrollMagnet magnet, out CarouselGestures gestures)
    {
        // As large as one card and centred, so the card at index 0 starts in the middle of the
        // view.
        var content = Ui.Group("CarouselContent").At(Place.Middle, 0, 0, CardWidth, CardHeight);
        var cards = pages.Select((p, i) => Card(p, i, shop, video)).ToArray();
        foreach (var card in cards) Ui.Adopt(content, card);
        var snap = Ui.Group("Magnet").At(Place.Middle, 0, 0, 10, 10);
        // Clear yet blocking, so it can take a flick that starts between the cards; its mask cuts
        // off the cards that lie outside.
        var view = Ui.Picture(ViewName, null, Color.Clear, blocks: true).At(Place.Top, 0, 0, Width, ViewHeight);
        view.AddComponent<Mask>();
        // The snap point is a sibling of the content, not its child, so it stays in place while
        // the cards move.
        Ui.Adopt(view, content, snap);
        var dots = pages.Select((_, i) => Ui.Icon(ShopArt.DotOff, DotSize, DotName + i)).ToArray();
        var dotRow = Ui.Row(6f, dots).At(Place.Top, 0, ViewHeight + 4);
        var root = Ui.Group(Name, view, dotRow).Sized(Width, Height);

        magnet = root.AddComponent<ScrollMagnet>();
        magnet.Target = content.Rect();
        magnet.Magnet = snap.Rect();
        magnet.MagnetReferences = [.. cards.Select(c => c.Rect())];
        magnet.Dots = [.. dots.Select(d => d.GetComponent<Image>()!)];
        (magnet.DotOn, magnet.DotOff) = (ShopArt.DotOn, ShopArt.DotOff);
        gestures = view.AddComponent<CarouselGestures>();
        gestures.Magnet = magnet;
        return root;
    }

    /// <summary>A featured offer's card: its section's title, a heap of its goods with the amount, and its button.</summary>
    private static SceneObject Card((string Key, Sprite Icon, string Light, string Rim, string? Pack) page, int index, ShopScript shop, VideoAds video)
    {
        // The step between cards comes from ScrollMagnet, so the spacing follows its default
        // rather than CardWidth; card 2 lies two steps to the right.
        var card = Ui.Picture(OfferPrefix + "Card" + index, ShopArt.Featured(page.Key, page.Light, page.Rim), Color.White)
            .At(Place.Middle, index * ScrollMagnet.DefaultOfferWidth, 0, CardWidth, CardHeight);
        var title = Ui.Label("Title", TextStyles.Title with { Size = 22, Fill = TextStyles.Gold }, out _, key: page.Key).At(Place.Top, 0, 8, CardWidth - 24, 28);
        // The negative spacing overlaps the icons by half: three of 56 take 112 units in width
        // instead of 168.
        var heap = Ui.Row(-GoodsIcon * 0.5f, [.. Enumerable.Range(0, 3).Select(_ => Ui.Icon(page.Icon, GoodsIcon))]).At(new Vector2(0, 0), 14, 44);
        heap.Rect().Pivot = Vector2.Zero;
        // First throws if a pack named in pages is missing from ShopScript.Packs, so a wrong name
        // shows up when the shop is built.
        var pack = page.Pack is { } name ? ShopScript.Packs.First(p => p.Name == name) : null;
        var lives = pack?.Kind == ShopOfferKind.Lives;
        // Three cases: lives show the refill text in a smaller size, other packs show their
        // amount, and the video page starts empty and gets a DiamondPrice below.
        var amount = Ui.Label(pack is null ? VideoDiamondsName : "Amount", TextStyles.Number with { Size = lives ? 24 : 32 }, out _,
            key: lives ? "Shop.Refill" : null, text: pack is null || lives ? "" : CountFormat.Write(pack.Amount)).At(new Vector2(1, 0), -14, 52, 120, 44);
        amount.Rect().Pivot = new Vector2(1, 0);
        SceneObject button;
        if (pack is null)
        {
            amount.AddComponent<DiamondPrice>();
            button = Ui.Button(VideoName, "Shop.Video", ButtonTone.Violet, () => video.ShowVideo(VideoReason.ProgressDiamonds), PriceWidth, PriceHeight, Icons.Video);
        }
        else
        {
            button = Ui.PriceButton(OfferPrefix + pack.Name, Icons.Diamond, out var price, null, ButtonTone.Go, PriceWidth, PriceHeight);
            price.Text = CountFormat.Write(pack.Price);
            var origin = card.Rect();
            // ShopView's list sells packs too and records its own buttons by name in OfferOrigins,
            // so this button passes its card's rect with the purchase.
            button.GetComponent<Button>()!.Clicked += () => shop.Buy(pack.Name, origin);
        }
        button.At(Place.Bottom, 0, -12);
        // The pivot is the button's lower edge, which therefore sits 12 above the card's foot.
        button.Rect().Pivot = new Vector2(0.5f, 1f);
        return Ui.Adopt(card, title, heap, amount, button);
    }
}
