using Raylib_cs;
using Trundel.Platform.Audio;

namespace Trundel.Desktop;

/// <summary>
/// The sound device: the mixer's blocks go into a ring, and the device's stream is topped up
/// from it each loop. With no sound card there is no output and the game goes on silently.
/// </summary>
internal sealed unsafe class AudioOutput : IAudioSink, IDisposable
{
    private const int BufferFrames = 1024;
    private const int MaxQueuedFrames = AudioMixer.OutputRate / 5;
    private readonly Queue<float> ring = new();
    private readonly float[] chunk = new float[BufferFrames * 2];
    private AudioStream stream;

    private AudioOutput() { }

    public static AudioOutput? Open()
    {
        Raylib.InitAudioDevice();
        if (!Raylib.IsAudioDeviceReady()) return null;
        Raylib.SetAudioStreamBufferSizeDefault(BufferFrames);
        var output = new AudioOutput { stream = Raylib.LoadAudioStream(AudioMixer.OutputRate, 32, 2) };
        Raylib.PlayAudioStream(output.stream);
        return output;
    }

    public void Write(float[] stereo)
    {
        lock (ring)
        {
            foreach (var s in stereo) ring.Enqueue(s);
            while (ring.Count > MaxQueuedFrames * 2) ring.Dequeue();
        }
    }

    /// <summary>Feeds the device whatever buffers it has finished playing.</summary>
    public void Pump()
    {
        while (Raylib.IsAudioStreamProcessed(stream))
        {
            lock (ring)
                for (var i = 0; i < chunk.Length; i++)
                    chunk[i] = ring.Count > 0 ? ring.Dequeue() : 0f;
            fixed (float* data = chunk) Raylib.UpdateAudioStream(stream, data, BufferFrames);
        }
    }

    public void Dispose()
    {
        Raylib.UnloadAudioStream(stream);
        Raylib.CloseAudioDevice();
    }
}
