using System.Collections;
using Trundel.Game.Career.Tables;
using Trundel.Game.Core.Loading;
using Trundel.Game.Core.Names;
using Trundel.Game.Core.Save;
using Trundel.Game.Core.Texts;
using Trundel.Platform.Audio;
using Trundel.Platform.Core;
using Trundel.Platform.Routines;
using Trundel.Platform.Scenes;

namespace Trundel.Game.Career.Map;

/// <summary>
/// The level map of the classic career: each time it is enabled it rebuilds every level's button
/// from the player's stored stars (locked, passed with one to three stars, or the next to play),
/// computes the star requirements of the levels it shows, sets the gifts, tests the skill level,
/// opens a new stage when the current one is complete, and starts the Home entry sequence. A
/// chosen level fills the level carrier and opens its details.
/// </summary>
public sealed partial class LevelMap : Component
{
    public const int LevelsPerCup = 12;

    private static readonly RunLocal<bool> giftsDiscovered = new();

    private PlayerRecord Record => Services.Get<PlayerRecord>();
    private PlayerSession Session => Services.Get<PlayerSession>();
    private PlayerStore Store => Services.Get<PlayerStore>();


    private MapLevel[] levels = [];
    private CareerTables? tables;

    /// <summary>The gifts are set for this build; the entry sequence waits for it.</summary>
    public static bool GiftsDiscovered { get => giftsDiscovered.Value; private set => giftsDiscovered.Value = value; }

    /// <summary>The career's tables; setting them makes the map's levels and gifts afresh.</summary>
    public CareerTables Tables
    {
        get => tables ?? throw new InvalidOperationException("The level map has no tables");
        set
        {
            tables = value;
            levels = [null!, .. value.Levels.Select(row => new MapLevel(row))];
            Settings = value.NewSettings();
            Gifts = [.. value.Gifts.Select(g => new MapGift(g, Store, Session, RefreshTopBar))];
        }
    }

    public DifficultySettings Settings { get; private set; } = new();

    /// <summary>One more than the number of levels: entry 0 stands for no level.</summary>
    public int Length => levels.Length;

    public MapLevel Level(int number) => levels[number];

    public IEnumerable<MapLevel> Levels => levels.Skip(1);

    public List<MapGift> Gifts { get; private set; } = [];

    public List<MapCheckpoint> Checkpoints { get; } = [];

    public LevelDetails? Details { get; set; }

    public HomeEntrySequence? Sequence { get; set; }

    public AudioSource? ClickSound { get; set; }

    /// <summary>Shows the classic screen when the map first starts.</summary>
    public Action? ShowClassicScreen { get; set; }

    /// <summary>Refreshes the top bar, counting to the new values.</summary>
    public void RefreshTopBar() => Services.Find<Shell.TopBar.TopBarControl>()?.UpdateTopBar(true);

    /// <summary>Makes the level carrier for a chosen level when Home has none.</summary>
    public Func<LevelData>? NewCarrier { get; set; }

    /// <summary>Raised at the end of each build, when every level's look and the gifts are set.</summary>
    public event Action? Built;

    public bool LevelsLoaded { get; private set; }

    public int NextGiftLevel { get; private set; }

    public int NextGiftIndex { get; private set; }

    private LevelLoader? Loader => Services.Find<LevelLoader>();

    protected override void OnEnable()
    {
        GiftsDiscovered = false;
        if (tables is not null) SetMissions();
        var saver = Record;
        if (!(Session.NeedLevelUpdate || Session.IsDataLoaded())) return;
        StartRoutine(Build());
        LevelsLoaded = true;
    }

    protected override void OnStart() => ShowClassicScreen?.Invoke();

    /// <summary>The missions' requirements come from the table; a new career starts at the first mission.</summary>
    private void SetMissions()
    {
        Session.MissionReqs = Tables.MissionRequirements();
        if (Record.CurrMission < 1) Record.CurrMission = 1;
    }

    /// <summary>Back to Home, saving first, as a stage chosen in the travels window asks.</summary>
    public void GoHome()
    {
        if (Loader is { } loader) loader.LoadScene(SceneNames.Home, true);
        else
        {
            Store.SaveData();
            Engine.Current.Scenes.LoadAsync(SceneNames.Home);
        }
    }

    /// <summary>The build, in two steps a frame apart.</summary>
    public IEnumerator Build()
    {
        var saver = Record;
        if (tables is null) yield break;
        SkillProgress.FixLists(saver);
        // Every build starts from the player's own skill values, so the first build of a visit
        // asks what later ones ask.
        SkillProgress.CopyInto(Settings, saver);
        SetupLevels(saver);
        yield return Wait.EndOfFrame;
        var live = Record;
        SetGifts(live);
        SkillProgress.LevelUp(Settings, Store);
        RefreshTopBar();
        Log.Info($"Current stage: {live.CurrentStage}");
        CheckStage(live);
        Session.NeedLevelUpdate = false;
        LevelsLoaded = true;
        Built?.Invoke();
        if (Sequence is { } sequence) StartRoutine(sequence.StartActions());
    }

    /// <summary>Sets every level's look from the current stage's stars, counting the levels passed and their stars.</summary>
    public void SetupLevels(PlayerRecord saver)
    {
        Session.CompletedLevels = 0;
        Session.AllStars = 0;
        while (saver.PassedLevelsStars.Count <= saver.CurrentStage) saver.PassedLevelsStars.Add([]);
        var stars = saver.PassedLevelsStars[Math.Max(0, saver.CurrentStage)];
        if (stars.Count == 0) stars.Add(StagePlaceholder);
        var next = stars.Count;
        Log.Info($"Levels reached: {next}, stage {saver.CurrentStage}");
        for (var n = 1; n < levels.Length && n < next; n++)
        {
            var level = levels[n];
            var s = stars[n];
            Recompute(level);
            if (s > 0) Session.CompletedLevels += 1;
            if (Session.CompletedLevels < n - 1)
            {
                level.Look = LevelLook.Locked;
                level.Interactable = false;
                level.ShowsCup = false;
                SkillProgress.AddPermanent(Settings, Store, n - 1);
                break;
            }
            var grade = Math.Clamp(s, 0, 3);
            level.Grade = level.StarsGot = grade;
            Session.AllStars += grade;
            level.Look = grade switch { 3 => LevelLook.Gold, 2 => LevelLook.TwoStars, 1 => LevelLook.OneStar, _ => LevelLook.Next };
            level.ShowsCup = grade == 3 && n % LevelsPerCup == 0;
            level.Interactable = true;
        }
        if (next < levels.Length)
        {
            var level = levels[next];
            level.Grade = level.StarsGot = 0;
            level.Look = LevelLook.Next;
            level.ShowsCup = false;
            level.Interactable = true;
            Recompute(level);
        }
        for (var n = next + 1; n < levels.Length; n++)
        {
            var level = levels[n];
            level.Grade = level.StarsGot = 0;
            level.Look = LevelLook.Locked;
            level.ShowsCup = false;
            level.Interactable = false;
        }
    }

    /// <summary>Entry 0 of every stage list the career makes.</summary>
    public const int StagePlaceholder = 3;

    private void Recompute(MapLevel level)
    {
        for (var star = 0; star < LevelData.StarCount; star++)
            level.Requirements[star] = StarRequirements.For(level.Row, Settings, star);
    }

    /// <summary>Opens a new stage list once every level of the current one has an entry.</summary>
    private void CheckStage(PlayerRecord saver)
    {
        if (saver.CurrentStage < 0 || saver.CurrentStage >= saver.PassedLevelsStars.Count) saver.CurrentStage = 0;
        if (saver.PassedLevelsStars[saver.CurrentStage].Count < levels.Length) return;
        Log.Info($"Stage {saver.CurrentStage} of {saver.PassedLevelsStars.Count} is complete");
        if (saver.PassedLevelsStars.Count > saver.CurrentStage + 1) return;
        saver.PassedLevelsStars.Add([StagePlaceholder]);
        saver.PassedLevelsSkillLevel.Add([saver.SkillLevel]);
        Log.Info($"Stage {saver.CurrentStage + 1} opened");
    }

    /// <summary>Sets every gift's state from the levels passed; the last collectable one is the sequence's.</summary>
    public void SetGifts(PlayerRecord saver)
    {
        foreach (var gift in Gifts) gift.Set(Sequence);
        var first = Gifts.FindIndex(g => g.IsActive);
        NextGiftIndex = first;
        NextGiftLevel = first >= 0 ? Gifts[first].RewardLevel : 0;
        Log.Info($"Next gift at level {NextGiftLevel}");
        GiftsDiscovered = true;
    }

    /// <summary>A level was chosen: fills the carrier and opens the level's details.</summary>
    public void SendData(int number)
    {
        if (number < 1 || number >= levels.Length) return;
        var saver = Record;
        ClickSound.OrNull()?.Play();
        var level = levels[number];
        if (level.Row.Checkpoint < Session.ActiveCheckPoints) level.Cost = 0;
        var carrier = Engine.Current.Scenes.FindObject(LevelData.ObjectName)?.GetComponent<LevelData>() ?? NewCarrier?.Invoke();
        Details?.Owner.SetActive(true);
        if (carrier is not null) Fill(carrier, level);
        Chests.StarChest.Choose(level.StarsGot);
        Details?.ReceiveUpdateData(carrier);
    }

    private const int SecondsPerShot = 3;
    private const int KeeperLevelsEvery = 10;
    private const int LastKeeperLevelFrom = 100;
    private const int TopKeeperLevel = 10;

    /// <summary>Writes a level into the carrier; its keeper level follows the level's number.</summary>
    public static void Fill(LevelData carrier, MapLevel level)
    {
        var row = level.Row;
        carrier.SelectedGameMode = (int)row.Mode;
        carrier.LevelInt = row.Level;
        carrier.IsTimer = row.Limit == GameLimit.Timer;
        carrier.IsPoints = row.Score == ScoreType.Points;
        carrier.MaxShots = carrier.IsTimer ? row.Shots * SecondsPerShot : row.Shots;
        carrier.Rewards = row.Rewards;
        carrier.Requirements = [.. level.Requirements];
        carrier.Cost = level.Cost;
        carrier.IsWallKick = row.Wall;
        carrier.GKLevel = row.Level < LastKeeperLevelFrom ? row.Level / KeeperLevelsEvery : TopKeeperLevel;
        carrier.CheckpointNumber = row.Checkpoint;
        carrier.MovingTarget = row.Mode == MapGameMode.MovingTarget;
        carrier.Tournament = row.Mode == MapGameMode.Tournament;
        carrier.Wheel = false;
    }
}
