using Trundel.Game.Core.Lives;
using Trundel.Game.Core.Look;
using Trundel.Game.Economy;

namespace Trundel.Game.Core.Save;

/// <summary>
/// The player's saved state: currencies, lives, level progress, missions, shot statistics, audio
/// switches and the records of the look, experience, statistics, lives counter and roulette. It is
/// what the save file holds (its layout is <see cref="SaveTables.Save"/>), what the cloud keeps
/// and what two copies are compared by. One record lives for the whole run: a loaded or applied
/// copy is put into it member by member, so whoever holds it keeps the live one.
/// </summary>
public sealed class PlayerRecord
{
    public const float StartingLives = 10f;

    /// <summary>The most lives a player can hold, whatever grants them.</summary>
    public const int MaxLives = 999;
    public const float StartingFireballs = 5f;
    public const int LastShotsKept = 10;
    public const int AudioSwitches = 2;

    private float coins;
    private float diamonds;

    public float Hearts = StartingLives;
    public float MaxHearts = StartingLives;
    public float SuperShots = StartingFireballs;

    /// <summary>Per stage the stars of each level; entry 0 of a stage is a placeholder, level n is entry n.</summary>
    public List<List<int>> PassedLevelsStars = [[0]];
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
    public int TotalShots;
    public int TotalGoals;
    public int TopCornerGoals;
    public int PoleHits;
    public int BestGoalStreak;
    public int MaxDistGoal;
    public int SuperShotsDone;
    public int MaxWorld;
    public int MaxLevel;

    /// <summary>The lives counter; its count and maximum follow <see cref="Hearts"/> and <see cref="MaxHearts"/>.</summary>
    public EnergyManager Energy = EnergyManager.Saved(new(), (int)StartingLives, (int)StartingLives);
    public CustomizationData PlayerCustomization = CustomizationData.Unchecked();
    public ExpDetails ExpDetails = new();
    public PlayerStats PlayerStats = new();
    public DateTime LastWheelSpin = DateTime.MinValue;

    /// <summary>Coins or diamonds are about to change (the property still holds the old value).</summary>
    public event Action? CoinsModified;

    public float Coins
    {
        get => coins;
        set
        {
            if (value == coins) return;
            CoinsModified?.Invoke();
            coins = value;
        }
    }

    public float Diamonds
    {
        get => diamonds;
        set
        {
            if (value == diamonds) return;
            CoinsModified?.Invoke();
            diamonds = value;
        }
    }

    public List<int> GetWorldProgress(int currentSavedWorld) => [.. PassedLevelsStars[currentSavedWorld]];

    /// <summary>The count of the star list of stage <see cref="MaxWorld"/>, placeholder included.</summary>
    public int GetMaxLevel() => MaxWorld >= 0 && MaxWorld < PassedLevelsStars.Count ? PassedLevelsStars[MaxWorld].Count : 0;

    /// <summary>All stars of all stages, skipping each stage's placeholder.</summary>
    public static int GetAllStars(List<List<int>> passedLevelsStars) =>
        passedLevelsStars.Sum(stage => stage.Skip(1).Sum());
}
