/*
 * Builds clips from float samples and checks what is stored: values beyond full scale are held at
 * 1 or -1, and NaN or infinity makes the constructor throw.
 */
using Trundel.Platform.Audio;

namespace Trundel.Tests.Platform;

public sealed class AudioClipTests
{
    [Fact]
    public void A_clip_keeps_its_samples_to_16_bits_cuts_off_beyond_full_scale_and_refuses_what_is_no_number()
    {
        var clip = new AudioClip("Fixture", [0f, 0.5f, -0.25f, 1.5f, -2f, 1e-6f], channels: 2);

        Assert.Equal(3, clip.FrameCount);
        var expected = new[] { 0f, 0.5f, -0.25f, 1f, -1f, 0f };
        // One 16-bit step of tolerance, so 1e-6 may read back as 0.
        for (var i = 0; i < expected.Length; i++) Assert.Equal(expected[i], clip.Sample(i), 1f / 32767f);
        Assert.Equal(expected.Length, clip.CopySamples().Length);
        Assert.Throws<ArgumentException>(() => new AudioClip("Broken", [0f, float.NaN]));
        Assert.Throws<ArgumentException>(() => new AudioClip("Broken", [float.PositiveInfinity]));
    }
}
