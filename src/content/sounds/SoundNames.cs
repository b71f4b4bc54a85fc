/*
 * Gives the sounds the bare names that SoundKit registers them under. The match sounds are
 * properties that look their name up through Of in SoundManager's table on each read, while the
 * rest are constants; Path then puts the folder in front of either kind. SoundKit keys its recipes
 * by these names, and its initialiser overwrites an entry that repeats, so of two sounds with one
 * name only the later recipe would remain.
 */
using Trundel.Game.Gameplay;

namespace Trundel.Content.Sounds;

/// <summary>The names of the game's sounds; each is the resource "Sound/" followed by the name.</summary>
public static class SoundNames
{
    public const string Folder = SoundManager.SoundFolder;

    // The match sounds, played by name: their names are kept once, in the table "sounds/match-sounds.csv".
    public static string Shoot => Of(SoundName.Shoot);

    public static string GoalkeeperCatch => Of(SoundName.GoalkeeperCatch);

    public static string Whistle => Of(SoundName.Whistle);

    public static string CrowdGoal => Of(SoundName.CrowdGoal);

    public static string CrowdOut => Of(SoundName.CrowdOut);

    public static string Button => Of(SoundName.Button);

    public static string BallHitBar => Of(SoundName.BallHitBar);

    public static string BallHitNet => Of(SoundName.BallHitNet);

    public static string BallHitPlayerWall => Of(SoundName.BallHitPlayerWall);

    /// <summary>
    /// The property and the table row differ in name here: this reads the row for BallHitGoal, and
    /// it's a different sound from the constant Goal.
    /// </summary>
    public static string BallHitGoalSignal => Of(SoundName.BallHitGoal);

    public static string BallHitGoalExtraSignal => Of(SoundName.BallHitGoalExtra);

    public static string CrowdBed => Of(SoundName.BackgroundCrowd);

    public static string MenuMusic => Of(SoundName.BackgroundMenu);

    public static string FastMusic => Of(SoundName.BackgroundMenuFast);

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

    /// <summary>
    /// A missing row and a row with a null Resource both end in the exception. SoundKit reads these
    /// names while its static fields are being set, so there the failure surfaces as a
    /// TypeInitializationException.
    /// </summary>
    private static string Of(SoundName sound) => SoundManager.RowOf(sound)?.Resource ?? throw new InvalidOperationException($"The sound table has no {sound}");
}
