using SkiaSharp;
using Trundel.Platform.Ui;
using Trundel.Platform.Ui.Painting;
using static Trundel.Content.Widgets.Paint;

namespace Trundel.Content.Widgets;

/// <summary>
/// The game's icons, drawn by code: shaded, with a highlight and a dark outline. Each is painted
/// on a square of 100 units, fitted into the box it is drawn in, and repainted for each size so
/// it stays sharp.
/// </summary>
public static class Icons
{
    public static readonly Sprite Coin = Icon("Coin", IconShapes.Coin);
    public static readonly Sprite Diamond = Icon("Diamond", IconShapes.Diamond);
    public static readonly Sprite Heart = Icon("Heart", IconShapes.Heart);
    public static readonly Sprite Fireball = Icon("Fireball", IconShapes.Fireball);
    public static readonly Sprite Star = Icon("Star", (c) => IconShapes.Star(c, filled: true));
    public static readonly Sprite StarEmpty = Icon("StarEmpty", (c) => IconShapes.Star(c, filled: false));
    public static readonly Sprite Chest = Icon("Chest", IconShapes.Chest);
    public static readonly Sprite Trophy = Icon("Trophy", IconShapes.Trophy);
    public static readonly Sprite Gear = Icon("Gear", IconShapes.Gear);
    public static readonly Sprite Shirt = Icon("Shirt", IconShapes.Shirt);
    public static readonly Sprite Ball = Icon("Ball", IconShapes.Ball);
    public static readonly Sprite Lock = Icon("Lock", IconShapes.Lock);
    public static readonly Sprite Pause = Icon("Pause", IconShapes.Pause);
    public static readonly Sprite Back = Icon("Back", IconShapes.Back);
    public static readonly Sprite Play = Icon("Play", IconShapes.Play);
    public static readonly Sprite Check = Icon("Check", IconShapes.Check);
    public static readonly Sprite Close = Icon("Close", IconShapes.Close);
    public static readonly Sprite Boot = Icon("Boot", IconShapes.Boot);
    public static readonly Sprite Gift = Icon("Gift", IconShapes.Gift);
    public static readonly Sprite Clock = Icon("Clock", IconShapes.Clock);
    public static readonly Sprite Video = Icon("Video", IconShapes.Video);
    public static readonly Sprite Attention = Icon("Attention", IconShapes.Attention);

    /// <summary>The round knob of a slider.</summary>
    public static readonly Sprite Knob = Icon("Knob", IconShapes.Knob);

    private static readonly System.Collections.Concurrent.ConcurrentDictionary<string, Sprite> discs = new();

    public static IReadOnlyList<Sprite> All { get; } =
        [Coin, Diamond, Heart, Fireball, Star, StarEmpty, Chest, Trophy, Gear, Shirt, Ball, Boot, Lock, Pause, Back, Play, Check, Close, Gift, Clock, Video, Attention];

    /// <summary>A round glossy disc in a tone, with its lip under it (level marks, switch knobs).</summary>
    public static Sprite Disc(ButtonTone tone) => discs.GetOrAdd(tone.Name, _ => Icon($"Disc.{tone.Name}", c => IconShapes.Disc(c, tone)));

    private static Sprite Icon(string name, Action<SKCanvas> paint) => Sprite.Sized($"Icon.{name}", (canvas, size) =>
    {
        var side = MathF.Min(size.Width, size.Height);
        canvas.Translate((size.Width - side) / 2, (size.Height - side) / 2);
        canvas.Scale(side / 100f);
        paint(canvas);
    });
}
