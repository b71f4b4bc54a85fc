/*
 * Samples every seventh pixel across and down, counts the distinct coarse colours, and returns
 * exit code 0 for eight or more and 1 otherwise.
 */
using Raylib_cs;

namespace Trundel.Playtest;

/// <summary>Fails on a picture that is missing or nearly one colour (a blank window).</summary>
internal static class PictureCheck
{
    public static int Run(string[] args)
    {
        if (args.Length == 0 || !File.Exists(args[0]))
        {
            Console.Error.WriteLine("check-picture: no picture");
            return 1;
        }
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        var image = Raylib.LoadImage(args[0]);
        var colors = new HashSet<int>();
        for (var y = 0; y < image.Height; y += 7)
            for (var x = 0; x < image.Width; x += 7)
            {
                var c = Raylib.GetImageColor(image, x, y);
                // Keeps the top four bits of each channel, so slight shading does not count as a
                // new colour: (200, 100, 50) becomes 0xC63.
                colors.Add((c.R >> 4) << 8 | (c.G >> 4) << 4 | c.B >> 4);
            }
        Raylib.UnloadImage(image);
        Console.WriteLine($"check-picture: {args[0]}: {colors.Count} distinct colours");
        return colors.Count >= 8 ? 0 : 1;
    }
}
