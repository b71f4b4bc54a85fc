using Trundel.Platform.Rendering;
using Trundel.Platform.Scenes;
using Trundel.Platform.Ui;
using Trundel.Platform.Ui.Painting;

namespace Trundel.Game.Economy.Locker;

/// <summary>
/// One cell of the locker room's list: the item's picture and a marker, a tick on the worn item,
/// a padlock on one for sale, a medal on one won in a season. A tap shows the item on the model.
/// </summary>
public sealed class ShopItem : Component
{
    private CustomizationManager? room;

    public CustomizationItem Item { get; private set; } = new();

    public bool Owned { get; private set; }

    /// <summary>The cell's item is the one on the model.</summary>
    public bool Selected { get; private set; }

    public Image? Marker { get; set; }

    /// <summary>The highlight round the cell of the item on the model.</summary>
    public SceneObject? Highlight { get; set; }

    public Sprite? Locked { get; set; }
    public Sprite? Equipped { get; set; }
    public Sprite? SeasonalMark { get; set; }

    /// <summary>Which marker the cell shows now; none when it shows none.</summary>
    public Sprite? MarkerShown => Marker is { Enabled: true } m ? m.Sprite : null;

    internal void Bind(CustomizationManager screen, CustomizationItem item, bool owned)
    {
        room = screen;
        Item = item;
        Owned = owned;
        Selected = false;
        ShowLock();
    }

    private CustomizationManager? manager;

    protected override void OnEnable()
    {
        manager = Services.Find<CustomizationManager>();
        manager?.ItemSelected += CheckSelectedIcon;
        manager?.ItemEquipped += CheckItemEquiped;
        manager?.ItemBought += CheckItemEquiped;
    }

    protected override void OnDisable()
    {
        manager?.ItemSelected -= CheckSelectedIcon;
        manager?.ItemEquipped -= CheckItemEquiped;
        manager?.ItemBought -= CheckItemEquiped;
    }

    /// <summary>The cell's tap.</summary>
    public void Select()
    {
        if (Selected || room is null) return;
        room.Tapped(this);
    }

    public int GetItemID() => Item.Id;

    public void CheckSelectedIcon(int idSelected, int currentId)
    {
        if (room is null || room.CurrentPart != Item.Part) return;
        Selected = Item.Id == idSelected;
        Highlight?.SetActive(Selected);
        if (Owned) Show(Item.Id == currentId ? Equipped : null);
        else ShowLock();
    }

    public void CheckItemEquiped(int id)
    {
        if (room is null || room.CurrentPart != Item.Part) return;
        if (Item.Id == id) Owned = true;
        if (Owned) Show(Item.Id == id ? Equipped : null);
        else ShowLock();
    }

    private void ShowLock() => Show(Owned ? null : Item.Seasonal ? SeasonalMark : Locked);

    private void Show(Sprite? sprite)
    {
        if (Marker is null) return;
        Marker.Sprite = sprite;
        Marker.Color = Color.White;
        Marker.Enabled = sprite is not null;
    }
}
