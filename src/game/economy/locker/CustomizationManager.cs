using System.Collections;
using System.Globalization;
using Trundel.Game.Core.Texts;
using Trundel.Game.Core.Look;
using Trundel.Game.Core.Save;
using Trundel.Game.Shell.TopBar;
using Trundel.Platform.Core;
using Trundel.Platform.Rendering;
using Trundel.Platform.Routines;
using Trundel.Platform.Scenes;
using Trundel.Platform.Ui;

namespace Trundel.Game.Economy.Locker;

/// <summary>
/// The locker room: lists the items of one part at a time, puts the one tapped on the model, wears
/// an owned one at once, sells the others for coins or diamonds, and edits the name and number.
/// The look it changes is the player's record, saved after a purchase and when the room closes.
/// </summary>
public sealed partial class CustomizationManager : Component
{
    /// <summary>Gear (outfit, boots, ball), aspect (skin, hair, beard) and the dances.</summary>
    public const int AspectCategory = 0;
    public const int GearCategory = 1;
    public const int DancesCategory = 2;

    /// <summary>Taps are ignored this long after a purchase, while the bought cell is shown.</summary>
    public const float PurchasePause = 1f;

    public const string IdleTrigger = "Idle";

    private PlayerRecord PlayerRecord => Services.Get<PlayerRecord>();
    private PlayerStore Store => Services.Get<PlayerStore>();


    private readonly List<ShopItem> cells = [];
    private CustomizationPackage shown = new();
    private bool dataInitialized;

    /// <summary>The hair and beard colours chosen by number; any other number is white.</summary>
    public IReadOnlyList<Color> PresetColours { get; set; } = [];

    public CustomizationItemList? Catalogue { get; set; }

    public CustomizationData? Record { get; set; }

    public IFootballerDresser? Model { get; set; }

    /// <summary>Where the item cells go, in list order.</summary>
    public SceneObject? ContentParent { get; set; }

    /// <summary>Makes the cell of an item under the list (the content's look of a cell).</summary>
    public Func<CustomizationItem, SceneObject, ShopItem>? MakeCell { get; set; }

    /// <summary>The price panel: the buy button with its currency icons and price.</summary>
    public SceneObject? BuyPanel { get; set; }
    public Label? PriceLabel { get; set; }
    public SceneObject? CoinIcon { get; set; }
    public SceneObject? DiamondIcon { get; set; }

    /// <summary>Shown instead of a price for an item won in a season.</summary>
    public SceneObject? SeasonPanel { get; set; }

    /// <summary>The season panel's text: the season rank whose prize the item is.</summary>
    public Label? SeasonText { get; set; }

    /// <summary>The season ranks' prizes, which name the items they give.</summary>
    public IReadOnlyList<Progress.RankPrize> RankPrizes { get; set; } = [];
    public SceneObject? NoCoinsWindow { get; set; }
    public SceneObject? NoDiamondsWindow { get; set; }
    public SceneObject? ColourPicker { get; set; }
    public InputField? NameInput { get; set; }
    public InputField? NumberInput { get; set; }

    public CustomizationPart CurrentPart { get; private set; } = CustomizationPart.Outfit;

    public int CurrentCategory { get; private set; } = GearCategory;

    /// <summary>The unowned item last tapped: the one <see cref="BuyItem"/> sells.</summary>
    public CustomizationItem? SelectedItem { get; private set; }

    /// <summary>A purchase is being shown; further taps on the buy button do nothing.</summary>
    public bool Purchasing { get; private set; }

    public IReadOnlyList<ShopItem> Cells => cells;

    /// <summary>The look on the model: the worn items with whatever is being tried on.</summary>
    public CustomizationPackage Shown => shown;

    public event Action<int, int>? ItemSelected;

    public event Action<int>? ItemEquipped;

    public event Action<int>? ItemBought;

    private TopBarControl? TopBar => Services.Find<TopBarControl>();

    protected override void OnEnable()
    {
        Record ??= PlayerRecord.PlayerCustomization;
        if (!dataInitialized)
        {
            dataInitialized = true;
            CurrentPart = CustomizationPart.Outfit;
            CurrentCategory = GearCategory;
        }
        NoCoinsWindow?.SetActive(false);
        NoDiamondsWindow?.SetActive(false);
        if (Record is not null)
        {
            if (NameInput is not null) NameInput.Text = Record.GetName();
            if (NumberInput is not null) NumberInput.Text = Record.GetNumber().ToString(CultureInfo.InvariantCulture);
        }
        DrawCurrentPlayer();
        Fill();
    }

    protected override void OnDisable()
    {
        if (Record is null) return;
        ResetPlayerAnimation();
        DrawCurrentPlayer();
        Store.SaveData();
    }

    /// <summary>Shows the aspect (0), gear (1) or dances (any other value) and their first part.</summary>
    public void SelectGeneralCategory(int category)
    {
        CurrentCategory = category;
        (CurrentPart, var idle) = category switch
        {
            AspectCategory => (CustomizationPart.Skin, true),
            GearCategory => (CustomizationPart.Outfit, true),
            _ => (CustomizationPart.Dance, false),
        };
        ColourPicker?.SetActive(false);
        if (idle) ResetPlayerAnimation();
        Fill();
    }

    /// <summary>Shows one part's items; hair and beards bring the colour swatches.</summary>
    public void SelectCategory(int category)
    {
        if (category < 0 || !Enum.IsDefined((CustomizationPart)category)) return;
        CurrentPart = (CustomizationPart)category;
        CurrentCategory = CurrentPart switch
        {
            CustomizationPart.Skin or CustomizationPart.Hair or CustomizationPart.Beard => AspectCategory,
            CustomizationPart.Dance => DancesCategory,
            _ => GearCategory,
        };
        if (CurrentPart != CustomizationPart.Dance) ResetPlayerAnimation();
        ColourPicker?.SetActive(CurrentPart is CustomizationPart.Hair or CustomizationPart.Beard);
        Fill();
    }

    /// <summary>Rebuilds the list with one cell per item of the shown part, the worn one selected.</summary>
    public void Fill()
    {
        if (ContentParent is null || Catalogue is null || Record is null || MakeCell is null) return;
        foreach (var cell in cells) SceneObject.DestroyNow(cell.Owner);
        cells.Clear();
        BuyPanel?.SetActive(false);
        SeasonPanel?.SetActive(false);
        SelectedItem = null;
        var worn = Worn(CurrentPart);
        foreach (var item in Catalogue.Items(CurrentPart))
        {
            var cell = MakeCell(item, ContentParent);
            cell.Bind(this, item, IsOwned(item));
            cells.Add(cell);
        }
        foreach (var cell in cells)
            if (cell.Item.Id == worn) cell.Select();
    }

    /// <summary>A tap on a cell: the item on the model, worn at once when owned; an unowned one shows its price.</summary>
    internal void Tapped(ShopItem cell)
    {
        var item = cell.Item;
        if (cell.Owned)
        {
            SelectedItem = null;
            BuyPanel?.SetActive(false);
            SeasonPanel?.SetActive(false);
        }
        else
        {
            SelectedItem = item;
            SeasonPanel?.SetActive(item.Seasonal);
            if (item.Seasonal && SeasonText is not null) SeasonText.Text = HowToWin(item, RankPrizes);
            BuyPanel?.SetActive(!item.Seasonal);
            CoinIcon?.SetActive(!item.PaidWithHardCurrency);
            DiamondIcon?.SetActive(item.PaidWithHardCurrency);
            if (PriceLabel is not null) PriceLabel.Text = item.Price.ToString("N0", CultureInfo.InvariantCulture);
        }
        Dress(item.Part, item.Id, cell.Owned);
    }

    /// <summary>How a season's item is won: at the lowest season rank whose prize it is.</summary>
    public static string HowToWin(CustomizationItem item, IReadOnlyList<Progress.RankPrize> prizes)
    {
        var rank = prizes.Where(p => p.ItemPart == item.Part && p.ItemId == item.Id).Select(p => (int?)p.Rank).Min();
        return rank is { } r
            ? Localization.Get("Locker.SeasonRank").Replace("XXX", r.ToString(CultureInfo.InvariantCulture), StringComparison.Ordinal)
            : Localization.Get("Locker.Season");
    }

    /// <summary>Buys the item last tapped: once, for its price, and wears it.</summary>
    public void BuyItem()
    {
        if (Purchasing || SelectedItem is not { } item || Record is null) return;
        if (IsOwned(item) || item.Seasonal) return;
        var balance = item.PaidWithHardCurrency ? PlayerRecord.Diamonds : PlayerRecord.Coins;
        if (item.Price > balance)
        {
            (item.PaidWithHardCurrency ? NoDiamondsWindow : NoCoinsWindow)?.SetActive(true);
            return;
        }
        Purchasing = true;
        if (item.PaidWithHardCurrency) PlayerRecord.Diamonds -= item.Price;
        else PlayerRecord.Coins -= item.Price;
        Record.AddItemOwned(item);
        Store.SaveData();
        TopBar?.UpdateTopBar(true);
        SelectedItem = null;
        BuyPanel?.SetActive(false);
        Log.Info($"Bought {item.Part} {item.Id} for {item.Price} {(item.PaidWithHardCurrency ? "diamonds" : "coins")}");
        ItemBought?.Invoke(item.Id);
        Dress(item.Part, item.Id, true);
        StartRoutine(EndPurchase());
    }

    private IEnumerator EndPurchase()
    {
        yield return Wait.RealSeconds(PurchasePause);
        Purchasing = false;
    }

    public void ChangeName(string name) => Record?.SetName(name);

    public void ChangeNumber(string number)
    {
        if (int.TryParse(number, NumberStyles.Integer, CultureInfo.InvariantCulture, out var value)) Record?.SetNumber(value);
    }

    /// <summary>Owned: bought, a skin, or free; an item won in a season is owned only once won, whatever its price.</summary>
    public bool IsOwned(CustomizationItem item) => Record is not null && (Record.IsItemOwned(item) || (item.Price == 0 && !item.Seasonal));

    private int Worn(CustomizationPart part) => part switch
    {
        CustomizationPart.Outfit => Record!.CurrentOutfit,
        CustomizationPart.Boots => Record!.CurrentBoots,
        CustomizationPart.Ball => Record!.CurrentBall,
        CustomizationPart.Skin => Record!.CurrentSkin,
        CustomizationPart.Hair => Record!.CurrentHair,
        CustomizationPart.Beard => Record!.CurrentBeard,
        CustomizationPart.Dance => Record!.CurrentDance,
        _ => 0,
    };

    private void Dress(CustomizationPart part, int id, bool apply)
    {
        switch (part)
        {
            case CustomizationPart.Outfit: DressOutfit(id, apply); break;
            case CustomizationPart.Boots: DressBoot(id, apply); break;
            case CustomizationPart.Ball: DressBall(id, apply); break;
            case CustomizationPart.Skin: DressSkin(id); break;
            case CustomizationPart.Hair: DressHair(id, apply); break;
            case CustomizationPart.Beard: DressBeard(id, apply); break;
            case CustomizationPart.Dance: DressDance(id, apply); break;
        }
    }

    private Color Preset(int number) => number >= 0 && number < PresetColours.Count ? PresetColours[number] : Color.White;
}
