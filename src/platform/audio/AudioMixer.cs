using Trundel.Platform.Core;

namespace Trundel.Platform.Audio;

/// <summary>
/// Mixes every playing voice into stereo, bus by bus, with a soft limiter so that layers never
/// clip. It advances with the game's frames and hands its output to the host's sound device;
/// with no device the voices still move on, so nothing waits on a sound's length.
/// </summary>
public sealed class AudioMixer : IDisposable
{
    public const string MasterBus = "Master";
    public const string MusicBus = "Music";
    public const string EffectsBus = "Effects";
    public const string AmbientBus = "Ambient";
    public const int OutputRate = AudioClip.StandardRate;

    // The four snapshots of the settings' music and sounds switches.
    public const string MusicOnAndSoundsOn = "MusicOnAndSoundsOn";
    public const string MusicOnAndSoundsOff = "MusicOnAndSoundsOff";
    public const string MusicOffAndSoundsOn = "MusicOffAndSoundsOn";
    public const string MusicOffAndSoundsOff = "MusicOffAndSoundsOff";

    /// <summary>The level the limiter holds the mix under.</summary>
    private const float LimiterCeiling = 0.9f;

    /// <summary>How fast the limiter lets go once a peak has passed (seconds).</summary>
    private const float LimiterRelease = 0.12f;

    private readonly Engine engine;
    private readonly List<Voice> voices = [];
    private readonly Dictionary<string, float> busVolumes = new(StringComparer.Ordinal)
    {
        [MasterBus] = 1f,
        [MusicBus] = 1f,
        [EffectsBus] = 1f,
        [AmbientBus] = 1f,
    };
    private readonly Dictionary<string, MixerSnapshot> snapshots = new(StringComparer.Ordinal);
    private (Dictionary<string, float> From, MixerSnapshot To, double Start, float Seconds)? transition;
    private double frameDebt;
    private float limiterGain = 1f;

    internal AudioMixer(Engine engine)
    {
        this.engine = engine;
        AddSwitchSnapshot(MusicOnAndSoundsOn, music: true, sounds: true);
        AddSwitchSnapshot(MusicOnAndSoundsOff, music: true, sounds: false);
        AddSwitchSnapshot(MusicOffAndSoundsOn, music: false, sounds: true);
        AddSwitchSnapshot(MusicOffAndSoundsOff, music: false, sounds: false);
    }

    private void AddSwitchSnapshot(string name, bool music, bool sounds)
    {
        float On(bool on) => on ? 1f : 0f;
        AddSnapshot(new MixerSnapshot(name, new Dictionary<string, float>
        {
            [MusicBus] = On(music),
            [EffectsBus] = On(sounds),
            [AmbientBus] = On(sounds),
        }));
    }

    /// <summary>Receives each mixed block of interleaved stereo samples (the desktop's sound device).</summary>
    public IAudioSink? Sink { get; set; }

    public int VoiceCount => voices.Count;

    /// <summary>The loudest sample of the last block, after the limiter (for tests and meters).</summary>
    public float LastPeak { get; private set; }

    public float GetBusVolume(string bus) => busVolumes.GetValueOrDefault(bus, 1f);

    public void SetBusVolume(string bus, float volume) => busVolumes[bus] = Math.Clamp(volume, 0f, 1f);

    public void AddSnapshot(MixerSnapshot snapshot) => snapshots[snapshot.Name] = snapshot;

    public MixerSnapshot? FindSnapshot(string name) => snapshots.GetValueOrDefault(name);

    /// <summary>Moves every bus of the snapshot to its volume over the given real seconds.</summary>
    public void TransitionTo(MixerSnapshot snapshot, float seconds)
    {
        if (seconds <= 0f)
        {
            foreach (var (bus, v) in snapshot.BusVolumes) busVolumes[bus] = v;
            transition = null;
            return;
        }
        transition = (new Dictionary<string, float>(busVolumes), snapshot, engine.Time.RealTimeSinceStartup, seconds);
    }

    internal Voice Start(AudioSource source, AudioClip clip, float gain, bool loop)
    {
        var voice = new Voice(clip, source, gain, loop, source.Bus);
        voices.Add(voice);
        return voice;
    }

    internal void StartDetached(AudioClip clip, float gain, string bus) =>
        voices.Add(new Voice(clip, null, gain, false, bus));

    internal void Advance(float seconds)
    {
        UpdateTransition();
        frameDebt += seconds * OutputRate;
        var frames = (int)frameDebt;
        frameDebt -= frames;
        if (frames <= 0) return;
        var sink = Sink;
        var block = sink is null ? null : new float[frames * 2];
        LastPeak = 0f;
        for (var i = voices.Count - 1; i >= 0; i--)
        {
            var v = voices[i];
            if (v.Finished || (v.Source is { } s && s.IsDestroyed))
            {
                voices.RemoveAt(i);
                continue;
            }
            if (v.Paused) continue;
            Mix(v, frames, block);
        }
        if (block is null) return;
        LimitBlock(block);
        sink!.Write(block);
    }

    private void Mix(Voice v, int frames, float[]? block)
    {
        var clip = v.Clip;
        var pitch = v.Source?.Pitch ?? 1f;
        var step = pitch * clip.SampleRate / OutputRate;
        if (block is null)
        {
            v.Position += frames * step;
            if (v.Position >= clip.FrameCount)
            {
                if (v.Loop && clip.FrameCount > 0) v.Position %= clip.FrameCount;
                else v.Finished = true;
            }
            return;
        }
        var muted = v.Source is { Mute: true };
        var gain = muted ? 0f : v.Gain * (v.Source?.Volume ?? 1f) * GetBusVolume(v.Bus) * GetBusVolume(MasterBus);
        var channels = clip.Channels;
        for (var f = 0; f < frames; f++)
        {
            var index = (int)v.Position;
            if (index >= clip.FrameCount)
            {
                if (!v.Loop || clip.FrameCount == 0)
                {
                    v.Finished = true;
                    return;
                }
                v.Position -= clip.FrameCount;
                index = (int)v.Position;
            }
            float left = clip.Sample(index * channels), right = channels > 1 ? clip.Sample(index * channels + 1) : left;
            block[f * 2] += left * gain;
            block[f * 2 + 1] += right * gain;
            v.Position += step;
        }
    }

    private void UpdateTransition()
    {
        if (transition is not { } t) return;
        var k = (float)Math.Clamp((engine.Time.RealTimeSinceStartup - t.Start) / t.Seconds, 0, 1);
        foreach (var (bus, target) in t.To.BusVolumes)
        {
            var from = t.From.GetValueOrDefault(bus, 1f);
            busVolumes[bus] = from + (target - from) * k;
        }
        if (k >= 1f) transition = null;
    }

    /// <summary>
    /// Rides the gain down at once when the summed layers would pass the ceiling and lets it
    /// back up over a tenth of a second, so that many sounds at once duck instead of clipping;
    /// a soft knee catches whatever is left.
    /// </summary>
    private void LimitBlock(float[] block)
    {
        var release = 1f - MathF.Exp(-1f / (LimiterRelease * OutputRate));
        for (var f = 0; f < block.Length; f += 2)
        {
            var peak = Math.Max(Math.Abs(block[f]), Math.Abs(block[f + 1]));
            var target = peak > LimiterCeiling ? LimiterCeiling / peak : 1f;
            limiterGain = target < limiterGain ? target : limiterGain + (target - limiterGain) * release;
            for (var c = 0; c < 2; c++)
            {
                var y = Limit(block[f + c] * limiterGain);
                block[f + c] = y;
                LastPeak = Math.Max(LastPeak, Math.Abs(y));
            }
        }
    }

    /// <summary>Leaves quiet samples alone and bends loud ones smoothly below 1.</summary>
    private static float Limit(float x)
    {
        const float Knee = 0.92f;
        var a = Math.Abs(x);
        if (a <= Knee) return x;
        var over = (a - Knee) / (1f - Knee);
        var bent = Knee + (1f - Knee) * (over / (1f + over));
        return Math.Sign(x) * bent;
    }

    public void Dispose() => Sink = null;
}
