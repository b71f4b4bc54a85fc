using Trundel.Game.Core.Save;

namespace Trundel.Game.Core.Lives;

/// <summary>
/// The player's lives: the record's count and maximum and its counter on the trusted clock, which
/// move together. Every grant and cost of lives goes through <see cref="AddLives"/>.
/// </summary>
public sealed class PlayerLives(PlayerRecord record)
{
    /// <summary>The lives counter as it stands (it is replaced whole when a saved copy is put in place).</summary>
    public EnergyManager Counter => record.Energy;

    /// <summary>Adds lives (a negative amount spends them), never below none nor above <see cref="PlayerRecord.MaxLives"/>.</summary>
    public void AddLives(int amount)
    {
        record.Hearts = Math.Clamp(record.Hearts + amount, 0f, PlayerRecord.MaxLives);
        record.Energy.SetEnergy((int)record.Hearts, (int)record.MaxHearts);
    }
}
