namespace Trundel.Game.WorldCup;

/// <summary>
/// The kits a player may wear in a cup match instead of their team's: slot 0 is always the
/// national team's kit, the others come from the locker room's premium kits.
/// </summary>
public interface IPremiumKits
{
    /// <summary>The slot the player has chosen; 0 for the national team's kit.</summary>
    int SelectedSlot { get; }

    /// <summary>The kit of a slot above 0 (its boots are the national team's), or null when there is no such kit.</summary>
    Kit? Kit(int slot);
}
