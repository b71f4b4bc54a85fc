namespace Trundel.Platform.Audio;

/// <summary>Where mixed sound goes: the desktop's sound device.</summary>
public interface IAudioSink
{
    /// <summary>Takes a block of interleaved stereo samples at the mixer's output rate.</summary>
    void Write(float[] stereo);
}
