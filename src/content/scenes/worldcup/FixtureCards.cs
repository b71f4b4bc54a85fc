/*
 * Builds a masked, horizontally scrolling strip with one card per matchday, then rewrites its
 * labels and flags whenever a group is shown. The constructor creates the widgets once and keeps
 * them in arrays, and Fill only changes their content and scrolls to the current card. One pairing
 * table decides who meets whom and who stands on the left; ListsFirst reads it too, so the
 * next-match card can agree with the strip.
 */
using System.Numerics;
using Trundel.Content.Widgets;
using Trundel.Game.WorldCup;
using Trundel.Platform.Rendering;
using Trundel.Platform.Scenes;
using Trundel.Platform.Ui;
using Trundel.Platform.Ui.Text;
using Trundel.Game.Core.Texts;

namespace Trundel.Content.Scenes.WorldCup;

/// <summary>
/// The fixtures of a group: a strip of three cards, one per matchday, each with its two matches,
/// their results once played (else "VS."), the player's team in gold, scrolled to the next matchday.
/// </summary>
internal sealed class FixtureCards
{
    public const float Width = 500f;
    /// <summary>
    /// A card is as wide as the visible strip, so one shows at a time and neighbouring cards lie
    /// 520 apart, gap included.
    /// </summary>
    private const float CardWidth = Width;
    private const float CardHeight = 150f;
    private const float Gap = 20f;
    private const float LineHeight = 44f;
    private const float FlagSize = 34f;
    private const float NameWidth = 134f;

    /// <summary>Which slots meet on each card's two lines: (first, second) of match 1, then of match 2.</summary>
    private static readonly int[][] slots = [[0, 1, 2, 3], [0, 2, 1, 3], [0, 3, 1, 2]];

    /// <summary>
    /// The second index is the position on the card, 0 to 3: position i belongs to match i / 2, on
    /// the left when i is even. Results have one entry per match.
    /// </summary>
    private readonly Label[,] names = new Label[GroupStage.Matchdays, 4];
    private readonly Image[,] flags = new Image[GroupStage.Matchdays, 4];
    private readonly Label[,] results = new Label[GroupStage.Matchdays, 2];
    private readonly ScrollView strip;
    private readonly StripScroller scroller;

    public SceneObject Root { get; }

    public FixtureCards(string name)
    {
        var cards = new SceneObject[GroupStage.Matchdays];
        for (var md = 0; md < GroupStage.Matchdays; md++) cards[md] = Card(md);
        var row = Ui.Row(Gap, cards);
        Root = Ui.Node(name).Sized(Width, CardHeight);
        Root.AddComponent<Mask>();
        strip = Root.AddComponent<ScrollView>();
        (strip.Horizontal, strip.Vertical) = (true, false);
        var content = row.Rect();
        content.AnchorMin = content.AnchorMax = content.Pivot = new Vector2(0, 0);
        content.Position = Vector2.Zero;
        strip.Content = content;
        scroller = Root.AddComponent<StripScroller>();
        scroller.View = strip;
        Ui.Adopt(Root, row);
    }

    private SceneObject Card(int md)
    {
        var card = Ui.Picture($"Matchday{md + 1}", Panels.Window, Color.White, blocks: true).Sized(CardWidth, CardHeight);
        var title = Ui.Label("Title", TextStyles.Small with { Fill = TextStyles.Gold }, out var titleLabel, key: "Cup.Matchday").At(Place.Top, 0, 10, 300, 24);
        // Drops the key the label was made with, since its text is composed here with the matchday
        // number put in place of XXX.
        titleLabel.Key = null;
        titleLabel.Text = Localization.Get("Cup.Matchday").Replace("XXX", CupText.Number(md + 1), StringComparison.Ordinal);
        Ui.Adopt(card, title);
        for (var m = 0; m < 2; m++)
        {
            // The two lines start at 40 and 92, so the second ends at 136 within the card's 150.
            var top = 40f + m * (LineHeight + 8);
            var left = Side(md, 2 * m, top, TextAlign.Right, leftFlag: false);
            var right = Side(md, 2 * m + 1, top, TextAlign.Left, leftFlag: true);
            var result = Ui.Label($"Result{m}", TextStyles.Number with { Size = 20 }, out results[md, m], text: WorldCupNames.NotPlayed)
                .At(Place.Top, 0, top, 110, LineHeight);
            Ui.Adopt(card, left, result, right);
        }
        return card;
    }

    /// <summary>A team of a line: its name towards the middle, its flag outside.</summary>
    private SceneObject Side(int md, int slot, float top, TextAlign align, bool leftFlag)
    {
        // The flag named leftFlag is true for the right-hand team, whose flag ends up at the far
        // right. The left side spans 18 to 194 and the right side 306 to 482, which leaves 112 in
        // the middle for the 110-wide result.
        var x = leftFlag ? CardWidth / 2 + 56 : CardWidth / 2 - 56 - NameWidth - FlagSize - 8;
        var side = Ui.Node($"Team{slot}").At(Place.TopLeft, x, top, NameWidth + FlagSize + 8, LineHeight);
        var flag = TeamBadge.Flag(0, FlagSize).At(Place.TopLeft, leftFlag ? NameWidth + 8 : 0, (LineHeight - FlagSize) / 2);
        flags[md, slot] = flag.GetComponent<Image>()!;
        var label = Ui.Label("Name", TextStyles.Small with { Align = align, Size = 17 }, out names[md, slot], text: "")
            .At(Place.TopLeft, leftFlag ? 0 : FlagSize + 8, 0, NameWidth, LineHeight);
        return Ui.Adopt(side, flag, label);
    }

    /// <summary>True when the team's match of the matchday (1 to 3) lists it first, on the left.</summary>
    public static bool ListsFirst(TeamInfo[] teams, int matchday, int team)
    {
        // A matchday outside 1 to 3 is pulled to the nearest one, which matters once the group
        // matches are over and the counter has moved past the last.
        var order = slots[Math.Clamp(matchday - 1, 0, slots.Length - 1)];
        // Even positions are left-hand teams. On matchday 2 the order is 0, 2, 1, 3, so the team
        // in slot 2 is found at position 1 and the answer is false.
        for (var i = 0; i < order.Length; i++)
            if (teams[order[i]].Key == team) return i % 2 == 0;
        // A team that is not in the group counts as listed first.
        return true;
    }

    /// <summary>Shows a group's fixtures for the record's matchday.</summary>
    public void Fill(CupRecord record, int group)
    {
        var teams = record.Group(group);
        // Without a group the cards keep what they showed before.
        if (teams is null) return;
        var holdsPlayer = Array.Exists(teams, t => t.Key == record.PlayerTeam);
        for (var md = 0; md < GroupStage.Matchdays; md++)
        {
            for (var i = 0; i < 4; i++)
            {
                var team = teams[slots[md][i]];
                names[md, i].Text = CupText.Team(team.Key);
                names[md, i].Style = names[md, i].Style with { Fill = holdsPlayer && team.Key == record.PlayerTeam ? TextStyles.Gold : Color.White };
                TeamBadge.Show(flags[md, i], team.Key);
            }
            // The index md counts from zero and record.Matchday names the coming matchday, so
            // matchday 1 (md 0) shows results from Matchday 2 on, and the third needs Matchday 4.
            var played = record.Matchday >= md + 2;
            for (var m = 0; m < 2; m++)
            {
                var index = GroupStage.FixtureNumber(group, md + 1, m);
                // A result that is missing from the array or empty falls back to the not-played
                // text, even on a matchday already passed.
                var text = index < record.GroupResults.Length ? record.GroupResults[index] : "";
                results[md, m].Text = played && text.Length > 0 ? text : WorldCupNames.NotPlayed;
            }
        }
        // Matchday 2 gives card 1 and an offset of 520; Matchday 4, after the last group match,
        // stays on the third card at 1040.
        var card = Math.Clamp(record.Matchday - 1, 0, GroupStage.Matchdays - 1);
        scroller.Show(new Vector2(card * (CardWidth + Gap), 0));
    }
}
