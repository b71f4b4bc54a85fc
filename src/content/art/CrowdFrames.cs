using System.Runtime.CompilerServices;
using Trundel.Platform.Rendering;

namespace Trundel.Content.Art;

/// <summary>
/// Paints the frames of the crowd: rows of seated fans in their team's colours, some swaying, some
/// waving or jumping, so that cycling the frames makes the stands move. One tile holds
/// <see cref="SeatsAcross"/> seats by <see cref="RowsDown"/> rows, the back row at the top.
/// </summary>
public static class CrowdFrames
{
    public const int FrameCount = 4;
    public const int SeatsAcross = 128;
    public const int RowsDown = 16;
    public const float SeatWidth = 0.5f;

    private const int CellWidth = 8;
    private const int CellHeight = 16;
    private static readonly Lazy<Texture2D[]>[] frames =
        [.. Enumerable.Range(0, StadiumSets.All.Length).Select(set => new Lazy<Texture2D[]>(() => Paint(StadiumSets.All[set], set)))];

    /// <summary>How many metres along the stands one tile covers.</summary>
    public static float TileLength => SeatsAcross * SeatWidth;

    public static Texture2D[] For(int set) => frames[Math.Clamp(set, 0, frames.Length - 1)].Value;

    private enum Habit { Sway, Wave, Jump, Scarf, Still }

    private static readonly Color[] skins =
        [Color.Hex("#F1C8A5"), Color.Hex("#E0AC84"), Color.Hex("#C68A5E"), Color.Hex("#8D5A3A"), Color.Hex("#5E3A24")];

    private static readonly Color[] hair = [Color.Hex("#1E150F"), Color.Hex("#4A2F1C"), Color.Hex("#8A6238"), Color.Hex("#D8B872"), Color.Hex("#2A2A2A")];

    private static readonly Color[] neutral = [Color.Hex("#2A2F3A"), Color.Hex("#D9DCE2"), Color.Hex("#3E4A5E"), Color.Hex("#6B717D")];

    private static Texture2D[] Paint(StadiumLook look, int set)
    {
        var frames = new Texture2D[FrameCount];
        for (var f = 0; f < FrameCount; f++)
        {
            var frame = f;
            // Each frame is painted when it is first drawn: a scene dressed in one set never paints the others.
            frames[f] = new Texture2D(SeatsAcross * CellWidth, RowsDown * CellHeight, t =>
            {
                for (var row = 0; row < RowsDown; row++)
                    for (var seat = 0; seat < SeatsAcross; seat++) PaintSeat(t, look, set, seat, row, frame);
            })
            { Name = $"Crowd {look.Name} {f}", Repeat = true, PaintedOnce = true };
        }
        return frames;
    }

    // Run for every pixel of a picture painted at start: compiled optimised from its first call.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void PaintSeat(Texture2D t, StadiumLook look, int set, int seat, int row, int frame)
    {
        var ox = seat * CellWidth;
        var oy = row * CellHeight;
        var shade = look.Seats * (0.85f + 0.3f * Painter.Hash(seat, row, 7));
        for (var y = 0; y < CellHeight; y++)
            for (var x = 0; x < CellWidth; x++)
            {
                // The row behind casts a dark band; the seat back and the step below show between fans.
                var c = y < 4 ? shade * 0.7f : y < 12 ? shade : shade * 0.8f;
                t.SetPixel(ox + x, oy + y, c.WithAlpha(1));
            }
        var seed = set * 7919;
        if (Painter.Hash(seat, row, seed + 1) < 0.07f) return;
        var r = Painter.Hash(seat, row, seed + 2);
        // The away fans fill one section of the stand, top to bottom.
        var awayBlock = seat / 32 == 2 + set % 2;
        var team = awayBlock ? look.AwayColors : look.HomeColors;
        var shirt = r < 0.82f ? team[(int)(Painter.Hash(seat, row, seed + 4) * team.Length) % team.Length]
            : neutral[(int)(Painter.Hash(seat, row, seed + 5) * neutral.Length) % neutral.Length];
        shirt *= 0.85f + 0.25f * Painter.Hash(seat, row, seed + 6);
        var skin = skins[(int)(Painter.Hash(seat, row, seed + 8) * skins.Length) % skins.Length];
        var hair = CrowdFrames.hair[(int)(Painter.Hash(seat, row, seed + 9) * CrowdFrames.hair.Length) % CrowdFrames.hair.Length];
        var h = Painter.Hash(seat, row, seed + 10);
        var habit = h < 0.45f ? Habit.Sway : h < 0.65f ? Habit.Wave : h < 0.75f ? Habit.Jump : h < 0.82f ? Habit.Scarf : Habit.Still;
        var phase = (int)(Painter.Hash(seat, row, seed + 11) * FrameCount);
        var beat = (frame + phase) % FrameCount;
        var dx = habit == Habit.Sway ? (beat == 1 ? 1 : beat == 3 ? -1 : 0) : 0;
        var dy = habit == Habit.Jump && beat is 1 or 2 ? -2 : 0;
        var armsUp = habit == Habit.Wave && beat is 1 or 2 || habit == Habit.Jump && beat is 1 or 2;
        // Body: shoulders at row 7, a rounded top.
        for (var y = 7; y < 14; y++)
            for (var x = 1; x < 7; x++)
            {
                if (y == 7 && (x == 1 || x == 6)) continue;
                var lit = y < 9 ? 1.1f : 1f;
                Put(t, ox + x + dx, oy + y + dy, ox, shirt * lit);
            }
        // Head with hair on top.
        for (var y = 2; y < 7; y++)
            for (var x = 2; x < 6; x++)
            {
                if (y == 2 && (x == 2 || x == 5)) continue;
                Put(t, ox + x + dx, oy + y + dy, ox, y < 4 ? hair : skin);
            }
        if (armsUp)
            for (var y = 0; y < 7; y++)
            {
                Put(t, ox + 0 + dx, oy + y + dy, ox, y < 2 ? skin : shirt);
                Put(t, ox + 7 + dx, oy + y + dy, ox, y < 2 ? skin : shirt);
            }
        if (habit == Habit.Scarf)
        {
            var lift = beat is 1 or 2 ? 0 : 2;
            for (var x = 0; x < CellWidth; x++)
                Put(t, ox + x, oy + lift, ox, (x / 2 % 2 == 0 ? team[0] : team[^1]) * 1.05f);
        }
    }

    /// <summary>Sets a pixel of a seat, kept inside the seat's own cell so neighbours don't bleed into each other.</summary>
    private static void Put(Texture2D t, int x, int y, int cellLeft, Color c)
    {
        if (x < cellLeft || x >= cellLeft + CellWidth || y < 0 || y >= t.Height) return;
        t.SetPixel(x, y, c.WithAlpha(1));
    }
}
