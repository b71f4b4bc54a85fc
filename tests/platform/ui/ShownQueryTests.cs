/*
 * Checks the driver's IsShown and Text queries by object name. A widget counts as shown when it or
 * a descendant draws something visible on the canvas, so the scene has one case each of drawing
 * through a child, being fully transparent and lying off the canvas. The state is then changed to
 * see the answers follow.
 */
using Trundel.Platform.Scenes;
using Trundel.Platform.Ui;

namespace Trundel.Tests.Platform.Ui;

public sealed class ShownQueryTests
{
    [Fact]
    public void A_widget_shows_while_it_or_something_under_it_draws_on_the_canvas()
    {
        SceneObject window = null!, faded = null!, away = null!;
        using var game = UiScene.Start(canvas =>
        {
            window = UiScene.Widget(canvas, "Window", 270, 480, 300, 300);
            // Neither the window nor "Play" draws anything itself; both count as shown through the
            // caption below them.
            var play = UiScene.Widget(window, "Play", 270, 480);
            new SceneObject("Caption", play).AddComponent<Label>().Text = "PLAY";
            faded = UiScene.Widget(canvas, "Faded", 100, 100);
            faded.AddComponent<Image>();
            faded.AddComponent<CanvasGroup>().Alpha = 0f;
            // Centred at x 900 and 100 wide, it lies wholly beyond the canvas width of 540.
            away = UiScene.Widget(canvas, "Away", 900, 480);
            away.AddComponent<Image>();
        });
        var driver = game.Driver;

        Assert.True(driver.IsShown("Window"));
        Assert.True(driver.IsShown("Play"));
        Assert.False(driver.IsShown("Faded"));
        Assert.False(driver.IsShown("Away"));
        // A name that no object has gives false, not an error.
        Assert.False(driver.IsShown("Nothing"));
        Assert.Equal("PLAY", driver.Text("Play"));
        Assert.Equal("PLAY", driver.Text("Window"));

        window.SetActive(false);
        game.Frames(1);
        Assert.False(driver.IsShown("Window"));
        Assert.Null(driver.Text("Window"));
        faded.GetComponent<CanvasGroup>()!.Alpha = 1f;
        // "Play" was not switched off itself; it is hidden through its inactive window.
        driver.UntilShown("Faded", 1f).UntilHidden("Play", 1f);
    }
}
