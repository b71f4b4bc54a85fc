using Trundel.Game.Gameplay;
using Trundel.Platform.Scenes;

namespace Trundel.Tests.Game.Gameplay;

public sealed class SoundTests
{
    [Fact]
    public void An_effect_is_one_reused_object_named_after_its_sound()
    {
        using var game = LevelGame.Start();
        var sounds = SoundManager.Share!;
        var first = sounds.PlaySoundSFX(SoundName.BallHitBar);
        Assert.Same(first, sounds.PlaySoundSFX(SoundName.BallHitBar));
        Assert.Equal("Ball_Hit_Bar", first.Name);

        sounds.IsSFXOn = false;
        Assert.True(sounds.PlaySoundSFX(SoundName.Whistle).GetComponent<Trundel.Platform.Audio.AudioSource>()!.Mute);
    }

    [Fact]
    public void A_loop_replaces_the_previous_one()
    {
        using var game = LevelGame.Start();
        var sounds = SoundManager.Share!;
        Assert.Equal(SoundName.BackgroundCrowd, sounds.CurrentThemeSound);
        Assert.Null(sounds.PlaySoundBackGround(SoundName.BackgroundCrowd));
        Assert.NotNull(sounds.PlaySoundBackGround(SoundName.BackgroundMenu));
        Assert.Equal(SoundName.BackgroundMenu, sounds.CurrentThemeSound);
        Assert.Equal(["BG_Menu"], Playing().Where(n => n.StartsWith("BG_", StringComparison.Ordinal)));
    }

    [Fact]
    public void Every_sound_loads_by_its_name()
    {
        using var game = LevelGame.Start();
        Assert.All(Enum.GetValues<SoundName>().Where(s => s != SoundName.None), s => Assert.NotNull(SoundManager.GetSound(s)));
        Assert.Null(SoundManager.GetSound(SoundName.None));
    }

    [Theory]
    [InlineData(0f, 2.2f, 0.3f, "Ball_Hit_Goal_Extra")]
    [InlineData(0f, 1f, 0.3f, "Ball_Hit_Goal")]
    [InlineData(6f, 1f, 0.3f, "Crowd_Out")]
    public void The_end_of_a_shot_plays_its_sounds(float x, float y, float z, string sound)
    {
        using var game = LevelGame.Start();
        var ball = LevelGame.Ball;
        ball.Ball.IsKinematic = true;
        ball.Transform.Position = new System.Numerics.Vector3(x, y, z);
        List<string> playing = [];
        GoalDetermine.EventFinishShoot += (_, _) => playing = Playing();
        LevelGame.Judge.EventShoot();
        game.Wait(1.2f);
        Assert.Contains(sound, playing);
        Assert.Equal(sound != "Crowd_Out", playing.Contains("Crowd_Goal"));
    }

    private static List<string> Playing() =>
        SoundManager.Share!.Owner.Transform.Children
            .Where(c => c.Owner.GetComponent<Trundel.Platform.Audio.AudioSource>() is { IsPlaying: true })
            .Select(c => c.Owner.Name).ToList();
}
