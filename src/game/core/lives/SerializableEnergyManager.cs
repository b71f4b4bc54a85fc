using Trundel.Game.Core.Clock;
using Trundel.Game.Core.Save;

namespace Trundel.Game.Core.Lives;

/// <summary>The saved form of the lives counter: its recharge date, lives and maximum.</summary>
public sealed class SerializableEnergyManager
{
    internal SerializableEnergyManager(SerializableDateTime date, int energy, int maxEnergy)
    {
        this.Date = date;
        this.Energy = energy;
        this.MaxEnergy = maxEnergy;
    }

    public SerializableEnergyManager(EnergyManager manager) : this(manager.GetRechargeDate(), manager.GetEnergy(), manager.GetMaxEnergy()) { }

    internal SerializableDateTime Date { get; }

    internal int Energy { get; }

    internal int MaxEnergy { get; }

    /// <summary>A live counter from this record, with the lives due since its date applied.</summary>
    public EnergyManager ToEnergyManager() => new(Date, Energy, MaxEnergy);

    /// <summary>
    /// Puts this record's lives into the player state: the counter and the two numbers that stand
    /// for it, so that the local count cannot come back over the applied one.
    /// </summary>
    public void UpdateToDataSaver()
    {
        if (DataSaver.Instance is not { } saver) return;
        // A copy from elsewhere is held to the same ranges as a loaded file.
        var energy = Math.Clamp(Energy, 0, DataSaver.MaxLives);
        var maxEnergy = Math.Clamp(MaxEnergy, 1, DataSaver.MaxLives);
        saver.Hearts = energy;
        saver.MaxHearts = maxEnergy;
        saver.Energy = new EnergyManager(Date, energy, maxEnergy);
    }

    public static bool IsEqual(SerializableEnergyManager e1, SerializableEnergyManager e2) =>
        e1.Energy == e2.Energy && e1.MaxEnergy == e2.MaxEnergy;
}
