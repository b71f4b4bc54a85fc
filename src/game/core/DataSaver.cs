using System.Globalization;
using Trundel.Game.Economy;
using Trundel.Game.Online;
using Trundel.Platform.Core;
using Trundel.Platform.Scenes;
using Trundel.Platform.Storage;
using Trundel.Platform.Time;

namespace Trundel.Game.Core;

/// <summary>
/// The whole player state of the run: currencies, lives, level progress, missions, shot
/// statistics, audio switches, language, session counters and the records of the look,
/// experience, statistics, lives counter and cloud copy. The first holder of a run keeps it; a
/// holder placed in a later scene hands over to the live one and removes itself.
/// </summary>
public sealed partial class DataSaver : Component
{
    public const string SessionNumberKey = "SessionNumber";
    public const string FirstDayKey = "FirstDay";
    public const string CurrentLanguageKey = "CurrentLanguage";
    public const string FacebookLoggedKey = "FacebookLogged";

    /// <summary>The result of the internet check when it failed.</summary>
    public const int Offline = -2;

    /// <summary>The result when online and no earlier login is known.</summary>
    public const int NoPreviousLogin = -1;

    public const float StartingLives = 10f;
    public const float StartingFireballs = 5f;
    public const int LastShotsKept = 10;
    public const int AudioSwitches = 2;

    private static readonly RunLocal<DataSaver?> live = new();
    private static readonly RunEvent<Action> coinsModified = new();
    private static readonly RunEvent<Action<int>> previousLoginFound = new();

    /// <summary>Requirement of each mission, by mission number.</summary>
    public int[] missionReqs = [];

    private float coins;
    private float diamonds;

    public float hearts = StartingLives;
    public float maxHearts = StartingLives;
    public float superShots = StartingFireballs;

    /// <summary>Per stage the stars of each level; entry 0 of a stage is a placeholder, level n is entry n.</summary>
    public List<List<int>> passedLevelsStars = [[0]];
    public int completedLevels;
    public int activeCheckPoints;
    public int allStars;
    public int savedAllStars;
    public int currentStage;
    public List<int> trophys = [];
    public int currMissionCounter;
    public int currMission;
    public List<List<int>> passedLevelsSkillLevel = [];

    /// <summary>The codes of the last ten shots, oldest first; always exactly ten entries.</summary>
    public List<int> lastGoalPoints = [.. new int[LastShotsKept]];
    public int skillLevel;
    public int purchasesDone;

    /// <summary>[0] music off, [1] sounds off.</summary>
    public bool[] audioBools = new bool[AudioSwitches];
    public int lastVersion;
    public ushort totalValue;
    public Testing testing = new();
    public int totalShoots;
    public int totalGoals;
    public int topCornerGoals;
    public int poleHits;
    public int bestGoalStreak;
    public int maxDistGoal;
    public int superShotsDone;
    public int _maxWorld;
    public int _maxLevel;
    public SaveClass? _cloudSave;
    public bool _dataLoaded;
    public EnergyManager energy = null!;
    public string GameLanguage = Localization.English;
    public int sessionNumber;
    public int daysPlaying;
    public int intentosNivel;
    public bool NeedLevelUpdate;
    public bool IsFreshInstall;
    public CustomizationData playerCustomization = null!;
    public ExpDetails expDetails = new();
    public PlayerStats playerStats = new();
    public PlayFabCloudData? playFabData;
    public DateTime lastRuleta = DateTime.MinValue;
    public bool NeedCompare;
    public bool NeedReconnect;
    public string? facebookPlayFabId;

    private bool _internetAvailable = true;

    /// <summary>The live holder of the run.</summary>
    public static DataSaver? instance => live.Value.OrNull();

    /// <summary>The display languages, in picker order; entry 0 is the fallback.</summary>
    public static IReadOnlyList<string> supportedLanguages { get; } = Localization.Languages;

    /// <summary>Coins or diamonds are about to change (the property still holds the old value).</summary>
    public static event Action onCoinsModified { add => coinsModified.Add(value); remove => coinsModified.Remove(value); }

    /// <summary>The internet check's result: -2 offline, else the earlier login ("FacebookLogged", -1 when unknown).</summary>
    public static event Action<int> onPreviousLoginFound { add => previousLoginFound.Add(value); remove => previousLoginFound.Remove(value); }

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

    public bool InternetAvailable { get => _internetAvailable; set => _internetAvailable = value; }

    /// <summary>The player's place in the last leaderboard shown.</summary>
    public int CurrentLeaderboardPosition { get; set; }

    /// <summary>
    /// Adds lives (a negative amount spends them) so that <see cref="hearts"/> and the lives counter
    /// move together. Every grant and cost of lives goes through here.
    /// </summary>
    public void AddLives(int amount)
    {
        hearts = Math.Max(0f, hearts + amount);
        energy.SetEnergy((int)hearts, (int)maxHearts);
    }

    public List<int> GetWorldProgress(int currentSavedWorld) => [.. passedLevelsStars[currentSavedWorld]];

    public int GetMaxWorld() => _maxWorld;

    /// <summary>The count of the star list of stage <see cref="_maxWorld"/>, placeholder included.</summary>
    public int GetMaxLevel() => _maxWorld >= 0 && _maxWorld < passedLevelsStars.Count ? passedLevelsStars[_maxWorld].Count : 0;

    /// <summary>All stars of all stages, skipping each stage's placeholder.</summary>
    public static int GetAllStars(ref List<List<int>> passedLevelsStars) =>
        passedLevelsStars.Sum(stage => stage.Skip(1).Sum());

    public CustomizationData GetPlayerCustomization() => playerCustomization;

    public ExpDetails GetExpDetails() => expDetails;

    public PlayerStats GetPlayerStats() => playerStats;

    public DateTime GetLastRuleta() => lastRuleta;

    public void SetLastRuleta(DateTime d) => lastRuleta = d;

    public bool IsDataLoaded() => _dataLoaded;

    public void SetDataLoaded() => _dataLoaded = true;

    /// <summary>Applies a saved experience total; a copy that carries statistics applies them first, since a total below 0 is rebuilt from them.</summary>
    public void SetExpDetails(SerializableExpDetails exp) => expDetails.SetPlayerExp(exp, playerStats);

    public void SetCustomization(CustomizationData.SerializableCustomizationData data) => playerCustomization = new CustomizationData(data);

    public void SetPlayerStats(SerializablePlayerStats stats) => playerStats = new PlayerStats(stats);

    protected override void OnCreate()
    {
        if (instance is { } first && first != this)
        {
            HandOver(first);
            return;
        }
        live.Value = this;
        StartUp();
    }

    protected override void OnDestroy()
    {
        if (live.Value == this) playFabData?.UnsubscribeFromDataEvents();
    }

    private void StartUp()
    {
        CountSession();
        PickLanguage();
        Localization.Initialize();
        _dataLoaded = false;
        Owner.KeepAcrossLoads();
        Coins = 0f;
        diamonds = 0f;
        hearts = StartingLives;
        maxHearts = StartingLives;
        superShots = StartingFireballs;
        energy = new EnergyManager((int)hearts, (int)maxHearts);
        playerCustomization = new CustomizationData();
        expDetails = new ExpDetails();
        playerStats = new PlayerStats();
        passedLevelsStars = [[0]];
        lastRuleta = DateTime.MinValue;
        LoadData();
        NeedLevelUpdate = true;
        ApplyTestingPreset();
        playFabData = new PlayFabCloudData(this);
        playFabData.SubscribeToDataEvents();
        StartRoutine(checkInternetConnection(OnCheckConnection));
    }

    private void CountSession()
    {
        sessionNumber = Preferences.GetInt(SessionNumberKey) + 1;
        Preferences.SetInt(SessionNumberKey, sessionNumber);
        if (!Preferences.HasKey(FirstDayKey) || !TryReadFirstDay(out _))
            Preferences.SetString(FirstDayKey, DeviceClock.Now.ToBinary().ToString(CultureInfo.InvariantCulture));
        TryReadFirstDay(out var firstDay);
        daysPlaying = (int)(DeviceClock.Now - firstDay).TotalDays;
    }

    private static bool TryReadFirstDay(out DateTime firstDay)
    {
        firstDay = DeviceClock.Now;
        if (!long.TryParse(Preferences.GetString(FirstDayKey), NumberStyles.Integer, CultureInfo.InvariantCulture, out var binary)) return false;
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
        if (Preferences.HasKey(CurrentLanguageKey))
        {
            GameLanguage = Preferences.GetString(CurrentLanguageKey);
            return;
        }
        var device = Engine.Current.Host.Language;
        GameLanguage = supportedLanguages.Contains(device) ? device : supportedLanguages[0];
        Preferences.SetString(CurrentLanguageKey, GameLanguage);
    }

    private void ApplyTestingPreset()
    {
        if (!testing.isTesting) return;
        Log.Error("WARNING: Testing Enabled");
        while (passedLevelsSkillLevel.Count <= currentStage) passedLevelsSkillLevel.Add([]);
        while (passedLevelsStars.Count <= currentStage) passedLevelsStars.Add([]);
        var skills = passedLevelsSkillLevel[currentStage];
        var stars = passedLevelsStars[currentStage];
        skills.Clear();
        stars.Clear();
        for (var i = 0; i < testing.currentlevel; i++)
        {
            skills.Add(testing.currSkillLevel);
            stars.Add(testing.starsPerLevel);
        }
        SaveData();
    }

    private void HandOver(DataSaver first)
    {
        if (first.NeedReconnect) first.CheckConnection();
        SceneObject.Destroy(Owner);
    }
}
