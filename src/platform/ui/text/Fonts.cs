using System.Reflection;
using SkiaSharp;

namespace Trundel.Platform.Ui.Text;

/// <summary>
/// The embedded Roboto typefaces, loaded once per process. The painting library has no font
/// lookup of its own here, so every text names one of these.
/// </summary>
public static class Fonts
{
    private static readonly Lazy<SKTypeface> blackItalic = new(() => Load("Fonts.Roboto-BlackItalic.ttf"));
    private static readonly Lazy<SKTypeface> bold = new(() => Load("Fonts.Roboto-Bold.ttf"));
    private static readonly Lazy<SKTypeface> black = new(() => Load("Fonts.Roboto-Black.ttf"));

    public static SKTypeface Get(FontFace face) => face switch
    {
        FontFace.Bold => bold.Value,
        FontFace.Black => black.Value,
        _ => blackItalic.Value,
    };

    /// <summary>A font of the face at a size in canvas units, antialiased with subpixel positions.</summary>
    public static SKFont Make(FontFace face, float size) =>
        new(Get(face), size) { Edging = SKFontEdging.Antialias, Subpixel = true, Hinting = SKFontHinting.Slight };

    private static SKTypeface Load(string resource)
    {
        using var stream = Assembly.GetExecutingAssembly().GetManifestResourceStream(resource)
            ?? throw new InvalidOperationException($"The typeface {resource} is not embedded");
        return SKTypeface.FromData(SKData.Create(stream))
            ?? throw new InvalidOperationException($"The typeface {resource} could not be read");
    }
}
