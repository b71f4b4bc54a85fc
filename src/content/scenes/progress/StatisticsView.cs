/*
 * Builds a column of counters and, around it, a closable window that starts hidden. Counters can
 * also be used without the window, and hands out the ShotStatistics component that writes the
 * labels. Rows, labels and keys are tied together by index alone. The component gets its totals
 * once, at build time, but asks for the item counts through a delegate.
 */
using System.Numerics;
using Trundel.Content.Catalogue;
using Trundel.Content.Widgets;
using Trundel.Game.Core.Look;
using Trundel.Game.Core.Save;
using Trundel.Game.Economy.Progress;
using Trundel.Platform.Scenes;
using Trundel.Platform.Ui;
using Trundel.Platform.Ui.Text;

namespace Trundel.Content.Scenes.Progress;

/// <summary>The classic statistics window: ten counters in rows, each with its share where it has one.</summary>
public static class StatisticsView
{
    public const string Name = "Statistics";
    public const string CloseName = "StatisticsClose";
    public const string RowName = "StatisticsRow";

    /// <summary>
    /// The position is the link to ShotStatistics: entry i fills texts[i] and percents[i]. Keep the
    /// order in step with that component, and the count no higher than ShotStatistics.Rows, or the
    /// array write throws.
    /// </summary>
    private static readonly string[] keys =
        ["Stats.Shots", "Stats.Goals", "Stats.TopCorner", "Stats.Posts", "Stats.Streak", "Stats.Distance", "Stats.Fireballs", "Stats.Missions", "Stats.Items", "Stats.Levels"];

    /// <summary>The window, hidden, in <paramref name="parent"/>.</summary>
    public static SceneObject Build(SceneObject parent, int totalMissions, int totalLevels)
    {
        SceneObject window = null!;
        var close = Ui.Button(CloseName, "Profile.Close", ButtonTone.Sky, () => window.GetComponent<Popup>()!.Close(), 220, 60);
        window = Ui.Window(Name, "Stats.Title", Counters(out _, totalMissions, totalLevels), close);
        Ui.Adopt(parent, window);
        window.SetActive(false);
        return window;
    }

    /// <summary>The ten counters in a column, on a holder that refreshes them each time it shows.</summary>
    public static SceneObject Counters(out ShotStatistics statistics, int totalMissions, int totalLevels)
    {
        var texts = new Label?[ShotStatistics.Rows];
        var percents = new Label?[ShotStatistics.Rows];
        // The spread runs the lambda for each key at once, so both arrays are filled before the
        // component receives them below.
        var rows = Ui.Column(5f, [.. keys.Select((key, i) => Row(i, key, out texts[i], out percents[i]))]);
        // The totals are raised to at least 1, so an empty table gives 1 here and not 0.
        statistics = rows.AddComponent<ShotStatistics>();
        (statistics.Texts, statistics.Percents) = (texts, percents);
        (statistics.TotalMissions, statistics.TotalLevels) = (Math.Max(1, totalMissions), Math.Max(1, totalLevels));
        // A delegate, not a value, so each call counts against the record as it is then.
        statistics.Items = () => OwnedItems(Platform.Core.Engine.Current.Services.Get<PlayerRecord>().PlayerCustomization);
        return rows;
    }

    /// <summary>The items owned, the free ones included, and the catalogue's count.</summary>
    private static (int Owned, int Total) OwnedItems(CustomizationData look)
    {
        var items = CatalogueTables.Items;
        // Free items count without a lookup unless they are seasonal: a seasonal item at price 0
        // counts only once the player owns it. Skins are not looked up among the owned items.
        var owned = items.Count(i => (i.Price == 0 && !i.Seasonal)
            || (i.Part != CustomizationPart.Skin && look.IsItemOwned(new Game.Economy.CustomizationItem { Part = i.Part, Id = i.Id })));
        return (owned, items.Count);
    }

    private static SceneObject Row(int index, string key, out Label? text, out Label? percent)
    {
        var row = Ui.Picture(RowName + index, Panels.Pill, Platform.Rendering.Color.White).Sized(420, 44);
        var caption = Ui.Label("Caption", TextStyles.Body with { Size = 18, Align = TextAlign.Left, Wrap = false }, out _, key: key).At(Place.TopLeft, 18, 0, 220, 44);
        caption.Rect().Pivot = Vector2.Zero;
        // Its right edge stands at 420 - 86 = 334, and the share runs from 338 to 404, so the two
        // columns sit 4 apart.
        var value = Ui.Label("Stat" + index, TextStyles.Number with { Size = 20, Align = TextAlign.Right }, out var valueLabel, text: "").At(Place.TopRight, -86, 0, 130, 44);
        value.Rect().Pivot = new Vector2(1, 0);
        var share = Ui.Label("Share" + index, TextStyles.Number with { Size = 18, Fill = TextStyles.Gold, Align = TextAlign.Right }, out var shareLabel, text: "").At(Place.TopRight, -16, 0, 66, 44);
        share.Rect().Pivot = new Vector2(1, 0);
        (text, percent) = (valueLabel, shareLabel);
        return Ui.Adopt(row, caption, value, share);
    }
}
