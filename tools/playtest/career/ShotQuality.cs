namespace Trundel.Playtest.Career;

/// <summary>How well a scripted player shoots: at the best target with little error, near it, or loosely at the goal.</summary>
public enum ShotQuality
{
    Good,
    Middling,
    Poor,
}
