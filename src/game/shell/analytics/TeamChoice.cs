namespace Trundel.Game.Shell.Analytics;

/// <summary>How a national team came to be played, for its analytics event.</summary>
public enum TeamChoice
{
    Played,
    FirstChoice,
    Bought,
    OnlinePlayed,
}
