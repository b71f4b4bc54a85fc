using System.Collections;
using System.Globalization;
using Trundel.Game.Career.Chests;
using Trundel.Game.Career.Map;
using Trundel.Game.Career.Tables;
using Trundel.Game.Core.Save;
using Trundel.Platform.Core;
using Trundel.Platform.Routines;
using Trundel.Platform.Scenes;
using Trundel.Platform.Ui;
using Trundel.Platform.Ui.Painting;

namespace Trundel.Game.Career.Legacy;

/// <summary>
/// A level button of the older kind, from before the map's table: it holds its level's whole
/// definition, works out its own look, can copy the definition into a map's table, and fills the
/// level carrier when clicked. Its best score is never kept, so it always shows no star: such
/// buttons stand only in the developer's panel, never on the map.
/// </summary>
public sealed class LevelScriptMenu : Component
{
    public const string NamePrefix = "Level (";
    private const int NumberAt = 7;
    private const int ShortestName = 9;
    private const int LongestName = 11;
    private const int TargetBoardMode = 4;
    private const int LastOlderMode = 7;

    private PlayerRecord Record => Services.Get<PlayerRecord>();
    private PlayerSession Session => Services.Get<PlayerSession>();

    /// <summary>The mode in the map's numbering, 0 to 7; 4 is a target board, moving with <see cref="MovingBoard"/>.</summary>
    public int SelectedGameMode { get; set; }

    public int LevelInt { get; set; }

    public int CheckpointNumber { get; set; }

    public bool IsTimer { get; set; }

    public bool IsPoints { get; set; }

    public bool Wall { get; set; }

    /// <summary>Shots, copied as they are into the carrier and the table.</summary>
    public int MaxShots { get; set; }

    /// <summary>The coins each star pays, by star (0 is the first star).</summary>
    public int[] Rewards { get; set; } = new int[LevelData.StarCount];

    /// <summary>The points each star needs, by star.</summary>
    public int[] Requirements { get; set; } = new int[LevelData.StarCount];

    public int Best { get; private set; }

    public int Cost { get; set; }

    public bool Locked { get; private set; }

    public int GKLevel { get; set; }

    /// <summary>Stars shown.</summary>
    public int Grade { get; private set; }

    public Sprite? LockedSprite { get; set; }

    public Sprite? PadlockSprite { get; set; }

    /// <summary>The top and bottom parts for three, two, one and no star, in that order.</summary>
    public Sprite?[] UpParts { get; set; } = new Sprite?[4];

    public Sprite?[] DownParts { get; set; } = new Sprite?[4];

    /// <summary>The level details window.</summary>
    public LevelDetails? Window { get; set; }

    public Image? UpPart { get; set; }

    public Image? DownPart { get; set; }

    public bool MovingBoard { get; set; }

    public bool Tournament { get; set; }

    /// <summary>Trophy pieces of the stage that count the tournament as won.</summary>
    public int TournamentInt { get; set; }

    /// <summary>Stars shown, handed on when the level is chosen.</summary>
    public int StarsGot { get; private set; }

    /// <summary>The map whose table receives the definition; none leaves every table as it is.</summary>
    public LevelMap? ToPaste { get; set; }

    /// <summary>Plays while the button shows no star.</summary>
    public Action? Beckon { get; set; }

    /// <summary>The button's look is worked out.</summary>
    public bool IsSetUp { get; private set; }

    protected override void OnCreate()
    {
        if (NumberFromName(Owner.Name) is { } number) LevelInt = number;
    }

    /// <summary>The level a button's name gives: "Level (" and one to three digits and ")".</summary>
    public static int? NumberFromName(string name) =>
        name.Length is >= ShortestName and <= LongestName
        && int.TryParse(name.AsSpan(NumberAt, name.Length - ShortestName + 1), NumberStyles.None, CultureInfo.InvariantCulture, out var number)
            ? number
            : null;

    protected override void OnStart()
    {
        Best = 0;
        StartRoutine(SetUp());
    }

    private IEnumerator SetUp()
    {
        Best = 0;
        yield return Wait.EndOfFrame;
        var saver = Record;
        if (Best >= Requirements[0] || Tournament && TrophiesOfStage(saver) >= TournamentInt) Session.CompletedLevels += 1;
        // Every button counts before any tests.
        yield return Wait.EndOfFrame;
        if (Session.CompletedLevels < LevelInt - 1) Locked = true;
        if (Locked) ShowLocked();
        else ShowStars(saver);
        CopyInfo();
        IsSetUp = true;
    }

    private static int TrophiesOfStage(PlayerRecord saver) =>
        saver.CurrentStage >= 0 && saver.CurrentStage < saver.Trophies.Count ? saver.Trophies[saver.CurrentStage] : 0;

    private void ShowLocked()
    {
        if (UpPart is not null) UpPart.Sprite = LockedSprite;
        if (DownPart is not null) DownPart.Sprite = PadlockSprite;
        if (Owner.GetComponentInChildren<Label>() is { } text) text.Owner.SetActive(false);
    }

    private void ShowStars(PlayerRecord saver)
    {
        Grade = Best >= Requirements[2] ? 3 : Best >= Requirements[1] ? 2 : Best >= Requirements[0] ? 1 : 0;
        Session.AllStars += Grade;
        StarsGot = Grade;
        if (Grade == 0) Beckon?.Invoke();
        if (Tournament && TrophiesOfStage(saver) >= TournamentInt)
        {
            Session.AllStars += 3;
            Grade = 3;
        }
        Look(Grade);
    }

    private void Look(int stars)
    {
        var slot = 3 - Math.Clamp(stars, 0, 3);
        if (UpPart is not null && UpParts.ElementAtOrDefault(slot) is { } up) UpPart.Sprite = up;
        if (DownPart is not null && DownParts.ElementAtOrDefault(slot) is { } down) DownPart.Sprite = down;
    }

    /// <summary>Copies the definition into its level of the map's table.</summary>
    public void CopyInfo()
    {
        if (ToPaste is not { } map || LevelInt < 1 || LevelInt >= map.Length) return;
        map.Level(LevelInt).Row = Copied(map.Level(LevelInt).Row);
    }

    /// <summary>The table's row with this button's definition written over it.</summary>
    public LevelRow Copied(LevelRow row) => row with
    {
        Mode = Tournament ? MapGameMode.Tournament
            : SelectedGameMode == TargetBoardMode ? MovingBoard ? MapGameMode.MovingTarget : MapGameMode.StaticTarget
            : SelectedGameMode is >= 0 and <= LastOlderMode ? (MapGameMode)SelectedGameMode
            : row.Mode,
        Score = IsPoints ? ScoreType.Points : ScoreType.Goals,
        Limit = IsTimer ? GameLimit.Timer : GameLimit.Shots,
        Shots = MaxShots,
        Cost = Cost,
        Keeper = GKLevel,
        Wall = Wall,
        Star1Reward = Rewards[0],
        Star2Reward = Rewards[1],
        Star3Reward = Rewards[2],
        Star1Requirement = Requirements[0],
        Star2Requirement = Requirements[1],
        Star3Requirement = Requirements[2],
    };

    /// <summary>The button's click: the definition goes into the carrier and the details window shows it.</summary>
    public void SendData()
    {
        Log.Info("AUDIO PLAY");
        if (CheckpointNumber < Session.ActiveCheckPoints) Cost = 0;
        if (Locked) return;
        var carrier = Engine.Current.Scenes.FindObject(LevelData.ObjectName)?.GetComponent<LevelData>()
            ?? LevelData.Create(_ => { });
        Window?.Owner.SetActive(true);
        carrier.IsTimer = IsTimer;
        carrier.IsPoints = IsPoints;
        carrier.MaxShots = MaxShots;
        carrier.Rewards = [.. Rewards];
        carrier.Requirements = [.. Requirements];
        carrier.Best = Best;
        carrier.Cost = Cost;
        carrier.SelectedGameMode = SelectedGameMode;
        carrier.LevelInt = LevelInt;
        carrier.GKLevel = GKLevel;
        carrier.IsWallKick = Wall;
        carrier.CheckpointNumber = CheckpointNumber;
        carrier.MovingTarget = MovingBoard;
        carrier.Tournament = Tournament;
        StarChest.Choose(StarsGot);
        Window?.ReceiveUpdateData(carrier);
    }
}
