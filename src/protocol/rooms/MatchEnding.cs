namespace Trundel.Protocol;

/// <summary>How a match came to its end.</summary>
public enum MatchEnding
{
    /// <summary>The clock ran out with one side ahead.</summary>
    Clock = 0,

    /// <summary>The loser gave up (a third absence, or it said so).</summary>
    GaveUp = 1,

    /// <summary>The loser stayed away longer than a pause may last.</summary>
    PauseTimedOut = 2,

    /// <summary>The loser left the room or lost its connection.</summary>
    Left = 3,

    /// <summary>The loser's match scene did not start in time.</summary>
    NotLoaded = 4,
}
