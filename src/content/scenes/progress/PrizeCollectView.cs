/*
 * Builds the prize window's tree once and wires it to a PrizePanel, which drives it from then on.
 * Build makes the pieces, joins them under a window on a separate canvas, hands the panel its
 * labels, slots and icons, and leaves the window hidden. Opening and closing go through delegates
 * set on the panel. OpenWindow reads the item's active state and IsLevelPrize at the moment it
 * runs, so both must be set before it is called.
 */
using System.Numerics;
using Trundel.Content.Catalogue;
using Trundel.Content.Scenes.Locker;
using Trundel.Content.Widgets;
using Trundel.Game.Economy.Progress;
using Trundel.Platform.Scenes;
using Trundel.Platform.Ui;
using ButtonWidget = Trundel.Platform.Ui.Button;

namespace Trundel.Content.Scenes.Progress;

/// <summary>
/// The window of a level or rank prize: a gold title over a glowing trophy, the item won or the
/// amounts paid, and the green button that collects it.
/// </summary>
public static class PrizeCollectView
{
    public const string Name = "PrizeWindow";
    public const string CollectName = "PrizeCollect";
    public const string TitleName = "PrizeTitle";
    public const string FirstName = "PrizeFirst";
    public const string DiamondsName = "PrizeDiamonds";
    public const string ItemName = "PrizeItem";
    public const int SortOrder = 600;

    /// <summary>Builds the window, hidden, on a canvas of its own above the screen.</summary>
    public static PrizePanel Build()
    {
        SceneObject window = null!;
        var canvas = Ui.Canvas("Prize Canvas", SortOrder);
        var glow = PrizeGlow.Build("Prize", 230, 120, out var trophy);
        var item = Ui.Icon(Icons.Shirt, 150, ItemName).At(Place.Middle);
        item.Rect().Pivot = Place.Middle;
        // The item goes onto the glow beside the trophy, both centred on the same spot, so only
        // one of them should show at a time.
        Ui.Adopt(glow, item);
        // This slot's icon is kept because the panel holds both a coin and a heart sprite for it;
        // the diamond slot's icon stays as built and is discarded.
        var first = Slot(FirstName, Icons.Coin, out var firstAmount, out var firstIcon);
        var diamonds = Slot(DiamondsName, Icons.Diamond, out var diamondAmount, out _);
        var amounts = Ui.Column(10f, first, diamonds).Named("PrizeAmounts");
        var itemNote = Ui.Text("LevelUp.NewItem", TextStyles.Body with { Size = 20 }, "PrizeItemNote").Sized(400, 30);
        var collect = Ui.Button(CollectName, "LevelUp.Collect", ButtonTone.Go, null, 260, 70);
        var title = Ui.Ribbon(TitleName, "LevelUp.Collect", ButtonTone.Gold, Ui.WindowWidth - 40, 66).At(Place.Top, 0, -30);
        // Keeps the ribbon out of the panel's stacking, so it holds its own place at the top edge
        // instead of becoming another row.
        title.Rect().IgnoreLayout = true;
        window = Ui.Window(Name, null, glow, amounts, itemNote, collect);
        var panelObj = window.Child("Panel")!;
        var layout = panelObj.GetComponent<Platform.Ui.Layout.LayoutGroup>()!;
        // The ribbon reserves no room in the layout, so the padding has to; only Y changes and the
        // other values are kept.
        layout.Padding = layout.Padding with { Y = 64 };
        Ui.Adopt(panelObj, title);
        var panel = window.AddComponent<PrizePanel>();
        var titleLabel = title.Child("Text")!.GetComponent<Label>()!;
        titleLabel.Style = titleLabel.Style with { Size = 34 };
        panel.Title = titleLabel;
        panel.ItemIcon = item.GetComponent<Image>();
        panel.Amounts = amounts;
        (panel.FirstSlot, panel.FirstAmount, panel.FirstIcon) = (first, firstAmount, firstIcon);
        (panel.DiamondSlot, panel.DiamondAmount) = (diamonds, diamondAmount);
        (panel.CoinIcon, panel.HeartIcon) = (Icons.Coin, Icons.Heart);
        // Yields null when no catalogue row has both this part and this id.
        panel.ItemSprite = (part, id) => CatalogueTables.Items.FirstOrDefault(i => i.Part == part && i.Id == id) is { } row ? ItemIcons.For(row) : null;
        panel.OpenWindow = () =>
        {
            // An active item hides the trophy and shows the note; without one the trophy stands
            // alone.
            trophy.SetActive(!item.ActiveSelf);
            trophy.GetComponent<Image>()!.Sprite = panel.IsLevelPrize ? Icons.Star : Icons.Trophy;
            itemNote.SetActive(item.ActiveSelf);
            window.GetComponent<Popup>()!.Open();
        };
        panel.CloseWindow = () => window.GetComponent<Popup>()!.Close();
        // Subscribed here because the button was made, with a null action, before the panel
        // existed.
        collect.GetComponent<ButtonWidget>()!.Clicked += panel.Confirm;
        Ui.Adopt(canvas, window);
        window.SetActive(false);
        return panel;
    }

    private static SceneObject Slot(string name, Platform.Ui.Painting.Sprite icon, out Label amount, out Image iconImage)
    {
        // The icon hangs 10 out of the pill's left end and covers -10 to 54, so the amount's inset
        // of 64 leaves 10 clear between them.
        var pill = Ui.Picture(name, Panels.Pill, Platform.Rendering.Color.White).Sized(260, 60);
        var iconObj = Ui.Icon(icon, 64, name + "Icon").At(new Vector2(0, 0.5f), -10, 0);
        iconObj.Rect().Pivot = new Vector2(0, 0.5f);
        iconImage = iconObj.GetComponent<Image>()!;
        var number = Ui.Label(name + "Amount", TextStyles.Number with { Size = 36, Fill = TextStyles.Gold }, out amount, text: "").Fill(64, 0, 14, 0);
        return Ui.Adopt(pill, number, iconObj);
    }
}
