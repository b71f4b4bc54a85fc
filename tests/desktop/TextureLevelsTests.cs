using Trundel.Desktop;

namespace Trundel.Tests.Desktop;

public sealed class TextureLevelsTests
{
    /// <summary>
    /// A 4×2 picture's levels, one after another: 2×1 and 1×1. Each pixel blends its two columns and
    /// then its two rows by half, each blend rounded as the software renderer rounds its 8-bit
    /// weights (read back from it for these values): 10, 11, 20, 21 make 16, where the plain mean is 15.5.
    /// </summary>
    [Fact]
    public void Each_level_blends_the_one_above_as_the_renderer_does()
    {
        byte[] top = [10, 11, 20, 21];
        var pixels = new byte[4 * 2 * 4];
        for (var x = 0; x < 4; x++)
            for (var y = 0; y < 2; y++)
            {
                var value = (byte)(x < 2 ? top[x % 2 + 2 * y] : 255 * (x % 2));
                pixels.AsSpan((y * 4 + x) * 4, 4).Fill(value);
            }
        var levels = TextureLevels.Build(pixels, 4, 2, out var count);
        Assert.NotNull(levels);
        Assert.Equal(3, count);
        Assert.Equal((8 + 2 + 1) * 4, levels.Length);
        Assert.Equal(pixels, levels[..32]);
        // The right pair of the second level: columns of 0 and 255 in both rows make 128.
        Assert.Equal([16, 16, 16, 16, 128, 128, 128, 128], levels[32..40]);
        Assert.Equal([72, 72, 72, 72], levels[40..]);
    }

    /// <summary>A side of 999 halves to 499, where sample points fall on a weight's rounding edge: the renderer makes those levels.</summary>
    [Fact]
    public void A_size_whose_samples_fall_on_a_rounding_edge_is_left_to_the_renderer()
    {
        Assert.Null(TextureLevels.Build(new byte[999 * 4], 999, 1, out var count));
        Assert.Equal(1, count);
        Assert.NotNull(TextureLevels.Build(new byte[1024 * 348 * 4], 1024, 348, out _));
    }
}
