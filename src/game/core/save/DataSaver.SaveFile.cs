using Trundel.Game.Economy;
using Trundel.Platform.Core;
using Trundel.Game.Core.Clock;
using Trundel.Game.Core.Lives;
using Trundel.Game.Core.Look;

namespace Trundel.Game.Core.Save;

public sealed partial class DataSaver
{
    private bool applyingState;
    private bool saveFailing;
    private bool paying;
    private bool journalPending;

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

    /// <summary>
    /// Writes the whole state to the save file, then lets the cloud copy upload when changed. A
    /// save that fails tells the player once, until a save goes through again; the game goes on
    /// with the state it has.
    /// </summary>
    public void SaveData()
    {
        if (applyingState || paying) return;
        if (journalPending)
        {
            // A journal that could not be finished still stands: every save goes through it, so
            // that finishing it at the next start never brings back an older state.
            var bytes = SaveFileWriter.Write(ToSaveClass());
            try
            {
                PaymentJournal.Write(bytes, Engine.Current.Preferences.Snapshot());
                FinishJournal(bytes);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                Log.Error($"The save could not be written: {e.Message}");
            }
            PlayData?.CheckUpdateCloudData();
            return;
        }
        var written = false;
        try
        {
            SaveFile.Write(SaveFileWriter.Write(ToSaveClass()));
            written = true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The save file could not be written: {e.Message}");
        }
        catch (Exception e)
        {
            Log.Error($"The save record could not be written out: {e.Message}");
        }
        if (!written && !saveFailing) SaveNotice.Tell(SaveNotice.NotSavedKey);
        saveFailing = !written;
        PlayData?.CheckUpdateCloudData();
    }

    /// <summary>
    /// Makes a paying action one durable step: what <paramref name="change"/> charges, grants or
    /// marks, in this state and in the preferences, reaches the disk together or not at all. The
    /// state and the preferences the change leaves are written to the payment journal in one
    /// atomic write before either file changes; then both files are written from it and it goes.
    /// When the journal cannot be written the state and the preferences go back to what they were,
    /// the player is told that nothing was charged, and the step returns false. Inside the change
    /// nothing is written (a save it asks for waits for the step).
    /// </summary>
    public bool Pay(Action change)
    {
        var preferences = Engine.Current.Preferences;
        var before = SaveFileWriter.Write(ToSaveClass());
        var preferencesBefore = preferences.Snapshot();
        using (preferences.HoldWrites())
        {
            paying = true;
            try
            {
                change();
            }
            finally
            {
                paying = false;
            }
            var after = SaveFileWriter.Write(ToSaveClass());
            try
            {
                PaymentJournal.Write(after, preferences.Snapshot());
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                Log.Error($"The purchase could not be written and was not made: {e.Message}");
                Apply(SaveFileReader.Read(before));
                preferences.Restore(preferencesBefore);
                SaveNotice.Tell(SaveNotice.PurchaseNotSavedKey);
                return false;
            }
            FinishJournal(after);
        }
        PlayData?.CheckUpdateCloudData();
        return true;
    }

    /// <summary>Writes both files from a journal on disk; one that cannot be written leaves the journal for the next save or start.</summary>
    private void FinishJournal(byte[] save)
    {
        try
        {
            PaymentJournal.Finish(save);
            journalPending = false;
            saveFailing = false;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The purchase is kept in its journal, but the files could not be written yet: {e.Message}");
            journalPending = true;
            if (!saveFailing) SaveNotice.Tell(SaveNotice.NotSavedKey);
            saveFailing = true;
        }
    }

    /// <summary>
    /// Reads the save file into a separate record and, only when all of it reads and checks, puts
    /// it in place. A file that cannot be read is kept aside and the game starts fresh.
    /// </summary>
    private bool LoadData()
    {
        if (!SaveFile.Exists)
        {
            TotalValue = 0;
            IsFreshInstall = true;
            return false;
        }
        SaveClass saved;
        bool repaired;
        try
        {
            saved = SaveFile.Read();
            repaired = SavedState.Check(saved);
        }
        catch (Exception e)
        {
            TotalValue = 0;
            IsFreshInstall = true;
            Log.Error(e.ToString());
            if (SaveFile.KeepAside()) SaveNotice.Tell(SaveNotice.KeptAsideKey);
            return false;
        }
        // What had to change is put right in the state; the file as it was is kept for a look.
        if (repaired && SaveFile.KeepCopyAside()) SaveNotice.Tell(SaveNotice.KeptAsideKey);
        Apply(saved);
        IsFreshInstall = false;
        Log.Info("The save file was loaded");
        return true;
    }

    private void Apply(SaveClass s)
    {
        BeginApplyingState();
        try
        {
            Coins = s.Coins;
            diamonds = s.Diamonds;
            Hearts = s.Hearts;
            MaxHearts = s.MaxHearts;
            SuperShots = s.SuperShots;
            PassedLevelsStars = [.. s.PassedLevelsStars!];
            SavedAllStars = s.SavedAllStars;
            CurrentStage = s.CurrentStage;
            Trophies = s.Trophies!;
            CurrMissionCounter = s.CurrMissionCounter;
            CurrMission = s.CurrMission;
            PassedLevelsSkillLevel = s.PassedLevelsSkillLevel!;
            LastGoalPoints = s.LastGoalPoints!;
            SkillLevel = s.SkillLevel;
            PurchasesDone = s.PurchasesDone;
            AudioBools = s.AudioBools!;
            LastVersion = s.LastVersion;
            TotalValue = s.TotalValue;
            TotalShoots = s.TotalShoots;
            TotalGoals = s.TotalGoals;
            TopCornerGoals = s.TopCornerGoals;
            PoleHits = s.PoleHits;
            BestGoalStreak = s.BestGoalStreak;
            MaxDistGoal = s.MaxDistGoal;
            SuperShotsDone = s.SuperShotsDone;
            MaxWorld = s.MaxWorld;
            MaxLevel = PassedLevelsStars[s.MaxWorld].Count;
            Energy = s.Energy?.ToEnergyManager() ?? new EnergyManager((int)Hearts, (int)MaxHearts);
            PlayerCustomization = s.CustomizationData is { } look ? new CustomizationData(look) : new CustomizationData();
            // The statistics come first: a saved total below 0 asks for XP rebuilt from them.
            PlayerStats = s.PlayerStats is { } stats ? new PlayerStats(stats) : new PlayerStats();
            ExpDetails = s.ExpDetails is { } exp ? new ExpDetails(exp, PlayerStats) : new ExpDetails();
            LastWheelSpin = s.LastWheelSpin?.ToDateTime() ?? DateTime.MinValue;
        }
        finally
        {
            EndApplyingState();
        }
    }

    private SaveClass ToSaveClass() => new()
    {
        Coins = Coins,
        Diamonds = diamonds,
        Hearts = Hearts,
        MaxHearts = MaxHearts,
        SuperShots = SuperShots,
        PassedLevelsStars = [.. PassedLevelsStars],
        SavedAllStars = SavedAllStars,
        CurrentStage = CurrentStage,
        Trophies = Trophies,
        CurrMissionCounter = CurrMissionCounter,
        CurrMission = CurrMission,
        PassedLevelsSkillLevel = PassedLevelsSkillLevel,
        LastGoalPoints = LastGoalPoints,
        SkillLevel = SkillLevel,
        PurchasesDone = PurchasesDone,
        AudioBools = AudioBools,
        LastVersion = LastVersion,
        TotalValue = TotalValue,
        TotalShoots = TotalShoots,
        TotalGoals = TotalGoals,
        TopCornerGoals = TopCornerGoals,
        PoleHits = PoleHits,
        BestGoalStreak = BestGoalStreak,
        MaxDistGoal = MaxDistGoal,
        SuperShotsDone = SuperShotsDone,
        MaxWorld = MaxWorld,
        MaxLevel = MaxLevel,
        Energy = new SerializableEnergyManager(Energy),
        CustomizationData = new CustomizationData.SerializableCustomizationData(PlayerCustomization),
        ExpDetails = new SerializableExpDetails(ExpDetails),
        PlayerStats = new SerializablePlayerStats(PlayerStats),
        LastWheelSpin = new SerializableDateTime(LastWheelSpin),
    };

    /// <summary>
    /// Makes a loaded or applied state whole: every number finite and in its range, no list
    /// missing, a first stage, ten last shots, two switches.
    /// </summary>
    public void NormaliseState()
    {
        SavedState.Numbers(this);
        PassedLevelsStars = SavedState.Stars(PassedLevelsStars);
        Trophies ??= [];
        PassedLevelsSkillLevel = SavedState.Stages(PassedLevelsSkillLevel);
        LastGoalPoints = SavedState.LastShots(LastGoalPoints);
        AudioBools = SavedState.Switches(AudioBools);
    }
}
