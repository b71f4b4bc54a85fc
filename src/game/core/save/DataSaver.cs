using System.Globalization;
using Trundel.Game.Core.Names;
using Trundel.Game.Economy;
using Trundel.Game.Online;
using Trundel.Platform.Core;
using Trundel.Platform.Scenes;
using Trundel.Platform.Storage;
using Trundel.Platform.Time;
using Trundel.Game.Core.Lives;
using Trundel.Game.Core.Look;
using Trundel.Game.Core.Texts;

namespace Trundel.Game.Core.Save;

/// <summary>
/// The whole player state of the run: currencies, lives, level progress, missions, shot
/// statistics, audio switches, language, session counters and the records of the look,
/// experience, statistics, lives counter and cloud copy. The first holder of a run keeps it; a
/// holder placed in a later scene hands over to the live one and removes itself.
/// </summary>
public sealed partial class DataSaver : Component
{
    /// <summary>The result of the internet check when it failed.</summary>
    public const int Offline = -2;

    /// <summary>The result when online and no earlier login is known.</summary>
    public const int NoPreviousLogin = -1;

    public const float StartingLives = 10f;

    /// <summary>The most lives a player can hold, whatever grants them.</summary>
    public const int MaxLives = 999;
    public const float StartingFireballs = 5f;
    public const int LastShotsKept = 10;
    public const int AudioSwitches = 2;

    private static readonly RunLocal<DataSaver?> live = new();
    private static readonly RunEvent<Action> coinsModified = new();
    private static readonly RunEvent<Action<int>> previousLoginFound = new();

    /// <summary>Requirement of each mission, by mission number.</summary>
    public int[] MissionReqs = [];

    private float coins;
    private float diamonds;

    public float Hearts = StartingLives;
    public float MaxHearts = StartingLives;
    public float SuperShots = StartingFireballs;

    /// <summary>Per stage the stars of each level; entry 0 of a stage is a placeholder, level n is entry n.</summary>
    public List<List<int>> PassedLevelsStars = [[0]];
    public int CompletedLevels;
    public int ActiveCheckPoints;
    public int AllStars;
    public int SavedAllStars;
    public int CurrentStage;
    public List<int> Trophies = [];
    public int CurrMissionCounter;
    public int CurrMission;
    public List<List<int>> PassedLevelsSkillLevel = [];

    /// <summary>The codes of the last ten shots, oldest first; always exactly ten entries.</summary>
    public List<int> LastGoalPoints = [.. new int[LastShotsKept]];
    public int SkillLevel;
    public int PurchasesDone;

    /// <summary>[0] music off, [1] sounds off.</summary>
    public bool[] AudioBools = new bool[AudioSwitches];
    public int LastVersion;
    public ushort TotalValue;
    public Testing TestSetup = new();
    public int TotalShoots;
    public int TotalGoals;
    public int TopCornerGoals;
    public int PoleHits;
    public int BestGoalStreak;
    public int MaxDistGoal;
    public int SuperShotsDone;
    public int MaxWorld;
    public int MaxLevel;
    public SaveClass? CloudSave;
    public bool DataLoaded;
    public EnergyManager Energy = null!;
    public string GameLanguage = Localization.English;
    public int SessionNumber;
    public int DaysPlaying;
    public int LevelAttempts;
    public bool NeedLevelUpdate;
    public bool IsFreshInstall;
    public CustomizationData PlayerCustomization = null!;
    public ExpDetails ExpDetails = new();
    public PlayerStats PlayerStats = new();
    public CloudData? PlayData;
    public DateTime LastWheelSpin = DateTime.MinValue;
    public bool NeedCompare;
    public bool NeedReconnect;
    public string? SocialAccountServerId;

    private bool internetAvailable = true;

    /// <summary>The live holder of the run.</summary>
    public static DataSaver? Instance => live.Value.OrNull();

    /// <summary>The display languages, in picker order; entry 0 is the fallback.</summary>
    public static IReadOnlyList<string> SupportedLanguages { get; } = Localization.Languages;

    /// <summary>Coins or diamonds are about to change (the property still holds the old value).</summary>
    public static event Action OnCoinsModified { add => coinsModified.Add(value); remove => coinsModified.Remove(value); }

    /// <summary>The internet check's result: -2 offline, else the earlier login ("FacebookLogged", -1 when unknown).</summary>
    public static event Action<int> OnPreviousLoginFound { add => previousLoginFound.Add(value); remove => previousLoginFound.Remove(value); }

    public float Coins
    {
        get => coins;
        set
        {
            if (value == coins) return;
            coinsModified.Raise?.Invoke();
            coins = value;
        }
    }

    public float Diamonds
    {
        get => diamonds;
        set
        {
            if (value == diamonds) return;
            coinsModified.Raise?.Invoke();
            diamonds = value;
        }
    }

    public bool InternetAvailable { get => internetAvailable; set => internetAvailable = value; }

    /// <summary>The player's place in the last leaderboard shown.</summary>
    public int CurrentLeaderboardPosition { get; set; }

    /// <summary>
    /// Adds lives (a negative amount spends them), never below none nor above <see cref="MaxLives"/>,
    /// so that <see cref="Hearts"/> and the lives counter move together. Every grant and cost of
    /// lives goes through here.
    /// </summary>
    public void AddLives(int amount)
    {
        Hearts = Math.Clamp(Hearts + amount, 0f, MaxLives);
        Energy.SetEnergy((int)Hearts, (int)MaxHearts);
    }

    public List<int> GetWorldProgress(int currentSavedWorld) => [.. PassedLevelsStars[currentSavedWorld]];

    public int GetMaxWorld() => MaxWorld;

    /// <summary>The count of the star list of stage <see cref="MaxWorld"/>, placeholder included.</summary>
    public int GetMaxLevel() => MaxWorld >= 0 && MaxWorld < PassedLevelsStars.Count ? PassedLevelsStars[MaxWorld].Count : 0;

    /// <summary>All stars of all stages, skipping each stage's placeholder.</summary>
    public static int GetAllStars(ref List<List<int>> passedLevelsStars) =>
        passedLevelsStars.Sum(stage => stage.Skip(1).Sum());

    public CustomizationData GetPlayerCustomization() => PlayerCustomization;

    public ExpDetails GetExpDetails() => ExpDetails;

    public PlayerStats GetPlayerStats() => PlayerStats;

    public DateTime GetLastWheel() => LastWheelSpin;

    public void SetLastWheel(DateTime d) => LastWheelSpin = d;

    public bool IsDataLoaded() => DataLoaded;

    public void SetDataLoaded() => DataLoaded = true;

    /// <summary>Applies a saved experience total; a copy that carries statistics applies them first, since a total below 0 is rebuilt from them.</summary>
    public void SetExpDetails(SerializableExpDetails exp) => ExpDetails.SetPlayerExp(exp, PlayerStats);

    public void SetCustomization(CustomizationData.SerializableCustomizationData data) => PlayerCustomization = new CustomizationData(data);

    public void SetPlayerStats(SerializablePlayerStats stats) => PlayerStats = new PlayerStats(stats);

    protected override void OnCreate()
    {
        if (Instance is { } first && first != this)
        {
            HandOver(first);
            return;
        }
        live.Value = this;
        StartUp();
    }

    protected override void OnDestroy()
    {
        if (live.Value == this) PlayData?.UnsubscribeFromDataEvents();
    }

    /// <summary>However the game is left (the exit question, the window's close button), the state is saved first.</summary>
    protected override void OnAppQuit()
    {
        if (live.Value == this && DataLoaded) SaveData();
    }

    private void StartUp()
    {
        CountSession();
        PickLanguage();
        Localization.Initialize();
        DataLoaded = false;
        Owner.KeepAcrossLoads();
        Coins = 0f;
        diamonds = 0f;
        Hearts = StartingLives;
        MaxHearts = StartingLives;
        SuperShots = StartingFireballs;
        Energy = new EnergyManager((int)Hearts, (int)MaxHearts);
        PlayerCustomization = new CustomizationData();
        ExpDetails = new ExpDetails();
        PlayerStats = new PlayerStats();
        PassedLevelsStars = [[0]];
        LastWheelSpin = DateTime.MinValue;
        SaveFile.RemoveStaleTemporaries();
        LoadData();
        NeedLevelUpdate = true;
        ApplyTestingPreset();
        PlayData = new CloudData(this);
        PlayData.SubscribeToDataEvents();
        StartRoutine(CheckInternetConnection(OnCheckConnection));
    }

    private void CountSession()
    {
        SessionNumber = Preferences.GetInt(PreferenceKeys.SessionNumber) + 1;
        Preferences.SetInt(PreferenceKeys.SessionNumber, SessionNumber);
        if (!Preferences.HasKey(PreferenceKeys.FirstDay) || !TryReadFirstDay(out _))
            Preferences.SetString(PreferenceKeys.FirstDay, DeviceClock.Now.ToBinary().ToString(CultureInfo.InvariantCulture));
        TryReadFirstDay(out var firstDay);
        DaysPlaying = (int)(DeviceClock.Now - firstDay).TotalDays;
    }

    private static bool TryReadFirstDay(out DateTime firstDay)
    {
        firstDay = DeviceClock.Now;
        if (!long.TryParse(Preferences.GetString(PreferenceKeys.FirstDay), NumberStyles.Integer, CultureInfo.InvariantCulture, out var binary)) return false;
        try
        {
            firstDay = DateTime.FromBinary(binary);
            return true;
        }
        catch (ArgumentException)
        {
            return false;
        }
    }

    private void PickLanguage()
    {
        if (Preferences.HasKey(PreferenceKeys.Language))
        {
            GameLanguage = Preferences.GetString(PreferenceKeys.Language);
            return;
        }
        var device = Engine.Current.Host.Language;
        GameLanguage = SupportedLanguages.Contains(device) ? device : SupportedLanguages[0];
        Preferences.SetString(PreferenceKeys.Language, GameLanguage);
    }

    private void ApplyTestingPreset()
    {
        if (!TestSetup.IsTesting) return;
        Log.Warning("The test set-up is on: levels and skills are set for testing");
        while (PassedLevelsSkillLevel.Count <= CurrentStage) PassedLevelsSkillLevel.Add([]);
        while (PassedLevelsStars.Count <= CurrentStage) PassedLevelsStars.Add([]);
        var skills = PassedLevelsSkillLevel[CurrentStage];
        var stars = PassedLevelsStars[CurrentStage];
        skills.Clear();
        stars.Clear();
        for (var i = 0; i < TestSetup.CurrentLevel; i++)
        {
            skills.Add(TestSetup.CurrSkillLevel);
            stars.Add(TestSetup.StarsPerLevel);
        }
        SaveData();
    }

    private void HandOver(DataSaver first)
    {
        if (first.NeedReconnect) first.CheckConnection();
        SceneObject.Destroy(Owner);
    }
}
