/*
 * Switching tabs, tapping tiles and buying all run through one component that keeps the shown tab
 * and the id being viewed. Show hands a part tab to the CustomizationManager in Room, while a
 * later tab makes FillExtra rebuild a list of tiles here, whose taps wear headgear or preview a
 * kit or dance. Previews end in Offer, which either chooses an owned id or puts up the price that
 * Buy then charges. Tile markers and swatches are redrawn from the stored choices after a change,
 * so viewing and the stores must be updated before the marking methods run.
 */
using System.Globalization;
using Trundel.Content.Catalogue;
using Trundel.Content.Clips;
using Trundel.Content.Widgets;
using Trundel.Game.Core.Look;
using Trundel.Game.Core.Save;
using Trundel.Game.Economy.Locker;
using Trundel.Platform.Scenes;
using Trundel.Platform.Ui;

namespace Trundel.Content.Scenes.Locker;

/// <summary>
/// The locker room's categories: the seven parts go to the item list; the headgear, the premium
/// kits and the victory dances fill a list of their own. Also the buy button's one way in, so a
/// press buys what the shown list offers, and the colour swatches of hair, beards and headgear.
/// </summary>
internal sealed class LockerPanels : Component
{
    /// <summary>
    /// The position in this array is the tab's index, so the order must match the first buttons in
    /// Tabs. Its length is also the border between part tabs and the tabs filled here.
    /// </summary>
    private static readonly CustomizationPart[] parts =
    [
        CustomizationPart.Outfit, CustomizationPart.Boots, CustomizationPart.Ball, CustomizationPart.Skin,
        CustomizationPart.Hair, CustomizationPart.Beard, CustomizationPart.Dance,
    ];

    /// <summary>
    /// These indices carry on directly after the seven entries of parts. Adding a part moves the
    /// border, so these three and the buttons' order must move with it.
    /// </summary>
    private const int HeadgearTab = 7;
    private const int KitsTab = 8;
    private const int VictoryTab = 9;

    private PlayerRecord Record => Services.Get<PlayerRecord>();
    private PlayerStore Store => Services.Get<PlayerStore>();

    /// <summary>
    /// The tiles of the extra list, emptied on each refill. Id is a kit's or dance's own id, but
    /// for headgear it is a place in the sorted list, with 0 for the tile that takes headgear off.
    /// </summary>
    private readonly List<(SceneObject Cell, Image Marker, SceneObject Frame, int Id)> extraCells = [];
    private int tab;
    /// <summary>
    /// The kit or dance last tapped, or the shelf's selected one after a refill. Headgear taps
    /// leave it alone.
    /// </summary>
    private int viewing;

    public CustomizationManager? Room { get; set; }
    public CatalogueDresser? Player { get; set; }
    public SceneObject? PartList { get; set; }
    public SceneObject? ExtraList { get; set; }
    public SceneObject? ExtraGrid { get; set; }
    public SceneObject? Swatches { get; set; }
    public SceneObject? RewardNotice { get; set; }
    public Button[] Tabs { get; set; } = [];
    public PurchaseFlourish? Flourish { get; set; }

    /// <summary>The tab shown: 0 to 6 the parts, 7 headgear, 8 premium kits, 9 victory dances.</summary>
    public int Tab => tab;

    private WornHeadgear Headgear => Services.Get<WornHeadgear>();

    private Game.Shell.TopBar.TopBarControl? TopBar => Services.Find<Game.Shell.TopBar.TopBarControl>();

    /// <summary>
    /// Kept from OnEnable so that OnDisable unsubscribes from the very object that was subscribed
    /// to, even if the service lookup would by then give another.
    /// </summary>
    private CustomizationManager? manager;

    protected override void OnEnable()
    {
        manager = Services.Find<CustomizationManager>();
        manager?.ItemBought += Bought;
    }

    protected override void OnDisable() => manager?.ItemBought -= Bought;

    /// <summary>
    /// Both the id and the part must match, so the flourish plays only on a cell of the category
    /// now shown; with no such cell nothing happens.
    /// </summary>
    private void Bought(int id)
    {
        if (Room?.Cells.FirstOrDefault(c => c.Item.Id == id && c.Item.Part == Room.CurrentPart) is { } cell)
            Flourish?.Play(cell.Owner.Rect(), cell.Item.PaidWithHardCurrency);
    }

    protected override void OnStart()
    {
        TopBar?.UpdateTopBar(false);
        for (var i = 0; i < Tabs.Length; i++)
        {
            // A copy for each button: the handlers would otherwise share the loop variable and all
            // call Show with its final value, Tabs.Length.
            var index = i;
            Tabs[i].Clicked += () => Show(index);
        }
        Show(0);
    }

    /// <summary>
    /// The index is stored first because FillExtra, FillSwatches and Buy all branch on it.
    /// </summary>
    public void Show(int index)
    {
        tab = index;
        for (var i = 0; i < Tabs.Length; i++) Tabs[i].Tone = i == index ? ButtonTone.Go : ButtonTone.Sky;
        RewardNotice?.SetActive(false);
        var partTab = index < parts.Length;
        PartList?.SetActive(partTab);
        ExtraList?.SetActive(!partTab);
        if (partTab)
        {
            // The manager takes the enum's value, which need not equal the tab index, hence the
            // lookup through parts.
            Room?.SelectCategory((int)parts[index]);
            FillSwatches();
            return;
        }
        Room?.DrawCurrentPlayer();
        Room?.ResetPlayerAnimation();
        // The manager's own panels are hidden by hand, since no category is selected on this path
        // and one may still be open from the previous tab.
        Room?.BuyPanel?.SetActive(false);
        Room?.SeasonPanel?.SetActive(false);
        Room?.ColourPicker?.SetActive(false);
        FillExtra();
    }

    /// <summary>The buy button: the shown part's item, or the premium kit or victory dance being viewed.</summary>
    public void Buy()
    {
        if (tab < parts.Length)
        {
            Room?.BuyItem();
            return;
        }
        var shelf = tab == KitsTab ? PremiumItems.Kits : PremiumItems.VictoryDances;
        if (shelf.Owns(viewing)) return;
        // A balance equal to the price is enough; only a smaller one opens the window.
        if (Record.Diamonds < shelf.Price)
        {
            Room?.NoDiamondsWindow?.SetActive(true);
            return;
        }
        if (!shelf.Purchase(viewing, Store)) return;
        Room?.BuyPanel?.SetActive(false);
        FillExtra();
        // This lookup must follow the refill, which destroyed the old cells and set viewing to the
        // shelf's selected id. If no cell matches, the default tuple has a null Cell and the
        // pattern skips the flourish.
        if (extraCells.FirstOrDefault(c => c.Id == viewing) is { Cell: { } bought }) Flourish?.Play(bought.Rect(), diamonds: true);
    }

    private void FillExtra()
    {
        // The old tiles go before the grid is checked, so the list never holds destroyed cells,
        // even when there is no grid to fill.
        foreach (var (cell, _, _, _) in extraCells) SceneObject.DestroyNow(cell);
        extraCells.Clear();
        if (ExtraGrid is null) return;
        switch (tab)
        {
            case HeadgearTab:
                Add("Item1", ItemIcons.None, 0, () => WearHeadgear("", false));
                // Owned rewards come first, and the stable sort keeps the table's order otherwise.
                // With rows A, B, C and only B an owned reward, the list is B, A, C and B gets id
                // 1.
                var rows = CatalogueTables.Headgear.OrderByDescending(r => r.Reward && Headgear.OwnedRewards.Contains(r.Name)).ToList();
                for (var i = 0; i < rows.Count; i++)
                {
                    var row = rows[i];
                    Add($"Item{i + 2}", ItemIcons.Headgear(row), i + 1, () => WearHeadgear(row.Name, row.Reward));
                }
                MarkHeadgear();
                break;
            case KitsTab:
                foreach (var kit in CatalogueTables.PremiumKits)
                    Add($"Item{kit.Id + 1}", ItemIcons.PremiumKit(kit, Platform.Rendering.Color.Hex("#E0283C")), kit.Id, () => ViewKit(kit));
                viewing = PremiumItems.Kits.Selected;
                MarkShelf(PremiumItems.Kits);
                break;
            case VictoryTab:
                foreach (var dance in CatalogueTables.VictoryDances)
                    Add($"Item{dance.Id + 1}", ItemIcons.VictoryDance(dance), dance.Id, () => ViewDance(dance));
                viewing = PremiumItems.VictoryDances.Selected;
                MarkShelf(PremiumItems.VictoryDances);
                break;
        }
        FillSwatches();
    }

    /// <summary>
    /// Relies on FillExtra having checked ExtraGrid for null. The marker starts hidden until one of
    /// the marking methods decides what it shows.
    /// </summary>
    private void Add(string name, Platform.Ui.Painting.Sprite picture, int id, Action onTap)
    {
        var (cell, marker, frame) = ItemCell.Tile(name, picture, ExtraGrid!);
        cell.GetComponent<Button>()!.Clicked += onTap;
        marker.Enabled = false;
        extraCells.Add((cell, marker, frame, id));
    }

    private void WearHeadgear(string name, bool reward)
    {
        // A reward not yet owned only brings up the notice; what is worn and saved stays as it
        // was.
        if (reward && !Headgear.OwnedRewards.Contains(name))
        {
            RewardNotice?.SetActive(true);
            return;
        }
        RewardNotice?.SetActive(false);
        if (name == Headgear.Choice.Name) return;
        Headgear.Wear(name, reward);
        Headgear.Save();
        MarkHeadgear();
        // Whether swatches appear, and which is ringed, depends on the headgear worn, so they are
        // rebuilt after the change.
        FillSwatches();
    }

    private void MarkHeadgear()
    {
        // Must be the same sort as in FillExtra, because id - 1 indexes these rows. If owned
        // rewards change while the tiles stand, the list has to be refilled or ids would point at
        // other rows.
        var rows = CatalogueTables.Headgear.OrderByDescending(r => r.Reward && Headgear.OwnedRewards.Contains(r.Name)).ToList();
        foreach (var (_, marker, frame, id) in extraCells)
        {
            var name = id == 0 ? "" : rows[id - 1].Name;
            var locked = id > 0 && rows[id - 1].Reward && !Headgear.OwnedRewards.Contains(name);
            var worn = name == Headgear.Choice.Name;
            frame.SetActive(worn);
            // Being worn wins over being locked; a tile that is neither hides its marker, so the
            // lock sprite set here goes unseen.
            marker.Sprite = worn ? Icons.Check : Icons.Lock;
            marker.Enabled = worn || locked;
        }
    }

    private void ViewKit(PremiumKitRow kit)
    {
        viewing = kit.Id;
        if (Player is not null && Room is not null)
        {
            var look = Room.Shown;
            // The room's look goes on first and the kit's colours and pattern are laid over it. A
            // national kit skips the second step and shows the room's look alone.
            Player.Dress(look);
            if (!kit.IsNationalKit && Player.GetComponent<Models.Footballer.FootballerFigure>() is { } figure)
                figure.Dress(CatalogueLooks.WithOutfit(figure.Look, kit.Colours, kit.Pattern));
        }
        Offer(PremiumItems.Kits);
    }

    private void ViewDance(VictoryDanceRow dance)
    {
        viewing = dance.Id;
        Player?.Play(LockerController.VictoryTrigger(dance.Id));
        if (Player is not null) Player.BallShown = false;
        Offer(PremiumItems.VictoryDances);
    }

    /// <summary>An owned id becomes the chosen one; any other shows its price in diamonds.</summary>
    private void Offer(DiamondShelf shelf)
    {
        if (shelf.Owns(viewing))
        {
            shelf.Choose(viewing);
            Room?.BuyPanel?.SetActive(false);
        }
        else if (Room is not null)
        {
            Room.BuyPanel?.SetActive(true);
            Room.CoinIcon?.SetActive(false);
            Room.DiamondIcon?.SetActive(true);
            // The invariant culture keeps the grouping the same in every language: 1500 reads
            // "1,500".
            if (Room.PriceLabel is not null) Room.PriceLabel.Text = shelf.Price.ToString("N0", CultureInfo.InvariantCulture);
        }
        // Comes after Choose, so that the check mark lands on the newly selected id.
        MarkShelf(shelf);
    }

    /// <summary>
    /// The frame follows what is viewed and the check what is selected. Viewing unowned 3 with 1
    /// selected gives 3 the frame and a lock, and 1 the check.
    /// </summary>
    private void MarkShelf(DiamondShelf shelf)
    {
        foreach (var (_, marker, frame, id) in extraCells)
        {
            frame.SetActive(id == viewing);
            var chosen = id == shelf.Selected;
            marker.Sprite = chosen ? Icons.Check : Icons.Lock;
            marker.Enabled = chosen || !shelf.Owns(id);
        }
    }

    /// <summary>The hair's or beard's shades, or the headgear's colours while an ordinary one is worn.</summary>
    private void FillSwatches()
    {
        if (Swatches is null || Room is null) return;
        var holder = Swatches.Parent!;
        // The children are copied to a list first, because destroying them while walking the live
        // collection would change it underfoot.
        foreach (var child in Swatches.Transform.Children.ToList()) SceneObject.DestroyNow(child.Owner);
        var part = tab < parts.Length ? parts[tab] : (CustomizationPart?)null;
        // The pattern groups as (Hair or Beard) and then needs a record; without one, a part tab
        // falls through to hiding the holder.
        if (part is CustomizationPart.Hair or CustomizationPart.Beard && Room.Record is { } record)
        {
            var current = part == CustomizationPart.Hair ? record.GetCurrentHairColor() : record.GetCurrentBeardColor();
            foreach (var shade in CatalogueTables.HairColours)
                Locker.Swatches.Swatch(shade.Name, shade.Colour, Near(shade.Colour, current), () =>
                {
                    Room.DressColor(shade.Colour);
                    // Refilling after the colour is set moves the ring to the new shade.
                    FillSwatches();
                }).Transform.SetParent(Swatches.Transform, keepWorld: false);
            holder.SetActive(true);
            return;
        }
        var headgear = Headgear.Choice;
        if (tab == HeadgearTab && headgear.UseColour && HeadgearDresser.IsKnown(headgear.Name))
        {
            foreach (var swatch in CatalogueTables.Swatches)
                Locker.Swatches.Swatch(swatch.Name, swatch.Colour, headgear.Colour.Matches(swatch.Colour), () =>
                {
                    Headgear.Tint(swatch.Colour);
                    Headgear.Save();
                    FillSwatches();
                }).Transform.SetParent(Swatches.Transform, keepWorld: false);
            holder.SetActive(true);
            return;
        }
        holder.SetActive(false);
    }

    /// <summary>
    /// Sums the three channel differences and ignores alpha. Differences of 0.005 each give 0.015
    /// and match; 0.01 each give 0.03 and do not.
    /// </summary>
    private static bool Near(Platform.Rendering.Color a, Platform.Rendering.Color b) =>
        MathF.Abs(a.R - b.R) + MathF.Abs(a.G - b.G) + MathF.Abs(a.B - b.B) < 0.02f;
}
