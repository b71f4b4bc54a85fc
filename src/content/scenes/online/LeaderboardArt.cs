using SkiaSharp;
using Trundel.Platform.Ui.Painting;
using static Trundel.Content.Widgets.Paint;

namespace Trundel.Content.Scenes.Online;

/// <summary>The leaderboard's drawings: the medals of the first three places and the plain badge of every other.</summary>
internal static class LeaderboardArt
{
    public static readonly Sprite Gold = Medal("Gold", "#FFE16B", "#F5A300");
    public static readonly Sprite Silver = Medal("Silver", "#F2F6FF", "#9AA8C2");
    public static readonly Sprite Bronze = Medal("Bronze", "#F5B27A", "#B0602A");
    public static readonly Sprite Badge = Medal("Badge", "#A981FF", "#421C9E");

    /// <summary>A round medal with a dark rim and a light sheen, in two shades from top to bottom.</summary>
    private static Sprite Medal(string name, string light, string dark) => Sprite.Sized("Leaderboard." + name, (c, s) =>
    {
        var radius = MathF.Min(s.Width, s.Height) / 2 - 3;
        var centre = new SKPoint(s.Width / 2, s.Height / 2);
        using var fill = Vertical(centre.Y - radius, centre.Y + radius, ToSkia(light), ToSkia(dark));
        c.DrawCircle(centre, radius, fill);
        using var rim = Stroke(Ink, 4f);
        c.DrawCircle(centre, radius, rim);
        using var sheen = Stroke(new SKColor(255, 255, 255, 110), 3f);
        c.DrawCircle(centre, radius * 0.74f, sheen);
    });
}
