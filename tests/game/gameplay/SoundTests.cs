/*
 * Checks SoundManager on a running level: which object plays a sound, which clip it loads and
 * which sounds follow a judged shot. Each sound has its own object under the manager, and Playing
 * lists the names of those whose source is playing. The table of designed sounds is the reference
 * against which the manager's names, paths and clips are compared.
 */
using Trundel.Game.Gameplay;
using Trundel.Platform.Scenes;

namespace Trundel.Tests.Game.Gameplay;

public sealed class SoundTests
{
    [Fact]
    public void An_effect_is_one_reused_object_named_after_its_sound()
    {
        using var game = LevelGame.Start();
        var sounds = game.Engine.Services.Find<SoundManager>()!;
        var first = sounds.PlaySoundSFX(SoundName.BallHitBar);
        // A second request must return the same object, so repeated hits do not pile up objects in
        // the scene.
        Assert.Same(first, sounds.PlaySoundSFX(SoundName.BallHitBar));
        Assert.Equal("Ball_Hit_Bar", first.Name);

        // Switching effects off mutes the source, but the call still returns its object.
        sounds.IsSFXOn = false;
        Assert.True(sounds.PlaySoundSFX(SoundName.Whistle).GetComponent<Trundel.Platform.Audio.AudioSource>()!.Mute);
    }

    [Fact]
    public void A_loop_replaces_the_previous_one()
    {
        using var game = LevelGame.Start();
        var sounds = game.Engine.Services.Find<SoundManager>()!;
        Assert.Equal(SoundName.BackgroundCrowd, sounds.CurrentThemeSound);
        // Asking for the loop that is already current returns null and leaves it running. A
        // different loop returns its object and stops the old one, so a single BG_ name remains.
        Assert.Null(sounds.PlaySoundBackGround(SoundName.BackgroundCrowd));
        Assert.NotNull(sounds.PlaySoundBackGround(SoundName.BackgroundMenu));
        Assert.Equal(SoundName.BackgroundMenu, sounds.CurrentThemeSound);
        Assert.Equal(["BG_Menu"], Playing().Where(n => n.StartsWith("BG_", StringComparison.Ordinal)));
    }

    /// <summary>Each sound of the match with the object that plays it and the resource it loads.</summary>
    private static readonly (SoundName Sound, string Object, string Path)[] designedSounds =
    [
        (SoundName.Shoot, "Shoot", "Sound/shoot"),
        (SoundName.GoalkeeperCatch, "GoalKeeper_Catch", "Sound/goalkeeper_catch"),
        (SoundName.Whistle, "Whistle", "Sound/whistle"),
        (SoundName.CrowdGoal, "Crowd_Goal", "Sound/crowd_goal"),
        (SoundName.CrowdOut, "Crowd_Out", "Sound/crowd_out"),
        (SoundName.Button, "Button", "Sound/button"),
        (SoundName.BallHitBar, "Ball_Hit_Bar", "Sound/ball_hit_bar"),
        (SoundName.BallHitNet, "Ball_Hit_Net", "Sound/ball_hit_net"),
        (SoundName.BallHitPlayerWall, "Ball_Hit_Player_Wall", "Sound/ball_hit_player_wall"),
        (SoundName.BallHitGoal, "Ball_Hit_Goal", "Sound/ball_hit_goal_signal"),
        (SoundName.BallHitGoalExtra, "Ball_Hit_Goal_Extra", "Sound/ball_hit_goal_extra_signal"),
        (SoundName.BackgroundCrowd, "BG_Crowd", "Sound/BG_crowd"),
        (SoundName.BackgroundMenu, "BG_Menu", "Sound/BG_Football_Menu"),
        (SoundName.BackgroundMenuFast, "BG_Menu1", "Sound/BG_Football_Fast"),
    ];

    [Fact]
    public void Every_sound_is_played_by_its_own_object_from_its_own_clip()
    {
        using var game = LevelGame.Start();
        var clips = new List<Trundel.Platform.Audio.AudioClip>();
        foreach (var (sound, name, path) in designedSounds)
        {
            Assert.Equal((name, path), (SoundManager.ObjectNameOf(sound), SoundManager.PathOf(sound)));
            clips.Add(Assert.IsType<Trundel.Platform.Audio.AudioClip>(SoundManager.GetSound(sound)));
        }
        // Clips are compared both as objects and by name, so two sounds cannot share one clip
        // unnoticed.
        Assert.Equal(designedSounds.Length, clips.Distinct().Count());
        Assert.Equal(designedSounds.Length, clips.Select(c => c.Name).Distinct().Count());
        Assert.Null(SoundManager.GetSound(SoundName.None));
        // None has no clip and takes no row, hence the minus one. A new SoundName without a row in
        // the table fails here.
        Assert.Equal(Enum.GetValues<SoundName>().Length - 1, designedSounds.Length);
    }

    /// <summary>
    /// All three balls are just past the goal line. At 2.2 m high the goal earns the extra signal,
    /// at 1 m the plain one, and 6 m to the side is out.
    /// </summary>
    [Theory]
    [InlineData(0f, 2.2f, 0.3f, "Ball_Hit_Goal_Extra")]
    [InlineData(0f, 1f, 0.3f, "Ball_Hit_Goal")]
    [InlineData(6f, 1f, 0.3f, "Crowd_Out")]
    public void The_end_of_a_shot_plays_its_sounds(float x, float y, float z, string sound)
    {
        using var game = LevelGame.Start();
        var ball = LevelGame.Ball;
        // A kinematic ball stays where it is put, so the judge decides from exactly this position.
        ball.Ball.IsKinematic = true;
        ball.Transform.Position = new System.Numerics.Vector3(x, y, z);
        List<string> playing = [];
        // The list is taken at the decision itself, because a short sound could have ended by the
        // time the wait is over.
        LevelGame.Judge.ShotJudged += (_, _) => playing = Playing();
        LevelGame.Judge.EventShoot();
        game.Wait(1.2f);
        Assert.Contains(sound, playing);
        Assert.Equal(sound != "Crowd_Out", playing.Contains("Crowd_Goal"));
    }

    /// <summary>
    /// Reads the current engine, so a game must be running when it is called.
    /// </summary>
    private static List<string> Playing() =>
        Trundel.Platform.Core.Engine.Current.Services.Find<SoundManager>()!.Owner.Transform.Children
            .Where(c => c.Owner.GetComponent<Trundel.Platform.Audio.AudioSource>() is { IsPlaying: true })
            .Select(c => c.Owner.Name).ToList();
}
