using System.Numerics;
using Trundel.Content.Scenes.Shell;
using Trundel.Content.Widgets;
using Trundel.Game.Core.Save;
using Trundel.Game.Economy;
using Trundel.Game.Economy.Collect;
using Trundel.Game.Shell.TopBar;
using Trundel.Platform.Scenes;
using Trundel.Platform.Ui;
using Trundel.Platform.Ui.Painting;
using Trundel.Platform.Ui.Tweening;
using ButtonWidget = Trundel.Platform.Ui.Button;

namespace Trundel.Content.Scenes.Shop;

/// <summary>
/// The diamond shop, over Home or over a level: a window under the top bar with a list that
/// scrolls through its four sections, lives, coins, diamonds (a video that pays them) and
/// fireballs, each offer on a tile with its price button, under a carousel of featured offers.
/// Purchases burst to and from the top bar's counters; over a level, which has no top bar, the
/// shop brings one of its own that shows only while it is open.
/// </summary>
public static class ShopView
{
    public const string Name = "ShopScreen";
    public const string CanvasName = "Shop Canvas";
    public const string CloseName = "ShopClose";
    public const string VideoName = "ShopVideo";
    public const string VideoDiamondsName = "VideoDiamonds";
    public const string NoDiamondsName = "NoDiamondsWindow";
    public const string FullLivesName = "FullLivesWindow";
    public const int SortOrder = TopBarView.SortOrder - 10;

    private const float WindowTop = TopBarView.ClearTop;
    private const float WindowWidth = 512f;
    private const float WindowHeight = 942f - WindowTop;
    private const float CarouselTop = 46f;
    private const float ListTop = CarouselTop + ShopCarouselView.Height + 8f;
    private const float ListWidth = 476f;
    private const float ListHeight = WindowHeight - ListTop - 22f;
    private const float TileWidth = 228f;
    private const float TileHeight = 196f;
    private const float WideTileHeight = 116f;
    private const float TileSpacing = 16f;
    private const float PriceWidth = 178f;
    private const float PriceHeight = 56f;
    private const float OfferIcon = 70f;
    private const float SlideSeconds = 1f;
    private const float BandHeight = 102f;
    private static readonly Platform.Rendering.Color bandColour = Platform.Rendering.Color.Hex("#0B1C45");
    private static readonly Platform.Rendering.Color rimColour = Platform.Rendering.Color.Hex("#3D6BC0");

    private static readonly string[] sectionKeys = ["Shop.Lives", "Shop.Coins", "Shop.Diamonds", "Shop.Fireballs"];

    public static ShopScript Build(SceneObject homeCanvas)
    {
        _ = homeCanvas;
        return Build(overLevel: false);
    }

    /// <summary>
    /// The shop over a level or a match, with its own top bar, whose diamonds scroll it to its
    /// diamonds; <paramref name="withBursts"/> gives a scene without collect bursts its own.
    /// </summary>
    public static ShopScript BuildOverLevel(bool withBursts)
    {
        var shop = Build(overLevel: true);
        var bar = TopBarView.Build(onDiamonds: () => shop.GoToVerticalPosition(ShopSection.Diamonds));
        bar.Owner.SetActive(false);
        shop.ShownWhileOpen = [bar.Owner];
        if (withBursts) CollectBursts.ForTopBar(bar);
        (BurstInstance, Platform.Ui.Label?)[] counters =
            [(BurstInstance.Coins, bar.CoinsText), (BurstInstance.Diamonds, bar.DiamondsText), (BurstInstance.Hearts, bar.LivesText), (BurstInstance.Fireballs, bar.FireballsText)];
        foreach (var (kind, value) in counters)
            if (CollectBursts.Counter(value) is { } counter) shop.Counters[kind] = counter;
        return shop;
    }

    private static ShopScript Build(bool overLevel)
    {
        var canvas = Ui.Canvas(CanvasName, SortOrder);
        var root = Ui.Group(Name).Fill();
        var shop = root.AddComponent<ShopScript>();
        var video = root.AddComponent<VideoAds>();

        SceneObject Offer(ShopPack pack)
        {
            var button = Ui.PriceButton(pack.Name, Icons.Diamond, out var price, () => shop.Buy(pack.Name), ButtonTone.Go, PriceWidth, PriceHeight);
            price.Text = CountFormat.Write(pack.Price);
            shop.OfferOrigins[pack.Name] = button.Rect();
            return button;
        }

        var packs = ShopScript.Packs;
        var refill = packs.First(p => p.Kind == ShopOfferKind.Lives);
        var lives = WideTile("LivesOffer", Icons.Heart, Ui.Text("Shop.Refill", TextStyles.Title with { Size = 24 }).Sized(200, 40), Offer(refill));
        var coins = Tiles(packs.Where(p => p.Kind == ShopOfferKind.Coins).Select((p, i) => Tile(p.Name + "Offer", Icons.Coin, i + 1, p.Amount, Offer(p))));
        var videoButton = Ui.Button(VideoName, "Shop.Video", ButtonTone.Violet, () => video.ShowVideo(VideoReason.ProgressDiamonds), PriceWidth, PriceHeight, Icons.Video);
        var videoAmount = Ui.Label(VideoDiamondsName, TextStyles.Number with { Size = 30, Fill = TextStyles.Gold }, out var diamondsLabel, text: "").Sized(140, 40);
        var diamonds = WideTile("VideoOffer", Icons.Diamond, videoAmount, videoButton);
        var fireballs = Tiles(packs.Where(p => p.Kind == ShopOfferKind.Fireballs).Select((p, i) => Tile(p.Name + "Offer", Icons.Fireball, i + 1, p.Amount, Offer(p))));
        var headers = sectionKeys.Select(key => Ui.Label(key, TextStyles.Title with { Size = 26, Fill = TextStyles.Gold }, out _, key: key).Sized(ListWidth, 40)).ToArray();
        var list = Ui.ScrollList("ShopList", ListWidth, ListHeight, out var scroll,
            headers[0], lives, headers[1], coins, headers[2], diamonds, headers[3], fireballs, Ui.Space(12));
        list.At(Place.Top, 0, ListTop);
        var carousel = ShopCarouselView.Build(shop, video, out _, out var gestures).At(Place.Top, 0, CarouselTop);
        gestures.Scroll = scroll;
        var panel = Ui.Picture("Panel", Panels.Window, Platform.Rendering.Color.White, blocks: true).At(Place.Top, 0, WindowTop, WindowWidth, WindowHeight);
        var ribbon = Ui.Ribbon("Title", "Modo.Shop", ButtonTone.Gold, WindowWidth - 120, 58).At(Place.Top, 0, -24);
        var close = Ui.IconButton(CloseName, Icons.Close, ButtonTone.Red, shop.CloseScrollShop, 50f).At(Place.TopRight, -6, -18).GoesBack();
        close.Rect().Pivot = new Vector2(1f, 0f);
        Ui.Adopt(panel, carousel, list, ribbon, close);
        // Over a level the top bar's band is solid, so the level's own counters do not show through it.
        SceneObject[] band = overLevel
            ? [Ui.Picture("TopBand", null, bandColour, blocks: true).At(Place.Top, 0, 0, 540, BandHeight),
                Ui.Picture("TopRim", null, rimColour).At(Place.Top, 0, BandHeight, 540, 2)]
            : [];
        Ui.Adopt(root, [Ui.Dimmer(0.7f), .. band, panel]);

        var noDiamonds = Notice(NoDiamondsName, "Shop.NoDiamonds.Title", "Shop.NoDiamonds", "Pause.Ok");
        var fullLives = Notice(FullLivesName, "Shop.FullLives.Title", "Shop.FullLives", "Pause.Ok");
        Ui.Adopt(canvas, root, noDiamonds, fullLives);
        (shop.NoDiamondsWindow, shop.FullLivesWindow) = (noDiamonds, fullLives);

        SceneObject[] sections = [headers[0], headers[1], headers[2], headers[3]];
        shop.ScrollToSection = section =>
        {
            diamondsLabel.Text = "+" + CountFormat.Write(video.ProgressDiamonds());
            var anchor = sections[Math.Clamp((int)section, 0, sections.Length - 1)].Rect();
            var start = scroll.Offset;
            Tweens.Cancel(root);
            // The anchor is read each frame: on the frame the shop opens its list is not laid out yet.
            Tweens.To(root, SlideSeconds, t =>
            {
                var target = scroll.Offset.Y + anchor.DrawnBox.Y - scroll.Rect.DrawnBox.Y;
                scroll.Offset = new Vector2(0, start.Y + (target - start.Y) * t);
            }).SetUnscaled();
        };
        video.ShowGrant = (_, _) => Platform.Core.Engine.Current.Services.Get<SceneBursts>().Diamonds?.PlayBetween(false, videoButton.Rect(), shop.Counters.GetValueOrDefault(BurstInstance.Diamonds), false);
        root.SetActive(false);
        return shop;
    }

    /// <summary>Tiles two to a row, the grid as tall as its rows so that the list makes room for it.</summary>
    private static SceneObject Tiles(IEnumerable<SceneObject> tiles)
    {
        SceneObject[] all = [.. tiles];
        var rows = (all.Length + 1) / 2;
        return Ui.Grid(new Vector2(TileWidth, TileHeight), 2, TileSpacing, all).Sized(2 * TileWidth + TileSpacing, rows * TileHeight + (rows - 1) * TileSpacing);
    }

    /// <summary>An offer on a tile: its goods' icon with a badge of the pack's size, the amount, and the price button.</summary>
    private static SceneObject Tile(string name, Sprite icon, int size, int amount, SceneObject price)
    {
        var tile = Ui.Picture(name, ShopArt.Tile, Platform.Rendering.Color.White).Sized(TileWidth, TileHeight);
        var goods = Ui.Row(-OfferIcon * 0.55f, [.. Enumerable.Range(0, Math.Min(size, 3)).Select(_ => Ui.Icon(icon, OfferIcon))]).At(Place.Top, 0, 12);
        var count = Ui.Label("Amount", TextStyles.Number with { Size = 30 }, out _, text: CountFormat.Write(amount)).At(Place.Top, 0, 88, TileWidth - 20, 38);
        price.At(Place.Bottom, 0, -14);
        price.Rect().Pivot = new Vector2(0.5f, 1f);
        return Ui.Adopt(tile, goods, count, price);
    }

    /// <summary>A wide tile: an icon at the left, a text in the middle and a button at the right.</summary>
    private static SceneObject WideTile(string name, Sprite icon, SceneObject middle, SceneObject button)
    {
        var tile = Ui.Picture(name, ShopArt.Tile, Platform.Rendering.Color.White).Sized(ListWidth - 4, WideTileHeight);
        var iconObj = Ui.Icon(icon, OfferIcon + 10).At(new Vector2(0, 0.5f), 18, 0);
        iconObj.Rect().Pivot = new Vector2(0, 0.5f);
        middle.At(new Vector2(0, 0.5f), 110, 0);
        middle.Rect().Pivot = new Vector2(0, 0.5f);
        button.At(new Vector2(1, 0.5f), -14, 0);
        button.Rect().Pivot = new Vector2(1, 0.5f);
        return Ui.Adopt(tile, iconObj, middle, button);
    }

    /// <summary>A small window with a line of text and one button that closes it.</summary>
    private static SceneObject Notice(string name, string title, string text, string buttonKey)
    {
        var window = Ui.Notice(name, title, name + "Ok", buttonKey, goesBack: true, Ui.Text(text, TextStyles.Body with { Size = 22 }).Sized(400, 70));
        window.SetActive(false);
        return window;
    }
}
