namespace Trundel.Game.Shell.Home;

/// <summary>Which screen of Home the player is on and which mode they played last, kept for the run across scene loads.</summary>
public sealed class HomeState
{
    public ScreenState Screen { get; set; }

    /// <summary>Set by the World Cup match when it starts.</summary>
    public bool LastModePlayedWasWorldCup { get; set; }

    /// <summary>Set by the online match when it starts.</summary>
    public bool LastModePlayedWasOnline { get; set; }
}
