/*
 * Creates rows for the largest round once, then shows as many as the current round has pairs. Fill
 * takes the round's team keys from the record, where two neighbouring entries form a pair, resizes
 * the panel and rewrites names, flags and highlights. Rows beyond the round are switched off
 * rather than removed, so the same panel serves each later round.
 */
using Trundel.Content.Widgets;
using Trundel.Game.WorldCup;
using Trundel.Platform.Rendering;
using Trundel.Platform.Scenes;
using Trundel.Platform.Ui;
using Trundel.Platform.Ui.Text;
using Trundel.Game.Core.Texts;

namespace Trundel.Content.Scenes.WorldCup;

/// <summary>
/// The current knock-out round: its title and one row per pair, flag and name on each side, the
/// player's pair lit and their name in gold.
/// </summary>
internal sealed class KnockoutPanel
{
    public const float Width = 500f;
    /// <summary>
    /// Enough for sixteen teams; pairs beyond the eighth would get no row.
    /// </summary>
    private const int MaxPairs = 8;
    private const float RowHeight = 46f;
    private const float FlagSize = 36f;
    private const float NameWidth = 170f;
    private static readonly Color lit = new(1f, 0.78f, 0.2f, 0.3f);

    private readonly SceneObject[] rows = new SceneObject[MaxPairs];
    private readonly Image[] marks = new Image[MaxPairs];
    private readonly Label[,] names = new Label[MaxPairs, 2];
    private readonly Image[,] flags = new Image[MaxPairs, 2];
    private readonly Label title;

    public SceneObject Root { get; }

    public KnockoutPanel(string name)
    {
        Root = Ui.Picture(name, Panels.Window, Color.White, blocks: true).Sized(Width, 70 + MaxPairs * RowHeight);
        var heading = Ui.Label("Round", TextStyles.Title with { Size = 26, Fill = TextStyles.Gold }, out title, text: "").At(Place.Top, 0, 14, 440, 36);
        Ui.Adopt(Root, heading);
        for (var p = 0; p < MaxPairs; p++)
        {
            var top = 58f + p * RowHeight;
            var row = Ui.Node($"Pair{p}").At(Place.TopLeft, 12, top, Width - 24, RowHeight - 4);
            var mark = Ui.Picture("Marker", null, Color.Clear).Fill();
            marks[p] = mark.GetComponent<Image>()!;
            var vs = Ui.Label("Vs", TextStyles.Small with { Fill = TextStyles.Muted }, out _, text: "-").At(Place.Top, 0, 0, 40, RowHeight - 4);
            // The marker goes in first and fills the row, as a backdrop to the names and flags
            // added after it.
            Ui.Adopt(row, mark, vs, Side(p, 0), Side(p, 1));
            rows[p] = row;
            Ui.Adopt(Root, row);
        }
    }

    private SceneObject Side(int pair, int side)
    {
        // Despite its name, inner marks the left-hand side. The right side mirrors it with
        // negative offsets. Each holder is 218 wide in a row of 476, which leaves 40 for the dash
        // between them.
        var inner = side == 0;
        var holder = Ui.Node($"Side{side}").At(inner ? Place.TopLeft : Place.TopRight, 0, 0, NameWidth + FlagSize + 12, RowHeight - 4);
        var flag = TeamBadge.Flag(0, FlagSize).At(inner ? Place.TopLeft : Place.TopRight, inner ? 6 : -6, (RowHeight - 4 - FlagSize) / 2);
        flags[pair, side] = flag.GetComponent<Image>()!;
        var label = Ui.Label("Name", TextStyles.Body with { Size = 18, Wrap = false, Align = inner ? TextAlign.Left : TextAlign.Right }, out names[pair, side], text: "")
            .At(inner ? Place.TopLeft : Place.TopRight, inner ? FlagSize + 14 : -(FlagSize + 14), 0, NameWidth - 10, RowHeight - 4);
        return Ui.Adopt(holder, flag, label);
    }

    /// <summary>Shows the round's pairs from its key array.</summary>
    public void Fill(CupRecord record, CupRound round)
    {
        title.Text = Localization.Get(CupText.RoundKey(round));
        var teams = record.Bracket(round);
        // Height follows the number of pairs: eight teams make 76 + 4 * 46 = 260. An empty round
        // still keeps room for one row.
        Root.Rect().Size = new System.Numerics.Vector2(Width, 76 + Math.Max(1, teams.Length / 2) * RowHeight);
        var player = KnockoutRound.PlayerIndex(teams, record.PlayerTeam);
        for (var p = 0; p < MaxPairs; p++)
        {
            // Both teams of a pair must exist. With eight teams, pair 3 needs index 7 and is
            // shown; pair 4 needs index 9 and is hidden, and skipping it keeps the reads below
            // inside the array.
            var shown = 2 * p + 1 < teams.Length;
            rows[p].SetActive(shown);
            if (!shown) continue;
            // Checks that the entry at the index really is the player's team, so no pair is lit
            // when it is not. Halving the index gives the pair: index 5 is in pair 2.
            var mine = teams[player] == record.PlayerTeam && player / 2 == p;
            // Unlit rows are cleared explicitly, since the player's pair can sit in another row
            // next round.
            marks[p].Color = mine ? lit : Color.Clear;
            for (var s = 0; s < 2; s++)
            {
                var key = teams[2 * p + s];
                names[p, s].Text = CupText.Team(key);
                names[p, s].Style = names[p, s].Style with { Fill = mine && key == record.PlayerTeam ? TextStyles.Gold : Color.White };
                TeamBadge.Show(flags[p, s], key);
            }
        }
    }
}
