namespace Trundel.Game.WorldCup;

/// <summary>The kits while no premium kit can be bought: the player always wears their national team's.</summary>
public sealed class NationalKitOnly : IPremiumKits
{
    public int SelectedSlot => 0;

    public Kit? Kit(int slot) => null;
}
