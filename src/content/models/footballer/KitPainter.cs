using System.Collections.Concurrent;
using SkiaSharp;
using Trundel.Platform.Core;
using Trundel.Platform.Rendering;

namespace Trundel.Content.Models.Footballer;

/// <summary>
/// Paints a shirt's texture from a look: the pattern, collar and cuffs, the name and number on the
/// back and a small number on the chest. Laid out for the shirt mesh: the body below v = 0.72
/// (the hem at the top row, u = 0.25 the middle of the back, 0.75 the front), the sleeves above.
/// Painted once per distinct kit and shared.
/// </summary>
internal static class KitPainter
{
    private const int Size = 1024;
    private const float BodyBottom = 0.72f;
    private const float SleeveTop = 0.74f;

    /// <summary>The collar's band at the top of the body, deep enough for the collar to roll over in it.</summary>
    private const float CollarBand = 0.05f;
    private static readonly ConcurrentDictionary<string, Texture2D> cache = new(StringComparer.Ordinal);
    private static readonly Lazy<SKTypeface> numbers = new(() => Typeface("Fonts.Roboto-BlackItalic.ttf"));

    public static Texture2D Shirt(FootballerLook look) =>
        cache.GetOrAdd($"{look.Shirt}|{look.ShirtSecond}|{look.Pattern}|{look.Trim}|{look.Name}|{look.Number}", _ => Paint(look));

    private static Texture2D Paint(FootballerLook look)
    {
        using var bitmap = new SKBitmap(new SKImageInfo(Size, Size, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(Sk(look.Shirt));
        using var second = new SKPaint { Color = Sk(look.ShirtSecond), IsAntialias = true };
        using var trim = new SKPaint { Color = Sk(look.Trim), IsAntialias = true };
        DrawPattern(canvas, look.Pattern, second);
        // Collar at the top of the body, cuffs at the ends of the sleeves.
        canvas.DrawRect(0, Size * (BodyBottom - CollarBand), Size, Size * CollarBand, trim);
        canvas.DrawRect(0, Size * 0.955f, Size, Size * 0.045f, trim);
        canvas.DrawRect(0, 0, Size, Size * 0.03f, trim);
        if (look.Number > 0) Number(canvas, look, 0.25f, 0.395f, 0.19f);
        if (look.Name.Length > 0) Name(canvas, look, 0.25f, 0.542f);
        if (look.Number > 0) Number(canvas, look, 0.8f, 0.487f, 0.055f);
        var texture = new Texture2D(Size, Size) { Name = $"Shirt {look.Name} {look.Number}" };
        bitmap.GetPixelSpan().CopyTo(texture.Pixels);
        texture.MarkChanged();
        return texture;
    }

    private static void DrawPattern(SKCanvas canvas, ShirtPattern pattern, SKPaint paint)
    {
        var body = Size * BodyBottom;
        switch (pattern)
        {
            case ShirtPattern.Stripes:
                for (var i = 0; i < 16; i += 2) canvas.DrawRect(i * Size / 16f, 0, Size / 16f, body, paint);
                for (var i = 0; i < 8; i += 2) canvas.DrawRect(i * Size / 8f, Size * SleeveTop, Size / 8f, Size * (1 - SleeveTop), paint);
                break;
            case ShirtPattern.Hoops:
                for (var i = 0; i < 8; i += 2) canvas.DrawRect(0, i * body / 8f, Size, body / 8f, paint);
                break;
            case ShirtPattern.Halves:
                canvas.DrawRect(Size * 0.25f, 0, Size * 0.5f, body, paint);
                canvas.DrawRect(0, Size * SleeveTop, Size * 0.5f, Size * (1 - SleeveTop), paint);
                break;
            case ShirtPattern.Sash:
                // Across the chest from the right hip to the left shoulder, row by row.
                for (var row = 0; row < 64; row++)
                {
                    var y = row * body / 64f;
                    canvas.DrawRect(Size * (0.62f + 0.2f * row / 64f), y, Size * 0.1f, body / 64f + 1f, paint);
                }
                break;
            case ShirtPattern.Band:
                canvas.DrawRect(0, body * 0.55f, Size, body * 0.16f, paint);
                canvas.DrawRect(0, Size * 0.9f, Size, Size * 0.05f, paint);
                break;
        }
    }

    /// <summary>Text on the body reads upright from outside: the body runs hem-to-collar down the image and right-to-left round it, so it is turned half round.</summary>
    private static void Number(SKCanvas canvas, FootballerLook look, float u, float v, float height)
    {
        using var font = new SKFont(numbers.Value, Size * height);
        using var fill = new SKPaint { Color = Sk(look.Trim), IsAntialias = true };
        using var edge = new SKPaint { Color = Sk(Color.Lerp(look.Trim, look.Shirt, 0.5f)), IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = Size * height * 0.06f };
        Upright(canvas, u, v, () =>
        {
            var text = look.Number.ToString(System.Globalization.CultureInfo.InvariantCulture);
            canvas.DrawText(text, 0, Size * height * 0.36f, SKTextAlign.Center, font, edge);
            canvas.DrawText(text, 0, Size * height * 0.36f, SKTextAlign.Center, font, fill);
        });
    }

    private static void Name(SKCanvas canvas, FootballerLook look, float u, float v)
    {
        using var font = new SKFont(numbers.Value, Size * 0.05f) { ScaleX = 1.05f };
        using var fill = new SKPaint { Color = Sk(look.Trim), IsAntialias = true };
        Upright(canvas, u, v, () =>
        {
            var width = MathF.Min(font.MeasureText(look.Name), Size * 0.2f);
            var scale = width / MathF.Max(font.MeasureText(look.Name), 1f);
            canvas.Scale(scale, 1f);
            canvas.DrawText(look.Name, 0, Size * 0.018f, SKTextAlign.Center, font, fill);
        });
    }

    private static void Upright(SKCanvas canvas, float u, float v, Action draw)
    {
        canvas.Save();
        canvas.Translate(Size * u, Size * v);
        canvas.RotateDegrees(180f);
        draw();
        canvas.Restore();
    }

    private static SKColor Sk(Color c) => new((byte)(c.R * 255f), (byte)(c.G * 255f), (byte)(c.B * 255f), (byte)(c.A * 255f));

    private static SKTypeface Typeface(string resource)
    {
        using var stream = typeof(Engine).Assembly.GetManifestResourceStream(resource)
            ?? throw new InvalidOperationException($"Missing font {resource}");
        using var data = SKData.Create(stream);
        return SKTypeface.FromData(data);
    }
}
