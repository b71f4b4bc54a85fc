using Trundel.Platform.Audio;

namespace Trundel.Bench;

/// <summary>A sound sink for measuring: keeps the loudest sample of the mix and counts those at full scale.</summary>
public sealed class PeakMeter : IAudioSink
{
    public float Peak { get; private set; }

    public long ClippedSamples { get; private set; }

    public long Samples { get; private set; }

    public void Write(float[] stereo)
    {
        foreach (var s in stereo)
        {
            var a = Math.Abs(s);
            if (a > Peak) Peak = a;
            if (a >= 1f) ClippedSamples++;
        }
        Samples += stereo.Length;
    }
}
