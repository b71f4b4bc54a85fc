using Trundel.Game.Core;
using Trundel.Game.Core.Settings;
using Trundel.Platform.Audio;
using Trundel.Platform.Scenes;

namespace Trundel.Content.Scenes.Settings;

/// <summary>
/// The four mixer states of the two audio switches, and the piece that every scene's main camera
/// carries to start its music and apply the switches.
/// </summary>
public static class AudioSwitches
{
    private const float On = 1f;
    private const float Off = 0f;

    public static readonly MixerSnapshot MusicOnAndSoundsOn = Snapshot(nameof(MusicOnAndSoundsOn), On, On);
    public static readonly MixerSnapshot MusicOnAndSoundsOff = Snapshot(nameof(MusicOnAndSoundsOff), On, Off);
    public static readonly MixerSnapshot MusicOffAndSoundsOn = Snapshot(nameof(MusicOffAndSoundsOn), Off, On);
    public static readonly MixerSnapshot MusicOffAndSoundsOff = Snapshot(nameof(MusicOffAndSoundsOff), Off, Off);

    /// <summary>Adds the switches to a scene's main camera; <paramref name="music"/> is the scene's music, if it has one.</summary>
    public static AudioDisabler AddTo(SceneObject camera, AudioSource? music = null)
    {
        var disabler = camera.AddComponent<AudioDisabler>();
        disabler.Music = music;
        disabler.MusicOnAndSoundsOn = MusicOnAndSoundsOn;
        disabler.MusicOnAndSoundsOff = MusicOnAndSoundsOff;
        disabler.MusicOffAndSoundsOn = MusicOffAndSoundsOn;
        disabler.MusicOffAndSoundsOff = MusicOffAndSoundsOff;
        return disabler;
    }

    private static MixerSnapshot Snapshot(string name, float music, float sounds) => new(name, new Dictionary<string, float>
    {
        [AudioMixer.MusicBus] = music,
        [AudioMixer.EffectsBus] = sounds,
        [AudioMixer.AmbientBus] = sounds,
    });
}
