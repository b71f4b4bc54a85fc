using Trundel.Platform.Rendering;

namespace Trundel.Platform.Ui.Painting;

/// <summary>
/// A copy of a texture with all but a clockwise slice from the top cleared, for clock-like
/// fills. It is cut again only when the share moves by a visible step or the texture changes.
/// </summary>
internal sealed class RadialMask
{
    private const int Steps = 360;
    private Texture2D? source;
    private int sourceVersion = -1;
    private int step = -1;
    private Texture2D? cut;

    public Texture2D Cut(Texture2D texture, float share)
    {
        var wanted = Math.Clamp((int)MathF.Round(share * Steps), 0, Steps);
        if (cut is not null && texture == source && texture.Version == sourceVersion && wanted == step) return cut;
        if (cut is null || cut.Width != texture.Width || cut.Height != texture.Height)
            cut = new Texture2D(texture.Width, texture.Height) { Mipmaps = false, Name = texture.Name + " (radial)" };
        source = texture;
        sourceVersion = texture.Version;
        step = wanted;
        Mask(texture, cut, (float)wanted / Steps);
        cut.MarkChanged();
        return cut;
    }

    private static void Mask(Texture2D from, Texture2D to, float share)
    {
        var cx = from.Width / 2f;
        var cy = from.Height / 2f;
        var limit = share * MathF.Tau;
        var pixels = from.Pixels;
        var target = to.Pixels;
        for (var y = 0; y < from.Height; y++)
            for (var x = 0; x < from.Width; x++)
            {
                var angle = MathF.Atan2(x + 0.5f - cx, cy - (y + 0.5f));
                if (angle < 0) angle += MathF.Tau;
                var i = (y * from.Width + x) * 4;
                if (angle <= limit) Array.Copy(pixels, i, target, i, 4);
                else target[i] = target[i + 1] = target[i + 2] = target[i + 3] = 0;
            }
    }
}
