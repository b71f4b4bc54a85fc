/*
 * Builds the stage tournament's interface and wires it to a TournamentScript. Build makes the
 * bracket window, the duel's board and the reward and lost windows, puts them on one canvas and
 * hands the script the labels, images and objects it is to fill or show. Tree and Board build the
 * two larger parts and return the pieces the script needs. The script knows nothing of icons or
 * colours: it calls the MarkLine and MarkKick delegates set here.
 */
using System.Numerics;
using Trundel.Content.Scenes.WorldCup;
using Trundel.Content.Widgets;
using Trundel.Game.Career.Tournament;
using Trundel.Platform.Rendering;
using Trundel.Platform.Scenes;
using Trundel.Platform.Ui;
using Trundel.Platform.Ui.Text;

namespace Trundel.Content.Scenes.Career;

/// <summary>
/// The stage tournament over the level: the bracket's window before each duel and after a won one,
/// the duel's score board under the top bar while it is played, the cup's window and the window of
/// a lost duel.
/// </summary>
public static class BracketWindow
{
    public const string Name = "Bracket";
    public const string PlayerName = "BracketPlayer";
    public const string PlayName = "TournamentPlay";
    public const string ContinueName = "TournamentContinue";
    public const string BoardName = "DuelBoard";
    public const string RewardName = "TournamentReward";
    public const string CollectName = "TournamentCollect";
    public const string LostName = "TournamentLost";
    public const string HomeName = "TournamentHome";
    public const int SortOrder = 35;

    /// <summary>
    /// The columns stand 30, 94 and 158 in from either side and the winner's disc at 210. That
    /// leaves 52 between the last column and the winner, against radii of 22 and 27, so a larger
    /// cell or a narrower tree would make the discs touch.
    /// </summary>
    private const float TreeWidth = 420f;
    private const float TreeHeight = 250f;
    private const float Cell = 44f;
    private const float WinnerCell = 54f;
    private const float MarkSize = 20f;
    private static readonly Color lineColour = Color.Hex("#3D6BC0");
    /// <summary>
    /// Faded white for a kick not yet taken, used both when the marks are built and when MarkKick
    /// resets one.
    /// </summary>
    private static readonly Color pending = new(1f, 1f, 1f, 0.3f);

    public static TournamentScript Build()
    {
        // The buttons' lambdas capture this variable before it has a value, because the script can
        // only be added once the canvas holding those buttons exists. It is set before any click
        // can reach it.
        TournamentScript script = null!;
        var (tree, lines, winner) = Tree();
        var phase = Ui.Plain("PhaseText", "", TextStyles.Title with { Size = 28, Fill = TextStyles.Gold }).Sized(420, 36);
        var pair = Ui.Plain(PlayerName, "", TextStyles.Body with { Size = 24 }).Sized(420, 32);
        var play = Ui.Button(PlayName, "Tournament.Play", ButtonTone.Go, () => script.StartDuel(), 280, 66, Icons.Play);
        var next = Ui.Button(ContinueName, "Tournament.Continue", ButtonTone.Go, () => script.Phase(), 280, 66);
        var bracket = Ui.Window(Name, "Tournament.Title", phase, tree, pair, play, next);

        var board = Board(out var boardPhase, out var score, out var opponent, out var playerMarks, out var computerMarks);

        var reward = Ui.Window(RewardName, "Tournament.Title",
            Ui.Icon(Icons.Trophy, 110, "TournamentCup"),
            Ui.Text("Tournament.Reward", name: "TournamentRewardText").Sized(410, 52),
            Ui.Row(12f, Ui.Icon(Icons.Coin, 56, "TournamentCoin"),
                Ui.Number(out var amount, "TournamentCoins", TextStyles.Number with { Size = 48, Fill = TextStyles.Gold }).Sized(160, 60)),
            Ui.Button(CollectName, "Tournament.Collect", ButtonTone.Go, () => script.GetReward(), 280, 70));
        var lost = Ui.Window(LostName, "Tournament.Title",
            Ui.Text("Tournament.Lost", name: "TournamentLostText").Sized(410, 52),
            Ui.Button(HomeName, "Tournament.Home", ButtonTone.Sky, () => script.LeaveLost(), 260, 60));

        var canvas = Ui.Canvas("TournamentCanvas", SortOrder, board, bracket, reward, lost);
        script = canvas.AddComponent<TournamentScript>();
        script.Lines = lines;
        script.WinnerLine = winner;
        // The round's name appears in two places, the bracket window and the duel's board, so the
        // script gets both labels.
        script.PhaseTexts = [phase.GetComponent<Label>()!, boardPhase];
        script.PlayerPair = pair.GetComponent<Label>();
        script.DuelScore = score;
        script.OpponentName = opponent;
        script.PlayerMarks = playerMarks;
        script.ComputerMarks = computerMarks;
        script.BracketView = bracket;
        script.Board = board;
        script.Play = play;
        script.Continue = next;
        script.RewardWindow = reward;
        script.RewardAmount = amount;
        script.YouLose = lost;
        // The script holds only the letter's label, while the colour belongs to the disc round it.
        // This relies on Disc making the label a direct child of the picture; another object
        // between them would break the lookup.
        script.MarkLine = (label, mark) => label.Owner.Parent!.GetComponent<Image>()!.Sprite = Icons.Disc(mark switch
        {
            LineMark.Player => ButtonTone.Gold,
            LineMark.Out => ButtonTone.Off,
            _ => ButtonTone.Sky,
        });
        // The goal flag has three states: scored, missed, and null for a kick still to come. The
        // colour is set in each case, so a mark that was faded becomes solid and can fade again
        // for the next duel.
        script.MarkKick = (image, goal) => (image.Sprite, image.Color) = goal switch
        {
            true => (Icons.Disc(ButtonTone.Go), Color.White),
            false => (Icons.Disc(ButtonTone.Red), Color.White),
            null => (Icons.Disc(ButtonTone.Off), pending),
        };
        // The bracket window and its play button are left switched on, while the other parts start
        // hidden.
        next.SetActive(false);
        board.SetActive(false);
        reward.SetActive(false);
        lost.SetActive(false);
        return script;
    }

    /// <summary>
    /// The bracket as two halves meeting under the cup: the quarter-finalists at the sides, each
    /// round a column nearer the middle, the winner's disc in the middle; each disc holds a team's
    /// initial, and lines join a disc to the one its pair's winner takes next.
    /// </summary>
    private static (SceneObject Tree, Label[][] Lines, Label Winner) Tree()
    {
        var tree = Ui.Node("BracketTree").Sized(TreeWidth, TreeHeight);
        var lines = new Label[3][];
        var discs = new UiRect[3][];
        var cells = new List<SceneObject>();
        for (var round = 0; round < 3; round++)
        {
            // Each round has half the slots of the one before; with eight slots the counts are 8,
            // 4 and 2.
            var count = TournamentBracket.Slots >> round;
            lines[round] = new Label[count];
            discs[round] = new UiRect[count];
            for (var slot = 0; slot < count; slot++)
            {
                var cell = Disc($"Line{round}_{slot}", CellCentre(round, slot, count), Cell, TextStyles.Number with { Size = 24 }, out lines[round][slot]);
                discs[round][slot] = cell.Rect();
                cells.Add(cell);
            }
        }
        var winnerCell = Disc("WinnerLine", new Vector2(TreeWidth / 2, TreeHeight / 2 + 26), WinnerCell,
            TextStyles.Number with { Size = 30, Fill = TextStyles.Gold }, out var winner);
        // The links need a second pass, since a line ends at a disc of the next round and those
        // exist only once the loop above is done.
        var links = tree.AddComponent<BracketLines>();
        for (var round = 0; round < 3; round++)
            for (var slot = 0; slot < discs[round].Length; slot++)
            {
                var line = Ui.Node($"Link{round}_{slot}").Fill();
                var drawn = line.AddComponent<UiLine>();
                (drawn.Color, drawn.Width) = (lineColour, 3f);
                Ui.Adopt(tree, line);
                // Halving the slot finds the pair's shared target: slots 2 and 3 of one round both
                // lead to slot 1 of the next. The last round has no next one, so both its slots
                // lead to the winner's disc.
                links.Links.Add((drawn, discs[round][slot], round < 2 ? discs[round + 1][slot / 2] : winnerCell.Rect()));
            }
        // The lines were adopted in the loop above, so the cup and the discs follow them among the
        // tree's children.
        Ui.Adopt(tree, [Ui.Icon(Icons.Trophy, 76, "BracketCup").At(Place.Top, 0, 6), .. cells, winnerCell]);
        return (tree, lines, winner);
    }

    private static SceneObject Disc(string name, Vector2 centre, float size, TextStyle style, out Label letter)
    {
        // Turns the centre into the top left corner that the placement asks for: a disc of 44
        // centred at x = 30 starts at 8.
        var disc = Ui.Picture(name + "Disc", Icons.Disc(ButtonTone.Sky), Color.White).At(Place.TopLeft, centre.X - size / 2, centre.Y - size / 2, size, size);
        var text = Ui.Plain(name, "", style).Fill();
        letter = text.GetComponent<Label>()!;
        return Ui.Adopt(disc, text);
    }

    /// <summary>The first half of each round's slots sit on the left, the rest on the right, one column nearer the middle each round.</summary>
    private static Vector2 CellCentre(int round, int slot, int count)
    {
        // Also the divisor for the height below, so count must be at least 2.
        var half = count / 2;
        var left = slot < half;
        var x = 30f + (round * 64f);
        var k = left ? slot : slot - half;
        // Spreads the half's slots evenly, each in the middle of its share of the height. With
        // eight slots, slots 0 and 1 of the first round lie at 59.75 and 111.25, and slot 0 of the
        // next at 85.5, exactly between them, so a pair's lines meet evenly.
        var y = 34f + ((TreeHeight - 44f) * (k + 0.5f) / half);
        return new Vector2(left ? x : TreeWidth - x, y);
    }

    /// <summary>The duel's board under the top bar: the round, both sides' five kicks and the score.</summary>
    private static SceneObject Board(out Label phase, out Label score, out Label opponent, out Image[] playerMarks, out Image[] computerMarks)
    {
        // The labels and marks that change during a duel go back through the out parameters; the
        // player's own caption is fixed text and is only adopted.
        var board = Ui.Picture(BoardName, Panels.Window, Color.White).At(Place.Top, 0, 104, 510, 92);
        var phaseObj = Ui.Plain("BoardPhase", "", TextStyles.Small with { Fill = TextStyles.Gold, UpperCase = true }).At(Place.Top, 0, 8, 200, 22);
        var scoreObj = Ui.Plain("DuelScore", "0 - 0", TextStyles.Number with { Size = 38 }).At(Place.Top, 0, 32, 130, 48);
        var you = Ui.Text(TournamentScript.YouKey, TextStyles.Small with { Size = 18 }, "BoardYou").At(Place.TopLeft, 18, 14, 150, 24);
        // The negative offset mirrors the player's side, setting the caption 18 in from the right
        // edge.
        var rival = Ui.Plain("BoardRival", "", TextStyles.Small with { Size = 18 }).At(Place.TopRight, -18, 14, 150, 24);
        var playerRow = Marks("PlayerKicks", out playerMarks).At(Place.TopLeft, 18, 50);
        var computerRow = Marks("RivalKicks", out computerMarks).At(Place.TopRight, -18, 50);
        (phase, score, opponent) = (phaseObj.GetComponent<Label>()!, scoreObj.GetComponent<Label>()!, rival.GetComponent<Label>()!);
        return Ui.Adopt(board, phaseObj, scoreObj, you, rival, playerRow, computerRow);
    }

    private static SceneObject Marks(string name, out Image[] marks)
    {
        // The images keep the order of the kicks, so index 0 is the first. Both rows name their
        // discs Kick1, Kick2 and so on, which means a lookup by name has to start from the row.
        marks = new Image[PenaltyDuel.Kicks];
        var row = new SceneObject[PenaltyDuel.Kicks];
        for (var i = 0; i < row.Length; i++)
        {
            row[i] = Ui.Picture($"Kick{i + 1}", Icons.Disc(ButtonTone.Off), pending).Sized(MarkSize, MarkSize);
            marks[i] = row[i].GetComponent<Image>()!;
        }
        return Ui.Row(6f, row).Named(name);
    }
}
