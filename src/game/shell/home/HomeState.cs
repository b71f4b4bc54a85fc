using System.Numerics;

namespace Trundel.Game.Shell.Home;

/// <summary>
/// Which screen of Home the player is on, which mode they played last and where they left the
/// career's map, kept for the run across scene loads.
/// </summary>
public sealed class HomeState
{
    public ScreenState Screen { get; set; }

    /// <summary>Set by the World Cup match when it starts.</summary>
    public bool LastModePlayedWasWorldCup { get; set; }

    /// <summary>Set by the online match when it starts.</summary>
    public bool LastModePlayedWasOnline { get; set; }

    /// <summary>The classic career's map is the screen the player is on, so Home comes back to it after a level.</summary>
    public bool ClassicMapOpen { get; set; }

    /// <summary>The player went from Home into the locker room's scene: Home comes back to it with the locker room's exit.</summary>
    public bool LockerRoomOpen { get; set; }

    /// <summary>The classic career's map was opened in this run.</summary>
    public bool ClassicMapOpened { get; set; }

    /// <summary>The map's scroll position, kept so that the map opens where the player left it.</summary>
    public Vector2? MapScroll { get; set; }

    /// <summary>The map's gifts are set for its current build; the entry sequence waits for it.</summary>
    public bool GiftsDiscovered { get; set; }

    /// <summary>The stars the classic level chosen on the map had before it was played (the star chest takes its stars from the disk).</summary>
    public int ChosenLevelStars { get; set; }

    /// <summary>The stars the last classic level was left with.</summary>
    public int PlayedLevelStars { get; set; }
}
