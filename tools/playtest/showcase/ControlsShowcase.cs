/*
 * Builds one fixed scene of widgets and registers it under two names, the second with the waiting
 * overlay shown on top. The constructor's flag decides both the scene's name and the overlay, so
 * the two variants share the same layout. Register has to run on an engine before either name can
 * be loaded there; Build then sets the localizer, creates the camera and lays out the controls,
 * with values written in so that the picture stays the same.
 */
using System.Numerics;
using Trundel.Content.Widgets;
using Trundel.Platform.Core;
using Trundel.Platform.Rendering;
using Trundel.Platform.Scenes;
using Trundel.Platform.Ui;
using static Trundel.Content.Widgets.Ui;

namespace Trundel.Playtest.Showcase;

/// <summary>A still scene of the controls: switches, a slider, a text field and a scrolling list; or the same under the waiting overlay.</summary>
internal sealed class ControlsShowcase(bool waiting) : SceneDefinition
{
    public const string SceneName = "Showcase/Controls";
    public const string WaitingName = "Showcase/Waiting";

    private static readonly Dictionary<string, string> english = new(StringComparer.Ordinal)
    {
        ["Settings.Title"] = "Settings",
        ["Settings.Music"] = "Music",
        ["Settings.Sounds"] = "Sounds",
        ["Settings.Name"] = "Your name",
        ["Button.Ok"] = "OK",
        ["Waiting.Message"] = "Please wait…",
        ["Waiting.Cancel"] = "Cancel",
        ["Loading.Text"] = "Loading…",
    };

    /// <summary>
    /// Has to agree with the name each factory is registered under in Register.
    /// </summary>
    public override string Name => waiting ? WaitingName : SceneName;

    public static void Register(Engine engine)
    {
        engine.Scenes.Register(SceneName, () => new ControlsShowcase(false));
        engine.Scenes.Register(WaitingName, () => new ControlsShowcase(true));
    }

    public override void Build()
    {
        // A key without an entry comes back as itself, so a missing text shows its key instead of
        // failing.
        Engine.Current.Ui.Localizer = key => english.GetValueOrDefault(key, key);
        var camera = new SceneObject("Main Camera") { Tag = Camera.MainTag };
        camera.AddComponent<Camera>().Background = Color.Hex("#1E7A3A");

        // Music is on and Sounds is off, so both looks of the switch are in view.
        var music = Row(20f, Text("Settings.Music", TextStyles.Body with { Align = Platform.Ui.Text.TextAlign.Left }).Sized(200, 40),
            Switch("Music", true, null, out _));
        var sounds = Row(20f, Text("Settings.Sounds", TextStyles.Body with { Align = Platform.Ui.Text.TextAlign.Left }).Sized(200, 40),
            Switch("Sounds", false, null, out _));
        var volume = Slider("Volume", 0, 1, 0.65f, null, out _, 320);
        var name = InputBox("Name", "Settings.Name", out _, 16);
        // Items 3, 6, 9 and 12 get the lock and the Off tone. Twelve rows of 40-unit labels need
        // at least 480 units, more than the list's 260, so the list has something to scroll.
        var rows = Enumerable.Range(1, 12).Select(i =>
            Row(14f, Icon(i % 3 == 0 ? Icons.Lock : Icons.Ball, 40), Plain($"Item {i}", $"Challenge {i}", TextStyles.Body with { Align = Platform.Ui.Text.TextAlign.Left }).Sized(220, 40),
                Button($"Go {i}", "Button.Ok", i % 3 == 0 ? ButtonTone.Off : ButtonTone.Go, null, 90, 48))).ToArray();
        var list = ScrollList("Challenges", 400, 260, out _, rows);
        var window = Window("Settings", "Settings.Title", music, sounds, volume, name, list);
        // Keeps the window from animating when it is enabled, which would make the picture depend
        // on the moment it is taken.
        window.GetComponent<Platform.Ui.Animation.UiAnimation>()!.PlayOnEnable = false;
        window.Child("Panel")!.At(Place.Top, 0, 120);
        var clock = Picture("Clock", Icons.Disc(ButtonTone.Gold), Color.White).At(Place.TopRight, -40, 40, 56, 56);
        var clockImage = clock.GetComponent<Image>()!;
        clockImage.Mode = ImageMode.Radial;
        clockImage.FillAmount = 0.7f;
        var trail = new SceneObject("Trail");
        trail.AddComponent<UiRect>().Fill();
        var line = trail.AddComponent<UiLine>();
        line.Width = 10;
        line.StartColor = Color.White.WithAlpha(0f);
        line.Color = Color.Hex("#FFDD55");
        // Gives 25 points along an arch: x runs from 60 to 468 while y goes from 900 to 820 at the
        // middle point (i = 12) and back to 900.
        for (var i = 0; i <= 24; i++) line.Points.Add(new Vector2(60 + i * 17, 900 - 80 * MathF.Sin(i / 24f * MathF.PI)));
        var back = BackButton(null).At(Place.TopLeft, 14, 14);
        back.Rect().Pivot = Vector2.Zero;
        Canvas("Controls", 0, window, back, clock, trail);
        var holder = new SceneObject("Overlays");
        // Built in both variants, but shown only in the waiting one.
        var overlay = WaitingOverlay.Build(holder);
        if (waiting) overlay.Show();
    }
}
