/*
 * Builds the window of a season's rank prizes and a second, smaller window that says the season is
 * unknown. Both are driven by one SeasonRankRewardsPanel, which sits on the first window and opens
 * either through the callbacks set here. The rows are made once, as many as the longest prize
 * table has, and are handed over with the full list of prizes, the rank label, the sprites and the
 * player's marker. Their texts start empty, so the panel has to fill them for the table in
 * question.
 */
using Trundel.Content.Catalogue;
using Trundel.Content.Scenes.Locker;
using Trundel.Content.Widgets;
using Trundel.Game.Economy.Progress;
using Trundel.Game.Online.Seasons;
using Trundel.Platform.Scenes;
using Trundel.Platform.Ui;
using Trundel.Platform.Ui.Text;

namespace Trundel.Content.Scenes.Online;

/// <summary>The season's rank prizes: the player's rank, then a row per rank of the season's table with its prize, a tick once reached and the player's marker on the next.</summary>
internal static class SeasonRankRewardsWindow
{
    public const string Name = "SeasonRankRewards";
    public const string OpenerName = "SeasonRankRewardsButton";
    public const string CloseName = "SeasonRankRewardsClose";
    public const string UnavailableName = "SeasonRankUnavailable";
    private const float RowWidth = 380f;

    public static SeasonRankRewardsPanel Build(SceneObject parent)
    {
        // Both windows are declared ahead of their creation because their close buttons' lambdas
        // capture them; the lambdas read the variables at the press, when they have been set.
        SceneObject window = null!;
        SceneObject unavailable = null!;
        var prizes = Progress.ProgressTables.RankPrizes.Rows;
        // Prizes of several tables lie in one list, told apart by Table. Tables of 5 and 8 prizes
        // give 8, so one set of rows has room for either.
        var longest = prizes.GroupBy(p => p.Table).Select(g => g.Count()).DefaultIfEmpty(0).Max();
        var rank = Ui.Label("SeasonRankPlayer", TextStyles.Title with { Size = 26, Fill = TextStyles.Gold }, out var rankLabel, text: "").Sized(RowWidth, 36);
        var marker = Ui.Icon(Progress.ProgressArt.Person, 34, "SeasonRankMarker").At(Place.TopRight, -8, 6);
        var rows = Enumerable.Range(0, longest).Select(i => Row(i)).ToArray();
        var close = Ui.Button(CloseName, "Profile.Close", ButtonTone.Sky, () => window.GetComponent<Popup>()!.Close(), 200, 60);
        // A RankReward holds components, not the row's scene object, so the object is reached
        // through the Owner of its background image.
        window = Ui.Window(Name, "Leaderboard.RankPrizes", rank, Ui.Column(6f, [.. rows.Select(r => r.Background.Owner)]).Named("SeasonRankRows"), close);
        unavailable = Ui.Window(UnavailableName, "Leaderboard.RankPrizes",
            Ui.Text("Leaderboard.SeasonUnknown", TextStyles.Body, "SeasonRankUnavailableText").Sized(400, 90),
            Ui.Button("SeasonRankUnavailableOk", "OnlineCup.Ok", ButtonTone.Go, () => unavailable.GetComponent<Popup>()!.Close(), 220));
        var panel = window.AddComponent<SeasonRankRewardsPanel>();
        panel.Prizes = prizes;
        panel.Rewards = rows;
        panel.PlayerRankText = rankLabel;
        panel.SeasonRewardsWindow = window.Child("Panel");
        (panel.DiamondSprite, panel.HeartSprite) = (Icons.Diamond, Icons.Heart);
        panel.NextRewardSprite = LeaderboardArt.OwnRow;
        panel.PlayerMarker = marker;
        // Looks an item up by its part and id together, as the id alone is not what it matches on;
        // the first match gives the icon, and an unknown pair gives null.
        panel.ItemIcon = (part, id) => CatalogueTables.Items.FirstOrDefault(i => i.Part == part && i.Id == id) is { } item ? ItemIcons.For(item) : null;
        panel.Open = () => window.GetComponent<Popup>()!.Open();
        panel.Close = () => window.GetComponent<Popup>()!.Close();
        panel.Unavailable = () => unavailable.GetComponent<Popup>()!.Open();
        Ui.Adopt(parent, window, unavailable);
        // The marker starts out as a child of the first row, placed against that row's top right
        // corner; the panel holds it as PlayerMarker.
        Ui.Adopt(rows[0].Background.Owner, marker);
        window.SetActive(false);
        unavailable.SetActive(false);
        return panel;
    }

    /// <summary>
    /// Makes one row with its rank and amount still empty. The index counts from 0 but the name
    /// from 1, so index 0 gives "SeasonRankRow1". The diamond is just the icon's first picture, as
    /// the panel receives the image along with the diamond, heart and item sprites.
    /// </summary>
    private static SeasonRankRewardsPanel.RankReward Row(int index)
    {
        var row = SeasonRewardsWindow.PrizeRow("SeasonRankRow" + (index + 1), RowWidth, 50);
        var caption = Ui.Label("Caption", TextStyles.Small with { Fill = TextStyles.Muted, Align = TextAlign.Left }, out _, key: "Rank.Name").At(Place.TopLeft, 14, 0, 70, 50);
        var level = Ui.Label("Rank", TextStyles.Number with { Size = 24, Align = TextAlign.Left }, out var levelLabel, text: "").At(Place.TopLeft, 80, 0, 50, 50);
        var icon = Ui.Icon(Icons.Diamond, 36, "Icon").At(Place.TopLeft, 150, 7);
        var amount = Ui.Label("Amount", TextStyles.Number with { Size = 22, Align = TextAlign.Left }, out var amountLabel, text: "").At(Place.TopLeft, 194, 0, 90, 50);
        var received = Ui.Icon(Icons.Check, 32, "Received").At(Place.TopLeft, 290, 9);
        Ui.Adopt(row, caption, level, icon, amount, received);
        // The arguments go by position: rank label, amount label, prize icon, the row's own image,
        // tick. The two labels and the two images share a type, so swapping either pair would
        // still compile.
        return new(levelLabel, amountLabel, icon.GetComponent<Image>()!, row.GetComponent<Image>()!, received);
    }
}
