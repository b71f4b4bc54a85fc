namespace Trundel.Content.Sounds;

/// <summary>The names of the game's sounds; each is the resource "Sound/" followed by the name.</summary>
public static class SoundNames
{
    public const string Folder = "Sound/";

    // The match sounds, played by name.
    public const string Shoot = "shoot";
    public const string GoalkeeperCatch = "goalkeeper_catch";
    public const string Whistle = "whistle";
    public const string CrowdGoal = "crowd_goal";
    public const string CrowdOut = "crowd_out";
    public const string Button = "button";
    public const string BallHitBar = "ball_hit_bar";
    public const string BallHitNet = "ball_hit_net";
    public const string BallHitPlayerWall = "ball_hit_player_wall";
    public const string BallHitGoalSignal = "ball_hit_goal_signal";
    public const string BallHitGoalExtraSignal = "ball_hit_goal_extra_signal";
    public const string CrowdBed = "BG_crowd";
    public const string MenuMusic = "BG_Football_Menu";
    public const string FastMusic = "BG_Football_Fast";

    // The sounds that scenes give to their own audio sources.
    public const string Kick = "kick";
    public const string Post = "post";
    public const string BallOut = "ball_out";
    public const string Goal = "goal";
    public const string Points25 = "points_25";
    public const string Points50 = "points_50";
    public const string Points100 = "points_100";
    public const string TurnStart = "turn_start";
    public const string LevelEnd = "level_end";
    public const string Ring = "ring";

    // The screens' sounds.
    public const string Back = "back";
    public const string Window = "window";
    public const string Coin = "coin";
    public const string Heart = "heart";
    public const string Star = "star";
    public const string Chest = "chest";
    public const string WheelTick = "wheel_tick";
    public const string Fanfare = "fanfare";
    public const string BarFill = "bar_fill";
    public const string Signing = "signing";
    public const string Stamp = "stamp";
    public const string Splash = "splash";

    public static string Path(string name) => Folder + name;
}
