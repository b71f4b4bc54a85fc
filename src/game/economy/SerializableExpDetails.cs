using Trundel.Game.Core;

namespace Trundel.Game.Economy;

/// <summary>The saved form of the experience record: the player's total XP (below 0: rebuild it from the statistics).</summary>
public sealed class SerializableExpDetails
{
    public int ExpPlayer;

    internal SerializableExpDetails(int totalExperience) => ExpPlayer = totalExperience;

    public SerializableExpDetails(ExpDetails details) => ExpPlayer = details.GetTotalExpPlayer();

}
