/*
 * Drives the engine's mixer from both ends: one test plays a pile of one-shots into a recording
 * sink and looks at the loudest sample that comes out, the other switches snapshots and reads the
 * bus volumes back. The sink must be set before frames run, since it only knows what is written to
 * it.
 */
using Trundel.Content.Sounds;
using Trundel.Platform.Audio;
using Trundel.Platform.Scenes;
using Trundel.Tests.Harness;

namespace Trundel.Tests.Platform;

public sealed class AudioMixerTests
{
    private sealed class Recorder : IAudioSink
    {
        public float Peak { get; private set; }

        public int Frames { get; private set; }

        public void Write(float[] stereo)
        {
            // The peak is kept over the whole run, so a single sample that is too loud is enough
            // to fail the test.
            foreach (var s in stereo) Peak = Math.Max(Peak, Math.Abs(s));
            Frames += stereo.Length / 2;
        }
    }

    [Fact]
    public void Many_loud_layers_at_once_duck_under_full_scale_instead_of_clipping()
    {
        using var game = TestGame.Empty();
        var recorder = new Recorder();
        game.Engine.Audio.Sink = recorder;
        var host = new SceneObject("Speakers");
        var source = host.AddComponent<AudioSource>();
        string[] layers = [SoundNames.Shoot, SoundNames.BallHitBar, SoundNames.Post, SoundNames.GoalkeeperCatch, SoundNames.Whistle, SoundNames.CrowdGoal];
        // Six rounds of six sounds start 36 one-shots before any frame runs, so they overlap from
        // their beginnings.
        for (var round = 0; round < 6; round++)
            foreach (var name in layers) source.PlayOneShot(game.Engine.Resources.Load<AudioClip>(SoundNames.Path(name)));
        game.Frames(90);
        Assert.True(recorder.Frames > AudioMixer.OutputRate);
        // The lower bound fails a mixer that goes silent or ducks too far; the upper one keeps the
        // peak clear of full scale at 1.
        Assert.InRange(recorder.Peak, 0.5f, 0.95f);
    }

    [Fact]
    public void The_settings_switches_have_their_four_snapshots()
    {
        using var game = TestGame.Empty();
        var mixer = game.Engine.Audio;
        // With a transition time of 0 the new volumes must be readable at once, with no frame in
        // between.
        mixer.TransitionTo(mixer.FindSnapshot(AudioMixer.MusicOffAndSoundsOn)!, 0f);
        Assert.Equal((0f, 1f, 1f), (mixer.GetBusVolume(AudioMixer.MusicBus), mixer.GetBusVolume(AudioMixer.EffectsBus), mixer.GetBusVolume(AudioMixer.AmbientBus)));
        mixer.TransitionTo(mixer.FindSnapshot(AudioMixer.MusicOnAndSoundsOff)!, 0f);
        Assert.Equal((1f, 0f, 0f), (mixer.GetBusVolume(AudioMixer.MusicBus), mixer.GetBusVolume(AudioMixer.EffectsBus), mixer.GetBusVolume(AudioMixer.AmbientBus)));
        Assert.NotNull(mixer.FindSnapshot(AudioMixer.MusicOnAndSoundsOn));
        Assert.NotNull(mixer.FindSnapshot(AudioMixer.MusicOffAndSoundsOff));
    }
}
