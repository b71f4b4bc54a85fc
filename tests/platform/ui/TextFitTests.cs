/*
 * Checks how text is fitted to a box, first by calling TextLayout.Fit directly and then through a
 * label whose width follows its text. Fit must shrink or wrap long text without losing a word and
 * leave text that fits alone. In the label case the width grows up to a limit, and the row around
 * it grows along.
 */
using Trundel.Platform.Ui;
using Trundel.Platform.Ui.Layout;
using Trundel.Platform.Ui.Text;

namespace Trundel.Tests.Platform.Ui;

public sealed class TextFitTests
{
    public static TheoryData<string, bool> LongTexts => new()
    {
        { "WELTMEISTERSCHAFTSQUALIFIKATION", false },
        { "CAMPEONATO DEL MUNDO", false },
        { "Les trois étoiles ouvrent la coupe suivante : enroulez le ballon autour du mur pour marquer davantage.", true },
        { "Tre stelle aprono la prossima coppa.\nCalcia a giro intorno alla barriera.", true },
    };

    [Theory]
    [MemberData(nameof(LongTexts))]
    public void A_text_shrinks_or_wraps_until_it_lies_inside_its_box(string text, bool wrap)
    {
        var style = new TextStyle { Size = 40, MinSize = 14, Wrap = wrap };
        const float Width = 220, Height = 70;

        var fit = TextLayout.Fit(text, style, Width, Height);

        // A strictly smaller size proves that the sample really was too big at 40.
        Assert.True(fit.Size < style.Size);
        // The outline is drawn outside the measured text on both sides, so it counts twice.
        Assert.True(fit.Width + 2 * style.OutlineWidth <= Width, $"{fit.Width} wide at {fit.Size}");
        Assert.True(fit.Height <= Height, $"{fit.Height} high at {fit.Size}");
        // Comparing words, not lines, allows breaks at any space but fails if a word is lost, cut
        // or reordered.
        Assert.Equal(text.Replace("\n", " ").Split(' ', StringSplitOptions.RemoveEmptyEntries), string.Join(' ', fit.Lines).Split(' ', StringSplitOptions.RemoveEmptyEntries));
        if (wrap) Assert.True(fit.Lines.Count > 1);
    }

    [Fact]
    public void A_text_that_fits_keeps_its_size_and_one_line()
    {
        var fit = TextLayout.Fit("PLAY", new TextStyle { Size = 30 }, 300, 60);

        Assert.Equal(30, fit.Size);
        Assert.Single(fit.Lines);
    }

    [Fact]
    public void A_row_fits_a_label_that_sizes_to_its_text()
    {
        Label label = null!;
        UiRect row = null!;
        using var game = UiScene.Start(canvas =>
        {
            // The row starts 10 wide, so a width above 20 below shows that it grew with its text.
            var obj = UiScene.Widget(canvas, "Row", 270, 480, 10, 40);
            var layout = obj.AddComponent<LayoutGroup>();
            layout.Kind = LayoutKind.Row;
            layout.Spacing = 0;
            layout.FitContent = true;
            row = obj.GetComponent<UiRect>()!;
            var text = UiScene.Widget(obj, "Text", 0, 0, 10, 40);
            label = text.AddComponent<Label>();
            label.Text = "12,500";
            label.FitWidthUpTo = 400;
        });

        var narrow = row.Box.Width;
        label.Text = "1,234,567,890";
        game.Frames(1);

        Assert.True(narrow > 20);
        Assert.True(row.Box.Width > narrow * 1.5f);
        // With no spacing and a single child, the row is as wide as the label wants to be.
        Assert.Equal(label.PreferredWidth(), row.Box.Width, 1);
        // The longer number still fits within the limit of 400, so the label widens and keeps its
        // font size.
        Assert.Equal(label.Style.Size, label.Layout().Size);
    }
}
