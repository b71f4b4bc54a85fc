/*
 * Paints a stage's flag on a 100-unit square centred in the sprite. The bands and star are drawn
 * under a clip to the rounded card, then the clip is lifted for the shine and the outline.
 */
using SkiaSharp;
using Trundel.Game.Career.Tables;
using Trundel.Platform.Ui.Painting;
using static Trundel.Content.Widgets.Paint;

namespace Trundel.Content.Scenes.Career.Map;

/// <summary>A stage's flag: three bands in the stage's colours on a glossy outlined card.</summary>
internal static class StageFlags
{
    private static readonly SKRect cardRect = new(4, 18, 96, 82);
    private const float Corner = 9f;

    public static Sprite For(StageRow stage) => Sprite.Sized($"Flag.Stage{stage.Stage}", (canvas, size) =>
    {
        var side = MathF.Min(size.Width, size.Height);
        canvas.Translate((size.Width - side) / 2, (size.Height - side) / 2);
        canvas.Scale(side / 100f);
        using var card = RoundRect(cardRect, Corner);
        canvas.Save();
        canvas.ClipPath(card, antialias: true);
        Platform.Rendering.Color[] bands = [stage.FlagTop, stage.FlagMiddle, stage.FlagBottom];
        // The card is 64 high, so the bands meet at about y 39.3 and 60.7; the clip rounds their
        // outer corners.
        for (var i = 0; i < bands.Length; i++)
        {
            using var fill = Fill(ToSkia(bands[i]));
            canvas.DrawRect(new SKRect(cardRect.Left, cardRect.Top + cardRect.Height * i / 3, cardRect.Right, cardRect.Top + cardRect.Height * (i + 1) / 3), fill);
        }
        using var star = Star(cardRect.MidX, cardRect.MidY, 12, 5);
        using var gold = Fill(ToSkia("#FFDD55"));
        canvas.DrawPath(star, gold);
        // Lifting the clip first matters: the outline is centred on the card's edge, and its outer
        // half would be cut off.
        canvas.Restore();
        Shine(canvas, card, cardRect, 90);
        using var edge = Stroke(Ink, 4f);
        canvas.DrawPath(card, edge);
    });
}
