/*
 * Builds the mission list for the map's bottom window and refreshes its collect buttons. Build
 * makes one row per table entry through Row, links each MissionEntry to the one after it and hands
 * them to a MissionList on the hidden content. Showing the content enables MissionRows, which
 * calls Refresh to name the buttons for the current mission and then initialise the rows. The
 * input blocker made here is shared by the rows, and the caller must put it over the map itself.
 */
using Trundel.Platform.Core;
using Trundel.Content.Widgets;
using Trundel.Game.Career.Missions;
using Trundel.Game.Career.Tables;
using Trundel.Game.Core.Loading;
using Trundel.Game.Core.Save;
using Trundel.Game.Core.Texts;
using Trundel.Game.Economy.Collect;
using Trundel.Platform.Scenes;
using Trundel.Platform.Ui;
using Trundel.Platform.Ui.Animation;
using Trundel.Platform.Ui.Tweening;
using Trundel.Platform.Ui.Text;
using ButtonWidget = Trundel.Platform.Ui.Button;

namespace Trundel.Content.Scenes.Career.Map;

/// <summary>
/// The missions, one content of the map's bottom window: a scrolling list of the missions, the
/// current one with its bar and its collect button.
/// </summary>
internal static class MissionsWindow
{
    public const string Name = "Missions";
    public const string CollectName = "MissionCollect";
    public const string BusyName = "MissionsBusy";
    private const float RowWidth = 420f;
    private const float RowHeight = 122f;

    /// <summary>How fast a reward's coin homes on the wallet, in world units per second.</summary>
    private const float CoinSpeed = 70f;

    /// <summary>
    /// Builds the content, hidden, with the list as its first child; <paramref name="blocker"/>
    /// keeps every tap off the screen while a bar fills or the coins fly, and goes over the map.
    /// </summary>
    public static SceneObject Build(CareerTables tables, float listHeight, SceneObject flightLayer, Func<UiRect?> wallet, out SceneObject blocker)
    {
        // An alpha of 0.01 leaves the map looking unchanged, while blocks: true makes the picture
        // take the taps.
        blocker = Ui.Picture(BusyName, null, new Platform.Rendering.Color(0, 0, 0, 0.01f), blocks: true).Fill().Hidden();
        // The row lambda cannot capture an out parameter, so it captures this local instead.
        var busy = blocker;
        var entries = new List<MissionEntry>();
        // ToArray runs Row for all missions at once. Row also fills entries, so a lazy Select here
        // would leave the linking loop below with an empty list.
        var rows = tables.Missions.Select(m => Row(m, busy, flightLayer, wallet, entries)).ToArray();
        // Three entries give 0 to 1 and 1 to 2; the last entry gets no Next here. With one entry
        // or none the loop does nothing.
        for (var i = 0; i + 1 < entries.Count; i++) entries[i].Next = entries[i + 1];
        var scroll = Ui.ScrollList("MissionsList", RowWidth + 10, listHeight, out _, rows).At(Place.Top, 0, 0);
        var content = Ui.Node(Name).Fill();
        Ui.Adopt(content, scroll);
        var list = content.AddComponent<MissionList>();
        list.Rows.AddRange(entries);
        content.AddComponent<MissionRows>().List = list;
        content.SetActive(false);
        return content;
    }

    /// <summary>Rebuilds every row; only the current mission's button answers to the collect name.</summary>
    public static void Refresh(MissionList list)
    {
        var current = Engine.Current.Services.Get<PlayerRecord>().CurrMission;
        // If mission 4 is current, its button is named MissionCollect and mission 5's
        // MissionCollect5, so a search for the plain name finds the button to press. Rows without
        // a collect button are skipped.
        foreach (var row in list.Rows)
            if (row.CollectButton is { } button) button.Owner.Name = row.Mission == current ? CollectName : $"{CollectName}{row.Mission}";
        list.InitializeAll();
    }

    /// <summary>
    /// Builds one row and its MissionEntry, and appends the entry to entries in call order, which
    /// Build relies on when it links neighbours. Texts and counts are placeholders until the entry
    /// is initialised.
    /// </summary>
    private static SceneObject Row(MissionRow mission, SceneObject blocker, SceneObject flightLayer, Func<UiRect?> wallet, List<MissionEntry> entries)
    {
        var title = Ui.Label("MissionTitle", TextStyles.Title with { Size = 22, Align = TextAlign.Left }, out var titleLabel, text: "").At(Place.TopLeft, 16, 10, 250, 28);
        var details = Ui.Label("MissionDetails", TextStyles.Small with { Align = TextAlign.Left, Wrap = true }, out var detailsLabel, text: "").At(Place.TopLeft, 16, 40, 270, 40);
        var coin = Ui.Icon(Icons.Coin, 30, "MissionCoin").At(Place.TopRight, -96, 12);
        var reward = Ui.Label("MissionReward", TextStyles.Number with { Size = 24, Fill = TextStyles.Gold, Align = TextAlign.Left }, out var rewardLabel, text: "0")
            .At(Place.TopRight, -14, 10, 78, 32);
        var bar = Ui.Bar(out var fill, "MissionBar", ButtonTone.Go, 260, 22).At(Place.TopLeft, 16, 86);
        bar.Rect().Pivot = System.Numerics.Vector2.Zero;
        var counter = Ui.Label("MissionCounter", TextStyles.Number with { Size = 16 }, out var counterLabel, text: "0/0").Fill();
        Ui.Adopt(bar, counter);
        // The button's click lambda needs the entry before it exists. It captures the variable,
        // not its value, so the assignment further down must stay or a click would hit null.
        MissionEntry entry = null!;
        var collect = Ui.Button($"{CollectName}{mission.Mission}", "Missions.Collect", ButtonTone.Go, () => entry.CollectClick(), 110, 48)
            .At(Place.TopRight, -12, 64);
        var pop = collect.AddComponent<UiAnimation>();
        // The pulse starts and ends at scale 1, so the loop repeats without a jump; it peaks at
        // 1.08 halfway through.
        pop.Add(new UiClip("Ready", 0.8f) { Loop = true }.Scale("", Ease.InOutSine, (0f, 1f), (0.4f, 1.08f), (0.8f, 1f)));
        pop.DefaultClip = "Ready";
        var face = Ui.Group("Face", title, details, coin, reward, bar, collect).Fill();
        var group = face.AddComponent<CanvasGroup>();
        var lockIcon = Ui.Icon(Icons.Lock, 40, "MissionLock").At(Place.TopRight, -50, 76);
        var rowBlocker = Ui.Picture("MissionBlocked", Panels.Window, new Platform.Rendering.Color(0.05f, 0.08f, 0.2f, 0.45f), blocks: true).Fill(2, 2, 2, 2);
        Ui.Adopt(rowBlocker, lockIcon);
        var row = Ui.Picture($"Mission{mission.Mission}", Panels.Window, Platform.Rendering.Color.White, blocks: false).Sized(RowWidth, RowHeight);
        // The blocker is a sibling of the face, not its child, so the CanvasGroup on the face does
        // not cover it.
        Ui.Adopt(row, face, rowBlocker);
        var clips = row.AddComponent<UiAnimation>();
        clips.Add(new UiClip(MissionEntry.CloseClip, 0.4f).Alpha("", Ease.InQuad, (0f, 1f), (0.4f, 0.35f)).Scale("", Ease.InBack, (0f, 1f), (0.4f, 0.92f)));
        clips.Add(new UiClip(MissionEntry.OpenClip, 0.4f).Scale("", Ease.OutBack, (0f, 0.9f), (0.4f, 1f)));
        entry = row.AddComponent<MissionEntry>();
        entry.Mission = mission.Mission;
        entry.Requirement = mission.Requirement;
        entry.Reward = mission.Reward;
        entry.Title = titleLabel;
        entry.Details = detailsLabel;
        entry.CoinsText = rewardLabel;
        entry.CounterText = counterLabel;
        entry.Bar = fill;
        entry.CollectButton = collect.GetComponent<ButtonWidget>();
        entry.Face = group;
        entry.Blocker = rowBlocker;
        entry.InputBlocker = blocker;
        // The wallet's place is asked for at the moment of flight, not when the row is built. With
        // no wallet to fly to, landed is called at once, so whatever waits for the coin still goes
        // on.
        entry.FlyCoin = landed =>
        {
            if (wallet() is { } target) FlyingIcon.Spawn(CollectBursts.IconTemplate(Icons.Coin), flightLayer, coin.Rect(), target, FlightStyles.Target, landed).Speed = CoinSpeed;
            else landed?.Invoke();
        };
        entries.Add(entry);
        return row;
    }
}
