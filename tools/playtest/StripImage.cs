/*
 * Loads the frames, draws them left to right into one black image and exports it, unloading each
 * native image once it is used.
 */
using System.Numerics;
using Raylib_cs;

namespace Trundel.Playtest;

/// <summary>Lays pictures side by side, each scaled to one width, in one PNG.</summary>
internal static class StripImage
{
    public static void Compose(IReadOnlyList<string> frames, string path, int width)
    {
        var images = frames.Select(f => Raylib.LoadImage(f)).ToList();
        // The first picture sets the height for all: 1280x720 at width 320 gives 180.
        var height = images.Count == 0 ? 1 : images[0].Height * width / Math.Max(1, images[0].Width);
        var strip = Raylib.GenImageColor(width * images.Count, height, new Color(0, 0, 0, 255));
        for (var i = 0; i < images.Count; i++)
        {
            var source = new Rectangle(0, 0, images[i].Width, images[i].Height);
            Raylib.ImageDraw(ref strip, images[i], source, new Rectangle(i * width, 0, width, height), new Color(255, 255, 255, 255));
            Raylib.UnloadImage(images[i]);
        }
        // The full path is taken first because a bare file name has no directory part to create.
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        Raylib.ExportImage(strip, path);
        Raylib.UnloadImage(strip);
        _ = Vector2.Zero;
    }
}
