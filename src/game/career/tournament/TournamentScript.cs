using Trundel.Game.Core.Lives;
using Trundel.Game.Core.Save;
using Trundel.Game.Core.Texts;
using Trundel.Game.Gameplay;
using Trundel.Game.Gameplay.Level;
using Trundel.Game.Shell.TopBar;
using Trundel.Platform.Core;
using Trundel.Platform.Input;
using Trundel.Platform.Scenes;
using Trundel.Platform.Ui;

namespace Trundel.Game.Career.Tournament;

/// <summary>
/// The stage tournament of a tournament level: the bracket, the player's penalty duel of each
/// round (the player's kicks judged on the pitch, the computer's decided by the tournament's
/// chance), the round played on after a won duel, and the cup's reward. The reward pays once,
/// stores the level's three stars and saves at once, so quitting right after loses nothing.
/// </summary>
public sealed class TournamentScript : Component
{
    private PlayerRecord Record => Services.Get<PlayerRecord>();
    private PlayerStore Store => Services.Get<PlayerStore>();
    private PlayerLives Lives => Services.Get<PlayerLives>();

    /// <summary>The level in play.</summary>
    private LevelRun Run => field ??= LevelRun.Of(Services);


    public const string QuarterKey = "Tournament.Quarter";
    public const string SemifinalsKey = "Tournament.Semifinals";
    public const string FinalKey = "Tournament.Final";
    public const string VictoryKey = "Tournament.Victory";
    public const string RewardKey = "Tournament.Reward";
    public const string YouKey = "Tournament.You";
    public const string VsKey = "Tournament.Vs";
    public const int CupStars = 3;
    private const float HomeDelay = 2f;

    /// <summary>The bracket's lines: the eight quarter-finalists, the four semi-finalists, the two finalists.</summary>
    public Label[][] Lines { get; set; } = [[], [], []];

    public Label? WinnerLine { get; set; }

    /// <summary>The player's pair of the round.</summary>
    public Label? PlayerPair { get; set; }

    /// <summary>The round's name, on the bracket and on the duel's board.</summary>
    public Label[] PhaseTexts { get; set; } = [];

    /// <summary>The duel's score, player first.</summary>
    public Label? DuelScore { get; set; }

    public Label? OpponentName { get; set; }

    /// <summary>The kicks of the current five, the player's and the computer's.</summary>
    public Image[] PlayerMarks { get; set; } = [];

    public Image[] ComputerMarks { get; set; } = [];

    /// <summary>The bracket's window, shown before each duel and after a won one.</summary>
    public SceneObject? BracketView { get; set; }

    /// <summary>The duel's board, shown while the duel is played.</summary>
    public SceneObject? Board { get; set; }

    /// <summary>Starts the round's duel.</summary>
    public SceneObject? Play { get; set; }

    /// <summary>Shown after a won quarter-final or semi-final.</summary>
    public SceneObject? Continue { get; set; }

    /// <summary>The cup's window, shown after a won final.</summary>
    public SceneObject? RewardWindow { get; set; }

    public Label? RewardAmount { get; set; }

    /// <summary>Shown after a lost duel.</summary>
    public SceneObject? YouLose { get; set; }

    /// <summary>Marks a line of the bracket as the player's, a team that went out, or one still in.</summary>
    public Action<Label, LineMark>? MarkLine { get; set; }

    /// <summary>Shows a kick's marker: a goal, a miss, or not kicked yet (null).</summary>
    public Action<Image, bool?>? MarkKick { get; set; }

    public TournamentBracket? Bracket { get; private set; }

    public PenaltyDuel Duel { get; private set; } = new();

    public int Chance { get; set; } = TournamentTables.Prize.Rows[0].Chance;

    public int Reward { get; set; } = TournamentTables.Prize.Rows[0].Reward;

    public bool Collected { get; private set; }

    private TopBarControl? TopBar => Services.Find<TopBarControl>();

    protected override void OnStart()
    {
        if (!Run.Tournament)
        {
            Owner.SetActive(false);
            return;
        }
        var names = TournamentTables.Teams.Rows.Select(r => r.Name).ToArray();
        Bracket = new TournamentBracket(names, Localization.Get(YouKey), Engine.Current.Random);
        Continue?.SetActive(false);
        Play?.SetActive(true);
        BracketView?.SetActive(true);
        Board?.SetActive(false);
        RewardWindow?.SetActive(false);
        YouLose?.SetActive(false);
        if (RewardAmount is not null) RewardAmount.Text = Reward.ToString(System.Globalization.CultureInfo.InvariantCulture);
        Refresh();
    }

    protected override void OnEnable() => GoalDetermine.EventFinishShoot += OnFinishShoot;

    protected override void OnDisable() => GoalDetermine.EventFinishShoot -= OnFinishShoot;

    protected override void OnFrame()
    {
        if (Bracket is null || !Debug.IsOn || !Engine.Current.Input.WasPressed(Key.X)) return;
        if (Duel.Result is null)
        {
            Duel.Skip();
            Decided();
        }
        else if (Duel.Result == true && Bracket.PhaseNumber < 2) Phase();
    }

    /// <summary>A judged kick of the player, answered by the computer's kick.</summary>
    private void OnFinishShoot(bool isGoal, Area area)
    {
        if (Bracket is null || Duel.Result is not null) return;
        Duel.PlayerKick(isGoal);
        Duel.ComputerKick(Engine.Current.Random.Next(0, 100) < Chance);
        if (Duel.Result is not null) Decided();
        Refresh();
    }

    private void Decided()
    {
        if (Bracket is null) return;
        if (Duel.Result == false)
        {
            TakeLives();
            YouLose?.SetActive(true);
            Refresh();
            return;
        }
        Bracket.RecordDuel(Duel.PlayerGoals, Duel.ComputerGoals);
        Board?.SetActive(false);
        if (Bracket.PhaseNumber == 2)
        {
            Bracket.Phase();
            RewardWindow?.SetActive(true);
            TopBar?.UpdateTopBar(true);
        }
        else
        {
            Play?.SetActive(false);
            Continue?.SetActive(true);
            BracketView?.SetActive(true);
        }
        Refresh();
    }

    /// <summary>
    /// A lost cup costs the level's lives, as a lost level does. They are taken once, as the duel
    /// is lost, and the level's cost is spent with them, so no way out of the level takes them again.
    /// </summary>
    private void TakeLives()
    {
        if (Run.Level is not { Cost: > 0 } level) return;
        Lives.AddLives(-level.Cost);
        level.Cost = 0;
        Store.SaveData();
        TopBar?.UpdateTopBar(true);
    }

    /// <summary>Closes the bracket and lets the round's duel begin.</summary>
    public void StartDuel()
    {
        if (Bracket is null || Duel.Result is not null) return;
        BracketView?.SetActive(false);
        Board?.SetActive(true);
        Refresh();
    }

    /// <summary>Plays out the rest of the round after a won duel and sets up the next duel.</summary>
    public void Phase()
    {
        if (Bracket is null || Duel.Result != true || Bracket.PhaseNumber >= 2) return;
        Bracket.Phase();
        Duel = new PenaltyDuel();
        Continue?.SetActive(false);
        Play?.SetActive(true);
        Refresh();
    }

    /// <summary>
    /// Collects the cup: the coins, the level's three stars and the save go together, once
    /// however often it is pressed; Home follows.
    /// </summary>
    public void GetReward()
    {
        if (Collected || Bracket is not { PlayerWonCup: true }) return;
        Collected = true;
        var level = Run.Level;
        level?.WinTournament(CupStars);
        Store.Pay(() =>
        {
            Record.Coins += Reward;
            level?.StoreStarsNow();
        });
        TopBar?.UpdateTopBar(true);
        RunAfter.Schedule(this, () => Run.Level?.LoadHome(), HomeDelay);
    }

    /// <summary>Leaves a lost tournament for Home.</summary>
    public void LeaveLost() => Run.Level?.LoadHome();

    private void Refresh()
    {
        if (Bracket is null) return;
        for (var round = 0; round < Lines.Length; round++)
        {
            var shown = round <= Bracket.PhaseNumber;
            for (var slot = 0; slot < Lines[round].Length; slot++)
            {
                var line = Lines[round][slot];
                var name = shown ? Bracket.Names[round][slot] : null;
                line.Text = string.IsNullOrEmpty(name) ? "" : name[..1];
                if (!shown || string.IsNullOrEmpty(name)) continue;
                var player = slot == Bracket.PlayerSlots[round];
                var wentOut = round < Bracket.PhaseNumber && !player &&
                              (round == 2 ? Bracket.Winner != slot : Bracket.Names[round + 1][slot / 2] != name);
                MarkLine?.Invoke(line, player ? LineMark.Player : wentOut ? LineMark.Out : LineMark.In);
            }
        }
        if (WinnerLine is not null)
        {
            WinnerLine.Text = Bracket.Winner >= 0 ? Bracket.Names[2][Bracket.Winner][..1] : "";
            MarkLine?.Invoke(WinnerLine, Bracket.PlayerWonCup ? LineMark.Player : LineMark.In);
        }
        var phase = Localization.Get(Bracket.PhaseNumber switch { 0 => QuarterKey, 1 => SemifinalsKey, 2 => FinalKey, _ => VictoryKey });
        foreach (var text in PhaseTexts) text.Text = phase;
        if (OpponentName is not null && Bracket.PhaseNumber < TournamentBracket.Finished) OpponentName.Text = Bracket.OpponentName;
        for (var i = 0; i < PlayerMarks.Length && i < PenaltyDuel.Kicks; i++) MarkKick?.Invoke(PlayerMarks[i], Duel.PlayerMarks[i]);
        for (var i = 0; i < ComputerMarks.Length && i < PenaltyDuel.Kicks; i++) MarkKick?.Invoke(ComputerMarks[i], Duel.ComputerMarks[i]);
        if (PlayerPair is not null)
        {
            var you = Localization.Get(YouKey);
            PlayerPair.Text = Bracket.PhaseNumber < TournamentBracket.Finished
                ? $"{you} {Localization.Get(VsKey)} {Bracket.OpponentName}"
                : Localization.Get(RewardKey);
        }
        if (DuelScore is not null)
            DuelScore.Text = $"{Duel.PlayerGoals} - {Duel.ComputerGoals}";
    }
}
