using System.Collections;
using System.Globalization;
using Trundel.Game.Core.Loading;
using Trundel.Game.Core.Names;
using Trundel.Game.Core.Save;
using Trundel.Game.Core.Texts;
using Trundel.Platform.Core;
using Trundel.Platform.Scenes;
using Trundel.Platform.Ui;
using Trundel.Platform.Ui.Painting;

namespace Trundel.Game.Career.Map;

/// <summary>
/// The details window of a chosen level: its mode, the three stars' requirements and coins, its
/// cost in lives and its number. Play checks the lives against the cost and loads the level;
/// with too few the no-lives panel opens instead.
/// </summary>
public sealed class LevelDetails : Component
{
    public const string ModePrefix = "LevelDetails.Mode";
    public const string TournamentKey = "LevelDetails.Tournament";
    public const string LevelKey = "LevelDetails.Level";

    private PlayerRecord Record => Services.Get<PlayerRecord>();
    private PlayerSession Session => Services.Get<PlayerSession>();

    private bool started;

    public int SelectedGameMode { get; private set; }

    public int LevelInt { get; private set; }

    public bool IsTimer { get; private set; }

    public int MaxShots { get; private set; }

    /// <summary>The coins each star pays, by star (0 is the first star).</summary>
    public int[] Rewards { get; private set; } = new int[LevelData.StarCount];

    /// <summary>The points each star needs, by star.</summary>
    public int[] Requirements { get; private set; } = new int[LevelData.StarCount];

    public int Best { get; private set; }

    public int Cost { get; private set; }

    public int CheckpointNumber { get; private set; }

    public bool Tournament { get; private set; }

    /// <summary>Play has started the load; both buttons stand still until the scene changes.</summary>
    public bool Started => started;

    public Label? ModeTitle { get; set; }

    /// <summary>Each star's requirement, by star.</summary>
    public Label?[] RequirementTexts { get; set; } = new Label?[LevelData.StarCount];

    /// <summary>Each star's coins, by star.</summary>
    public Label?[] RewardTexts { get; set; } = new Label?[LevelData.StarCount];

    public Label? CostText { get; set; }

    public Label? LevelNumberText { get; set; }

    public Image? ModeIcon { get; set; }

    /// <summary>Mode icons for the modes 0 to 7; the moving board shows the fixed board's.</summary>
    public Sprite[] ModeIcons { get; set; } = [];

    public Image? StageFlag { get; set; }

    public Sprite[] StageFlags { get; set; } = [];

    public SceneObject? NormalLayout { get; set; }

    /// <summary>The tournament layout: child 0 before the tournament is won, child 1 after.</summary>
    public SceneObject? TournamentLayout { get; set; }

    public SceneObject? NoLivesPanel { get; set; }

    /// <summary>The map's scroll view, held still while the window is open.</summary>
    public ScrollView? LevelsRect { get; set; }

    public MapScrollMemory? ScrollMemory { get; set; }

    /// <summary>Plays the window's closing and then hides it.</summary>
    public Action<Action>? CloseAnimation { get; set; }

    private LevelLoader? Loader => Services.Find<LevelLoader>();

    protected override void OnEnable()
    {
        if (LevelsRect is not null) LevelsRect.Enabled = false;
    }

    protected override void OnDisable() => ActivateLevelsRect();

    public void ActivateLevelsRect()
    {
        if (LevelsRect is not null) LevelsRect.Enabled = true;
    }

    /// <summary>Fills the window from the carrier.</summary>
    public void ReceiveUpdateData(LevelData? carrier)
    {
        carrier ??= Engine.Current.Scenes.FindObject(LevelData.ObjectName)?.GetComponent<LevelData>();
        if (carrier is null) return;
        CheckpointNumber = carrier.CheckpointNumber;
        IsTimer = carrier.IsTimer;
        MaxShots = carrier.MaxShots;
        Rewards = [.. carrier.Rewards];
        Requirements = [.. carrier.Requirements];
        Best = carrier.Best;
        Cost = carrier.Cost;
        SelectedGameMode = carrier.SelectedGameMode;
        LevelInt = carrier.LevelInt;
        Tournament = carrier.Tournament;
        Write(ModeTitle, Localization.Get(ModePrefix + SelectedGameMode.ToString(CultureInfo.InvariantCulture)));
        Write(LevelNumberText, Localization.Get(LevelKey) + " " + Number(LevelInt));
        if (Tournament) ShowTournament();
        else ShowNormal();
    }

    private void ShowTournament()
    {
        var won = Session.CompletedLevels >= LevelInt;
        if (TournamentLayout is { } layout)
        {
            Child(layout, 0)?.SetActive(!won);
            Child(layout, 1)?.SetActive(won);
            layout.SetActive(true);
        }
        if (!won)
        {
            Write(ModeTitle, Localization.Get(TournamentKey));
            Write(CostText, Number(Cost));
        }
        NormalLayout?.SetActive(false);
        var stage = Record.CurrentStage;
        if (StageFlag is not null && stage >= 0 && stage < StageFlags.Length) StageFlag.Sprite = StageFlags[stage];
    }

    private void ShowNormal()
    {
        NormalLayout?.SetActive(true);
        TournamentLayout?.SetActive(false);
        var icon = SelectedGameMode == (int)MapGameMode.MovingTarget ? (int)MapGameMode.StaticTarget : SelectedGameMode;
        if (ModeIcon is not null && icon >= 0 && icon < ModeIcons.Length) ModeIcon.Sprite = ModeIcons[icon];
        for (var star = 0; star < LevelData.StarCount; star++)
        {
            Write(RequirementTexts.ElementAtOrDefault(star), Number(Requirements.ElementAtOrDefault(star)));
            Write(RewardTexts.ElementAtOrDefault(star), Number(Rewards.ElementAtOrDefault(star)));
        }
        Write(CostText, Number(Cost));
    }

    /// <summary>Play: loads the level when the lives cover its cost, else opens the no-lives panel. Acts once.</summary>
    public void PrepareLevelToLoad()
    {
        if (started) return;
        ScrollMemory?.SaveLastPos();
        if (Record.Hearts >= Cost)
        {
            started = true;
            StartRoutine(LoadNextFrame());
        }
        else NoLivesPanel?.SetActive(true);
    }

    private IEnumerator LoadNextFrame()
    {
        yield return null;
        if (Loader is { } loader) loader.LoadScene(SceneNames.Level, true);
        else Engine.Current.Scenes.LoadAsync(SceneNames.Level);
    }

    /// <summary>The close button; nothing once Play has started.</summary>
    public void CloseWindow()
    {
        if (started) return;
        if (CloseAnimation is { } close) close(() => Owner.SetActive(false));
        else Owner.SetActive(false);
    }

    private static SceneObject? Child(SceneObject parent, int index) =>
        index < parent.Transform.ChildCount ? parent.Transform.GetChild(index).Owner : null;

    private static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);

    private static void Write(Label? label, string text)
    {
        if (label is not null) label.Text = text;
    }
}
