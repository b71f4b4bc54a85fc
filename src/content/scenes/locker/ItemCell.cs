using Trundel.Content.Catalogue;
using Trundel.Content.Widgets;
using Trundel.Game.Economy;
using Trundel.Game.Economy.Locker;
using Trundel.Platform.Rendering;
using Trundel.Platform.Scenes;
using Trundel.Platform.Ui;
using Trundel.Platform.Ui.Painting;

namespace Trundel.Content.Scenes.Locker;

/// <summary>
/// One cell of an item list: a raised tile with the item's picture, a marker in its corner and a
/// gold frame while its item is on the model. Cells are named "Item1", "Item2" … in list order.
/// </summary>
internal static class ItemCell
{
    private const float MarkerSize = 30f;

    public static ShopItem Make(CustomizationItem item, SceneObject parent)
    {
        var row = CatalogueTables.Items.First(r => r.Part == item.Part && r.Id == item.Id);
        var (cell, marker, frame) = Tile($"Item{item.Id + 1}", ItemIcons.For(row), parent);
        var shop = cell.AddComponent<ShopItem>();
        shop.Marker = marker;
        shop.Highlight = frame;
        shop.Locked = Icons.Lock;
        shop.Equipped = Icons.Check;
        shop.SeasonalMark = LockerArt.Medal;
        cell.GetComponent<Button>()!.Clicked += shop.Select;
        return shop;
    }

    /// <summary>A tile with a picture, a corner marker and a frame; its button is the tile.</summary>
    public static (SceneObject Cell, Image Marker, SceneObject Frame) Tile(string name, Sprite picture, SceneObject parent)
    {
        var cell = Ui.Node(name).Sized(LockerRoomScene.CellSize, LockerRoomScene.CellSize);
        var button = cell.AddComponent<Button>();
        button.Tone = ButtonTone.Sky;
        var icon = Ui.Icon(picture, LockerRoomScene.CellSize - 26, "Picture").At(Place.Middle, 0, -3);
        icon.Rect().Pivot = Place.Middle;
        var markerObj = Ui.Icon(Icons.Lock, MarkerSize, "Marker").At(Place.TopRight, 2, -4);
        markerObj.Rect().Pivot = new System.Numerics.Vector2(1, 0);
        var frame = Ui.Picture("Frame", LockerArt.CellFrame, Color.White).Fill(-3, -3, -3, -3);
        frame.SetActive(false);
        Ui.Adopt(cell, icon, markerObj, frame);
        cell.Transform.SetParent(parent.Transform, keepWorld: false);
        return (cell, markerObj.GetComponent<Image>()!, frame);
    }
}
