using Trundel.Game.Core.Save;
using Trundel.Game.Economy;
using Trundel.Platform.Core;

namespace Trundel.Game.Core;

public sealed partial class DataSaver
{
    private bool applyingState;

    /// <summary>
    /// True while a saved or cloud state is being put in place: nothing is written or uploaded
    /// then, so a half-applied state never reaches the file or the cloud. Whoever applies it saves
    /// once at the end.
    /// </summary>
    public bool IsApplyingState => applyingState;

    public void BeginApplyingState() => applyingState = true;

    /// <summary>Ends applying a state and makes what was applied whole (see <see cref="NormaliseState"/>).</summary>
    public void EndApplyingState()
    {
        NormaliseState();
        applyingState = false;
    }

    /// <summary>Writes the whole state to the save file, then lets the cloud copy upload when changed.</summary>
    public void SaveData()
    {
        if (applyingState) return;
        byte[]? bytes = null;
        try
        {
            bytes = SaveFileWriter.Write(ToSaveClass());
        }
        catch (Exception e)
        {
            Log.Info("Couldn't serialize save data: " + e.Message);
        }
        if (bytes is not null)
        {
            try
            {
                SaveFile.Write(bytes);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                Log.Info("Couldn't create serialization file stream: " + e.Message);
            }
        }
        playFabData?.CheckUpdatePlayFabData();
    }

    /// <summary>
    /// Reads the save file into a separate record and, only when all of it reads and checks, puts
    /// it in place. A file that cannot be read is kept aside and the game starts fresh.
    /// </summary>
    private bool LoadData()
    {
        if (!SaveFile.Exists)
        {
            totalValue = 0;
            IsFreshInstall = true;
            return false;
        }
        SaveClass saved;
        try
        {
            saved = SaveFile.Read();
            SavedState.Check(saved);
        }
        catch (Exception e)
        {
            totalValue = 0;
            IsFreshInstall = true;
            Log.Error(e.ToString());
            SaveFile.KeepAside();
            return false;
        }
        Apply(saved);
        IsFreshInstall = false;
        Log.Info("Local Data loaded");
        return true;
    }

    private void Apply(SaveClass s)
    {
        BeginApplyingState();
        try
        {
            Coins = s.coins;
            diamonds = s.diamonds;
            hearts = s.hearts;
            maxHearts = s.maxHearts;
            superShots = s.superShots;
            passedLevelsStars = [.. s.passedLevelsStars!];
            savedAllStars = s.savedAllStars;
            currentStage = s.currentStage;
            trophys = s.trophys!;
            currMissionCounter = s.currMissionCounter;
            currMission = s.currMission;
            passedLevelsSkillLevel = s.passedLevelsSkillLevel!;
            lastGoalPoints = s.lastGoalPoints!;
            skillLevel = s.skillLevel;
            purchasesDone = s.purchasesDone;
            audioBools = s.audioBools!;
            lastVersion = s.lastVersion;
            totalValue = s.totalValue;
            totalShoots = s.totalShoots;
            totalGoals = s.totalGoals;
            topCornerGoals = s.TopCornerGoals;
            poleHits = s.PoleHits;
            bestGoalStreak = s.BestGoalStreak;
            maxDistGoal = s.MaxDistGoal;
            superShotsDone = s.superShotsDone;
            _maxWorld = s.MaxWorld;
            _maxLevel = passedLevelsStars[s.MaxWorld].Count;
            energy = s.energy?.ToEnergyManager() ?? new EnergyManager((int)hearts, (int)maxHearts);
            playerCustomization = s.customizationData is { } look ? new CustomizationData(look) : new CustomizationData();
            // The statistics come first: a saved total below 0 asks for XP rebuilt from them.
            playerStats = s.playerStats is { } stats ? new PlayerStats(stats) : new PlayerStats();
            expDetails = s.expDetails is { } exp ? new ExpDetails(exp, playerStats) : new ExpDetails();
            lastRuleta = s.lastRuleta?.ToDateTime() ?? DateTime.MinValue;
        }
        finally
        {
            EndApplyingState();
        }
    }

    private SaveClass ToSaveClass() => new()
    {
        coins = Coins,
        diamonds = diamonds,
        hearts = hearts,
        maxHearts = maxHearts,
        superShots = superShots,
        passedLevelsStars = [.. passedLevelsStars],
        savedAllStars = savedAllStars,
        currentStage = currentStage,
        trophys = trophys,
        currMissionCounter = currMissionCounter,
        currMission = currMission,
        passedLevelsSkillLevel = passedLevelsSkillLevel,
        lastGoalPoints = lastGoalPoints,
        skillLevel = skillLevel,
        purchasesDone = purchasesDone,
        audioBools = audioBools,
        lastVersion = lastVersion,
        totalValue = totalValue,
        totalShoots = totalShoots,
        totalGoals = totalGoals,
        TopCornerGoals = topCornerGoals,
        PoleHits = poleHits,
        BestGoalStreak = bestGoalStreak,
        MaxDistGoal = maxDistGoal,
        superShotsDone = superShotsDone,
        MaxWorld = _maxWorld,
        MaxLevel = _maxLevel,
        energy = new SerializableEnergyManager(energy),
        customizationData = new CustomizationData.SerializableCustomizationData(playerCustomization),
        expDetails = new SerializableExpDetails(expDetails),
        playerStats = new SerializablePlayerStats(playerStats),
        lastRuleta = new SerializableDateTime(lastRuleta),
    };

    /// <summary>Makes a loaded or applied state whole: no list missing, a first stage, ten last shots, two switches.</summary>
    public void NormaliseState()
    {
        passedLevelsStars = SavedState.Stars(passedLevelsStars);
        trophys ??= [];
        passedLevelsSkillLevel = SavedState.Stages(passedLevelsSkillLevel);
        lastGoalPoints = SavedState.LastShots(lastGoalPoints);
        audioBools = SavedState.Switches(audioBools);
    }
}
