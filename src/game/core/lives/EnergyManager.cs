using Trundel.Game.Economy;
using Trundel.Platform.Core;
using Trundel.Game.Core.Clock;
using Trundel.Game.Core.Save;

namespace Trundel.Game.Core.Lives;

/// <summary>
/// The lives counter: one life comes back for every full <see cref="RechargeTime"/> seconds on the
/// trusted clock while lives are below the maximum, counted from the recharge date.
/// </summary>
public sealed class EnergyManager
{
    /// <summary>Seconds per regained life.</summary>
    public const int RechargeTime = 900;

    /// <summary>Listeners get the lives after the change and the seconds to the next life.</summary>
    public delegate void EnergyEventHandler(int energy, int time);

    private static readonly RunEvent<EnergyEventHandler> energySpent = new();
    private static readonly RunEvent<EnergyEventHandler> energyGain = new();

    private int quantity;
    private DateTime rechargeDate;
    private int maxQuantity;
    private PlayerStore? store;

    public EnergyManager() : this(10, 0) { }

    public EnergyManager(int energy, int maxEnergy)
    {
        quantity = energy;
        maxQuantity = maxEnergy;
        rechargeDate = GlobalDateTime.GetOnlineDateTime();
    }

    public EnergyManager(SerializableDateTime time, int energy) : this(time, energy, 0) { }

    private EnergyManager(DateTime date, int energy, int maxEnergy)
    {
        quantity = energy;
        maxQuantity = maxEnergy;
        rechargeDate = date;
    }

    /// <summary>A counter rebuilt from a saved one: the lives due since its date are applied.</summary>
    public EnergyManager(SerializableDateTime time, int energy, int maxEnergy)
    {
        quantity = energy;
        maxQuantity = maxEnergy;
        rechargeDate = time.ToDateTime();
        CheckForRecharges();
    }

    /// <summary>A counter as a save file holds it: the lives due since its date wait for <see cref="Attach"/>.</summary>
    internal static EnergyManager Saved(SerializableDateTime date, int energy, int maxEnergy) => new(date.ToDateTime(), energy, maxEnergy);

    /// <summary>
    /// True when a recharge date lies further ahead of the trusted now than a whole recharge from
    /// no lives to the maximum: no clock that lives were spent by can have put it there, only a
    /// clock that once ran far ahead, and counting from it would hold lives back for that long.
    /// </summary>
    public static bool IsBeyondFullRecharge(DateTime date, int maxEnergy, DateTime now) =>
        (date - now).TotalSeconds > (double)Math.Max(maxEnergy, 1) * RechargeTime;

    public static event EnergyEventHandler OnEnergySpent { add => energySpent.Add(value); remove => energySpent.Remove(value); }

    public static event EnergyEventHandler OnEnergyGain { add => energyGain.Add(value); remove => energyGain.Remove(value); }

    /// <summary>
    /// Makes this counter the player's: the lives it gives back are written into the store's
    /// record and saved. Applies the lives due since its date.
    /// </summary>
    public void Attach(PlayerStore owner)
    {
        store = owner;
        CheckForRecharges();
    }

    /// <summary>Holds a saved counter to the lives' ranges, its date no further ahead than a whole recharge; true when anything changed.</summary>
    internal bool Repair(DateTime now)
    {
        var max = Math.Clamp(maxQuantity, 1, PlayerRecord.MaxLives);
        // A count that had to be put right ends at the maximum at most, as the record's lives do.
        var count = quantity < 0 || quantity > PlayerRecord.MaxLives ? Math.Clamp(quantity, 0, max) : quantity;
        var farAhead = IsBeyondFullRecharge(rechargeDate, max, now);
        if (count == quantity && max == maxQuantity && !farAhead) return false;
        (quantity, maxQuantity) = (count, max);
        if (farAhead) rechargeDate = new SerializableDateTime(now).ToDateTime();
        return true;
    }

    public int GetEnergy() => quantity;

    public int GetMaxEnergy() => maxQuantity;

    public SerializableDateTime GetRechargeDate() => new(rechargeDate);

    public void SetRechargeDate(SerializableDateTime date) => rechargeDate = date.ToDateTime();

    public bool IsRecharging() => store?.Record is { } record && record.Hearts < record.MaxHearts;

    /// <summary>Sets count and maximum, spending the difference from the maximum first.</summary>
    public void SetEnergy(int c, int maxEnergy)
    {
        if (c < maxEnergy) WasteEnergyPoint(maxEnergy - c);
        quantity = c;
        maxQuantity = maxEnergy;
        CheckForRecharges();
        RaiseGain(quantity, GetTimeToRecharge());
    }

    /// <summary>Sets the count alone, leaving the recharge date as it is.</summary>
    public void SetEnergy(int c)
    {
        quantity = c;
        RaiseGain(c, RechargeTime);
    }

    public void WasteEnergyPoint(int amount)
    {
        // A count at or above the maximum (a prize can lift it past) has no period running, so the
        // first life spent from there starts one; the old date would hand back lives at once.
        if (quantity >= maxQuantity && maxQuantity != 0) rechargeDate = GlobalDateTime.GetOnlineDateTime();
        if (quantity < 1) return;
        quantity = Math.Max(0, quantity - amount);
        energySpent.Raise?.Invoke(quantity, GetTimeToRecharge());
    }

    public void CheckForRecharges()
    {
        PullBackFutureDate();
        if (quantity >= maxQuantity)
        {
            UpdateTime();
            return;
        }
        var elapsed = ElapsedSeconds();
        if (elapsed < RechargeTime) UpdateTime();
        else ApplyRecharges(elapsed);
    }

    /// <summary>The once-a-second tick while lives are missing.</summary>
    public void UpdateTime()
    {
        var t = GetTimeToRecharge();
        if (t <= 0 && quantity < maxQuantity) CheckForRecharges();
        else RaiseGain(quantity, t);
    }

    /// <summary>
    /// Seconds to the next life: 900 when full, at most 0 when one is due, above 900 while the
    /// recharge date lies ahead. Worked out in 64 bits: a date decades away must not wrap round
    /// into a life that is due.
    /// </summary>
    public int GetTimeToRecharge()
    {
        if (quantity >= maxQuantity) return RechargeTime;
        PullBackFutureDate();
        return (int)Math.Clamp(RechargeTime - ElapsedSeconds(), int.MinValue, int.MaxValue);
    }

    /// <summary>
    /// A date ahead of the trusted now counts as now, so the next life comes one period from now:
    /// only a clock that once ran ahead can have put it there, and counting from it would hold
    /// lives back for as long as that clock was ahead.
    /// </summary>
    private void PullBackFutureDate() => rechargeDate = GlobalDateTime.NotAfterNow(rechargeDate);

    public void RechargeEnergy(int amount)
    {
        quantity += amount;
        if (store?.Record is { } record) record.Hearts += amount;
        rechargeDate = GlobalDateTime.GetOnlineDateTime();
        RaiseGain(quantity, GetTimeToRecharge());
    }

    public void RechargeEnergyToMax()
    {
        if (quantity >= maxQuantity) return;
        quantity = maxQuantity;
        RaiseGain(maxQuantity, 0);
    }

    public TimeSpan GetTimeToFullCharge()
    {
        var record = store?.Record;
        var missing = record is null ? 0f : record.MaxHearts - (record.Hearts + 1);
        var end = rechargeDate.AddSeconds(missing * RechargeTime + GetTimeToRecharge());
        return end - rechargeDate;
    }

    private void ApplyRecharges(long elapsed)
    {
        var gained = elapsed / RechargeTime;
        var q = quantity + gained;
        var record = store?.Record;
        if (q < maxQuantity)
        {
            quantity = (int)q;
            if (record is not null) record.Hearts = quantity;
            rechargeDate = GlobalDateTime.GetOnlineDateTime().AddSeconds(-(elapsed % RechargeTime));
        }
        else
        {
            quantity = maxQuantity;
            if (record is not null) record.Hearts = record.MaxHearts;
        }
        store?.SaveData();
        RaiseGain(quantity, GetTimeToRecharge());
        VideoAds.RaiseRewardedWatched();
    }

    private long ElapsedSeconds() => (long)(GlobalDateTime.GetOnlineDateTime() - rechargeDate).TotalSeconds;

    private static void RaiseGain(int energy, int time) => energyGain.Raise?.Invoke(energy, time);
}
