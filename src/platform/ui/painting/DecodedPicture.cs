using SkiaSharp;

namespace Trundel.Platform.Ui.Painting;

/// <summary>Turns downloaded picture bytes (PNG, JPEG, WebP …) into a sprite, within a size limit.</summary>
public static class DecodedPicture
{
    public const int MaxSide = 4096;

    /// <summary>The picture as a sprite drawn to fill its box, or null when the bytes are no picture or too large.</summary>
    public static Sprite? Decode(string name, byte[] bytes)
    {
        using var codec = SKCodec.Create(new SKMemoryStream(bytes));
        if (codec is null || codec.Info.Width <= 0 || codec.Info.Height <= 0 || codec.Info.Width > MaxSide || codec.Info.Height > MaxSide) return null;
        var bitmap = SKBitmap.Decode(codec);
        if (bitmap is null) return null;
        return Sprite.Sized(name, (canvas, size) =>
        {
            using var paint = new SKPaint { IsAntialias = true };
            using var image = SKImage.FromBitmap(bitmap);
            canvas.DrawImage(image, new SKRect(0, 0, size.Width, size.Height), new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear), paint);
        });
    }
}
