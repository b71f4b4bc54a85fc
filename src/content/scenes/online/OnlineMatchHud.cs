/*
 * Builds the canvas of an online match and hands its changeable parts to the OnlineMatch it is
 * given. Build makes the board, the notices, the pause window and the result window, and each
 * helper stores its own labels and images in the match's fields, so the match can write to them
 * without searching the scene. Nothing here updates during play: the texts are starting values,
 * and later changes come through those fields or the DressRival callback. OnlineMatchScene calls
 * Build last, when the component already exists.
 */
using Trundel.Content.Catalogue;
using Trundel.Content.Scenes.Locker;
using Trundel.Content.Widgets;
using Trundel.Game.Core.Look;
using Trundel.Game.Online.Cup;
using Trundel.Platform.Rendering;
using Trundel.Platform.Scenes;
using Trundel.Platform.Ui;
using Trundel.Platform.Ui.Text;

namespace Trundel.Content.Scenes.Online;

/// <summary>
/// The online match's screens: the score board with both nicks and points, the rival's outfit,
/// the clock and the multipliers, the comments, the count, the pause window with its count and
/// the result window with rematch and home.
/// </summary>
internal static class OnlineMatchHud
{
    /// <summary>
    /// Shared by the board and the pause count under it, which starts at 16 + 138 + 4 = 158: the
    /// board's top offset, its height and a gap of 4. A taller board moves the count down with it.
    /// </summary>
    private const float BoardHeight = 138f;

    public static void Build(OnlineMatch match)
    {
        var board = Board(match);
        var count = Ui.Label("Countdown", TextStyles.Title with { Size = 96, Fill = TextStyles.Gold }, out var countLabel, text: "").At(Place.Top, 0, 330, 480, 120);
        var waiting = Ui.Ribbon("WaitingForRival", "OnlineMatch.Waiting", ButtonTone.Violet, 420, 60).At(Place.Top, 0, 360);
        var extra = Ui.Ribbon("ExtraTime", "OnlineMatch.Extra", ButtonTone.Gold, 320, 58).At(Place.Top, 0, 250);
        var ownComment = Ui.Label("PlayerComment", TextStyles.Title with { Size = 40 }, out var ownCommentLabel, text: "").At(Place.Top, -110, 170, 200, 50);
        var rivalComment = Ui.Label("RivalComment", TextStyles.Title with { Size = 30 }, out var rivalCommentLabel, text: "").At(Place.Top, 160, 170, 180, 44);
        var pauseCount = Ui.Label("PauseCount", TextStyles.Small with { Fill = TextStyles.Gold }, out var pauseCountLabel, text: "").At(Place.Top, 0, 16 + BoardHeight + 4, 200, 24);
        var pause = PauseWindow(match);
        var result = OnlineResultView.Build(match);
        (match.Countdown, match.WaitingNotice, match.ExtraTimeBanner) = (countLabel, waiting, extra);
        (match.PlayerComment, match.RivalComment, match.PauseCount) = (ownCommentLabel, rivalCommentLabel, pauseCountLabel);
        // Besides the board, the waiting ribbon is the one part left visible, so the match opens
        // with it until WaitingNotice is hidden. The pause and result windows come last in order
        // to lie over the rest.
        Ui.Canvas("OnlineMatchCanvas", 10, board, count.Hidden(), waiting, extra.Hidden(), ownComment.Hidden(), rivalComment.Hidden(),
            pauseCount.Hidden(), pause.Hidden(), result.Hidden());
    }

    /// <summary>The board: the player's nick and points at the left, the clock in the middle, the rival's outfit, nick and points at the right.</summary>
    private static SceneObject Board(OnlineMatch match)
    {
        var panel = Ui.Picture("ScoreBoard", Panels.Window, Color.White, blocks: true).At(Place.Top, 0, 16, 512, BoardHeight);
        var ownNick = Ui.Label("PlayerNick", TextStyles.Small with { Size = 17 }, out var ownNickLabel, text: "").At(Place.TopLeft, 16, 14, 170, 24);
        var ownScore = Ui.Label("MatchScore", TextStyles.Title with { Size = 48 }, out var ownScoreLabel, text: "0").At(Place.TopLeft, 16, 40, 170, 60);
        var ownMultiplier = Ui.Label("Multiplier", TextStyles.Number with { Size = 22, Fill = TextStyles.Gold }, out var ownMultiplierLabel, text: "X1").At(Place.TopLeft, 16, 100, 170, 28);
        var clock = Ui.Label("MatchClock", TextStyles.Title with { Size = 40 }, out var clockLabel, text: "60").At(Place.Top, 0, 34, 110, 52);
        var clockIcon = Ui.Icon(Icons.Clock, 28, "ClockIcon").At(Place.Top, 0, 88);
        var outfit = Ui.Icon(Icons.Shirt, 44, "RivalOutfit").At(Place.TopRight, -16, 10);
        // The outfit icon is 44 wide at an offset of 16 and so reaches 60; the nick begins at 66
        // to clear it and gets 130 of width where the player's has 170.
        var rivalNick = Ui.Label("RivalNick", TextStyles.Small with { Size = 17, Align = TextAlign.Right }, out var rivalNickLabel, text: "").At(Place.TopRight, -66, 14, 130, 24);
        var rivalScore = Ui.Label("RivalScore", TextStyles.Title with { Size = 48 }, out var rivalScoreLabel, text: "0").At(Place.TopRight, -16, 40, 170, 60);
        var rivalMultiplier = Ui.Label("RivalMultiplier", TextStyles.Number with { Size = 22, Fill = TextStyles.Muted }, out var rivalMultiplierLabel, text: "X1").At(Place.TopRight, -16, 100, 170, 28);
        Ui.Adopt(panel, ownNick, ownScore, ownMultiplier, clock, clockIcon, outfit, rivalNick, rivalScore, rivalMultiplier);
        (match.PlayerNick, match.PlayerScore, match.Multiplier, match.Clock) = (ownNickLabel, ownScoreLabel, ownMultiplierLabel, clockLabel);
        (match.RivalNick, match.RivalScore, match.RivalMultiplier) = (rivalNickLabel, rivalScoreLabel, rivalMultiplierLabel);
        var outfitImage = outfit.GetComponent<Image>()!;
        // The match passes only the look; the lambda keeps the image, so the match needs no
        // reference to the icon.
        match.DressRival = look => ShowOutfit(outfitImage, look);
        return panel;
    }

    /// <summary>The rival's outfit by its own icon; an id the catalogue does not know shows its first outfit.</summary>
    public static void ShowOutfit(Image image, CustomizationPackage look)
    {
        // Filters the catalogue on each call and keeps its order, which decides the fallback. With
        // outfits 1 and 2, a look wearing 2 shows 2 and a look wearing 9 shows 1. With no outfits
        // at all the image keeps the sprite it had, where outfits[0] would otherwise throw.
        var outfits = CatalogueTables.Items.Where(i => i.Part == CustomizationPart.Outfit).ToArray();
        if (outfits.Length > 0) image.Sprite = ItemIcons.For(outfits.FirstOrDefault(i => i.Id == look.Outfit) ?? outfits[0]);
    }

    /// <summary>
    /// Adds no button of its own: the match shows the window and writes the status, time and tries.
    /// It receives both the bar and its fill, so the whole bar can be hidden apart from setting how
    /// full it is.
    /// </summary>
    private static SceneObject PauseWindow(OnlineMatch match)
    {
        var status = Ui.Label("PauseStatus", TextStyles.Body, out var statusLabel, text: "").Sized(400, 60);
        var time = Ui.Label("PauseTime", TextStyles.Title with { Size = 56, Fill = TextStyles.Gold }, out var timeLabel, text: "").Sized(160, 66);
        var bar = Ui.Bar(out var fill, "PauseBar", ButtonTone.Violet, 360, 24);
        var tries = Ui.Label("PauseTries", TextStyles.Body, out var triesLabel, text: "").Sized(400, 90);
        var window = Ui.Window("OnlinePause", "Pause.Title", status, time, bar, tries);
        (match.PausePanel, match.PauseStatus, match.PauseTime, match.PauseTries, match.PauseFill, match.PauseBar) = (window, statusLabel, timeLabel, triesLabel, fill, bar);
        return window;
    }
}
