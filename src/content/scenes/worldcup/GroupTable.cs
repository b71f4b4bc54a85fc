/*
 * Lays out a fixed grid of labels and flags once, then fills it for whichever group is shown. Fill
 * has GroupStage rank the teams first and then puts each one in the row its Place names, so the
 * order of the array passed in does not decide the row. The column headers and the values written
 * in Fill are matched by position alone.
 */
using Trundel.Content.Widgets;
using Trundel.Game.WorldCup;
using Trundel.Platform.Rendering;
using Trundel.Platform.Scenes;
using Trundel.Platform.Ui;
using Trundel.Platform.Ui.Text;

namespace Trundel.Content.Scenes.WorldCup;

/// <summary>
/// One group's standings: a header of points, played, won, drawn and lost, and a row per place
/// with the team's flag and "1) name"; the player's team reads in gold.
/// </summary>
internal sealed class GroupTable
{
    public const float Width = 500f;
    private const float RowHeight = 44f;
    private const float HeaderHeight = 34f;
    private const float NameLeft = 66f;
    private const float NumberWidth = 40f;
    /// <summary>
    /// Five columns of 40 starting at 300 end exactly at the panel's width of 500, so another
    /// column needs a new layout.
    /// </summary>
    private const float FirstNumber = 300f;
    /// <summary>
    /// The order must match the values array in Fill; a new column has to be added in both.
    /// </summary>
    private static readonly string[] headerKeys = ["Cup.Table.Points", "Cup.Table.Played", "Cup.Table.Won", "Cup.Table.Drawn", "Cup.Table.Lost"];
    private static readonly Color rowShade = new(1f, 1f, 1f, 0.06f);

    private readonly Label[] names = new Label[CupRecord.GroupSize];
    private readonly Image[] flags = new Image[CupRecord.GroupSize];
    private readonly Label[,] numbers = new Label[CupRecord.GroupSize, headerKeys.Length];

    public SceneObject Root { get; }

    public GroupTable(string name)
    {
        // With four teams this comes to 34 + 16 + 176 + 14 = 240, which the screen's layout relies
        // on to place the fixtures below.
        Root = Ui.Picture(name, Panels.Window, Color.White, blocks: true).Sized(Width, HeaderHeight + 16 + RowHeight * CupRecord.GroupSize + 14);
        var small = TextStyles.Small with { Fill = TextStyles.Muted };
        for (var c = 0; c < headerKeys.Length; c++)
            Ui.Adopt(Root, Ui.Label($"Head{c}", small, out _, key: headerKeys[c]).At(Place.TopLeft, FirstNumber + c * NumberWidth, 12, NumberWidth, 24));
        for (var r = 0; r < CupRecord.GroupSize; r++)
        {
            var top = HeaderHeight + 12 + r * RowHeight;
            var shade = Ui.Picture($"Shade{r}", null, r % 2 == 0 ? rowShade : Color.Clear).At(Place.TopLeft, 10, top, Width - 20, RowHeight);
            var flag = Ui.Icon(Icons.Ball, 40, $"Flag{r}").At(Place.TopLeft, 18, top + 2);
            flags[r] = flag.GetComponent<Image>()!;
            var label = Ui.Label($"Row{r}", TextStyles.Body with { Align = TextAlign.Left, Wrap = false, Size = 20 }, out names[r], text: "")
                .At(Place.TopLeft, NameLeft, top, FirstNumber - NameLeft - 6, RowHeight);
            Ui.Adopt(Root, shade, flag, label);
            for (var c = 0; c < headerKeys.Length; c++)
                Ui.Adopt(Root, Ui.Label($"Cell{r}.{c}", TextStyles.Number with { Size = 22 }, out numbers[r, c], text: "0")
                    .At(Place.TopLeft, FirstNumber + c * NumberWidth, top, NumberWidth, RowHeight));
        }
    }

    /// <summary>Fills the rows by place from a group's teams, the player's in gold.</summary>
    public void Fill(TeamInfo[] group, int playerTeam)
    {
        // Must run before the loop, which picks each row by Place.
        GroupStage.Rank(group);
        foreach (var team in group)
        {
            // Place counts from 1, so place 2 goes to row 1. The clamp keeps an out-of-range place
            // inside the arrays, while the text below still prints the place as it is.
            var r = Math.Clamp(team.Place - 1, 0, CupRecord.GroupSize - 1);
            names[r].Text = $"{team.Place}) {CupText.Team(team.Key)}";
            var colour = team.Key == playerTeam ? TextStyles.Gold : Color.White;
            // Set for both colours on each fill, because the rows are reused and would otherwise
            // keep the gold of a group shown earlier.
            names[r].Style = names[r].Style with { Fill = colour };
            TeamBadge.Show(flags[r], team.Key);
            // Same order as headerKeys: points, played, won, drawn, lost.
            int[] values = [team.Points, team.Played, team.Won, team.Drawn, team.Lost];
            for (var c = 0; c < values.Length; c++)
            {
                numbers[r, c].Text = CupText.Number(values[c]);
                numbers[r, c].Style = numbers[r, c].Style with { Fill = colour };
            }
        }
    }
}
