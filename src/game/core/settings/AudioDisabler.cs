using Trundel.Platform.Audio;
using Trundel.Platform.Core;
using Trundel.Platform.Scenes;
using Trundel.Platform.Time;
using Trundel.Game.Core.Save;

namespace Trundel.Game.Core.Settings;

/// <summary>
/// On a scene's main camera: starts the scene's music and applies the two audio switches by moving
/// the mixer to the snapshot that matches them.
/// </summary>
public sealed class AudioDisabler : Component
{
    private PlayerRecord Record => Services.Get<PlayerRecord>();

    public AudioSource? Music { get; set; }

    public MixerSnapshot? MusicOnAndSoundsOn { get; set; }

    public MixerSnapshot? MusicOnAndSoundsOff { get; set; }

    public MixerSnapshot? MusicOffAndSoundsOn { get; set; }

    public MixerSnapshot? MusicOffAndSoundsOff { get; set; }

    protected override void OnStart()
    {
        GameTime.Scale = 1f;
        if (!Services.Get<PlayerStore>().IsStarted) return;
        CheckAgain();
        Music?.Play();
    }

    /// <summary>Applies the switches again, at once.</summary>
    public void CheckAgain()
    {
        var state = Record;
        var musicOff = state.AudioBools[0];
        var soundsOff = state.AudioBools[1];
        var snapshot = (musicOff, soundsOff) switch
        {
            (false, false) => MusicOnAndSoundsOn,
            (false, true) => MusicOnAndSoundsOff,
            (true, false) => MusicOffAndSoundsOn,
            _ => MusicOffAndSoundsOff,
        };
        if (snapshot is not null) Engine.Current.Audio.TransitionTo(snapshot, 0f);
    }
}
