using Trundel.Game.Core.Clock;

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

    public static bool IsEqual(SerializableEnergyManager e1, SerializableEnergyManager e2) =>
        e1.Energy == e2.Energy && e1.MaxEnergy == e2.MaxEnergy;
}
