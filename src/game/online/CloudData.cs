using Trundel.Game.Core.Look;
using Trundel.Game.Core.Save;
using Trundel.Game.Economy;
using Trundel.Game.Online.Backend;
using Trundel.Platform.Backend;
using Trundel.Platform.Core;
using Trundel.Protocol;

namespace Trundel.Game.Online;

/// <summary>
/// The cloud copy of the player state ("SAVE"): marked changed by the state's change events (and
/// by new stars, which no event announces), uploaded by the next save when changed. One upload
/// is under way at a time, each with the revision it replaces, so a change made during an
/// upload is sent by the next one and never lost, and a stale copy is refused by the server.
/// </summary>
public sealed class CloudData
{
    private readonly PlayerStore store;
    private bool subscribed;
    private bool uploading;
    private bool uploadAgain;
    private readonly List<Action<bool>> confirmations = [];

    public CloudData(PlayerStore store)
    {
        this.store = store;
        Copy = CloudCopy.From(store.Record);
    }

    /// <summary>What the cloud holds, as far as this run knows: the last copy sent or read.</summary>
    public CloudSaveRecord Copy { get; private set; }

    /// <summary>The revision of "SAVE" on the server that the next upload replaces (0: none stored).</summary>
    public long Revision { get; private set; }

    /// <summary>Something the cloud keeps has changed since the last upload was started.</summary>
    public bool IsChanged { get; private set; }

    /// <summary>The copy on the server was made from the older release's keys.</summary>
    public bool IsMigrated => Copy.Migrated;

    public void SubscribeToDataEvents()
    {
        if (subscribed) return;
        subscribed = true;
        CustomizationData.OnCustomChanged += SetDirty;
        ExpDetails.OnExpModified += SetDirty;
        PlayerStats.OnStatsModified += SetDirty;
        store.Record.CoinsModified += SetDirty;
        store.Saved += CheckUpdateCloudData;
    }

    public void UnsubscribeFromDataEvents()
    {
        if (!subscribed) return;
        subscribed = false;
        CustomizationData.OnCustomChanged -= SetDirty;
        ExpDetails.OnExpModified -= SetDirty;
        PlayerStats.OnStatsModified -= SetDirty;
        store.Record.CoinsModified -= SetDirty;
        store.Saved -= CheckUpdateCloudData;
    }

    public void SetDirty() => IsChanged = true;

    /// <summary>After every save: uploads when changed (new stars count as a change).</summary>
    public void CheckUpdateCloudData()
    {
        if (store.IsApplyingState) return;
        if (!SameStars(Copy, store.Record)) IsChanged = true;
        if (!IsChanged) return;
        if (uploading)
        {
            uploadAgain = true;
            return;
        }
        Upload();
    }

    /// <summary>The copy read from the server replaces the one this run holds (not the player's state).</summary>
    public void Assign(CloudSaveRecord cloud, long revision)
    {
        Copy = cloud;
        Revision = revision;
    }

    /// <summary>The local state becomes the cloud copy and is marked for the next upload.</summary>
    public void UpdateFromLocal(bool migrated = false)
    {
        Copy = CloudCopy.From(store.Record, migrated || Copy.Migrated);
        IsChanged = true;
    }

    /// <summary>
    /// Puts another account's copy in place as the player's state and marks it changed, so that
    /// the next upload stores it on this account.
    /// </summary>
    public void Adopt(CloudSaveRecord other)
    {
        store.Apply(CloudCopy.Applied(other, store.Record));
        IsChanged = true;
    }

    /// <summary>Uploads the state now and tells whether the server confirmed it (after any upload under way).</summary>
    public void UploadNow(Action<bool> confirmed)
    {
        IsChanged = true;
        confirmations.Add(confirmed);
        if (uploading) uploadAgain = true;
        else Upload();
    }

    /// <summary>Puts the cloud copy in place as the player's state; the applied copy is not sent back.</summary>
    public void ApplyToLocal()
    {
        store.Apply(CloudCopy.Applied(Copy, store.Record));
        IsChanged = false;
    }

    /// <summary>
    /// Whether the cloud copy and the local state agree: the same coins, diamonds, experience and
    /// star total, and the same items owned of every kind (an item owned on one side only is a
    /// difference either way, since the next upload would drop it).
    /// </summary>
    public bool IsSyncWithLocalProgress()
    {
        var local = CloudCopy.From(store.Record);
        if (local.Coins != Copy.Coins || local.Diamonds != Copy.Diamonds) return false;
        if (!local.Custom.Owned.Zip(Copy.Custom.Owned).All(pair => pair.First.ToHashSet().SetEquals(pair.Second))) return false;
        if (local.Exp.ExpPlayer != Copy.Exp.ExpPlayer) return false;
        return local.GetTotalStars() == Copy.GetTotalStars();
    }

    private void Upload()
    {
        var backend = Engine.Current.Services.Find<IBackend>();
        Copy = CloudCopy.From(store.Record, Copy.Migrated);
        IsChanged = false;
        var request = new DataUpdateRequest(new Dictionary<string, string> { [DataKeys.Save] = Copy.ToJson() }, new Dictionary<string, long> { [DataKeys.Save] = Revision });
        try
        {
            if (backend is null) throw new BackendRefusedException("No game server is set");
            backend.UpdateOwnData(request, OnUploaded);
            uploading = true;
        }
        catch (BackendRefusedException e)
        {
            Log.Info("Data couldn't be updated to the server because: " + e.Message);
            IsChanged = true;
            Confirm(false);
            return;
        }
        PublicRecord.Publish(backend, Copy);
    }

    private void OnUploaded(BackendAnswer<DataUpdateReply> answer)
    {
        uploading = false;
        if (answer.Value is { } reply && reply.Revisions.TryGetValue(DataKeys.Save, out var revision)) Revision = revision;
        else
        {
            Log.Error("The cloud copy was not stored: " + answer.Report);
            IsChanged = true;
        }
        if (uploadAgain)
        {
            uploadAgain = false;
            if (answer.Succeeded) CheckUpdateCloudData();
            if (uploading) return;
        }
        Confirm(answer.Succeeded);
    }

    private void Confirm(bool stored)
    {
        var waiting = confirmations.ToList();
        confirmations.Clear();
        foreach (var confirmed in waiting) confirmed(stored);
    }

    private static bool SameStars(CloudSaveRecord copy, PlayerRecord record) =>
        copy.Progress.Worlds.Count == record.PassedLevelsStars.Count
        && copy.Progress.Worlds.Zip(record.PassedLevelsStars).All(pair => pair.First.Stars.SequenceEqual(pair.Second));
}
