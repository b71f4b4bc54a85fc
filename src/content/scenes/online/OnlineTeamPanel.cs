/*
 * Builds the online home's team panel and joins it to the OnlineTeamView component that fills it
 * in later. Build lays the parts out with empty texts, adopts them into the panel, then adds the
 * component and hands it the labels, the bar's fill, the gift button and the ShowTeam callback.
 * Presses go two ways: the team button runs the caller's pickTeam, the gift button the component's
 * PressGift.
 */
using Trundel.Content.Scenes.WorldCup;
using Trundel.Content.Widgets;
using Trundel.Game.Online.Cup;
using Trundel.Platform.Rendering;
using Trundel.Platform.Scenes;
using Trundel.Platform.Ui;
using Trundel.Platform.Ui.Text;

namespace Trundel.Content.Scenes.Online;

/// <summary>The online home's team view: the online team's flag, the nick, the season points, the bar to the next gift and the team button.</summary>
internal static class OnlineTeamPanel
{
    private const float Width = 504f;
    private const float Height = 172f;
    private const float FlagSize = 72f;

    public static SceneObject Build(Action pickTeam, out OnlineTeamView view)
    {
        var panel = Ui.Picture("OnlineTeamView", Panels.Window, Color.White, blocks: true).Sized(Width, Height);
        var flag = TeamBadge.Flag(0, FlagSize, "OnlineFlag").At(Place.TopLeft, 22, 22);
        var noTeam = Ui.Icon(Icons.Shirt, FlagSize, "NoOnlineTeam").At(Place.TopLeft, 22, 22);
        var nick = Ui.Label("OnlineNick", TextStyles.Title with { Size = 26, Align = TextAlign.Left }, out var nickLabel, text: "")
            .At(Place.TopLeft, 110, 20, 210, 36);
        var points = Ui.Label("OnlinePoints", TextStyles.Small with { Align = TextAlign.Left, Fill = TextStyles.Gold }, out var pointsLabel, text: "")
            .At(Place.TopLeft, 112, 58, 200, 44);
        var teamButton = Ui.Button("OnlineTeam", "OnlineCup.Team", ButtonTone.Violet, pickTeam, 160, 56, Icons.Shirt).At(Place.TopRight, -18, 22);
        var bar = Ui.Bar(out var fill, "SeasonBar", ButtonTone.Violet, 360, 28).At(Place.TopLeft, 22, 118);
        var barText = Ui.Label("SeasonBarText", TextStyles.Number with { Size = 18 }, out var barLabel, text: "").At(Place.TopLeft, 22, 118, 360, 28);
        // The gift button is made before the component exists, and a lambda cannot capture an out
        // parameter, so the lambda reads this local at the press; it has to be set before then.
        OnlineTeamView? built = null;
        var gift = Ui.IconButton("SeasonGiftButton", Icons.Gift, ButtonTone.Gold, () => built!.PressGift(), 62).At(Place.TopRight, -28, 100);
        Ui.Adopt(panel, flag, noTeam, nick, points, teamButton, bar, barText, gift);
        view = panel.AddComponent<OnlineTeamView>();
        built = view;
        (view.Nick, view.Points, view.BarText, view.Bar, view.GiftButton) = (nickLabel, pointsLabel, barLabel, fill, gift);
        var flagImage = flag.GetComponent<Image>()!;
        // Key 0 and up shows that team's flag, a negative key such as -1 the shirt. Both stand on
        // the same spot, so one is switched off whenever the other is on.
        view.ShowTeam = key =>
        {
            flag.SetActive(key >= 0);
            noTeam.SetActive(key < 0);
            if (key >= 0) TeamBadge.Show(flagImage, key);
        };
        return panel;
    }
}
