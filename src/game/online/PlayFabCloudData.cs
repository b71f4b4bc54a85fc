using Trundel.Game.Core;
using Trundel.Game.Economy;

namespace Trundel.Game.Online;

/// <summary>
/// The cloud copy of the player state: snapshots of what the cloud keeps, marked changed by the
/// state's change events and uploaded by the next save when changed.
/// </summary>
public sealed class PlayFabCloudData
{
    private readonly DataSaver owner;
    private bool subscribed;

    public PlayFabCloudData(DataSaver saver)
    {
        owner = saver;
        TakeSnapshots();
    }

    public List<List<int>> stars { get; private set; } = [];

    public SerializableExpDetails exp { get; private set; } = null!;

    public SerializablePlayerStats stats { get; private set; } = null!;

    public SerializableEnergyManager energy { get; private set; } = null!;

    public CustomizationData.SerializableCustomizationData custom { get; private set; } = null!;

    public float coins { get; private set; }

    public float diamonds { get; private set; }

    public float superShots { get; private set; }

    public ushort totalValue { get; private set; }

    /// <summary>Something the cloud keeps has changed since the last upload.</summary>
    public bool IsChanged { get; private set; }

    public void SubscribeToDataEvents()
    {
        if (subscribed) return;
        subscribed = true;
        CustomizationData.onCustomChanged += MarkChanged;
        ExpDetails.onExpModified += MarkChanged;
        PlayerStats.onStatsModified += MarkChanged;
        DataSaver.onCoinsModified += MarkChanged;
    }

    public void UnsubscribeFromDataEvents()
    {
        if (!subscribed) return;
        subscribed = false;
        CustomizationData.onCustomChanged -= MarkChanged;
        ExpDetails.onExpModified -= MarkChanged;
        PlayerStats.onStatsModified -= MarkChanged;
        DataSaver.onCoinsModified -= MarkChanged;
    }

    /// <summary>
    /// When changed, refreshes the snapshots for the upload. Nothing is sent while no backend
    /// client is signed in, so the mark stays for the save that follows the sign-in.
    /// </summary>
    public void CheckUpdatePlayFabData()
    {
        if (!IsChanged || owner.IsApplyingState) return;
        TakeSnapshots();
    }

    private void MarkChanged() => IsChanged = true;

    private void TakeSnapshots()
    {
        stars = [.. owner.passedLevelsStars.Select(stage => new List<int>(stage))];
        exp = new SerializableExpDetails(owner.expDetails);
        stats = new SerializablePlayerStats(owner.playerStats);
        energy = new SerializableEnergyManager(owner.energy);
        custom = new CustomizationData.SerializableCustomizationData(owner.playerCustomization);
        coins = owner.Coins;
        diamonds = owner.Diamonds;
        superShots = owner.superShots;
        totalValue = owner.totalValue;
    }
}
