/*
 * Tests the life of a texture's pixels: painted on first demand, readable while held, and after
 * ReleasePixels only answered approximately through PixelAt. The last test has several threads ask
 * for the same unpainted texture at once.
 */
using Trundel.Platform.Rendering;

namespace Trundel.Tests.Platform.Rendering;

public sealed class TextureReleaseTests
{
    [Fact]
    public void A_released_texture_reads_each_block_as_the_mean_of_its_pixels_and_refuses_its_pixels()
    {
        // 8×4 pixels: the left 4×4 block is half opaque red, half unpainted; the right block is all blue.
        var texture = new Texture2D(8, 4) { Name = "Fixture", PaintedOnce = true };
        for (var y = 0; y < 4; y++)
            for (var x = 0; x < 8; x++)
                texture.SetPixel(x, y, x >= 4 ? Color.Blue : y < 2 ? Color.Red : Color.Clear);
        Assert.Equal(((byte)255, (byte)0, (byte)0, (byte)255), texture.PixelAt(0.1f, 0.1f));

        texture.ReleasePixels();

        Assert.False(texture.HasPixels);
        // This spot lies in the unpainted half, yet it now reads as the mean of its whole 4×4
        // block: eight pixels at 255 and eight at 0 give 127.5, rounded to 128, for red and alpha
        // alike.
        Assert.Equal(((byte)128, (byte)0, (byte)0, (byte)128), texture.PixelAt(0.1f, 0.9f));
        Assert.Equal(((byte)0, (byte)0, (byte)255, (byte)255), texture.PixelAt(0.9f, 0.1f));
        Assert.Throws<InvalidOperationException>(() => texture.Pixels);
    }

    [Fact]
    public void A_texture_with_a_painter_is_painted_once_when_its_pixels_are_first_asked_for()
    {
        var paintings = 0;
        var texture = new Texture2D(8, 4, t =>
        {
            paintings++;
            for (var y = 0; y < 4; y++)
                for (var x = 0; x < 8; x++) t.SetPixel(x, y, x < 4 ? Color.Red : Color.Blue);
        })
        { PaintedOnce = true };

        // Creating the texture must not run the painter.
        Assert.Equal(0, paintings);
        Assert.True(texture.HasPixels);
        Assert.Equal(((byte)0, (byte)0, (byte)255, (byte)255), texture.PixelAt(0.9f, 0.5f));
        // Four bytes a pixel: 128 for 8×4.
        Assert.Equal(8 * 4 * 4, texture.Pixels.Length);
        Assert.Equal((byte)255, texture.Pixels[0]);
        texture.ReleasePixels();
        // The left block is red throughout, so its mean is exact. The count below shows that
        // reading after the release did not call the painter again.
        Assert.Equal(((byte)255, (byte)0, (byte)0, (byte)255), texture.PixelAt(0.1f, 0.5f));
        Assert.Equal(1, paintings);
    }

    [Fact]
    public void Threads_asking_for_a_picture_while_it_is_painted_all_get_it_finished()
    {
        var texture = new Texture2D(64, 64, t =>
        {
            for (var y = 0; y < 64; y++)
                for (var x = 0; x < 64; x++) t.SetPixel(x, y, Color.Red);
        });
        var alphas = new byte[8];
        // The last byte is the alpha of the last pixel the painter sets, so a thread handed an
        // unfinished picture would most likely read 0 here.
        Parallel.For(0, alphas.Length, i => alphas[i] = texture.Pixels[^1]);
        Assert.All(alphas, a => Assert.Equal((byte)255, a));
    }
}
