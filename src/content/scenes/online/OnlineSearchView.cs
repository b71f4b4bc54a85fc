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

/// <summary>
/// The opponent search window, low on the screen under the two footballers that stand on Home's
/// pitch meanwhile: the cup, the player's nick against the rival's with two flags, the status,
/// the count to the start and cancel. Its veil is clear, so the pitch shows through.
/// </summary>
internal static class OnlineSearchView
{
    private const float SideWidth = 170f;

    /// <summary>How far below the screen's middle the window stands, leaving the footballers in view above it.</summary>
    private const float BelowMiddle = 262f;

    public static SceneObject Build(Action cancel, out SearchScreen screen)
    {
        var cupName = Ui.Label("SearchCup", TextStyles.Title with { Size = 26, Fill = TextStyles.Gold }, out var cupLabel, text: "").Sized(400, 34);
        var player = Side("PlayerSide", out var playerNick, out _);
        var rival = Side("RivalSide", out var rivalNick, out var flags);
        var versus = Ui.Label("Versus", TextStyles.Title with { Size = 36 }, out _, key: "Search.Vs").Sized(60, 60);
        var sides = Ui.Row(12, player, versus, rival).Sized(400, 84);
        var status = Ui.Label("SearchStatus", TextStyles.Body, out var statusLabel, key: SearchScreen.SearchingKey).Sized(400, 30);
        var count = Ui.Label("SearchCount", TextStyles.Title with { Size = 44, Fill = TextStyles.Gold }, out var countLabel, text: "").Sized(120, 52);
        var cancelButton = Ui.Button("SearchCancel", "Search.Cancel", ButtonTone.Red, cancel, 240);
        var window = Ui.Window("OnlineSearch", "Search.Title", cupName, sides, status, count, cancelButton);
        window.Child("Panel")!.Rect().Position = new System.Numerics.Vector2(0, BelowMiddle);
        if (window.Child("Dimmer")?.GetComponent<Image>() is { } veil) veil.Color = Platform.Rendering.Color.Clear;
        screen = window.AddComponent<SearchScreen>();
        (screen.PlayerNick, screen.RivalNick, screen.Status, screen.CupName, screen.StartCount) = (playerNick, rivalNick, statusLabel, cupLabel, countLabel);
        var (first, second) = flags;
        screen.ShowRivalFlags = (a, b) =>
        {
            TeamBadge.Show(first, a);
            TeamBadge.Show(second, b);
        };
        return window;
    }

    /// <summary>One side: the nick, and under the rival's two flags.</summary>
    private static SceneObject Side(string name, out Label nick, out (Image, Image) flags)
    {
        var nickObj = Ui.Label("Nick", TextStyles.Title with { Size = 22 }, out nick, text: "").At(Place.Top, 0, 4, SideWidth, 30);
        var a = TeamBadge.Flag(0, 34, "Flag1");
        var b = TeamBadge.Flag(0, 34, "Flag2");
        var flagRow = Ui.Row(8, a, b).At(Place.Top, 0, 42);
        if (name == "PlayerSide") flagRow.SetActive(false);
        flags = (a.GetComponent<Image>()!, b.GetComponent<Image>()!);
        return Ui.Group(name, nickObj, flagRow).Sized(SideWidth, 84);
    }
}
