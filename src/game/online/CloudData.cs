using Trundel.Game.Core;
using Trundel.Game.Core.Lives;
using Trundel.Game.Core.Look;
using Trundel.Game.Core.Save;
using Trundel.Game.Economy;

namespace Trundel.Game.Online;

/// <summary>
/// The cloud copy of the player state: snapshots of what the cloud keeps, marked changed by the
/// state's change events and uploaded by the next save when changed.
/// </summary>
public sealed class CloudData
{
    private readonly PlayerStore store;
    private bool subscribed;

    public CloudData(PlayerStore store)
    {
        this.store = store;
        TakeSnapshots();
    }

    public List<List<int>> Stars { get; private set; } = [];

    public SerializableExpDetails Exp { get; private set; } = null!;

    public SerializablePlayerStats Stats { get; private set; } = null!;

    public SerializableEnergyManager Energy { get; private set; } = null!;

    public CustomizationData Custom { get; private set; } = null!;

    public float Coins { get; private set; }

    public float Diamonds { get; private set; }

    public float SuperShots { get; private set; }

    public ushort TotalValue { get; private set; }

    /// <summary>Something the cloud keeps has changed since the last upload.</summary>
    public bool IsChanged { get; private set; }

    public void SubscribeToDataEvents()
    {
        if (subscribed) return;
        subscribed = true;
        CustomizationData.OnCustomChanged += MarkChanged;
        ExpDetails.OnExpModified += MarkChanged;
        PlayerStats.OnStatsModified += MarkChanged;
        store.Record.CoinsModified += MarkChanged;
        store.Saved += CheckUpdateCloudData;
    }

    public void UnsubscribeFromDataEvents()
    {
        if (!subscribed) return;
        subscribed = false;
        CustomizationData.OnCustomChanged -= MarkChanged;
        ExpDetails.OnExpModified -= MarkChanged;
        PlayerStats.OnStatsModified -= MarkChanged;
        store.Record.CoinsModified -= MarkChanged;
        store.Saved -= CheckUpdateCloudData;
    }

    /// <summary>
    /// When changed, refreshes the snapshots for the upload. Nothing is sent while no backend
    /// client is signed in, so the mark stays for the save that follows the sign-in.
    /// </summary>
    public void CheckUpdateCloudData()
    {
        if (!IsChanged || store.IsApplyingState) return;
        TakeSnapshots();
    }

    private void MarkChanged() => IsChanged = true;

    private void TakeSnapshots()
    {
        var owner = store.Record;
        Stars = [.. owner.PassedLevelsStars.Select(stage => new List<int>(stage))];
        Exp = new SerializableExpDetails(owner.ExpDetails);
        Stats = new SerializablePlayerStats(owner.PlayerStats);
        Energy = new SerializableEnergyManager(owner.Energy);
        Custom = owner.PlayerCustomization.Copy();
        Coins = owner.Coins;
        Diamonds = owner.Diamonds;
        SuperShots = owner.SuperShots;
        TotalValue = owner.TotalValue;
    }
}
