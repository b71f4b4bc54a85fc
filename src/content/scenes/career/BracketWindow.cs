using Trundel.Content.Widgets;
using Trundel.Game.Career.Tournament;
using Trundel.Platform.Rendering;
using Trundel.Platform.Scenes;
using Trundel.Platform.Ui;

namespace Trundel.Content.Scenes.Career;

/// <summary>
/// The stage tournament over the level: the bracket at the top with the player's pair and the
/// duel's score, the next round's button, the cup's window and the window of a lost duel.
/// </summary>
public static class BracketWindow
{
    public const string Name = "Bracket";
    public const string PlayerName = "BracketPlayer";
    public const string ContinueName = "TournamentContinue";
    public const string RewardName = "TournamentReward";
    public const string CollectName = "TournamentCollect";
    public const string LostName = "TournamentLost";
    public const string HomeName = "TournamentHome";
    public const int SortOrder = 35;

    private static readonly Color outColor = Color.Hex("#7D8AA8");

    public static TournamentScript Build()
    {
        TournamentScript script = null!;
        var lines = new Label[3][];
        var rows = new SceneObject[3];
        for (var round = 0; round < 3; round++)
        {
            var count = TournamentBracket.Slots >> round;
            var cells = new SceneObject[count];
            lines[round] = new Label[count];
            for (var slot = 0; slot < count; slot++)
            {
                cells[slot] = Ui.Plain($"Line{round}_{slot}", "", TextStyles.Number with { Size = 26 }).Sized(50, 34);
                lines[round][slot] = cells[slot].GetComponent<Label>()!;
            }
            rows[round] = Ui.Row(8f + (12f * round * round), cells).Named($"Round{round}");
        }
        var winner = Ui.Plain("WinnerLine", "", TextStyles.Number with { Size = 30, Fill = TextStyles.Gold }).Sized(60, 36);
        var phase = Ui.Plain("PhaseText", "", TextStyles.Title with { Size = 26 }).Sized(440, 34);
        var pair = Ui.Plain(PlayerName, "", TextStyles.Body).Sized(440, 30);
        var score = Ui.Plain("DuelScore", "", TextStyles.Number with { Size = 32, Fill = TextStyles.Gold }).Sized(160, 38);
        var next = Ui.Button(ContinueName, "Tournament.Continue", ButtonTone.Go, () => script.Phase(), 280, 60);
        var bracket = Ui.Panel(Name, 510, phase, pair, score, rows[0], rows[1], Ui.Row(30f, rows[2], winner), next).At(Place.Top, 0, 110);

        var reward = Ui.Window(RewardName, "Tournament.Title",
            Ui.Icon(Icons.Trophy, 110, "TournamentCup"),
            Ui.Text("Tournament.Reward", name: "TournamentRewardText").Sized(410, 52),
            Ui.Row(12f, Ui.Icon(Icons.Coin, 56, "TournamentCoin"),
                Ui.Number(out var amount, "TournamentCoins", TextStyles.Number with { Size = 48, Fill = TextStyles.Gold }).Sized(160, 60)),
            Ui.Button(CollectName, "Tournament.Collect", ButtonTone.Go, () => script.GetReward(), 280, 70));
        var lost = Ui.Window(LostName, "Tournament.Title",
            Ui.Text("Tournament.Lost", name: "TournamentLostText").Sized(410, 52),
            Ui.Button(HomeName, "Tournament.Home", ButtonTone.Sky, () => script.LeaveLost(), 260, 60));

        var canvas = Ui.Canvas("TournamentCanvas", SortOrder, bracket, reward, lost);
        script = canvas.AddComponent<TournamentScript>();
        script.Lines = lines;
        script.WinnerLine = winner.GetComponent<Label>();
        script.PhaseText = phase.GetComponent<Label>();
        script.PlayerPair = pair.GetComponent<Label>();
        script.DuelScore = score.GetComponent<Label>();
        script.Continue = next;
        script.RewardWindow = reward;
        script.RewardAmount = amount;
        script.YouLose = lost;
        script.MarkLine = (label, player) =>
            label.Style = label.Style with { Fill = player ? TextStyles.Gold : outColor };
        next.SetActive(false);
        reward.SetActive(false);
        lost.SetActive(false);
        return script;
    }
}
