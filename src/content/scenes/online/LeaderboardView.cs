/*
 * Builds the leaderboard screen once, hidden, and hands back its component, whose canvas the
 * online home keeps. Build makes the widgets first, then the canvas with the LeaderboardScreen on
 * it, and then fills that component with labels, medal drawings and callbacks. Build makes no rows
 * itself: the screen gets them through CreateRow, which runs Row and puts the result in the
 * scrolled list. Some button handlers refer to the screen and the rank prizes window before either
 * exists, so they must not run until Build has finished.
 */
using System.Numerics;
using Trundel.Content.Widgets;
using Trundel.Game.Online.Leaderboard;
using Trundel.Game.Online.Seasons;
using Trundel.Platform.Rendering;
using Trundel.Platform.Scenes;
using Trundel.Platform.Ui;
using Trundel.Platform.Ui.Text;
using ButtonWidget = Trundel.Platform.Ui.Button;

namespace Trundel.Content.Scenes.Online;

/// <summary>
/// The leaderboard screen over the online home: a violet title, the time left in the season, the
/// rows in a scrolled list (the player's own in violet), the season rewards button and the
/// rewards' table and other player's profile it opens.
/// </summary>
internal static class LeaderboardView
{
    public const string OpenerName = "Leaderboard";
    public const string BackName = "LeaderboardBack";
    public const string RewardsButtonName = "SeasonRewardsButton";
    /// <summary>
    /// Has to stay above OnlineHomeBuilder.SortOrder, which is 28, because this screen opens over
    /// the online home.
    /// </summary>
    public const int SortOrder = 30;
    private const float RowWidth = 500f;
    /// <summary>
    /// The medal and the picture are 56 high and sit 8 from the top, which leaves 8 below them as
    /// well: 8 + 56 + 8 = 72.
    /// </summary>
    private const float RowHeight = 72f;

    public static LeaderboardScreen Build()
    {
        // Filled in near the end, since the rank prizes window needs the canvas. The rewards
        // window gets a lambda that reads this variable when it runs, so it sees the later value
        // and not the null.
        SeasonRankRewardsPanel rankPrizes = null!;
        var rewards = SeasonRewardsWindow.Build(() => rankPrizes.Show());
        var list = Ui.ScrollList("LeaderboardList", RowWidth + 10, 720, out var scroll).At(Place.Top, 0, 258);
        var content = list.Child("Content")!;
        content.GetComponent<Platform.Ui.Layout.LayoutGroup>()!.Spacing = 8;
        var loading = Ui.Label("LeaderboardLoading", TextStyles.Title with { Size = 26 }, out _, key: "Leaderboard.Loading").At(Place.Top, 0, 380, 400, 40);
        var daysLeft = Ui.Label("LeaderboardDaysLeft", TextStyles.Number with { Size = 24, Fill = TextStyles.Gold }, out var daysLabel, text: "")
            .At(Place.Top, 60, 198, 200, 34);
        var ends = Ui.Group("LeaderboardSeasonEnds",
            Ui.Picture("Pill", Panels.Pill, Color.White).Fill(),
            Ui.Icon(Icons.Clock, 34, "Clock").At(Place.TopLeft, 14, 5),
            Ui.Label("Caption", TextStyles.Small with { Fill = TextStyles.Muted, Align = TextAlign.Left }, out _, key: "Leaderboard.SeasonEnds").At(Place.TopLeft, 58, 0, 150, 44),
            daysLeft.At(Place.TopLeft, 200, 5, 150, 34))
            .At(Place.Top, -80, 196, 340, 44);
        LeaderboardScreen screen = null!;
        var rewardsButton = Ui.Button(RewardsButtonName, "Leaderboard.Rewards", ButtonTone.Gold, () => screen.OnRewardsButton(), 150, 48, Icons.Gift)
            .At(Place.Top, 180, 194);
        var header = Ui.Group("LeaderboardHeader",
            Ui.BackButton(() => Close(screen), BackName).At(Place.TopLeft, 16, 118),
            Ui.Ribbon("LeaderboardTitle", "Leaderboard.Title", ButtonTone.Violet, 340, 58).At(Place.Top, 0, 114))
            .Fill();
        var canvas = Ui.Canvas(LeaderboardScreen.ObjectName, SortOrder,
            Ui.Picture("Backdrop", Panels.Backdrop, Color.White, blocks: true).Fill(),
            header, ends, rewardsButton, list, loading);
        // The component needs the canvas, so it comes after the widgets. This assignment also
        // completes the handlers of the rewards and back buttons, which captured the variable
        // while it was null.
        screen = canvas.AddComponent<LeaderboardScreen>();
        (screen.Loading, screen.DaysLeft, screen.Content) = (loading, daysLabel, content);
        (screen.First, screen.Second, screen.Third, screen.Participant) = (LeaderboardArt.Gold, LeaderboardArt.Silver, LeaderboardArt.Bronze, LeaderboardArt.Badge);
        // Makes a row on demand and returns its view for the caller to fill. Adopting the row into
        // the list's content puts it under the layout group, which keeps the gap of 8 between
        // rows.
        screen.CreateRow = own =>
        {
            var row = Row(own);
            Ui.Adopt(content, row.Owner);
            return row;
        };
        var profile = Progress.ProfileView.Build(canvas, otherPlayer: true, statistics: null);
        screen.OtherPlayerProfile = profile;
        Ui.Adopt(canvas, rewards.Owner);
        rankPrizes = SeasonRankRewardsWindow.Build(canvas);
        screen.OpenRewards = rewards.Show;
        _ = scroll;
        // Hidden last, once everything above is wired; Close hides it the same way, so the built
        // screen stays for the next opening.
        canvas.SetActive(false);
        return screen;
    }

    private static void Close(LeaderboardScreen screen) => screen.Owner.SetActive(false);

    /// <summary>A row: the place on its medal, the picture, the nick with level and rank under it, and the points.</summary>
    private static LeaderboardRowView Row(bool own)
    {
        var row = Ui.Picture("Row", own ? LeaderboardArt.OwnRow : LeaderboardArt.Row, Color.White, blocks: true).Sized(RowWidth, RowHeight);
        // Starts as the plain badge; the view keeps this image as PositionIcon, so the drawing can
        // be changed to a medal once the place is known.
        var medal = Ui.Picture("Medal", LeaderboardArt.Badge, Color.White).At(Place.TopLeft, 10, 8, 56, 56);
        var position = Ui.Label("Position", TextStyles.Number with { Size = 22 }, out var positionLabel, text: "").Fill();
        Ui.Adopt(medal, position);
        var picture = Ui.Picture("Picture", Progress.ProgressArt.Person, Color.White).At(Place.TopLeft, 76, 8, 56, 56);
        var name = Ui.Label("Name", TextStyles.Body with { Size = 22, Align = TextAlign.Left, Wrap = false }, out var nameLabel, text: "").At(Place.TopLeft, 144, 6, 220, 30);
        var levelCaption = Ui.Label("LevelCaption", TextStyles.Small with { Fill = TextStyles.Muted, Align = TextAlign.Left }, out _, key: "Level.Name").At(Place.TopLeft, 144, 38, 60, 24);
        var level = Ui.Label("Level", TextStyles.Small with { Align = TextAlign.Left }, out var levelLabel, text: "1").At(Place.TopLeft, 204, 38, 40, 24);
        var rank = Ui.Label("Rank", TextStyles.Small with { Fill = TextStyles.Gold, Align = TextAlign.Left }, out var rankLabel, text: "").At(Place.TopLeft, 250, 38, 120, 24);
        var score = Ui.Label("Score", TextStyles.Number with { Size = 26, Fill = TextStyles.Gold, Align = TextAlign.Right }, out var scoreLabel, text: "")
            .At(Place.TopRight, -18, 0, 130, RowHeight);
        // A horizontal pivot of 1 fixes the score by its right edge, so the offset of -18 is the
        // margin to the row's right side.
        score.Rect().Pivot = new Vector2(1, 0);
        Ui.Adopt(row, medal, picture, name, levelCaption, level, rank, score);
        var button = row.AddComponent<ButtonWidget>();
        // The row's own drawing stands for the button: no skin over it.
        button.Tone = null;
        var view = row.AddComponent<LeaderboardRowView>();
        (view.Position, view.Nick, view.Level, view.Rank, view.Score) = (positionLabel, nameLabel, levelLabel, rankLabel, scoreLabel);
        (view.PositionIcon, view.Picture) = (medal.GetComponent<Image>(), picture.GetComponent<Image>());
        button.Clicked += view.OnClick;
        return view;
    }
}
