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
        const float width = 220, height = 70;

        var fit = TextLayout.Fit(text, style, width, height);

        Assert.True(fit.Size < style.Size);
        Assert.True(fit.Width + 2 * style.OutlineWidth <= width, $"{fit.Width} wide at {fit.Size}");
        Assert.True(fit.Height <= height, $"{fit.Height} high at {fit.Size}");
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
}
