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
    private const int Size = 512;
    private const float BodyBottom = 0.72f;
    private const float SleeveTop = 0.74f;

    /// <summary>The collar's band at the top of the body, deep enough for the collar to roll over in it.</summary>
    private const float CollarBand = 0.05f;
    private static readonly ConcurrentDictionary<string, Texture2D> cache = new(StringComparer.Ordinal);
    /// <summary>The folds' shade is the same on every kit: painted once, laid over each.</summary>
    private static readonly Lazy<SKImage> folds = new(PaintFolds);
    private static readonly Lazy<SKTypeface> numbers = new(() => Typeface("Fonts.Roboto-BlackItalic.ttf"));

    public static Texture2D Shirt(FootballerLook look) =>
        cache.GetOrAdd($"{look.Shirt}|{look.ShirtSecond}|{look.Pattern}|{look.Trim}|{look.Name}|{look.Number}", _ => Paint(look));

    /// <summary>A kit only some sets or scenes wear (the keeper's of each set) is painted when it is first drawn.</summary>
    private static Texture2D Paint(FootballerLook look) =>
        new(Size, Size, texture => PaintInto(texture, look)) { Name = $"Shirt {look.Name} {look.Number}", PaintedOnce = true };

    private static void PaintInto(Texture2D texture, FootballerLook look)
    {
        using var bitmap = new SKBitmap(new SKImageInfo(Size, Size, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(ToSkia(look.Shirt));
        using var second = new SKPaint { Color = ToSkia(look.ShirtSecond), IsAntialias = true };
        using var trim = new SKPaint { Color = ToSkia(look.Trim), IsAntialias = true };
        DrawPattern(canvas, look.Pattern, second);
        canvas.DrawImage(folds.Value, 0, 0, SKSamplingOptions.Default, null);
        // Collar at the top of the body, cuffs at the ends of the sleeves.
        canvas.DrawRect(0, Size * (BodyBottom - CollarBand), Size, Size * CollarBand, trim);
        canvas.DrawRect(0, Size * 0.955f, Size, Size * 0.045f, trim);
        canvas.DrawRect(0, 0, Size, Size * 0.03f, trim);
        if (look.Number > 0) Number(canvas, look, 0.25f, 0.395f, 0.19f);
        if (look.Name.Length > 0) Name(canvas, look, 0.25f, 0.542f);
        if (look.Number > 0) Number(canvas, look, 0.8f, 0.487f, 0.055f);
        bitmap.GetPixelSpan().CopyTo(texture.Pixels);
        texture.MarkChanged();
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

    /// <summary>
    /// Soft shade where cloth folds and turns from the light: the flanks, a few creases running
    /// from the armpits to the waist, the hem's overhang and the sleeves' undersides. Painted over
    /// the pattern, under the lettering.
    /// </summary>
    private static SKImage PaintFolds()
    {
        using var layer = new SKBitmap(new SKImageInfo(Size, Size, SKColorType.Rgba8888, SKAlphaType.Premul));
        using (var canvas = new SKCanvas(layer))
        {
            canvas.Clear(SKColors.Transparent);
            DrawFolds(canvas);
        }
        return SKImage.FromBitmap(layer);
    }

    private static void DrawFolds(SKCanvas canvas)
    {
        var body = Size * BodyBottom;
        using var shade = new SKPaint { IsAntialias = true, Color = new SKColor(20, 30, 60, 30), MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, Size * 0.02f) };
        foreach (var side in new[] { 0f, 0.5f, 1f })
            canvas.DrawRect(Size * (side - 0.04f), 0, Size * 0.08f, body, shade);
        using var crease = new SKPaint
        {
            IsAntialias = true,
            Style = SKPaintStyle.Stroke,
            StrokeWidth = Size * 0.008f,
            StrokeCap = SKStrokeCap.Round,
            Color = new SKColor(20, 30, 60, 38),
            MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, Size * 0.006f),
        };
        // From under each arm (u = 0 and 0.5, high up) down and forward or back towards the waist.
        foreach (var (u, lean) in new[] { (0.03f, 1f), (0.47f, -1f), (0.53f, 1f), (0.97f, -1f) })
            for (var i = 0; i < 3; i++)
            {
                var top = body * (0.78f - i * 0.09f);
                using var line = new SKPathBuilder();
                line.MoveTo(Size * u, top);
                line.QuadTo(Size * (u + lean * 0.03f), top - body * 0.12f, Size * (u + lean * (0.07f + i * 0.015f)), top - body * 0.3f);
                using var path = line.Snapshot();
                canvas.DrawPath(path, crease);
            }
        using var hem = new SKPaint { Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, body * 0.09f), [new SKColor(10, 20, 40, 60), SKColors.Transparent], SKShaderTileMode.Clamp) };
        canvas.DrawRect(0, 0, Size, body * 0.09f, hem);
        // The sleeves' undersides (towards the body, the middle of each sleeve's half) out of the light.
        using var under = new SKPaint { IsAntialias = true, Color = new SKColor(20, 30, 60, 26), MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, Size * 0.03f) };
        foreach (var u in new[] { 0.25f, 0.75f }) canvas.DrawRect(Size * (u - 0.06f), Size * SleeveTop, Size * 0.12f, Size * (1f - SleeveTop), under);
    }

    /// <summary>Text on the body reads upright from outside: the body runs hem-to-collar down the image and right-to-left round it, so it is turned half round.</summary>
    private static void Number(SKCanvas canvas, FootballerLook look, float u, float v, float height)
    {
        using var font = new SKFont(numbers.Value, Size * height);
        using var fill = new SKPaint { Color = ToSkia(look.Trim), IsAntialias = true };
        using var edge = new SKPaint { Color = ToSkia(Color.Lerp(look.Trim, look.Shirt, 0.5f)), IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = Size * height * 0.06f };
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
        using var fill = new SKPaint { Color = ToSkia(look.Trim), IsAntialias = true };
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

    private static SKColor ToSkia(Color c) => new((byte)(c.R * 255f), (byte)(c.G * 255f), (byte)(c.B * 255f), (byte)(c.A * 255f));

    private static SKTypeface Typeface(string resource)
    {
        using var stream = typeof(Engine).Assembly.GetManifestResourceStream(resource)
            ?? throw new InvalidOperationException($"Missing font {resource}");
        using var data = SKData.Create(stream);
        return SKTypeface.FromData(data);
    }
}
