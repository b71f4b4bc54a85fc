/*
 * Builds the table of season rewards as a window whose rows are made on demand. Build lays out the
 * requirements line, the header, an empty column and the buttons, then gives the SeasonRewardsView
 * component a CreateRow callback and an Open callback. Each CreateRow call makes a row through
 * Row, which uses Amount for its three currencies, and appends it to the column; filling it is
 * left to the caller. PrizeRow also serves the rank prizes' window, so a change to it shows in
 * both.
 */
using System.Numerics;
using Trundel.Content.Widgets;
using Trundel.Game.Online.Seasons;
using Trundel.Platform.Rendering;
using Trundel.Platform.Scenes;
using Trundel.Platform.Ui;
using Trundel.Platform.Ui.Text;

namespace Trundel.Content.Scenes.Online;

/// <summary>The season rewards' table: one row per interval of final places with its coins, diamonds and lives, and the rank they need.</summary>
internal static class SeasonRewardsWindow
{
    public const string Name = "SeasonRewards";
    public const string CloseName = "SeasonRewardsClose";
    private const float RowWidth = 420f;
    /// <summary>
    /// Shared by the rows of this table and of the rank prizes, through PrizeRow.
    /// </summary>
    private static readonly Color rowColour = Color.Hex("#1A2D5C");

    /// <summary>The back of a row of a season's prize table, the rewards' or the ranks'.</summary>
    public static SceneObject PrizeRow(string name, float width, float height) =>
        Ui.Picture(name, LeaderboardArt.Plain, rowColour).Sized(width, height);

    /// <summary>Builds the table, hidden; its second button opens the season's rank prizes.</summary>
    public static SeasonRewardsView Build(Action openRankPrizes)
    {
        // Declared before it is built because the close button's lambda captures it, while the
        // window itself needs that button as a part. The lambda reads it at the press.
        SceneObject window = null!;
        var requirements = Ui.Label("SeasonRewardsRequirements", TextStyles.Body with { Size = 20 }, out var requirementsLabel, text: "").Sized(RowWidth, 56);
        // The captions stand at 0 and 120 to head the rows' interval, which starts at 6, and their
        // amounts, which start at 116; move them along with the columns in Row.
        var header = Ui.Group("SeasonRewardsHeader",
            Ui.Label("Places", TextStyles.Small with { Fill = TextStyles.Muted }, out _, key: "Leaderboard.Places").At(Place.TopLeft, 0, 0, 110, 24),
            Ui.Label("Prize", TextStyles.Small with { Fill = TextStyles.Muted }, out _, key: "Leaderboard.Prize").At(Place.TopLeft, 120, 0, 300, 24))
            .Sized(RowWidth, 24);
        // Left empty here, since the number of intervals is not known while building; CreateRow
        // adds to it.
        var rows = Ui.Column(6f).Named("SeasonRewardsRows");
        var close = Ui.Button(CloseName, "Profile.Close", ButtonTone.Sky, () => window.GetComponent<Popup>()!.Close(), 180, 60);
        var ranks = Ui.Button(SeasonRankRewardsWindow.OpenerName, "Leaderboard.RankPrizes", ButtonTone.Violet, openRankPrizes, 200, 60);
        window = Ui.Window(Name, "Leaderboard.Rewards", requirements, header, rows, Ui.Row(12f, ranks, close));
        var view = window.AddComponent<SeasonRewardsView>();
        view.Requirements = requirementsLabel;
        // Every call adds one more row at the end of the column and nothing here takes any away,
        // so a caller that redraws should use again the rows it already got. The returned view has
        // empty texts.
        view.CreateRow = () =>
        {
            var row = Row();
            Ui.Adopt(rows, row.Owner);
            return row;
        };
        view.Open = () => window.GetComponent<Popup>()!.Open();
        // The window is hidden but not adopted by a parent here. The view sits on the window, so
        // its Owner is the object for the caller to place.
        window.SetActive(false);
        return view;
    }

    /// <summary>A row: the interval on the left, then the amounts with their icons, each shown only when above 0.</summary>
    private static RewardIntervalView Row()
    {
        var row = PrizeRow("Row", RowWidth, 52);
        var interval = Ui.Label("Interval", TextStyles.Number with { Size = 24 }, out var intervalLabel, text: "").At(Place.TopLeft, 6, 0, 100, 52);
        var amounts = Ui.Row(8f,
            Amount("Coins", Icons.Coin, out var coins),
            Amount("Diamonds", Icons.Diamond, out var diamonds),
            Amount("Lives", Icons.Heart, out var lives)).At(Place.TopLeft, 116, 6, 300, 40);
        amounts.Rect().Pivot = Vector2.Zero;
        Ui.Adopt(row, interval, amounts);
        // The view sits on the row itself, which is why CreateRow can adopt the row through the
        // view's Owner. It gets, for each currency, the group to show or hide and the label to
        // write.
        var view = row.AddComponent<RewardIntervalView>();
        view.Background = row.GetComponent<Image>();
        view.Interval = intervalLabel;
        (view.CoinReward, view.CoinsAmount) = (coins.Obj, coins.Label);
        (view.DiamondReward, view.DiamondsAmount) = (diamonds.Obj, diamonds.Label);
        (view.HeartReward, view.HeartsAmount) = (lives.Obj, lives.Label);
        return view;
    }

    /// <summary>
    /// Puts icon and number in one group, so that hiding the group takes both away. The group is
    /// returned for the row's layout, and goes out a second time with its label for the view.
    /// </summary>
    private static SceneObject Amount(string name, Platform.Ui.Painting.Sprite icon, out (SceneObject Obj, Label Label) amount)
    {
        var obj = Ui.Group(name,
            Ui.Icon(icon, 30, name + "Icon").At(Place.TopLeft, 0, 5),
            Ui.Label(name + "Amount", TextStyles.Number with { Size = 20, Align = TextAlign.Left }, out var label, text: "").At(Place.TopLeft, 34, 0, 64, 40))
            .Sized(96, 40);
        amount = (obj, label);
        return obj;
    }
}
