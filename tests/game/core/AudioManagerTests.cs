/*
 * Runs an audio manager inside an engine with one empty scene and checks its volumes, its effect
 * sources, muting and its cross fades. Game loads the scene and hands out the manager, and Clip
 * loads sounds by name through the same engine. A test then calls the manager, lets frames or
 * seconds pass where the result needs time, and reads the state of the sources. Effects take turns
 * on a ring of sources, music fades between two sources, and ambient sound fades on a single one.
 */
using System.Numerics;
using Trundel.Content.Sounds;
using Trundel.Game.Core;
using Trundel.Game.Core.Settings;
using Trundel.Platform.Audio;
using Trundel.Platform.Time;
using Trundel.Tests.Harness;

namespace Trundel.Tests.Game.Core;

public sealed class AudioManagerTests
{
    /// <summary>
    /// The caller owns the returned game and must dispose it. The manager is taken from the
    /// engine's services after the scene is loaded, so it belongs to that one game.
    /// </summary>
    private static TestGame Game(out AudioManager manager)
    {
        var game = TestGame.Empty();
        TestScene.Register(game.Engine, "One");
        game.Engine.Scenes.Load("One");
        manager = game.Engine.Services.Get<AudioManager>();
        return game;
    }

    private static AudioClip Clip(TestGame game, string name) => game.Engine.Resources.Load<AudioClip>(SoundNames.Path(name))!;

    [Fact]
    public void It_comes_from_its_template_with_seven_sources_and_the_template_clips()
    {
        using var game = Game(out var manager);
        Assert.Equal("Audio manager", manager.Name);
        Assert.True(manager.Owner.KeptAcrossLoads);
        // Two music sources and four effect sources leave one for the ambient sound, which makes
        // seven.
        Assert.Equal(7, manager.Owner.GetComponents<AudioSource>().Count());
        Assert.Equal((0, 16), (manager.MusicAudioSource.Priority, manager.EffectSources[3].Priority));
        Assert.True(manager.MusicAudioSource.Loop && manager.MusicAudioSourceMix.Loop && !manager.EffectSources[0].Loop);
        Assert.NotNull(manager.EffectButton);
        Assert.Equal(0.3f, manager.MusicVolume);
    }

    [Theory]
    [InlineData(1.5f, 1f)]
    [InlineData(-0.2f, 0f)]
    [InlineData(0.4f, 0.4f)]
    public void Volumes_are_clamped_and_the_music_goes_back_to_its_level_next_frame(float set, float stored)
    {
        using var game = Game(out var manager);
        manager.AmbientSoundVolume = set;
        manager.EffectSoundVolume = set;
        // The music level set here holds only until the next frame, when the manager writes its
        // own level back. With 0.4 it reads 0.4 at once and DefaultMusicVolume one frame later,
        // whereas the effect level is passed on to the effect sources.
        manager.MusicVolume = set;
        Assert.Equal(stored, manager.AmbientSoundVolume);
        Assert.Equal(stored, manager.EffectSoundVolume);
        Assert.All(manager.EffectSources, s => Assert.Equal(stored, s.Volume));
        Assert.Equal(stored, manager.MusicVolume);
        game.Frames(1);
        Assert.Equal(AudioManager.DefaultMusicVolume, manager.MusicVolume);
    }

    [Fact]
    public void The_fifth_effect_in_a_row_cuts_and_reuses_the_first_source()
    {
        using var game = Game(out var manager);
        var long1 = Clip(game, SoundNames.Fanfare);
        manager.PlaySoundEffect(long1);
        // The fanfare took source 0, so the three coins fill sources 1 to 3 and the pointer wraps
        // round to 0.
        for (var i = 0; i < 3; i++) manager.PlaySoundEffect(Clip(game, SoundNames.Coin), 1.2f);
        Assert.Equal(0, manager.EffectSourcePointer);
        var fifth = Clip(game, SoundNames.Star);
        manager.PlaySoundEffect(fifth);
        Assert.Same(fifth, manager.EffectSources[0].Clip);
        Assert.True(manager.EffectSources[0].IsPlaying);
        Assert.Equal(1.2f, manager.EffectSources[3].Pitch);
        Assert.Equal(1, manager.EffectSourcePointer);
        game.Frames(1);
        // Five effects were started, but the fifth took over the voice of the first, so four are
        // left.
        Assert.Equal(4, game.Engine.Audio.VoiceCount);
    }

    [Fact]
    public void Muted_effects_start_nothing_by_any_of_the_four_ways()
    {
        using var game = Game(out var manager);
        manager.EffectSoundMuted = true;
        var clip = Clip(game, SoundNames.Coin);
        manager.PlaySoundEffect(clip);
        manager.PlaySoundEffect(clip, 2f);
        manager.PlaySoundEffect(clip, manager.Owner);
        manager.PlaySoundEffect(clip, Vector3.One);
        Assert.Equal(0, game.Engine.Audio.VoiceCount);
        // The pointer must stay put too: a muted call uses up no source in the ring.
        Assert.Equal(0, manager.EffectSourcePointer);
    }

    [Fact]
    public void A_music_cross_fade_of_two_seconds_ends_after_one_real_second_while_the_game_is_paused()
    {
        using var game = Game(out var manager);
        var menu = Clip(game, SoundNames.MenuMusic);
        var fast = Clip(game, SoundNames.FastMusic);
        manager.PlayMusic(menu);
        // With the scale at zero, game time stands still, so a fade that gets anywhere must be
        // running on real time.
        GameTime.Scale = 0f;
        manager.PlayMusic(fast, 2f);
        game.Wait(0.5f);
        // The new music rises to 0.3 in one real second, half the length asked for, so after 0.5 s
        // it is near 0.15. The second wait brings the total to 1.05 s, just past the end.
        Assert.InRange(manager.MusicAudioSourceMix.Volume, 0.1f, 0.2f);
        game.Wait(0.55f);
        Assert.Null(manager.MusicAudioSource.Clip);
        // The new clip stays on the mix source after the fade while the first source is emptied,
        // so code that looks for the current music can't rely on MusicAudioSource alone.
        Assert.Same(fast, manager.MusicAudioSourceMix.Clip);
        Assert.InRange(manager.MusicAudioSourceMix.Volume, 0.28f, 0.3f);
        Assert.True(manager.MusicAudioSourceMix.IsPlaying);
    }

    [Fact]
    public void A_cross_fade_asked_for_while_the_music_is_muted_changes_nothing()
    {
        using var game = Game(out var manager);
        var menu = Clip(game, SoundNames.MenuMusic);
        manager.PlayMusic(menu);
        manager.MusicMuted = true;
        manager.PlayMusic(Clip(game, SoundNames.FastMusic), 2f);
        // The wait is longer than the one second such a fade takes, so a fade that had merely
        // started late would show up here.
        game.Wait(1.5f);
        Assert.Same(menu, manager.CurrentMusic);
        Assert.Null(manager.MusicAudioSourceMix.Clip);
    }

    [Fact]
    public void The_ambient_cross_fade_falls_then_rises_on_its_one_source()
    {
        using var game = Game(out var manager);
        var bed = Clip(game, SoundNames.CrowdBed);
        var roar = Clip(game, SoundNames.CrowdGoal);
        manager.PlayAmbientSound(bed);
        manager.PlayAmbientSound(roar, 1f);
        // One second splits into half a second down and half a second up. At 0.25 s the old clip
        // is halfway down, near 0.5; at 0.75 s the new clip is halfway up, near 0.5 again. The
        // clip changes in between, at the quiet point.
        game.Wait(0.25f);
        Assert.Same(bed, manager.CurrentAmbientSound);
        Assert.InRange(manager.AmbientSoundVolume, 0.4f, 0.6f);
        game.Wait(0.5f);
        Assert.Same(roar, manager.CurrentAmbientSound);
        Assert.InRange(manager.AmbientSoundVolume, 0.4f, 0.6f);
    }
}
