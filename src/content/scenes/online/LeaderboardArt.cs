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

    /// <summary>The row of another player: a dark blue bar with a lighter rim.</summary>
    public static readonly Sprite Row = Bar("Row", "#1D3468", "#12224A", "#3D6BC0");

    /// <summary>The player's own row: violet with a gold rim, to find it at a glance.</summary>
    public static readonly Sprite OwnRow = Bar("OwnRow", "#8A5CFF", "#5A2FD0", "#FFD54A");

    /// <summary>A white bar with a soft rim, for rows whose colour the code sets.</summary>
    public static readonly Sprite Plain = Bar("Plain", "#FFFFFF", "#D8DEEA", "#FFFFFF");

    private static Sprite Bar(string name, string top, string bottom, string rim) => Sprite.Sized("Leaderboard." + name, (c, s) =>
    {
        var box = new SKRect(2, 2, s.Width - 2, s.Height - 2);
        using var path = RoundRect(box, MathF.Min(18f, box.Height / 2));
        using var fill = Vertical(box.Top, box.Bottom, ToSkia(top), ToSkia(bottom));
        Shape(c, path, fill, ToSkia(rim), 3f);
    });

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
