using SkiaSharp;
using Trundel.Platform.Rendering;

namespace Trundel.Content.Art;

/// <summary>
/// The adverts of the boards round the pitch. One texture holds three adverts one above the
/// other; the board shows one at a time and scrolls to the next.
/// </summary>
public static class BoardTextures
{
    public const int AdvertsPerTexture = 3;

    /// <summary>Metres of board one advert covers.</summary>
    public const float AdvertLength = 8f;

    private const int Width = 1024;
    private const int AdvertHeight = 116;

    // The boards scroll on a timer, whatever happens on the pitch, so no advert may claim a result.
    private static readonly (string Text, string Back, string Ink)[][] sheets =
    [
        [("TRUNDEL", "#1C7FE0", "#FFFFFF"), ("TRUNDEL", "#FFFFFF", "#1C50A8"), ("PLAY FAIR", "#F5A300", "#FFFFFF")],
        [("TRUNDEL", "#0E2250", "#55C4FF"), ("SUPER SHOT", "#E0283C", "#FFFFFF"), ("TRUNDEL", "#1FA83C", "#FFFFFF")],
        [("TRUNDEL", "#6A36E8", "#FFFFFF"), ("TOP CORNER", "#FFFFFF", "#E0283C"), ("TRUNDEL", "#1C7FE0", "#FFDD55")],
    ];

    // A sheet is painted when it is first drawn: a match shows one.
    private static readonly Lazy<Texture2D[]> all = new(() =>
        [.. sheets.Select((adverts, index) => new Texture2D(Width, AdvertHeight * AdvertsPerTexture, t => Paint(t, adverts))
            { Name = $"Boards {index}", Repeat = true, PaintedOnce = true })]);

    public static Texture2D[] All => all.Value;

    /// <summary>The words of every advert, sheet by sheet.</summary>
    public static IEnumerable<string> Adverts => sheets.SelectMany(sheet => sheet.Select(advert => advert.Text));

    private static void Paint(Texture2D texture, (string Text, string Back, string Ink)[] adverts)
    {
        using var bitmap = new SKBitmap(new SKImageInfo(Width, AdvertHeight * AdvertsPerTexture, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var canvas = new SKCanvas(bitmap);
        using var typeface = ArtFonts.TitleTypeface();
        for (var i = 0; i < adverts.Length; i++)
        {
            var (text, back, ink) = adverts[i];
            var top = i * AdvertHeight;
            using var fill = new SKPaint { Color = SKColor.Parse(back), IsAntialias = true };
            canvas.DrawRect(0, top, Width, AdvertHeight, fill);
            using var sheen = new SKPaint
            {
                Shader = SKShader.CreateLinearGradient(new SKPoint(0, top), new SKPoint(0, top + AdvertHeight),
                    [new SKColor(255, 255, 255, 60), new SKColor(255, 255, 255, 0), new SKColor(0, 0, 0, 50)], SKShaderTileMode.Clamp),
            };
            canvas.DrawRect(0, top, Width, AdvertHeight, sheen);
            using var font = new SKFont(typeface, AdvertHeight * 0.62f);
            using var paint = new SKPaint { Color = SKColor.Parse(ink), IsAntialias = true };
            // Two copies per advert so the name reads from anywhere along the board.
            for (var k = 0; k < 2; k++)
            {
                var centre = Width * (0.25f + 0.5f * k);
                canvas.DrawText(text, centre, top + AdvertHeight * 0.72f, SKTextAlign.Center, font, paint);
            }
            using var edge = new SKPaint { Color = new SKColor(0, 0, 0, 90) };
            canvas.DrawRect(0, top, 6, AdvertHeight, edge);
        }
        bitmap.GetPixelSpan().CopyTo(texture.Pixels);
    }
}
