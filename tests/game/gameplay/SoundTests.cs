using Trundel.Game.Gameplay;

namespace Trundel.Tests.Game.Gameplay;

public sealed class SoundTests
{
    [Fact]
    public void An_effect_is_one_reused_object_named_after_its_sound()
    {
        using var game = LevelGame.Start();
        var sounds = SoundManager.share!;
        var first = sounds.playSoundSFX(SOUND_NAME.Ball_Hit_Bar);
        Assert.Same(first, sounds.playSoundSFX(SOUND_NAME.Ball_Hit_Bar));
        Assert.Equal("Ball_Hit_Bar", first.Name);

        sounds.IsSFXOn = false;
        Assert.True(sounds.playSoundSFX(SOUND_NAME.Whistle).GetComponent<Trundel.Platform.Audio.AudioSource>()!.Mute);
    }

    [Fact]
    public void A_loop_replaces_the_previous_one()
    {
        using var game = LevelGame.Start();
        var sounds = SoundManager.share!;
        Assert.NotNull(sounds.playSoundBackGround(SOUND_NAME.BG_Crowd));
        Assert.Null(sounds.playSoundBackGround(SOUND_NAME.BG_Crowd));
        sounds.playSoundBackGround(SOUND_NAME.BG_Menu);
        Assert.Equal(SOUND_NAME.BG_Menu, sounds.currentThemeSound);
    }

    [Fact]
    public void Every_sound_has_its_resource_path() =>
        Assert.All(Enum.GetValues<SOUND_NAME>().Where(s => s != SOUND_NAME.None),
            s => Assert.StartsWith("Sound/", SoundManager.PathOf(s)));
}
