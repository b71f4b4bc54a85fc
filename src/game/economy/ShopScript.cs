using Trundel.Game.Core.Lives;
using Trundel.Game.Core.Save;
using Trundel.Game.Economy.Collect;
using Trundel.Game.Gameplay;
using Trundel.Game.Shell.Ads;
using Trundel.Game.Shell.Analytics;
using Trundel.Game.Shell.Home;
using Trundel.Game.Shell.TopBar;
using Trundel.Platform.Core;
using Trundel.Platform.Scenes;
using Trundel.Platform.Time;
using Trundel.Platform.Ui;

namespace Trundel.Game.Economy;

/// <summary>
/// The diamond shop: lives, coins and fireballs for diamonds, opened at one of its sections and
/// closed by its own button or the top bar's Home button. A purchase changes the player state and
/// saves at once; the bursts that then fly between the offer and the top bar only show it.
/// Over a level it locks the shot while it is open.
/// </summary>
public sealed class ShopScript : Component, IModeScreen
{
    public const string PackError = "There is no shop pack of that name; nothing was bought";

    /// <summary>How long presses are ignored after a purchase: a double click buys once.</summary>
    public const float PurchaseLockSeconds = 1.2f;

    private PlayerRecord Record => Services.Get<PlayerRecord>();
    private PlayerStore Store => Services.Get<PlayerStore>();
    private PlayerLives Lives => Services.Get<PlayerLives>();

    private double lockedUntil = double.NegativeInfinity;
    private Shoot? lockedShot;

    public SceneObject? NoDiamondsWindow { get; set; }

    public SceneObject? FullLivesWindow { get; set; }

    /// <summary>Each offer's button by pack name: where its goods fly from and its diamonds fly to.</summary>
    public Dictionary<string, UiRect> OfferOrigins { get; } = [];

    /// <summary>What shows only while the shop is open: over a level, the shop's own top bar.</summary>
    public SceneObject[] ShownWhileOpen { get; set; } = [];

    /// <summary>
    /// The counters the bursts fly to and from when the shop brings its own top bar; a kind left
    /// out flies to the scene's shared burst's counter.
    /// </summary>
    public Dictionary<BurstInstance, UiRect> Counters { get; } = [];

    /// <summary>Slides the shop's list to a section.</summary>
    public Action<ShopSection>? ScrollToSection { get; set; }

    /// <summary>How often this shop was closed; every second close shows an interstitial.</summary>
    public int TimesClosed { get; private set; }

    /// <summary>The purchase report, reused for every purchase of the run.</summary>
    public BuyEvent PurchaseReport { get; } = new();

    public static IReadOnlyList<ShopPack> Packs => EconomyTables.ShopPacks.Rows;

    private AdsManager? Ads => Services.Find<AdsManager>();
    private SceneBursts Bursts => Services.Get<SceneBursts>();
    private HomeState HomeState => Services.Get<HomeState>();
    private TopBarControl? TopBar => Services.Find<TopBarControl>();

    public void Show() => GoToVerticalPosition(ShopSection.Coins);

    public void Hide() => CloseScrollShop();

    /// <summary>The shop is on screen.</summary>
    public bool IsOpen => Owner.ActiveInHierarchy;

    /// <summary>
    /// Locks the shot at once (a swipe begun under the shop kicks nothing), and only a shot that
    /// was free: closing over a finished level leaves its shot locked.
    /// </summary>
    protected override void OnEnable()
    {
        foreach (var obj in ShownWhileOpen) obj.SetActive(true);
        TopBar?.UpdateTopBar(false);
        if (Services.Find<Shoot>() is not { TouchEnabled: true } shot) return;
        shot.TouchEnabled = false;
        lockedShot = shot;
    }

    protected override void OnDisable()
    {
        foreach (var obj in ShownWhileOpen) obj.SetActive(false);
        if (lockedShot.OrNull() is { } shot) shot.EnableTouch();
        lockedShot = null;
    }

    /// <summary>
    /// Opens the shop at a section. Nothing it
    /// sells needs the network, so it opens offline too.
    /// </summary>
    public void GoToVerticalPosition(ShopSection section)
    {
        HomeState.Screen = ScreenState.Shop;
        TopBar?.ClassicModeTopBar();
        if (!Owner.ActiveInHierarchy) Owner.SetActive(true);
        ScrollToSection?.Invoke(section);
    }

    public void CloseScrollShop()
    {
        if (!Owner.ActiveSelf) return;
        Owner.SetActive(false);
        if (HomeState.Screen == ScreenState.Shop) HomeState.Screen = ScreenState.Home;
        TopBar?.ShowMainMenuBar();
        var closed = TimesClosed++;
        if (closed % 2 == 1) Ads?.ShowInterstitial(() => { });
    }

    /// <summary>
    /// Buys the offer of that name, its goods bursting from <paramref name="origin"/> (else from
    /// the offer's own button); a press within the lock of the last purchase, or a name the shop
    /// lacks, buys nothing.
    /// </summary>
    public bool Buy(string name, UiRect? origin = null)
    {
        if (GameTime.RealTimeSinceStartup < lockedUntil)
        {
            SaveNotice.Tell(SaveNotice.PurchaseBusyKey);
            return false;
        }
        if (Packs.FirstOrDefault(p => p.Name == name) is not { } pack)
        {
            Log.Error(PackError);
            return false;
        }
        var saver = Record;
        if (pack.Kind == ShopOfferKind.Lives && saver.Hearts >= saver.MaxHearts)
        {
            FullLivesWindow?.SetActive(true);
            return false;
        }
        if (saver.Diamonds < pack.Price)
        {
            NoDiamondsWindow?.SetActive(true);
            return false;
        }
        lockedUntil = GameTime.RealTimeSinceStartup + PurchaseLockSeconds;
        if (!Store.Pay(() =>
        {
            saver.Diamonds -= pack.Price;
            switch (pack.Kind)
            {
                case ShopOfferKind.Lives:
                    Lives.AddLives((int)(saver.MaxHearts - saver.Hearts));
                    break;
                case ShopOfferKind.Coins:
                    saver.Coins += pack.Amount;
                    break;
                case ShopOfferKind.Fireballs:
                    saver.SuperShots += pack.Amount;
                    break;
            }
        })) return false;
        if (pack.Product is { } product) Report(saver, product);
        ShowPurchase(pack, origin);
        TopBar?.UpdateTopBar(true);
        return true;
    }

    /// <summary>The goods burst from the offer to the top bar and the diamonds from the top bar to the offer; decoration only.</summary>
    private void ShowPurchase(ShopPack pack, UiRect? from)
    {
        if ((from ?? OfferOrigins.GetValueOrDefault(pack.Name)) is not { } origin) return;
        var kind = pack.Kind switch
        {
            ShopOfferKind.Lives => BurstInstance.Hearts,
            ShopOfferKind.Fireballs => BurstInstance.Fireballs,
            _ => BurstInstance.Coins,
        };
        Bursts.For(kind)?.PlayBetween(false, origin, Counters.GetValueOrDefault(kind), false);
        Bursts.Diamonds?.PlayBetween(true, Counters.GetValueOrDefault(BurstInstance.Diamonds), origin, false);
    }

    private void Report(PlayerRecord saver, string product)
    {
        PurchaseReport.Scene = Owner.Scene?.Name ?? PurchaseReport.Scene;
        PurchaseReport.CurrentLevel = saver.GetMaxLevel();
        PurchaseReport.Product = product;
        PurchaseReport.Send(saver.PlayerCustomization.GetName());
    }
}
