/*
 * Each play call looks the sound up in one of two tables, creates its object if there is no live
 * one, starts its source and then applies the mute switches to both tables. Effects are
 * independent of each other, while the loops share CurrentThemeSound, so starting one stops the
 * one before. Setting a switch runs the same recheck. An app pause saves both switches and turns
 * them off, and the return restores them.
 */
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
    private const string NoSoundObject = "None";

    public event Action<bool, bool>? SwitchesRechecked;

    private readonly Dictionary<SoundName, SceneObject> soundBG = [];
    private readonly Dictionary<SoundName, SceneObject> soundSFX = [];
    private bool isSFXOn = true;
    private bool isBGMusicOn = true;
    private bool backUpStateSfx = true;
    private bool backUpStateBG = true;

    public SoundName CurrentThemeSound { get; private set; } = SoundName.None;

    public bool IsSFXOn { get => isSFXOn; set { isSFXOn = value; RecheckAllSound(); } }

    public bool IsBGMusicOn { get => isBGMusicOn; set { isBGMusicOn = value; RecheckAllSound(); } }

    protected override void OnCreate() => Services.Register(this);

    protected override void OnDestroy() => Services.Unregister(this);

    /// <summary>The loop the scene starts with (none by default).</summary>
    public SoundName Theme { get; set; } = SoundName.None;

    /// <summary>
    /// Saving the switches here gives RecoverSoundState the current values even when nothing has
    /// been turned off yet.
    /// </summary>
    protected override void OnStart()
    {
        (backUpStateSfx, backUpStateBG) = (isSFXOn, isBGMusicOn);
        if (Theme != SoundName.None) PlaySoundBackGround(Theme);
    }

    /// <summary>The folder of every sound resource.</summary>
    public const string SoundFolder = "Sound/";

    /// <summary>The resource path of <paramref name="type"/>, or "" for none.</summary>
    public static string PathOf(SoundName type) => RowOf(type) is { } row ? SoundFolder + row.Resource : "";

    /// <summary>The name of the object that plays <paramref name="type"/>: the sound's name as the scenes and their checks know it.</summary>
    public static string ObjectNameOf(SoundName type) => RowOf(type)?.Object ?? NoSoundObject;

    /// <summary>The table's row of a sound, or null for <see cref="SoundName.None"/> and any sound it leaves out.</summary>
    public static SoundRow? RowOf(SoundName type) => GameplayTables.Sounds.Rows.FirstOrDefault(r => r.Sound == type);

    /// <summary>
    /// None, or a sound without a table row, has an empty path, so nothing is loaded and the clip
    /// is null.
    /// </summary>
    public static AudioClip? GetSound(SoundName type) => PathOf(type) is { Length: > 0 } path ? Assets.Load<AudioClip>(path) : null;

    public SceneObject PlaySoundSFX(SoundName type)
    {
        var sound = Live(soundSFX, type) ?? Create(soundSFX, type, loop: false);
        sound.GetComponent<AudioSource>()!.Play();
        // The source may have just been created, so it needs the effects switch applied.
        RecheckAllSound();
        return sound;
    }

    public SceneObject? PlaySoundBackGround(SoundName type)
    {
        // The current theme is left as it is, and the caller gets null instead of its object.
        if (type == CurrentThemeSound) return null;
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
        // This must come before CurrentThemeSound is overwritten, as that property is what tells
        // which loop to stop.
        if (CurrentThemeSound != SoundName.None) Live(soundBG, CurrentThemeSound)?.GetComponent<AudioSource>()?.Stop();
        CurrentThemeSound = type;
        RecheckAllSound();
        return sound;
    }

    /// <summary>
    /// An object can be destroyed while its entry remains; the stale entry is dropped here, and
    /// null tells the caller to create a new one.
    /// </summary>
    private static SceneObject? Live(Dictionary<SoundName, SceneObject> table, SoundName type)
    {
        if (!table.TryGetValue(type, out var sound)) return null;
        if (sound.Exists()) return sound;
        table.Remove(type);
        return null;
    }

    /// <summary>
    /// Callers ask Live first, so the entry written here replaces no existing object. Loops alone
    /// are routed to the music bus.
    /// </summary>
    private SceneObject Create(Dictionary<SoundName, SceneObject> table, SoundName type, bool loop)
    {
        var sound = new SceneObject("AudioSource", Owner);
        var source = sound.AddComponent<AudioSource>();
        source.Clip = GetSound(type);
        source.Loop = loop;
        if (loop) source.Bus = AudioMixer.MusicBus;
        sound.Name = ObjectNameOf(type);
        table[type] = sound;
        return sound;
    }

    /// <summary>
    /// Listeners get the music switch first and the effects switch second. Sources are muted rather
    /// than stopped, so a loop can be heard again without another Play.
    /// </summary>
    public void RecheckAllSound()
    {
        SwitchesRechecked?.Invoke(isBGMusicOn, isSFXOn);
        foreach (var sound in soundBG.Values) Mute(sound, !isBGMusicOn);
        foreach (var sound in soundSFX.Values) Mute(sound, !isSFXOn);
    }

    private static void Mute(SceneObject sound, bool mute)
    {
        if (sound.Exists() && sound.GetComponent<AudioSource>() is { } source) source.Mute = mute;
    }

    /// <summary>
    /// The switches are copied first because the setters below overwrite them; each setter also
    /// rechecks all sounds.
    /// </summary>
    public void TurnOffSoundTemporary()
    {
        (backUpStateSfx, backUpStateBG) = (isSFXOn, isBGMusicOn);
        IsSFXOn = false;
        IsBGMusicOn = false;
    }

    /// <summary>
    /// Restores the last saved pair, so a switch that was already off before the pause stays off.
    /// </summary>
    public void RecoverSoundState()
    {
        IsSFXOn = backUpStateSfx;
        IsBGMusicOn = backUpStateBG;
    }

    public void ClearAll()
    {
        soundBG.Clear();
        soundSFX.Clear();
    }

    public void OnClickButton() => Services.Find<SoundManager>()?.PlaySoundSFX(SoundName.Button);

    protected override void OnAppPause(bool paused)
    {
        Log.Info(paused ? "The game is paused: sounds are turned off" : "The game goes on: sounds are turned back on");
        if (paused) TurnOffSoundTemporary();
        else RecoverSoundState();
        RecheckAllSound();
    }
}
