using SkiaSharp;
using Trundel.Platform.Core;

namespace Trundel.Content.Art;

/// <summary>The typeface painted onto boards and kits, read from the fonts the engine carries.</summary>
internal static class ArtFonts
{
    private const string TitleFont = "Fonts.Roboto-BlackItalic.ttf";

    public static SKTypeface TitleTypeface()
    {
        using var stream = typeof(Engine).Assembly.GetManifestResourceStream(TitleFont)
            ?? throw new InvalidOperationException($"Missing font {TitleFont}");
        using var data = SKData.Create(stream);
        return SKTypeface.FromData(data) ?? throw new InvalidOperationException($"Unreadable font {TitleFont}");
    }
}
