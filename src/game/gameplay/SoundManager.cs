using Trundel.Platform.Audio;
using Trundel.Platform.Core;
using Trundel.Platform.Resources;
using Trundel.Platform.Scenes;

namespace Trundel.Game.Gameplay;

/// <summary>
/// Plays the shooting scene's effects and background loops by name, one reused audio object per
/// sound, with effects and loops muted as two groups.
/// </summary>
public sealed class SoundManager : Component
{
    private static readonly RunLocal<SoundManager?> current = new();
    private static readonly RunEvent<Action<bool, bool>> eventRecheckAllSound = new();

    public static SoundManager? share => current.Value.OrNull();

    public static event Action<bool, bool> EventRecheckAllSound { add => eventRecheckAllSound.Add(value); remove => eventRecheckAllSound.Remove(value); }

    private readonly Dictionary<SOUND_NAME, SceneObject> soundBG = [];
    private readonly Dictionary<SOUND_NAME, SceneObject> soundSFX = [];
    private bool isSFXOn = true;
    private bool isBGMusicOn = true;
    private bool _backUpStateSFX = true;
    private bool _backUpStateBG = true;

    public SOUND_NAME currentThemeSound { get; private set; } = SOUND_NAME.None;

    public bool IsSFXOn { get => isSFXOn; set { isSFXOn = value; recheckAllSound(); } }

    public bool IsBGMusicOn { get => isBGMusicOn; set { isBGMusicOn = value; recheckAllSound(); } }

    protected override void OnCreate() => current.Value = this;

    /// <summary>The loop the scene starts with (none by default).</summary>
    public SOUND_NAME Theme { get; set; } = SOUND_NAME.None;

    protected override void OnStart()
    {
        (_backUpStateSFX, _backUpStateBG) = (isSFXOn, isBGMusicOn);
        if (Theme != SOUND_NAME.None) playSoundBackGround(Theme);
    }

    public static string PathOf(SOUND_NAME type) => type switch
    {
        SOUND_NAME.Shoot => "Sound/shoot",
        SOUND_NAME.GoalKeeper_Catch => "Sound/goalkeeper_catch",
        SOUND_NAME.Whistle => "Sound/whistle",
        SOUND_NAME.Crowd_Goal => "Sound/crowd_goal",
        SOUND_NAME.Crowd_Out => "Sound/crowd_out",
        SOUND_NAME.Button => "Sound/button",
        SOUND_NAME.Ball_Hit_Bar => "Sound/ball_hit_bar",
        SOUND_NAME.Ball_Hit_Net => "Sound/ball_hit_net",
        SOUND_NAME.Ball_Hit_Player_Wall => "Sound/ball_hit_player_wall",
        SOUND_NAME.Ball_Hit_Goal => "Sound/ball_hit_goal_signal",
        SOUND_NAME.Ball_Hit_Goal_Extra => "Sound/ball_hit_goal_extra_signal",
        SOUND_NAME.BG_Crowd => "Sound/BG_crowd",
        SOUND_NAME.BG_Menu => "Sound/BG_Football_Menu",
        SOUND_NAME.BG_Menu1 => "Sound/BG_Football_Fast",
        _ => "",
    };

    public static AudioClip? getSound(SOUND_NAME type) => PathOf(type) is { Length: > 0 } path ? Assets.Load<AudioClip>(path) : null;

    public SceneObject playSoundSFX(SOUND_NAME type)
    {
        var sound = Live(soundSFX, type) ?? Create(soundSFX, type, loop: false);
        sound.GetComponent<AudioSource>()!.Play();
        recheckAllSound();
        return sound;
    }

    public SceneObject? playSoundBackGround(SOUND_NAME type)
    {
        if (type == currentThemeSound) return null;
        var sound = Live(soundBG, type);
        if (sound is not null)
        {
            var source = sound.GetComponent<AudioSource>()!;
            source.Play();
            source.Volume = 1f;
        }
        else
        {
            sound = Create(soundBG, type, loop: true);
            sound.GetComponent<AudioSource>()!.Play();
        }
        if (currentThemeSound != SOUND_NAME.None) Live(soundBG, currentThemeSound)?.GetComponent<AudioSource>()?.Stop();
        currentThemeSound = type;
        recheckAllSound();
        return sound;
    }

    private static SceneObject? Live(Dictionary<SOUND_NAME, SceneObject> table, SOUND_NAME type)
    {
        if (!table.TryGetValue(type, out var sound)) return null;
        if (sound.Exists()) return sound;
        table.Remove(type);
        return null;
    }

    private SceneObject Create(Dictionary<SOUND_NAME, SceneObject> table, SOUND_NAME type, bool loop)
    {
        var sound = new SceneObject("AudioSource", Owner);
        var source = sound.AddComponent<AudioSource>();
        source.Clip = getSound(type);
        source.Loop = loop;
        if (loop) source.Bus = AudioMixer.MusicBus;
        sound.Name = type.ToString();
        table[type] = sound;
        return sound;
    }

    public void recheckAllSound()
    {
        eventRecheckAllSound.Raise?.Invoke(isBGMusicOn, isSFXOn);
        foreach (var sound in soundBG.Values) Mute(sound, !isBGMusicOn);
        foreach (var sound in soundSFX.Values) Mute(sound, !isSFXOn);
    }

    private static void Mute(SceneObject sound, bool mute)
    {
        if (sound.Exists() && sound.GetComponent<AudioSource>() is { } source) source.Mute = mute;
    }

    public void turnOffSoundTemporary()
    {
        (_backUpStateSFX, _backUpStateBG) = (isSFXOn, isBGMusicOn);
        IsSFXOn = false;
        IsBGMusicOn = false;
    }

    public void recoverSoundState()
    {
        IsSFXOn = _backUpStateSFX;
        IsBGMusicOn = _backUpStateBG;
    }

    public void clearAll()
    {
        soundBG.Clear();
        soundSFX.Clear();
    }

    public void onClick_Button() => share?.playSoundSFX(SOUND_NAME.Button);

    protected override void OnAppPause(bool paused)
    {
        Log.Info("Pause : " + (paused ? "True" : "False"));
        if (paused) turnOffSoundTemporary();
        else recoverSoundState();
        recheckAllSound();
    }
}
