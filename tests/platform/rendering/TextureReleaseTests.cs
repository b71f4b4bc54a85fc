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
        Assert.Equal(((byte)128, (byte)0, (byte)0, (byte)128), texture.PixelAt(0.1f, 0.9f));
        Assert.Equal(((byte)0, (byte)0, (byte)255, (byte)255), texture.PixelAt(0.9f, 0.1f));
        Assert.Throws<InvalidOperationException>(() => texture.Pixels);
    }
}
