using System.Numerics;
using Trundel.Content.Widgets;
using Trundel.Game.WorldCup;
using Trundel.Platform.Rendering;
using Trundel.Platform.Scenes;
using Trundel.Platform.Ui;

namespace Trundel.Content.Scenes.WorldCup;

/// <summary>
/// The bracket: round of 16 to final as two halves meeting under the cup, a flag in each reached
/// cell, the rounds not yet reached empty; the player's flag in the latest round reached pulses.
/// </summary>
internal sealed class BracketView
{
    public const float Width = 500f;
    public const float Height = 470f;
    private const float Cell = 42f;
    private const float Top = 110f;
    private const float Span = 344f;
    private static readonly CupRound[] rounds = [CupRound.RoundOf16, CupRound.QuarterFinals, CupRound.SemiFinals, CupRound.Final];
    private static readonly Color empty = new(1f, 1f, 1f, 0.18f);
    private static readonly Color lineColour = Color.Hex("#3D6BC0");

    private readonly Image[][] cells = new Image[rounds.Length][];

    public SceneObject Root { get; }

    public BracketPulse Pulse { get; }

    public BracketView(string name)
    {
        Root = Ui.Picture(name, Panels.Window, Color.White, blocks: true).Sized(Width, Height);
        var cellObjects = new List<SceneObject>();
        for (var r = 0; r < rounds.Length; r++)
        {
            var count = CupCalendar.MatchesIn(rounds[r]);
            cells[r] = new Image[count];
            for (var i = 0; i < count; i++)
            {
                var at = CellCentre(r, i, count);
                var back = Ui.Picture($"Cell{r}.{i}", Icons.Disc(ButtonTone.Off), Color.White).At(Place.TopLeft, at.X - Cell / 2, at.Y - Cell / 2, Cell, Cell);
                var flag = TeamBadge.Flag(0, Cell - 6).At(Place.Middle, 0, 0);
                cells[r][i] = flag.GetComponent<Image>()!;
                cellObjects.Add(Ui.Adopt(back, flag));
            }
        }
        // Lines go under the cells: each joins a cell to the one its pair's winner takes next.
        var lines = Root.AddComponent<BracketLines>();
        for (var r = 0; r < rounds.Length - 1; r++)
            for (var i = 0; i < cells[r].Length; i++)
            {
                var line = Ui.Node($"Link{r}.{i}").Fill();
                var drawn = line.AddComponent<UiLine>();
                (drawn.Color, drawn.Width) = (lineColour, 3f);
                Ui.Adopt(Root, line);
                lines.Links.Add((drawn, cells[r][i].Owner.Parent!.Rect(), cells[r + 1][i / 2].Owner.Parent!.Rect()));
            }
        Ui.Adopt(Root, [Ui.Icon(Icons.Trophy, 92, "Cup").At(Place.Top, 0, 14), .. cellObjects]);
        Pulse = Root.AddComponent<BracketPulse>();
    }

    /// <summary>The left half holds the first half of each round's entries, the right half the rest, nearer the middle each round.</summary>
    private static Vector2 CellCentre(int round, int i, int count)
    {
        var half = count / 2;
        var left = i < half;
        var column = round < rounds.Length - 1 ? round : rounds.Length - 1;
        var x = left ? 34f + column * 58f : Width - 34f - column * 58f;
        var k = left ? i : i - half;
        var rows = Math.Max(1, half);
        var y = Top + Span * (k + 0.5f) / rows;
        if (round == rounds.Length - 1) x = left ? Width / 2 - 44 : Width / 2 + 44;
        return new Vector2(x, y);
    }

    /// <summary>Puts the flags of the rounds reached into their cells and pulses the player's latest one.</summary>
    public void Fill(CupRecord record)
    {
        var reached = Array.IndexOf(rounds, record.Round);
        if (record.Round == CupRound.None) reached = Array.FindLastIndex(rounds, r => record.Bracket(r).Length > 0 && record.Bracket(r).Any(k => k != 0));
        UiRect? mine = null;
        for (var r = 0; r < rounds.Length; r++)
        {
            var teams = record.Bracket(rounds[r]);
            for (var i = 0; i < cells[r].Length; i++)
            {
                var shown = r <= reached && i < teams.Length;
                cells[r][i].Owner.SetActive(shown);
                cells[r][i].Owner.Parent!.GetComponent<Image>()!.Color = shown ? Color.White : empty;
                if (!shown) continue;
                TeamBadge.Show(cells[r][i], teams[i]);
                if (teams[i] == record.PlayerTeam) mine = cells[r][i].Owner.Parent!.Rect();
            }
        }
        Pulse.Target = mine;
    }
}
