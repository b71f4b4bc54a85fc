using System.Globalization;

namespace Trundel.Game.Online.Login.OldFormat;

/// <summary>The state made from the older release's keys: one world of stars and skills, the coins to give and the lives counter.</summary>
public sealed class ConvertedProgress
{
    public List<List<int>> PassedLevelsStars { get; } = [[]];

    public List<List<int>> PassedLevelsSkillLevel { get; } = [[]];

    public int CoinsToGive { get; set; }

    public OldEnergyRecord? Energy { get; set; }

    public override string ToString() =>
        "Total coins: " + CoinsToGive.ToString("N0", CultureInfo.InvariantCulture)
        + "Total progress: " + (PassedLevelsStars[0].Count - 1)
        + "Energy: " + (Energy?.Energy.Energy ?? 0) + "/" + (Energy?.Energy.MaxEnergy ?? 0);
}
