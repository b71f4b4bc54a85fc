namespace Trundel.Game.Career.Tutorial;

/// <summary>What a tutorial phase waits for before the next one starts.</summary>
public enum TutorialObjective
{
    /// <summary>Nothing: the phase is never left by itself.</summary>
    None = 0,

    /// <summary>Any goal.</summary>
    Goal = 1,

    /// <summary>One shot worth at least 50 points.</summary>
    FiftyPoints = 2,

    /// <summary>A goal scored with a fireball armed.</summary>
    Fireball = 3,
}
