using Trundel.Content.Catalogue;
using Trundel.Content.Scenes.Locker;
using Trundel.Content.Scenes.WorldCup;
using Trundel.Content.Widgets;
using Trundel.Game.Core.Look;
using Trundel.Game.Core.Save;
using Trundel.Game.Online.Cup;
using Trundel.Platform.Core;
using Trundel.Platform.Scenes;
using Trundel.Platform.Ui;

namespace Trundel.Content.Scenes.Online;

/// <summary>The opponent search window: the cup, the player against the rival (nick, outfit, flags), the status, the count to the start and cancel.</summary>
internal static class OnlineSearchView
{
    private const float SideWidth = 170f;
    private const float OutfitSize = 96f;

    /// <summary>The rival's shirt while the rival is not known: a dark shape.</summary>
    private static readonly Platform.Rendering.Color unknown = new(0.2f, 0.25f, 0.4f, 0.8f);

    public static SceneObject Build(Action cancel, out SearchScreen screen)
    {
        var cupName = Ui.Label("SearchCup", TextStyles.Title with { Size = 26, Fill = TextStyles.Gold }, out var cupLabel, text: "").Sized(400, 34);
        var player = Side("PlayerSide", out var playerNick, out var playerOutfit, out _);
        var rival = Side("RivalSide", out var rivalNick, out var rivalOutfit, out var flags);
        var versus = Ui.Label("Versus", TextStyles.Title with { Size = 36 }, out _, key: "Search.Vs").Sized(60, 60);
        var sides = Ui.Row(12, player, versus, rival).Sized(400, 190);
        var status = Ui.Label("SearchStatus", TextStyles.Body, out var statusLabel, key: SearchScreen.SearchingKey).Sized(400, 30);
        var count = Ui.Label("SearchCount", TextStyles.Title with { Size = 44, Fill = TextStyles.Gold }, out var countLabel, text: "").Sized(120, 52);
        var cancelButton = Ui.Button("SearchCancel", "Search.Cancel", ButtonTone.Red, cancel, 240);
        var window = Ui.Window("OnlineSearch", "Search.Title", cupName, sides, status, count, cancelButton);
        screen = window.AddComponent<SearchScreen>();
        (screen.PlayerNick, screen.RivalNick, screen.Status, screen.CupName, screen.StartCount) = (playerNick, rivalNick, statusLabel, cupLabel, countLabel);
        var ownOutfit = playerOutfit;
        var rivalImage = rivalOutfit;
        screen.ShowRivalOutfit = look =>
        {
            ShowOutfit(ownOutfit, Engine.Current.Services.Get<PlayerRecord>().PlayerCustomization.ToPackage().Outfit);
            rivalImage.Color = look is null ? unknown : Platform.Rendering.Color.White;
            if (look is null) rivalImage.Sprite = Icons.Shirt;
            else ShowOutfit(rivalImage, look.Outfit);
        };
        var (first, second) = flags;
        screen.ShowRivalFlags = (a, b) =>
        {
            TeamBadge.Show(first, a);
            TeamBadge.Show(second, b);
        };
        return window;
    }

    /// <summary>One side: the outfit, the nick, and under the rival two flags.</summary>
    private static SceneObject Side(string name, out Label nick, out Image outfit, out (Image, Image) flags)
    {
        var shirt = Ui.Icon(Icons.Shirt, OutfitSize, "Outfit").At(Place.Top, 0, 0);
        var nickObj = Ui.Label("Nick", TextStyles.Title with { Size = 22 }, out nick, text: "").At(Place.Top, 0, 104, SideWidth, 30);
        var a = TeamBadge.Flag(0, 34, "Flag1");
        var b = TeamBadge.Flag(0, 34, "Flag2");
        var flagRow = Ui.Row(8, a, b).At(Place.Top, 0, 142);
        if (name == "PlayerSide") flagRow.SetActive(false);
        outfit = shirt.GetComponent<Image>()!;
        flags = (a.GetComponent<Image>()!, b.GetComponent<Image>()!);
        return Ui.Group(name, shirt, nickObj, flagRow).Sized(SideWidth, 190);
    }

    /// <summary>The outfit's own icon; an id the catalogue does not know shows its first outfit.</summary>
    private static void ShowOutfit(Image image, int id)
    {
        var outfits = CatalogueTables.Items.Where(i => i.Part == CustomizationPart.Outfit).ToArray();
        if (outfits.Length == 0) return;
        image.Sprite = ItemIcons.For(outfits.FirstOrDefault(i => i.Id == id) ?? outfits[0]);
    }
}
