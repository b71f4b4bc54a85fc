namespace Trundel.Game.Core;

/// <summary>The saved form of the lives counter: its recharge date, lives and maximum.</summary>
public sealed class SerializableEnergyManager
{
    internal SerializableEnergyManager(SerializableDateTime date, int energy, int maxEnergy)
    {
        this.date = date;
        this.energy = energy;
        this.maxEnergy = maxEnergy;
    }

    public SerializableEnergyManager(EnergyManager manager) : this(manager.GetRechargeDate(), manager.GetEnergy(), manager.GetMaxEnergy()) { }

    internal SerializableDateTime date { get; }

    internal int energy { get; }

    internal int maxEnergy { get; }

    /// <summary>A live counter from this record, with the lives due since its date applied.</summary>
    public EnergyManager ToEnergyManager() => new(date, energy, maxEnergy);

    /// <summary>
    /// Puts this record's lives into the player state: the counter and the two numbers that stand
    /// for it, so that the local count cannot come back over the applied one.
    /// </summary>
    public void UpdateToDataSaver()
    {
        if (DataSaver.instance is not { } saver) return;
        saver.hearts = energy;
        saver.maxHearts = maxEnergy;
        saver.energy = ToEnergyManager();
    }

    public static bool IsEqual(SerializableEnergyManager e1, SerializableEnergyManager e2) =>
        e1.energy == e2.energy && e1.maxEnergy == e2.maxEnergy;
}
