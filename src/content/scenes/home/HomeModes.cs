using Trundel.Content.Widgets;
using Trundel.Platform.Ui;

namespace Trundel.Content.Scenes.Home;

/// <summary>
/// Every button of Home that leads to a screen, in one place. A mode whose screen exists names
/// its builder here (<c>Screen: CareerMap.Build</c>), and its button is enabled.
/// </summary>
public static class HomeModes
{
    public const string Classic = "Classic";
    public const string WorldCup = "WorldCup";
    public const string OnlineCup = "OnlineCup";
    public const string LockerRoom = "LockerRoom";
    public const string Shop = "Shop";
    public const string DailyWheel = "DailyWheel";

    /// <summary>The mode menu, top to bottom.</summary>
    public static readonly HomeMode[] Modes =
    [
        new(Classic, "Modo.Clasico", "Home.Line.Classic", Icons.Star, ButtonTone.Go, Career.Map.LevelMapScreen.BuildInto),
        new(WorldCup, "Modo.Mundial", "Home.Line.WorldCup", Icons.Trophy, ButtonTone.Gold, Scenes.WorldCup.CupScreenBuilder.Build),
        new(OnlineCup, "Modo.MundialOnline", "Home.Line.OnlineCup", Icons.Ball, ButtonTone.Violet, Online.OnlineHomeBuilder.Build),
    ];

    /// <summary>The round-cornered buttons at the sides of the menu: the left column, then the right.</summary>
    public static readonly HomeMode[] Left =
    [
        new(LockerRoom, "Modo.LockerRoom", null, Icons.Shirt, ButtonTone.Violet, Locker.LockerRoomEntry.Build),
        new(DailyWheel, "Modo.DailyWheel", null, Icons.Gift, ButtonTone.Gold, Wheel.HomeWheelView.Build),
    ];

    public static readonly HomeMode[] Right =
    [
        new(Shop, "Modo.Shop", null, Icons.Diamond, ButtonTone.Sky, Scenes.Shop.ShopView.Build),
    ];
}
