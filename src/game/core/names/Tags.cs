namespace Trundel.Game.Core.Names;

/// <summary>The tags that scenes give their objects and the rules read off what a ball touches.</summary>
public static class Tags
{
    public const string Ball = "Ball";
    public const string Net = "Net";
    public const string Pole = "Pole";
    public const string Ground = "Ground";
    public const string Wall = "Wall";
    public const string Player = "Player";
    public const string GoalZone = "GoalZone";
    public const string GoalKeeper = "GoalKeeper";
    public const string Obstacle = "Obstacle";
}
