/*
 * Runs once per backend login: OnBackendLogin asks for the old keys and "SAVE" in a single read,
 * and OnLoginData picks one path from that one answer. Convert rewrites the local record through
 * Apply, uploads it, and leaves a routine waiting to remove the old keys; OnSave settles the other
 * cases between the local state and Cloud. Each path reports through a static event, and a
 * conversion or a conflict raises its own event here instead of OnLoginProcessCompleted. Cloud
 * must hold the server's revision before anything is saved or compared.
 */
using System.Text.Json;
using Trundel.Game.Career;
using Trundel.Game.Career.Tables;
using Trundel.Game.Core.Save;
using Trundel.Game.Online.Backend;
using Trundel.Game.Online.Login.OldFormat;
using Trundel.Platform.Backend;
using Trundel.Platform.Core;
using Trundel.Platform.Scenes;
using Trundel.Protocol;

namespace Trundel.Game.Online.Login;

/// <summary>
/// Decides, right after the login, which copy of the player state the game goes on with. An
/// account still holding the older release's four keys is converted once: the converted state
/// is stored as "SAVE" with a migrated mark before the old keys are removed, so a removal that
/// fails is only retried, never converted again over newer progress. Otherwise "SAVE" is read:
/// none makes the local state the cloud copy, a fresh installation takes the cloud copy, an
/// equal one goes on and a different one asks the player.
/// </summary>
public sealed class LoginSync : Component
{
    private static readonly RunEvent<Action> started = new();
    private static readonly RunEvent<Action<ConvertedProgress>> oldDataConverted = new();
    private static readonly RunEvent<Action> conflictDetected = new();
    private static readonly RunEvent<Action<bool>> completed = new();
    private static readonly RunEvent<Action> failed = new();

    private static readonly string[] loginKeys = [.. DataKeys.OldFormat, DataKeys.Save];

    /// <summary>
    /// The value passed to OnLoginProcessCompleted. It is set when no save is found or old data is
    /// converted, and stays set until the component is enabled again, so a second login in between
    /// still reports true.
    /// </summary>
    private bool newUser;

    public static event Action OnLoginProcessStarted { add => started.Add(value); remove => started.Remove(value); }

    public static event Action<ConvertedProgress> OnOldDataConverted { add => oldDataConverted.Add(value); remove => oldDataConverted.Remove(value); }

    public static event Action OnConflictDetected { add => conflictDetected.Add(value); remove => conflictDetected.Remove(value); }

    public static event Action<bool> OnLoginProcessCompleted { add => completed.Add(value); remove => completed.Remove(value); }

    public static event Action OnLoginProcessFailed { add => failed.Add(value); remove => failed.Remove(value); }

    private PlayerStore Store => Services.Get<PlayerStore>();

    /// <summary>
    /// The null-forgiving mark checks nothing at run time: PlayData must be set before a login
    /// answer arrives.
    /// </summary>
    private CloudData Cloud => Store.PlayData!;

    protected override void OnEnable()
    {
        newUser = false;
        BackendLogin.OnLogin += OnBackendLogin;
    }

    /// <summary>
    /// OnLogin is a static event, so a handler left on it would keep this component reachable and
    /// still called while disabled.
    /// </summary>
    protected override void OnDisable() => BackendLogin.OnLogin -= OnBackendLogin;

    private void OnBackendLogin(bool success)
    {
        if (!success || Services.Find<IBackend>() is not { } backend)
        {
            failed.Raise?.Invoke();
            return;
        }
        backend.ReadOwnData(loginKeys, OnLoginData);
        started.Raise?.Invoke();
    }

    private void OnLoginData(BackendAnswer<DataReply> answer)
    {
        if (answer.Value is not { } reply)
        {
            // A failed read still completes the login: the game goes on with the local state, and
            // neither Cloud nor the old keys are touched.
            Log.Error("The player's data could not be read: " + answer.Report);
            completed.Raise?.Invoke(newUser);
            return;
        }
        var save = reply.Data.TryGetValue(DataKeys.Save, out var text) ? CloudSaveRecord.Read(text, out var error) ?? Unreadable(error) : null;
        // Without a stored "SAVE" there is no revision entry and this is 0, which then serves as
        // the starting revision.
        var revision = reply.Revisions.GetValueOrDefault(DataKeys.Save);
        var hasOldKeys = DataKeys.OldFormat.All(reply.Data.ContainsKey);
        // A missing save also passes the migrated test. ReadOld stands last, so the old texts are
        // parsed only when a conversion is due, and it may rely on the keys being present.
        if (hasOldKeys && save is not { Migrated: true } && ReadOld(reply.Data) is { } converter)
        {
            Convert(converter, revision);
            return;
        }
        if (hasOldKeys) RemoveOldKeys();
        OnSave(save, revision);
    }

    private void OnSave(CloudSaveRecord? save, long revision)
    {
        if (save is null)
        {
            Log.Info("No current progress found.");
            // The copy stays as it is and only takes the server's revision; UpdateFromLocal then
            // fills it from the local state.
            Cloud.Assign(Cloud.Copy, revision);
            Cloud.UpdateFromLocal();
            newUser = true;
            completed.Raise?.Invoke(true);
            return;
        }
        // Assigned before the branches below, because both ApplyToLocal and the comparison work on
        // what Cloud holds.
        Cloud.Assign(save, revision);
        if (Store.IsFreshInstall)
        {
            Log.Info("A fresh installation takes the cloud copy");
            Cloud.ApplyToLocal();
            completed.Raise?.Invoke(newUser);
        }
        else if (Cloud.IsSyncWithLocalProgress()) completed.Raise?.Invoke(newUser);
        else conflictDetected.Raise?.Invoke();
    }

    /// <summary>Applies the converted state, stores it as "SAVE" marked migrated, and only then removes the old keys.</summary>
    private void Convert(OldFormatConverter converter, long revision)
    {
        Log.Info("Old Data found: ");
        var converted = converter.Convert();
        Log.Info(converted.ToString());
        Apply(converted);
        newUser = true;
        // WaitForUpload compares Cloud.Revision with this same number, so it has to be in place
        // before SaveData starts the upload.
        Cloud.Assign(Cloud.Copy, revision);
        Cloud.UpdateFromLocal(migrated: true);
        Store.SaveData();
        oldDataConverted.Raise?.Invoke(converted);
        RemoveOldKeysOnceStored(revision);
    }

    private void RemoveOldKeysOnceStored(long before)
    {
        // The save above started the upload; the old keys go once the server holds the migrated copy.
        StartRoutine(WaitForUpload(before));
    }

    private System.Collections.IEnumerator WaitForUpload(long before)
    {
        var waited = 0f;
        // A changed revision is the sign that the upload was stored: with 7 before, the loop ends
        // once Cloud.Revision is no longer 7. Unscaled time keeps the limit running while game
        // time is slowed or paused.
        while (Cloud.Revision == before && waited < ServerCalls.DefaultLimit.TotalSeconds + 1)
        {
            waited += Platform.Time.GameTime.UnscaledDeltaTime;
            yield return null;
        }
        if (Cloud.Revision != before) RemoveOldKeys();
        else Log.Error("The converted progress was not stored; the old keys stay until the next login");
    }

    private void RemoveOldKeys()
    {
        // Without a signed-in backend nothing is removed, and the keys are found again at a later
        // login.
        if (Services.Find<IBackend>() is not { IsSignedIn: true } backend) return;
        backend.RemoveOwnData(DataKeys.OldFormat, answer =>
        {
            if (answer.Succeeded) Log.Info("Old Data from the server removed");
            else Log.Error("Unable to update user data: " + answer.Report);
        });
    }

    private void Apply(ConvertedProgress converted)
    {
        var copy = new PlayerRecord();
        // Starts from the present record, so what the conversion does not set keeps its copied
        // value.
        SaveTables.Save.Copy(Store.Record, copy);
        // New inner lists keep the record from sharing them with the converted object, which
        // listeners receive afterwards.
        copy.PassedLevelsSkillLevel = [.. converted.PassedLevelsSkillLevel.Select(world => new List<int>(world))];
        copy.PassedLevelsStars = [.. converted.PassedLevelsStars.Select(world => new List<int>(world))];
        // Replaces the local coins instead of adding to them: 1,200 old coins and a 15,000 refund
        // give 16,200, whatever the record held.
        copy.Coins = converted.CoinsToGive;
        if (converted.Energy is { } old)
        {
            var d = old.Energy.Date;
            copy.Energy = new Core.Lives.EnergyManager(new Core.Clock.SerializableDateTime(d.Year, d.Month, d.Day, d.Hour, d.Minute, d.Second), old.Energy.Energy, old.Energy.MaxEnergy);
            // Read back from the new manager, so the record's counters agree with it.
            copy.Hearts = copy.Energy.GetEnergy();
            copy.MaxHearts = copy.Energy.GetMaxEnergy();
        }
        Store.Apply(copy);
        Services.Find<Shell.TopBar.TopBarControl>()?.UpdateTopBar(true);
    }

    /// <summary>
    /// Needs all the keys it indexes, since a missing one throws an exception that the catch below
    /// does not take. Malformed JSON gives null.
    /// </summary>
    private static OldFormatConverter? ReadOld(IReadOnlyDictionary<string, string> data)
    {
        try
        {
            var old = JsonSerializer.Deserialize(data[DataKeys.OldData], OnlineJson.Default.OldDataRecord);
            var energy = JsonSerializer.Deserialize(data[DataKeys.OldEnergy], OnlineJson.Default.OldEnergyRecord);
            var gear = JsonSerializer.Deserialize(data[DataKeys.OldGear], OnlineJson.Default.OldGearRecord);
            var levels = JsonSerializer.Deserialize(data[DataKeys.OldLevels], OnlineJson.Default.OldLevelsRecord);
            // The JSON text "null" deserializes to null without an exception.
            if (old is null || energy is null || gear is null || levels is null) return null;
            return new OldFormatConverter(old, energy, gear, levels, StarRequirementsByOldLevel());
        }
        catch (JsonException e)
        {
            Log.Error("The older release's data could not be read: " + e.Message);
            return null;
        }
    }

    /// <summary>The one, two and three star requirements of each level, entry 0 standing for no level.</summary>
    private static List<(int, int, int)> StarRequirementsByOldLevel()
    {
        var tables = CareerTables.Loaded();
        var settings = tables.NewSettings();
        // The leading entry puts the first level at index 1, matching the placeholder at entry 0
        // of the old scores; without it each score would be rated by the following level's
        // requirements.
        return [(0, 0, 0), .. tables.Levels.Select(level =>
            (StarRequirements.For(level, settings, 0), StarRequirements.For(level, settings, 1), StarRequirements.For(level, settings, 2)))];
    }

    private static CloudSaveRecord? Unreadable(string? error)
    {
        Log.Error("The cloud copy could not be read: " + error);
        return null;
    }
}
