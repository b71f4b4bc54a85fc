
namespace Trundel.Game.Gameplay;

/// <summary>The shooting scene's sounds; each is loaded from "Sound/" and its resource name.</summary>
public enum SoundName
{
    Shoot = 0,
    GoalkeeperCatch = 1,
    Whistle = 2,
    CrowdGoal = 3,
    CrowdOut = 4,
    Button = 5,
    BallHitBar = 6,
    BallHitNet = 7,
    BallHitPlayerWall = 8,
    BallHitGoal = 9,
    BallHitGoalExtra = 10,
    BackgroundCrowd = 11,
    BackgroundMenu = 12,
    BackgroundMenuFast = 13,
    None = 14,
}
