using Raylib_cs;
using Trundel.Platform.Audio;

namespace Trundel.Desktop;

/// <summary>
/// The sound device: the mixer's blocks go into a ring, and a feeding thread of its own tops up
/// the device's stream from it. With no sound card there is no output and the game goes on silently.
/// </summary>
internal sealed unsafe class AudioOutput : IAudioSink, IDisposable
{
    private const int BufferFrames = 1024;
    private const int MaxQueuedFrames = AudioMixer.OutputRate / 5;

    /// <summary>How often the stream is topped up: well inside the time one buffer plays.</summary>
    private const int FeedIntervalMs = 4;

    private readonly Queue<float> ring = new();
    private readonly float[] chunk = new float[BufferFrames * 2];
    private readonly Thread feeder;
    private volatile bool feeding = true;
    private AudioStream stream;

    // The device's lock is shared with its mixing thread, which can hold it for a long while (a
    // device that plays faster than real time holds it nearly always): the frame loop never takes it.
    private AudioOutput() => feeder = new Thread(Feed) { IsBackground = true, Name = "Sound feed" };

    public static AudioOutput? Open()
    {
        Raylib.InitAudioDevice();
        if (!Raylib.IsAudioDeviceReady()) return null;
        Raylib.SetAudioStreamBufferSizeDefault(BufferFrames);
        var output = new AudioOutput { stream = Raylib.LoadAudioStream(AudioMixer.OutputRate, 32, 2) };
        Raylib.PlayAudioStream(output.stream);
        output.feeder.Start();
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

    private void Feed()
    {
        while (feeding)
        {
            Pump();
            Thread.Sleep(FeedIntervalMs);
        }
    }

    /// <summary>Feeds the device whatever buffers it has finished playing.</summary>
    private void Pump()
    {
        while (feeding && Raylib.IsAudioStreamProcessed(stream))
        {
            lock (ring)
                for (var i = 0; i < chunk.Length; i++)
                    chunk[i] = ring.Count > 0 ? ring.Dequeue() : 0f;
            fixed (float* data = chunk) Raylib.UpdateAudioStream(stream, data, BufferFrames);
        }
    }

    public void Dispose()
    {
        feeding = false;
        feeder.Join();
        Raylib.UnloadAudioStream(stream);
        Raylib.CloseAudioDevice();
    }
}
