using Trundel.Platform.Rendering;

namespace Trundel.Content.Art;

/// <summary>
/// The underside of the roof: steel trusses running from its front edge up to the back wall, purlins
/// across them and panels between, in greys that the set's roof colour tints. u runs round the
/// bowl (one tile is ten metres), v from the back wall (0) to the front edge (1).
/// </summary>
public static class RoofTexture
{
    private const int Width = 256;
    private const int Height = 128;
    private const int TrussEvery = 128;
    private const int TrussWidth = 10;
    private const int PurlinEvery = 16;

    private static readonly Lazy<Texture2D> texture = new(() =>
        new Texture2D(Width, Height, Paint) { Name = "Roof", Repeat = true, PaintedOnce = true });

    public static Texture2D Value => texture.Value;

    private static void Paint(Texture2D t)
    {
        for (var y = 0; y < Height; y++)
            for (var x = 0; x < Width; x++)
                t.SetPixel(x, y, Shade(x, y));
    }

    private static Color Shade(int x, int y)
    {
        var panel = 0.78f + 0.08f * Painter.Hash(x / 32, y / PurlinEvery, 5) + 0.04f * Painter.Hash(x, y, 6);
        var truss = Math.Abs(x % TrussEvery - TrussEvery / 2) < TrussWidth / 2;
        var purlin = y % PurlinEvery < 2;
        var shade = truss ? 0.42f : purlin ? 0.6f : panel;
        // A lattice inside each truss, so that it reads as steelwork and not a stripe.
        if (truss && (x + y) % 8 < 2) shade = 0.62f;
        return new Color(shade, shade, shade * 1.04f, 1f);
    }
}
