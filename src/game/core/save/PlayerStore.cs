using Trundel.Game.Core.Lives;
using Trundel.Game.Online;
using Trundel.Platform.Core;

namespace Trundel.Game.Core.Save;

/// <summary>
/// Keeps the player's record for the run: loads it from the save file once, repairs what a file
/// or a copy from elsewhere holds, writes it back after every change and tells the player when
/// saving fails. Every write goes through <see cref="SaveData"/>.
/// </summary>
public sealed class PlayerStore
{
    private bool applyingState;
    private bool saveFailing;
    private bool paying;
    private bool journalPending;

    /// <summary>The player's record: the same object for the whole run.</summary>
    public PlayerRecord Record { get; } = new();

    /// <summary>The save file has been read (or found missing) this run; until then nothing is written.</summary>
    public bool IsStarted { get; private set; }

    /// <summary>No usable save file was found at start-up (the login flow may change it).</summary>
    public bool IsFreshInstall { get; set; }

    /// <summary>The cloud copy, made once the file is loaded.</summary>
    public CloudData? PlayData { get; private set; }

    /// <summary>
    /// True while a saved or cloud state is being put in place: nothing is written or uploaded
    /// then, so a half-applied state never reaches the file or the cloud. Whoever applies it saves
    /// once at the end.
    /// </summary>
    public bool IsApplyingState => applyingState;

    /// <summary>A save has been attempted (whether it reached the file or not).</summary>
    public event Action? Saved;

    public void BeginApplyingState() => applyingState = true;

    /// <summary>Ends applying a state and makes what was applied whole.</summary>
    public void EndApplyingState()
    {
        SavedState.Normalise(Record);
        applyingState = false;
    }

    /// <summary>
    /// Brings the record up for the run: the start's values, a lives counter from the trusted
    /// clock (the run's first reading of it), then what the save file holds, then the cloud copy.
    /// </summary>
    public void Start()
    {
        Record.Energy = new EnergyManager((int)Record.Hearts, (int)Record.MaxHearts);
        Record.Energy.Attach(this);
        SaveFile.RemoveStaleTemporaries();
        IsStarted = true;
        Load();
    }

    /// <summary>Makes the cloud copy, which from now on follows the record's changes.</summary>
    public void StartCloudCopy()
    {
        PlayData = new CloudData(this);
        PlayData.SubscribeToDataEvents();
    }

    /// <summary>
    /// Writes the whole record to the save file, then lets whoever follows the saves know. A save
    /// that fails tells the player once, until a save goes through again; the game goes on with
    /// the state it has.
    /// </summary>
    public void SaveData()
    {
        if (applyingState || paying || !IsStarted) return;
        if (journalPending)
        {
            SaveThroughJournal();
            return;
        }
        var written = false;
        try
        {
            SaveFile.Write(SaveFileWriter.Write(Record));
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
        Saved?.Invoke();
    }

    /// <summary>
    /// Makes a paying action one durable step: what <paramref name="change"/> charges, grants or
    /// marks, in the record and in the preferences, reaches the disk together or not at all. The
    /// record and the preferences the change leaves are written to the payment journal in one
    /// atomic write before either file changes; then both files are written from it and it goes.
    /// When the journal cannot be written the record and the preferences go back to what they
    /// were, the player is told that nothing was charged, and the step returns false. Inside the
    /// change nothing is written (a save it asks for waits for the step), and a step asked for
    /// inside it joins it.
    /// </summary>
    public bool Pay(Action change)
    {
        if (paying)
        {
            change();
            return true;
        }
        var preferences = Engine.Current.Preferences;
        var before = SaveFileWriter.Write(Record);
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
            var after = SaveFileWriter.Write(Record);
            try
            {
                PaymentJournal.Write(after, preferences.Snapshot());
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                Log.Error($"The purchase could not be written and was not made: {e.Message}");
                PutInPlace(SaveFileReader.Read(before));
                preferences.Restore(preferencesBefore);
                SaveNotice.Tell(SaveNotice.PurchaseNotSavedKey);
                return false;
            }
            FinishJournal(after);
        }
        Saved?.Invoke();
        return true;
    }

    /// <summary>
    /// While a journal that could not be finished stands, every save goes through it, so that
    /// finishing it at the next start never brings back an older state.
    /// </summary>
    private void SaveThroughJournal()
    {
        var bytes = SaveFileWriter.Write(Record);
        try
        {
            PaymentJournal.Write(bytes, Engine.Current.Preferences.Snapshot());
            FinishJournal(bytes);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The save could not be written: {e.Message}");
        }
        Saved?.Invoke();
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

    /// <summary>Puts a whole copy of the record in place (one from the cloud): its values, then its lives counter made the player's.</summary>
    public void Apply(PlayerRecord copy)
    {
        copy.Energy.Repair(Clock.GlobalDateTime.GetOnlineDateTime());
        PutInPlace(copy);
        // The prizes paid are counted again from the level and rank the copy holds.
        Economy.Progress.PrizeLedger.Forget();
    }

    /// <summary>
    /// Reads the save file into a separate record and, only when all of it reads and checks, puts
    /// it in place. A file that cannot be read is kept aside and the game starts fresh.
    /// </summary>
    private void Load()
    {
        if (!SaveFile.Exists)
        {
            Record.TotalValue = 0;
            IsFreshInstall = true;
            return;
        }
        PlayerRecord saved;
        bool repaired;
        try
        {
            saved = SaveFile.Read();
            repaired = SavedState.Check(saved);
        }
        catch (Exception e)
        {
            Record.TotalValue = 0;
            IsFreshInstall = true;
            Log.Error(e.ToString());
            if (SaveFile.KeepAside()) SaveNotice.Tell(SaveNotice.KeptAsideKey);
            return;
        }
        // What had to change is put right in the state; the file as it was is kept for a look.
        if (repaired && SaveFile.KeepCopyAside()) SaveNotice.Tell(SaveNotice.KeptAsideKey);
        PutInPlace(saved);
        IsFreshInstall = false;
        Log.Info("The save file was loaded");
    }

    private void PutInPlace(PlayerRecord saved)
    {
        BeginApplyingState();
        try
        {
            SaveTables.Save.Copy(saved, Record);
            Record.Energy.Attach(this);
        }
        finally
        {
            EndApplyingState();
        }
    }
}
