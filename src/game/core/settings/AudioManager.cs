/*
 * Plays the game's music, ambient loop and sound effects through audio sources that OnCreate adds
 * to the owning object, so nothing else here may be used before it has run. The volume fields hold
 * the wanted levels, which the fades scale, while the sources hold what is heard at the moment.
 * Timed music and ambient calls start routines that move those source volumes frame by frame.
 * Effects without a position rotate through a fixed set of sources; those with a position bypass
 * that set.
 */
using System.Collections;
using System.Numerics;
using Trundel.Platform.Audio;
using Trundel.Platform.Scenes;
using Trundel.Platform.Time;
using Trundel.Game.Core.Extensions;
using Trundel.Game.Core.Loading;

namespace Trundel.Game.Core.Settings;

/// <summary>
/// The game-wide sound service: music on two sources that cross-fade, one ambient loop, and four
/// effect sources used in turn. It lives on the "Audio manager" template and survives scene loads.
/// </summary>
[Prefab("Audio manager", true)]
public sealed class AudioManager : Singleton<AudioManager>
{
    /// <summary>
    /// Both the length of the source array and the modulus of the rotation, so the pointer stays a
    /// valid index.
    /// </summary>
    public const int EffectSourceCount = 4;
    public const float DefaultMusicVolume = 0.3f;
    private const int MusicPriority = 0;
    private const int AmbientPriority = 8;
    private const int EffectPriority = 16;

    private readonly AudioSource[] effectSoundAudioSourceList = new AudioSource[EffectSourceCount];
    private AudioSource ambientSoundAudioSource = null!;
    private AudioSource musicAudioSource = null!;
    private AudioSource musicAudioSourceMix = null!;
    /// <summary>
    /// Index from 0 to EffectSourceCount - 1; it moves on only when an effect really starts.
    /// </summary>
    private int effectSoundAudioSourcePointer;
    private float ambientSoundVolume = 1f;
    private float effectSoundVolume = 1f;
    /// <summary>
    /// The full level that a music fade scales from or towards, kept apart from the source's own
    /// volume, which changes during the fade.
    /// </summary>
    private float musicVolume = DefaultMusicVolume;

    // The template's four clips; nothing plays them by itself.
    public AudioClip? EffectButton { get; set; }

    public AudioClip? EffectFichaje { get; set; }

    public AudioClip? EffectStamp { get; set; }

    public AudioClip? EffectBack { get; set; }

    public AudioSource MusicAudioSource => musicAudioSource;

    public AudioSource MusicAudioSourceMix => musicAudioSourceMix;

    public AudioClip? CurrentMusic => musicAudioSource.Clip;

    public AudioClip? CurrentAmbientSound => ambientSoundAudioSource.Clip;

    /// <summary>The effect source the next effect will use.</summary>
    public int EffectSourcePointer => effectSoundAudioSourcePointer;

    public IReadOnlyList<AudioSource> EffectSources => effectSoundAudioSourceList;

    /// <summary>
    /// Reads the live volume of the first source, so during a cross-fade it returns the faded
    /// value. OnFrame assigns DefaultMusicVolume every frame, so another value set here holds only
    /// until the next one.
    /// </summary>
    public float MusicVolume
    {
        get => musicAudioSource.Volume;
        set
        {
            musicVolume = value.ClampToUnit();
            musicAudioSource.Volume = musicVolume;
        }
    }

    public float AmbientSoundVolume
    {
        get => ambientSoundAudioSource.Volume;
        set
        {
            ambientSoundVolume = value.ClampToUnit();
            ambientSoundAudioSource.Volume = ambientSoundVolume;
        }
    }

    /// <summary>
    /// Returns the stored level, which effects played at a position also use; setting it reaches
    /// sounds already playing on the rotating sources.
    /// </summary>
    public float EffectSoundVolume
    {
        get => effectSoundVolume;
        set
        {
            effectSoundVolume = value.ClampToUnit();
            foreach (var source in effectSoundAudioSourceList) source.Volume = effectSoundVolume;
        }
    }

    public bool MusicLoop { get => musicAudioSource.Loop; set => musicAudioSource.Loop = value; }

    public bool AmbientSoundLoop { get => ambientSoundAudioSource.Loop; set => ambientSoundAudioSource.Loop = value; }

    public bool MusicMuted
    {
        get => musicAudioSource.Mute;
        set
        {
            musicAudioSource.Mute = value;
            // Puts the wanted level back on unmuting, whatever the source's volume had become
            // meanwhile.
            if (!value) musicAudioSource.Volume = musicVolume;
        }
    }

    public bool AmbientSoundMuted
    {
        get => ambientSoundAudioSource.Mute;
        set
        {
            ambientSoundAudioSource.Mute = value;
            if (!value) ambientSoundAudioSource.Volume = ambientSoundVolume;
        }
    }

    /// <summary>While set, effects are not started at all.</summary>
    public bool EffectSoundMuted { get; set; }

    protected override void OnCreate()
    {
        musicAudioSource = Source(AudioMixer.MusicBus, loop: true, MusicPriority, musicVolume);
        // With a null priority, Source leaves the component's own default untouched.
        musicAudioSourceMix = Source(AudioMixer.MusicBus, loop: true, priority: null, musicVolume);
        ambientSoundAudioSource = Source(AudioMixer.AmbientBus, loop: true, AmbientPriority, ambientSoundVolume);
        for (var i = 0; i < EffectSourceCount; i++)
            effectSoundAudioSourceList[i] = Source(AudioMixer.EffectsBus, loop: false, EffectPriority, effectSoundVolume);
    }

    private AudioSource Source(string bus, bool loop, int? priority, float volume)
    {
        var source = Owner.AddComponent<AudioSource>();
        source.Bus = bus;
        source.Loop = loop;
        if (priority is { } p) source.Priority = p;
        source.Volume = volume;
        return source;
    }

    /// <summary>Holds the music at its set level every frame; a running cross-fade sets its own volumes after this.</summary>
    protected override void OnFrame() => MusicVolume = DefaultMusicVolume;

    public void PlayMusic()
    {
        foreach (var source in MusicSources()) source.Play();
    }

    public void PauseMusic()
    {
        foreach (var source in MusicSources()) source.Pause();
    }

    public void StopMusic()
    {
        foreach (var source in MusicSources()) source.Stop();
    }

    /// <summary>
    /// Picks the sources that hold a clip, so in mid-fade both sides are played, paused or stopped
    /// together.
    /// </summary>
    private IEnumerable<AudioSource> MusicSources() =>
        new[] { musicAudioSource, musicAudioSourceMix }.Where(s => s.Clip is not null);

    public void PlayMusic(AudioClip musicClip)
    {
        musicAudioSource.Clip = musicClip;
        musicAudioSource.Play();
        // Emptying the second source also makes it the incoming one of the next cross-fade, which
        // chooses by its null clip.
        musicAudioSourceMix.Stop();
        musicAudioSourceMix.Clip = null;
    }

    /// <summary>Cross-fades to the clip over half of <paramref name="crossFadeTime"/> real seconds; nothing while the music is muted.</summary>
    public void PlayMusic(AudioClip musicClip, float crossFadeTime)
    {
        if (!musicAudioSource.Mute) StartRoutine(CrossFadeMusic(musicClip, crossFadeTime));
    }

    public void PlayAmbientSound()
    {
        if (ambientSoundAudioSource.Clip is not null) ambientSoundAudioSource.Play();
    }

    public void PlayAmbientSound(AudioClip? ambientSoundClip)
    {
        // A null clip leaves the current loop playing.
        if (ambientSoundClip is null) return;
        ambientSoundAudioSource.Clip = ambientSoundClip;
        ambientSoundAudioSource.Play();
    }

    public void PlayAmbientSound(AudioClip? ambientSoundClip, float crossFadeTime)
    {
        if (ambientSoundClip is not null) StartRoutine(CrossFadeAmbient(ambientSoundClip, crossFadeTime));
    }

    public void PauseAmbientSound() => ambientSoundAudioSource.Pause();

    public void StopAmbientSound() => ambientSoundAudioSource.Stop();

    /// <summary>
    /// Passing pitch 1 explicitly undoes the pitch an earlier effect may have left on the reused
    /// source.
    /// </summary>
    public void PlaySoundEffect(AudioClip? effectSoundClip) => PlaySoundEffect(effectSoundClip, 1f);

    /// <summary>Plays the effect on the next of the four sources in turn, cutting whatever it still played.</summary>
    public void PlaySoundEffect(AudioClip? effectSoundClip, float pitch)
    {
        if (EffectSoundMuted || effectSoundClip is null) return;
        var source = effectSoundAudioSourceList[effectSoundAudioSourcePointer];
        source.Clip = effectSoundClip;
        source.Pitch = pitch;
        source.Play();
        // Steps 0, 1, 2, 3 and back to 0, since (3 + 1) % 4 is 0; a fifth effect thus takes the
        // source of the first.
        effectSoundAudioSourcePointer = (effectSoundAudioSourcePointer + 1) % EffectSourceCount;
    }

    public void PlaySoundEffect(AudioClip? effectSoundClip, SceneObject gameObject) =>
        PlaySoundEffect(effectSoundClip, gameObject.Transform.Position);

    /// <summary>
    /// Uses none of the rotating sources, so it cuts no other effect and does not move the pointer.
    /// </summary>
    public void PlaySoundEffect(AudioClip? effectSoundClip, Vector3 position)
    {
        if (EffectSoundMuted || effectSoundClip is null) return;
        AudioSource.PlayClipAtPoint(effectSoundClip, position, effectSoundVolume);
    }

    private IEnumerator CrossFadeMusic(AudioClip clip, float crossFadeTime)
    {
        // The sources swap roles on each fade. With the second one empty, the new clip enters
        // there and the first fades out; next time the second holds a clip, so the first takes the
        // new one.
        var (incoming, outgoing) = musicAudioSourceMix.Clip is null
            ? (musicAudioSourceMix, musicAudioSource)
            : (musicAudioSource, musicAudioSourceMix);
        incoming.Clip = clip;
        incoming.Volume = 0f;
        incoming.Play();
        // With crossFadeTime 2 and frames of 0.25 s, c grows by 0.25 * 2 / 2 = 0.25, so the fade
        // takes four frames, or one second. A time of zero or less gives a step of 1 and a single
        // pass.
        for (var c = 0f; c < 1f; c += Rate(crossFadeTime))
        {
            outgoing.Volume = (1f - c) * musicVolume;
            incoming.Volume = c * musicVolume;
            yield return null;
        }
        outgoing.Stop();
        // The null clip marks this source as free, which the choice of roles in the next fade
        // relies on.
        outgoing.Clip = null;
    }

    /// <summary>
    /// There is one ambient source, so the old clip fades out fully before the new one fades in.
    /// Each half lasts half of crossFadeTime: 2 gives one second down and one second up.
    /// </summary>
    private IEnumerator CrossFadeAmbient(AudioClip clip, float crossFadeTime)
    {
        var source = ambientSoundAudioSource;
        for (var c = 0f; c < 1f; c += Rate(crossFadeTime))
        {
            source.Volume = (1f - c) * ambientSoundVolume;
            yield return null;
        }
        // The clip is swapped between the two loops, when the old sound has been faded down.
        source.Clip = clip;
        source.Play();
        for (var c = 0f; c < 1f; c += Rate(crossFadeTime))
        {
            source.Volume = c * ambientSoundVolume;
            yield return null;
        }
    }

    /// <summary>The counter's growth this frame: in unscaled time, so a paused game still fades.</summary>
    private static float Rate(float crossFadeTime) =>
        crossFadeTime > 0f ? GameTime.UnscaledDeltaTime * 2f / crossFadeTime : 1f;
}
