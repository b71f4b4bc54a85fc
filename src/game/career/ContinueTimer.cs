using Trundel.Game.Career.Tables;
using Trundel.Game.Core;
using Trundel.Game.Core.Save;
using Trundel.Game.Gameplay;
using Trundel.Game.Gameplay.Level;
using Trundel.Platform.Scenes;
using Trundel.Platform.Ui;
using Trundel.Platform.Ui.Painting;

namespace Trundel.Game.Career;

/// <summary>
/// The offer to go on when a level's shots or time run out short of three stars: three more
/// shots (fifteen seconds against the clock) for diamonds, at a price that grows with the level
/// and with each purchase in the same level. A bar empties while it stands; empty, it declines.
/// </summary>
public sealed class ContinueTimer : Component
{
    private PlayerRecord Record => Services.Get<PlayerRecord>();
    private PlayerStore Store => Services.Get<PlayerStore>();

    /// <summary>The level in play.</summary>
    private LevelRun Run => field ??= LevelRun.Of(Services);



    /// <summary>Seconds of real time from a full bar to an empty one, whatever the frame rate or the game's speed.</summary>
    public const float CountdownSeconds = 8.33f;

    /// <summary>What is left of the bar when the offer declines itself.</summary>
    private const float EmptyShare = 0.002f;

    private bool shownBefore;
    private bool answered;

    /// <summary>The price of the current showing.</summary>
    public int DiamondCost { get; private set; }

    /// <summary>Purchases made in this level plus one.</summary>
    public int CurrentTries { get; private set; } = 1;

    /// <summary>The offer has declined itself once.</summary>
    public bool Called { get; private set; }

    /// <summary>A purchase lacked diamonds and the diamond shop was opened: the bar stands still.</summary>
    public bool WaitingForPurchase { get; private set; }

    /// <summary>The share of the bar left.</summary>
    public float TimeLeft { get; private set; } = 1f;

    public Image? Filler { get; set; }

    public Button? NoButt { get; set; }

    public Button? BuyButton { get; set; }

    public Label? CostText { get; set; }

    public Label? RewText { get; set; }

    public Image? RewIcon { get; set; }

    public Sprite? ShoeSprite { get; set; }

    /// <summary>The top bar's diamond button, which opens the diamond shop; none in a scene without a shop.</summary>
    public Button? TopBarDiamondButton { get; set; }

    /// <summary>Whether the diamond shop is open over the offer, however it was opened: the bar stands still meanwhile.</summary>
    public Func<bool>? ShopShown { get; set; }

    /// <summary>Hides the window with its animation; without one it simply goes.</summary>
    public Action? Close { get; set; }

    /// <summary>What declining leads to: the result window.</summary>
    public Action? Declined { get; set; }

    /// <summary>In a challenge: what the purchase buys, the last shot again, in place of more shots.</summary>
    public Action? ChallengeRetry { get; set; }

    /// <summary>The level number the price follows; the level run's unless a scene gives its own.</summary>
    public Func<int>? PriceLevel { get; set; }

    /// <summary>The price at a level: half the level times its fifth plus two, times the purchases so far plus one.</summary>
    public static int Price(int level, int tries) => Offer.Price(level, tries);

    /// <summary>The shots or seconds the offer sells, and its price's numbers.</summary>
    public static ContinueOffer Offer => CareerTables.ContinueOfferTable.Rows[0];

    /// <summary>Training counts for nothing: its shots run out into the result, with nothing to sell.</summary>
    private bool Training => ChallengeRetry is null && PriceLevel is null && Run.LevelInt == TrainingScript.TrainingLevel;

    protected override void OnEnable()
    {
        answered = false;
        if (Training)
        {
            answered = true;
            Owner.SetActive(false);
            Declined?.Invoke();
            return;
        }
        DiamondCost = Price(PriceLevel?.Invoke() ?? Run.LevelInt, CurrentTries);
        if (CostText is not null) CostText.Text = DiamondCost.ToString("N0", System.Globalization.CultureInfo.InvariantCulture);
        SetLeft(1f);
        RefreshBuyButton();
        if (shownBefore) return;
        shownBefore = true;
        if (RewText is not null) RewText.Text = ChallengeRetry is not null ? "+1" : Run.Timer ? $"+{Offer.ExtraSeconds}" : $"+{Offer.ExtraShots}";
        if (!Run.Timer && RewIcon is not null && ShoeSprite is not null) RewIcon.Sprite = ShoeSprite;
    }

    protected override void OnFrame()
    {
        if (answered) return;
        RefreshBuyButton();
        if (!WaitingForPurchase && ShopShown?.Invoke() != true) SetLeft(TimeLeft - Platform.Time.GameTime.UnscaledDeltaTime / CountdownSeconds);
        if (TimeLeft > EmptyShare || Called) return;
        Called = true;
        OhTheyClickedNo();
    }

    /// <summary>The buy button: more shots or seconds for diamonds, or the diamond shop when they are short.</summary>
    public void OhTheyClickedYes()
    {
        if (answered) return;
        if (Record.Diamonds < DiamondCost)
        {
            if (TopBarDiamondButton is null) return;
            TopBarDiamondButton.Click();
            WaitingForPurchase = true;
            return;
        }
        answered = true;
        if (Run.LevelGameMode == GameMode.Challenge && ChallengeRetry is { } retry)
        {
            // A retry of the shot does not raise the price of the next one.
            Record.Diamonds -= DiamondCost;
            Store.SaveData();
            Hide();
            retry();
            return;
        }
        Run.ShotsLeft += Run.Timer ? Offer.ExtraSeconds : Offer.ExtraShots;
        Record.Diamonds -= DiamondCost;
        Store.SaveData();
        Run.GameDone = false;
        Services.Find<Shoot>()?.ResumeTurn();
        SetLeft(1f);
        CurrentTries += 1;
        Hide();
    }

    /// <summary>Declining, by the button or by the bar running out: the level ends and its result shows.</summary>
    public void OhTheyClickedNo()
    {
        if (answered) return;
        answered = true;
        Hide();
        Declined?.Invoke();
    }

    /// <summary>
    /// In a scene without a diamond shop to send the player to, a price beyond the diamonds owned
    /// shows as a locked button rather than one that does nothing.
    /// </summary>
    private void RefreshBuyButton()
    {
        if (BuyButton is null) return;
        var diamonds = Record.Diamonds;
        BuyButton.Interactable = TopBarDiamondButton is not null || diamonds >= DiamondCost;
    }

    private void SetLeft(float share)
    {
        TimeLeft = Math.Max(0f, share);
        if (Filler is not null) Filler.FillAmount = TimeLeft;
    }

    private void Hide()
    {
        if (Close is { } close) close();
        else Owner.SetActive(false);
    }
}
