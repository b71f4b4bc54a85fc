/*
 * Drives text fields and labels through a running UI scene and reads back what they hold and show.
 * The builder passed to UiScene.Start makes the widgets and hands them out through captured
 * variables, so those are set by the time Start returns. Input then goes through the driver or the
 * engine's key queue, and the results are read from the field or from the label by its object's
 * name.
 */
using Trundel.Platform.Input;
using Trundel.Platform.Scenes;
using Trundel.Platform.Ui;

namespace Trundel.Tests.Platform.Ui;

public sealed class FieldAndTextTests
{
    [Fact]
    public void A_field_takes_typing_only_while_it_has_the_keyboard_and_up_to_its_length()
    {
        InputField field = null!;
        var submitted = new List<string>();
        using var game = UiScene.Start(canvas =>
        {
            var obj = UiScene.Widget(canvas, "Name", 270, 300, 300, 50);
            field = obj.AddComponent<InputField>();
            field.MaxLength = 6;
            field.TextLabel = new SceneObject("Text", obj).AddComponent<Label>();
            field.Submitted += submitted.Add;
        });

        game.Driver.Type("ignored");
        Assert.Equal("", field.Text);

        game.Tap("Name");
        // The limit of 6 cuts the typing to "Ronald", Backspace leaves "Ronal", and "!" fills the
        // sixth place again. Enter submits that text once.
        game.Driver.Type("Ronaldinho").Key(Key.Backspace).Type("!").Key(Key.Enter);
        Assert.Equal("Ronal!", field.Text);
        Assert.Equal(["Ronal!"], submitted);
        Assert.Equal("Ronal!", game.Text("Text"));

        // The key goes down without coming up. The first 0.3 s removes one character, so repeating
        // has not begun; the next 0.3 s must remove two to four of the five left.
        game.Engine.Input.QueueKey(Key.Backspace, true);
        game.Wait(0.3f);
        Assert.Equal("Ronal", field.Text);
        game.Wait(0.3f);
        game.Engine.Input.QueueKey(Key.Backspace, false);
        game.Frames(1);
        var held = field.Text;
        // After the release has been handled, more waiting must not shorten the text.
        game.Wait(0.3f);
        Assert.InRange(held.Length, 1, 3);
        Assert.Equal(held, field.Text);

        // The field covers y 275 to 325, so a tap at 800 lands outside it, takes the focus away
        // and leaves the "x" without a receiver.
        game.Driver.TapAt(new(270, 800)).Type("x");
        Assert.False(field.IsFocused);
        Assert.Equal(held, field.Text);
    }

    [Fact]
    public void A_masked_field_shows_dots_and_keyed_labels_follow_the_language()
    {
        InputField field = null!;
        using var game = UiScene.Start(canvas =>
        {
            var obj = UiScene.Widget(canvas, "Password", 270, 300, 300, 50);
            field = obj.AddComponent<InputField>();
            field.Masked = true;
            field.TextLabel = new SceneObject("Shown", obj).AddComponent<Label>();
            var title = UiScene.Widget(canvas, "Title", 270, 100, 300, 50).AddComponent<Label>();
            title.Key = "Menu.Play";
        });
        field.Text = "secret";
        Assert.Equal("••••••", game.Text("Shown"));
        // With no localizer set yet, the label shows its key.
        Assert.Equal("Menu.Play", game.Text("Title"));

        var language = "English";
        game.Engine.Ui.Localizer = key => language == "English" ? "Play" : "Jugar";
        Assert.Equal("Play", game.Text("Title"));
        // The localizer reads this captured variable when it is called, so Relocalize has to
        // follow the change for the label to show the new word.
        language = "Spanish";
        game.Engine.Ui.Relocalize();
        Assert.Equal("Jugar", game.Text("Title"));
        Assert.Contains("Jugar", game.Driver.VisibleTexts());
    }
}
