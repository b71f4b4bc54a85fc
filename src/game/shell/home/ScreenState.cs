namespace Trundel.Game.Shell.Home;

/// <summary>The screen of Home the player is on.</summary>
public enum ScreenState
{
    Home = 0,
    Online = 1,
    Classic = 2,
    LockerRoom = 3,
    Shop = 4,
}
