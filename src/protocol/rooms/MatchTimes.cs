namespace Trundel.Protocol;

/// <summary>The times of an online match, all in real time, kept by the server's clock.</summary>
public static class MatchTimes
{
    /// <summary>From both scenes loaded to "SHOOT!": the opening fade and the countdown.</summary>
    public static readonly TimeSpan Opening = TimeSpan.FromSeconds(4.2);

    public static readonly TimeSpan Playing = TimeSpan.FromSeconds(60);

    /// <summary>Added each time the clock runs out with the scores level.</summary>
    public static readonly TimeSpan ExtraTime = TimeSpan.FromSeconds(20);

    /// <summary>How long an absent player is waited for.</summary>
    public static readonly TimeSpan PauseLimit = TimeSpan.FromSeconds(20);

    /// <summary>The count before play goes on after a pause.</summary>
    public static readonly TimeSpan ResumeCount = TimeSpan.FromSeconds(3);

    /// <summary>How long one match scene waits for the other's before its side wins.</summary>
    public static readonly TimeSpan LoadWait = TimeSpan.FromSeconds(20);

    /// <summary>A search alone in its room gets a bot after a whole number of seconds from this …</summary>
    public const int BotWaitShortestSeconds = 10;

    /// <summary>… to this, both included.</summary>
    public const int BotWaitLongestSeconds = 14;

    /// <summary>The longest a client waits for a rival's picture.</summary>
    public static readonly TimeSpan PictureWait = TimeSpan.FromSeconds(5);

    /// <summary>The longest a client waits for the final score once its own clock ran out; then it takes the lost-connection path.</summary>
    public static readonly TimeSpan FinalScoreWait = TimeSpan.FromSeconds(10);
}
