/*
 * Builds one crowded scene from the widget kit with fixed texts and amounts, so that its look can
 * be compared between runs. Registration stores a factory under the scene name, and building first
 * sets the localizer and camera, then makes the widgets, and finally hands the outermost ones to a
 * single canvas. Hover, press and disabled looks are set by code on three tone buttons, as no
 * input is needed to show them.
 */
using System.Numerics;
using Trundel.Content.Widgets;
using Trundel.Platform.Core;
using Trundel.Platform.Rendering;
using Trundel.Platform.Scenes;
using Trundel.Platform.Ui;
using static Trundel.Content.Widgets.Ui;

namespace Trundel.Playtest.Showcase;

/// <summary>A still scene of the widget kit for judging its look by eye: a window, every tone, icons, a bar, texts.</summary>
internal sealed class WidgetShowcase : SceneDefinition
{
    public const string SceneName = "Showcase/Widgets";

    /// <summary>
    /// Keys match by exact case, and the tone keys must equal "Tone." plus the tone's name, as the
    /// buttons below compose them.
    /// </summary>
    private static readonly Dictionary<string, string> english = new(StringComparer.Ordinal)
    {
        ["Result.Title"] = "Level 9 complete",
        ["Button.Retry"] = "Retry",
        ["Button.Collect"] = "Collect",
        ["Button.Double"] = "Double it",
        ["Mode.Career"] = "Career",
        ["Mode.CareerLine"] = "Level 14",
        ["Tone.Go"] = "Go",
        ["Tone.Sky"] = "Sky",
        ["Tone.Gold"] = "Gold",
        ["Tone.Violet"] = "Violet",
        ["Tone.Red"] = "Red",
        ["Tone.Off"] = "Off",
        ["Result.Body"] = "Three stars open the next cup. Bend the ball round the wall to score more.",
    };

    public override string Name => SceneName;

    public static void Register(Engine engine) => engine.Scenes.Register(SceneName, () => new WidgetShowcase());

    public override void Build()
    {
        // A key without an entry is returned as it is, so a missing text shows up on screen as its
        // key.
        Engine.Current.Ui.Localizer = key => english.GetValueOrDefault(key, key);
        var camera = new SceneObject("Main Camera") { Tag = Camera.MainTag };
        camera.AddComponent<Camera>().Background = Color.Hex("#1E7A3A");

        var tones = ButtonTone.All.Select(t => Button($"Tone {t.Name}", $"Tone.{t.Name}", t, null, 150, 56)).ToArray();
        // Three cells of 150 with two gaps of 12 take 474 of the 480 width; two rows of 56 with
        // one gap fill the 124 height exactly, which suits six tones.
        var toneGrid = Grid(new Vector2(150, 56), 3, 12, tones).Sized(480, 124).At(Place.Bottom, 0, -24);

        var icons = Row(6f, Icons.All.Take(11).Select(s => Icon(s, 40)).ToArray()).At(Place.Top, 0, 70);
        // The skip count must equal the take count above, or icons would be repeated or left out.
        var icons2 = Row(6f, Icons.All.Skip(11).Select(s => Icon(s, 40)).ToArray()).At(Place.Top, 0, 120);

        var stars = Stars(2, 3, 66, raiseMiddle: true);
        var bar = Bar(out var fill, width: 400, height: 24);
        fill.FillAmount = 0.6f;
        var coins = Counter("Reward", Icons.Coin, out var reward, 180, 44);
        reward.Text = "250";
        var buttons = Row(16f, Button("Retry", "Button.Retry", ButtonTone.Sky, null, 190, 60),
            Button("Collect", "Button.Collect", ButtonTone.Go, null, 190, 60));
        var window = Window("Result", "Result.Title", stars, bar, Text("Result.Body").Sized(420, 54), coins, buttons);
        window.GetComponent<Platform.Ui.Animation.UiAnimation>()!.PlayOnEnable = false;
        window.Child("Panel")!.At(Place.Top, 0, 268);

        var top = Row(12f, Counter("Coins", Icons.Coin, out var coinCount, 150, 34), Counter("Diamonds", Icons.Diamond, out var gems, 110, 34))
            .At(Place.TopLeft, 16, 14);
        // With the pivot in the top left corner, the offset of 16 and 14 places that corner and
        // not the row's middle.
        top.Rect().Pivot = Vector2.Zero;
        coinCount.Text = "12,500";
        gems.Text = "64";
        var settings = IconButton("Settings", Icons.Gear, ButtonTone.Sky, null, 52).At(Place.TopRight, -14, 10);
        settings.Rect().Pivot = new Vector2(1, 0);
        var career = MenuButton("Career", "Mode.Career", "Mode.CareerLine", Icons.Star, ButtonTone.Go, null, out _, 460, 84)
            .At(Place.Bottom, 0, -158);

        var marks = Row(18f, Badge("Level 5", "5", ButtonTone.Gold), Badge("Level 8", "8", ButtonTone.Sky), Badge("Level 9", "9", ButtonTone.Go),
            Picture("Locked", Icons.Disc(ButtonTone.Off), Color.White).Sized(64, 64),
            Button("Double", "Button.Double", ButtonTone.Violet, null, 200, 56, Icons.Play)).At(Place.Top, 0, 170);
        Canvas("Showcase", 0, window, top, settings, icons, icons2, career, toneGrid, marks);
        ((IClickable)tones[0].GetComponent<Button>()!).OnHover(true);
        ((IClickable)tones[1].GetComponent<Button>()!).OnPress(true);
        // The array keeps the order of the tone list, so these indexes need at least three tones.
        tones[2].GetComponent<Button>()!.Interactable = false;
    }
}
