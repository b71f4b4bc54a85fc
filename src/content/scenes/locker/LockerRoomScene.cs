using System.Numerics;
using Trundel.Content.Scenes.Shell;
using Trundel.Content.Widgets;
using Trundel.Game.Core.Look;
using Trundel.Game.Core.Names;
using Trundel.Game.Core.Save;
using Trundel.Game.Economy.Locker;
using Trundel.Platform.Scenes;
using Trundel.Platform.Ui;
using Trundel.Platform.Ui.Layout;

namespace Trundel.Content.Scenes.Locker;

/// <summary>
/// The locker room: the player's footballer turning in the upper half, the name and number under
/// him, the categories, the items of the one chosen, and the price or the season's notice of the
/// item tried on. Reached from Home; the back button returns there, saving the look.
/// </summary>
public sealed class LockerRoomScene : SceneDefinition
{
    /// <summary>The categories' buttons, in order: the seven parts, then the headgear, the premium kits and the victory dances.</summary>
    public static readonly string[] Tabs = ["Outfits", "Boots", "Balls", "Skins", "Hair", "Beards", "Dances", "Headgear", "PremiumKits", "VictoryDances"];

    public const float CellSize = 82f;

    /// <summary>The hair and beard colours that the room dresses by number.</summary>
    private static readonly Platform.Rendering.Color[] presetColours = [.. new[] { "#000000", "#FFEB04", "#FF0000", "#FF00FF", "#FFFFFF", "#8D5E09" }.Select(Platform.Rendering.Color.Hex)];
    private const int Columns = 6;
    private const float CellSpacing = 6f;
    private const float ListTop = 704f;
    private const float ListHeight = 176f;
    private const float ShelfTop = 600f;

    public override string Name => SceneNames.LockerRoom;

    public override void Build()
    {
        new SceneObject(PlayerStateHolder.ObjectName).AddComponent<PlayerStateHolder>();
        Home.SceneTexts.Ensure();
        var stage = LockerStage.Build();
        Settings.AudioSwitches.AddTo(stage.Camera.Owner);
        var headgear = new SceneObject("Headgear").AddComponent<HeadgearDresser>();
        headgear.PlayersHeadEnd.Add(stage.Head);

        var partGrid = Grid("PartItems");
        var extraGrid = Grid("ExtraItems");
        var list = Ui.Group("ItemList", Scroll("PartList", partGrid), Scroll("ExtraList", extraGrid)).At(Place.Top, 0, ListTop, 528, ListHeight);
        var buy = Ui.PriceButton("ItemBuy", Icons.Coin, out var price, null, ButtonTone.Go, 250, 60);
        var diamondIcon = Ui.Icon(Icons.Diamond, 34, "DiamondIcon");
        var coinIcon = buy.GetComponentsInChildren<Image>().First(i => i.Sprite == Icons.Coin).Owner;
        // The diamond goes beside the coin, before the price: the one of the item's currency shows.
        Ui.Adopt(coinIcon.Parent!, diamondIcon, price.Owner);
        var season = Ui.Text("Locker.Season", TextStyles.Body with { Fill = TextStyles.Gold }, "SeasonNotice").Sized(400, 50);
        var notice = Ui.Text("Locker.RewardLocked", TextStyles.Body with { Fill = TextStyles.Gold }, "RewardNotice").Sized(400, 50);
        var bottom = Ui.Group("BottomBar", buy.At(Place.Middle), season.At(Place.Middle), notice.At(Place.Middle)).At(Place.Bottom, 0, -12, 540, 64);
        bottom.Rect().Pivot = new Vector2(0.5f, 1f);

        var nameBox = Ui.InputBox("PlayerName", "Locker.NameHint", out var nameField, LookCheck.MaxShownName, width: 220);
        var numberBox = Ui.InputBox("PlayerNumber", "Locker.NumberHint", out var numberField, 2, width: 96);
        var share = Ui.IconButton("SharePicture", ItemIcons.Camera, ButtonTone.Violet, null, 52);
        var nameRow = Ui.Row(10f, nameBox, numberBox, share).At(Place.Top, 0, 572);
        var swatches = Swatches.Build(out var swatchRow);
        swatches.At(Place.TopRight, -14, 110);
        swatches.Rect().Pivot = new Vector2(1, 0);

        var tabs = Ui.Grid(new Vector2(100, 42), 5, 6, [.. Tabs.Select((t, i) => Ui.Button(t, "Locker." + t, ButtonTone.Sky, null, 100, 42))]).At(Place.Top, 0, 610);
        // The game's top bar, with its button back to Home.
        var bar = TopBarView.Build(() => Home.HomeMenu.Go(SceneNames.Home));
        var top = bar.Owner;
        CollectBursts.ForTopBar(bar);
        var noCoins = Short("NoCoins");
        var noDiamonds = Short("NoDiamonds");
        // The categories and the items lie on a panel, over which the close shot's legs and the floor do not show.
        var shelf = Ui.Picture("LockerShelf", Panels.Window, Platform.Rendering.Color.White).At(Place.Top, 0, ShelfTop, 548, 960 - ShelfTop + 20);
        var canvas = Ui.Canvas("LockerCanvas", 0, shelf, nameRow, swatches, tabs, list, bottom, noCoins, noDiamonds);

        var room = canvas.AddComponent<CustomizationManager>();
        room.Catalogue = Game.Economy.Locker.CharacterDresser.Catalogue;
        room.PresetColours = presetColours;
        room.Model = stage.Dresser;
        room.ContentParent = partGrid;
        room.MakeCell = (item, parent) => ItemCell.Make(item, parent);
        room.BuyPanel = buy;
        room.PriceLabel = price;
        room.CoinIcon = coinIcon;
        room.DiamondIcon = diamondIcon;
        room.SeasonPanel = season;
        room.SeasonText = season.GetComponent<Label>();
        room.RankPrizes = Progress.ProgressTables.RankPrizes.Rows;
        room.NoCoinsWindow = noCoins;
        room.NoDiamondsWindow = noDiamonds;
        room.ColourPicker = swatches;
        room.NameInput = nameField;
        room.NumberInput = numberField;

        nameField.Submitted += room.ChangeName;
        nameField.Changed += room.ChangeName;
        numberField.Changed += room.ChangeNumber;

        var panels = canvas.AddComponent<LockerPanels>();
        panels.Room = room;
        panels.PartList = partGrid.Parent!.Parent!;
        panels.ExtraList = extraGrid.Parent!.Parent!;
        panels.ExtraGrid = extraGrid;
        panels.Swatches = swatchRow;
        panels.RewardNotice = notice;
        panels.Player = stage.Dresser;
        stage.Framing.Panels = panels;
        panels.Tabs = [.. Tabs.Select(t => tabs.Transform.Find(t)!.Owner.GetComponent<Button>()!)];
        buy.GetComponent<Button>()!.Clicked += panels.Buy;
        panels.Flourish = canvas.AddComponent<PurchaseFlourish>();

        var shareButton = canvas.AddComponent<OutfitShare>();
        shareButton.ToDeactivate.AddRange([shelf, nameRow, swatches, tabs, list, bottom, top]);
        var (card, brand) = NameCard.Build();
        shareButton.ToActivate.Add(brand);
        Ui.Adopt(canvas, card, brand);
        share.GetComponent<Button>()!.Clicked += shareButton.OnShareButton;
        season.SetActive(false);
        notice.SetActive(false);
    }

    private static SceneObject Grid(string name)
    {
        var grid = Ui.Grid(new Vector2(CellSize, CellSize), Columns, CellSpacing);
        grid.Named(name);
        grid.GetComponent<LayoutGroup>()!.FitContent = true;
        return grid;
    }

    private static SceneObject Scroll(string name, SceneObject grid) => Ui.ScrollList(name, 528, ListHeight, out _, grid).Fill();

    /// <summary>The window that says the coins or the diamonds fall short.</summary>
    private static SceneObject Short(string what)
    {
        SceneObject? window = null;
        window = Ui.Window(what, $"Locker.{what}.Title",
            Ui.Text($"Locker.{what}.Text").Sized(400, 60),
            Ui.Button($"{what}Ok", "Locker.Ok", ButtonTone.Go, () => window!.SetActive(false), 200).GoesBack());
        window.SetActive(false);
        return window;
    }
}
