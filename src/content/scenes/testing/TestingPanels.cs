/*
 * Builds the test scene's canvas and ties its controls to the components they drive. The two
 * windows are made first and hidden, because the tuning button and the duel need references to
 * them before the canvas is put together. Controls call straight into the components held in
 * Parts, while the builders hand the changing labels and the input boxes to one TestingView, which
 * writes their text. A new readout therefore needs a label made here and a line in that view.
 */
using Trundel.Content.Widgets;
using Trundel.Game.Core.Names;
using Trundel.Game.Gameplay;
using Trundel.Game.Gameplay.Path;
using Trundel.Game.Gameplay.Tuning;
using Trundel.Platform.Core;
using Trundel.Platform.Scenes;
using Trundel.Platform.Ui;

namespace Trundel.Content.Scenes.Testing;

/// <summary>
/// The test scene's screen: the duel's score and its computer level at the top, the tools on the
/// right, the spot sliders at the bottom, and the tuning form in a window of its own.
/// </summary>
internal static class TestingPanels
{
    /// <summary>
    /// The components must exist before Build runs, since their methods are bound as handlers while
    /// the controls are made.
    /// </summary>
    public sealed record Parts(TestingScript Form, SimpleMatchLogic Duel, ShootDebug Spot, RecordDebug Replay, DrawnPathRelay Relay);

    private const float ToolWidth = 150f;
    private const float ToolHeight = 50f;

    /// <summary>
    /// Looked up on each use and null when no loader is registered, which GoHome allows for.
    /// </summary>
    private static Game.Core.Loading.LevelLoader? Loader => Engine.Current.Services.Find<Game.Core.Loading.LevelLoader>();

    public static void Build(Parts parts)
    {
        Home.SceneTexts.Ensure();
        var view = new SceneObject("TestingView").AddComponent<TestingView>();
        // Must be set before the view starts: its OnStart returns on null Parts without
        // subscribing, and the duel and form texts would then never update.
        view.Parts = parts;
        var form = FormWindow(parts.Form, view).Hidden();
        var result = ResultWindow(parts.Duel, view).Hidden();
        parts.Duel.PanelResult = result;
        Ui.Canvas("TestingCanvas", 10, DuelBar(parts.Duel, view), Tools(parts, form), SpotSliders(parts.Spot, view), form, result);
    }

    /// <summary>
    /// The round and level labels start empty and the score at "0 : 0"; TestingView.ShowDuel
    /// overwrites them when it starts and on each change of the duel.
    /// </summary>
    private static SceneObject DuelBar(SimpleMatchLogic duel, TestingView view)
    {
        var panel = Ui.Picture("DuelBar", Panels.Window, Platform.Rendering.Color.White, blocks: true).At(Place.Top, 0, 14, 510, 96);
        var round = Ui.Plain("Round", "", TextStyles.Small).At(Place.TopLeft, 18, 10, 200, 24);
        var score = Ui.Number(out var scoreLabel, "DuelScore", TextStyles.Number with { Size = 34, Fill = TextStyles.Gold }, "0 : 0").At(Place.TopLeft, 18, 36, 150, 44);
        var level = Ui.Plain("AiLevel", "", TextStyles.Small).At(Place.TopLeft, 190, 10, 200, 24);
        // Sends the duel a level from 0 to 1. The label above shows the duel's own LevelShootAI
        // rather than the slider's position, so the two agree only as far as the duel keeps the
        // value it is given.
        var slider = Ui.Slider("AiLevelSlider", 0f, 1f, 0f, duel.OnChangeShootAILevel, out _, 180).At(Place.TopLeft, 190, 40);
        var restart = Ui.Button("Restart", "Testing.Restart", ButtonTone.Sky, duel.OnClickRestartGame, 120, 50).At(Place.TopRight, -14, 22);
        view.Round = round.GetComponent<Label>();
        view.DuelScore = scoreLabel;
        view.AiLevel = level.GetComponent<Label>();
        return Ui.Adopt(panel, round, score, level, slider, restart);
    }

    private static SceneObject Tools(Parts parts, SceneObject form)
    {
        // The switch starts off to match TestingScene, which disables the relay before it builds
        // the panels; change both together, or the switch shows the wrong state until it is first
        // flipped.
        var draw = Ui.Row(8,
            Ui.Text("Testing.Draw", TextStyles.Small, "DrawLabel").Sized(60, 44),
            Ui.Switch("Draw", false, on => parts.Relay.Enabled = on, out _));
        return Ui.Column(10,
            Ui.Button("Tuning", "Testing.Title", ButtonTone.Sky, () => Open(form), ToolWidth, ToolHeight),
            Ui.Button("Replay", "Testing.Replay", ButtonTone.Violet, parts.Replay.Replay, ToolWidth, ToolHeight),
            Ui.Button("StopReplay", "Testing.Stop", ButtonTone.Sky, parts.Replay.StopReplay, ToolWidth, ToolHeight),
            draw,
            Ui.Button("Home", "Testing.Home", ButtonTone.Red, GoHome, ToolWidth, ToolHeight)).At(Place.TopRight, -14, 130);
    }

    /// <summary>
    /// Each slider sends a fraction from 0 to 1 and starts in the middle. The labels are not
    /// written by the handlers: TestingView copies ShootDebug's label values into them each late
    /// frame.
    /// </summary>
    private static SceneObject SpotSliders(ShootDebug spot, TestingView view)
    {
        var x = Ui.Plain("SpotXLabel", "", TextStyles.Small).Sized(200, 24);
        var z = Ui.Plain("SpotZLabel", "", TextStyles.Small).Sized(200, 24);
        view.SpotX = x.GetComponent<Label>();
        view.SpotZ = z.GetComponent<Label>();
        return Ui.Column(6,
            x, Ui.Slider("SpotX", 0f, 1f, 0.5f, spot.OnChangeSliderBallX, out _, 260),
            z, Ui.Slider("SpotZ", 0f, 1f, 0.5f, spot.OnChangeSliderBallZ, out _, 260)).At(Place.BottomLeft, 18, -20);
    }

    /// <summary>
    /// Makes one input box for each entry of TestingScript.Rows, so the index links a row, its box
    /// and its place in script.Fields. Typing only stores the text there; ApplyValues runs when the
    /// Apply button is clicked.
    /// </summary>
    private static SceneObject FormWindow(TestingScript script, TestingView view)
    {
        var rows = new List<SceneObject>();
        var fields = new InputField[TestingScript.Rows.Count];
        for (var i = 0; i < TestingScript.Rows.Count; i++)
        {
            // A copy for the handler below. Lambdas capture the loop variable itself, so with i
            // every box would write to index Rows.Count once the loop had ended.
            var row = i;
            var box = Ui.InputBox($"Value{i}", "Testing.Title", out fields[i], width: 150);
            fields[i].Changed += text => script.Fields[row] = text;
            rows.Add(Ui.Row(8, Ui.Plain($"Row{i}", TestingScript.Rows[i].Label, TextStyles.Small).Sized(230, 40), box));
        }
        view.Fields = fields;
        var message = Ui.Plain("FormMessage", "", TextStyles.Small with { Fill = Platform.Rendering.Color.Hex("#FF7480") }).Sized(400, 26);
        view.FormMessage = message.GetComponent<Label>();
        // Declared ahead of the window because the close button's lambda, built as part of it,
        // refers to it; the lambda reads the variable at the click, when it has been assigned.
        SceneObject? window = null;
        window = Ui.Window("TuningWindow", "Testing.Title",
            Ui.ScrollList("Rows", 400, 480, out _, [.. rows]),
            message,
            Ui.Row(12,
                Ui.Button("Apply", "Testing.Apply", ButtonTone.Go, script.ApplyValues, 180, 56),
                Ui.Button("CloseTuning", "Testing.Close", ButtonTone.Sky, () => window?.GetComponent<Popup>()?.Close(), 150, 56)));
        return window;
    }

    /// <summary>
    /// The text stays empty until the duel has a result, and the button restarts through the same
    /// handler as the bar's Restart.
    /// </summary>
    private static SceneObject ResultWindow(SimpleMatchLogic duel, TestingView view)
    {
        var text = Ui.Plain("DuelResult", "", TextStyles.Title).Sized(400, 50);
        view.Result = text.GetComponent<Label>();
        return Ui.Window("DuelWindow", "Testing.Duel", text,
            Ui.Button("PlayAgain", "Testing.Restart", ButtonTone.Go, duel.OnClickRestartGame, 260));
    }

    /// <summary>
    /// The window was built hidden, so it is made active before its popup is asked to open.
    /// </summary>
    private static void Open(SceneObject window)
    {
        window.SetActive(true);
        window.GetComponent<Popup>()?.Open();
    }

    /// <summary>
    /// Goes through the loader when there is one, and otherwise asks the scene system directly, so
    /// the button works without that service.
    /// </summary>
    private static void GoHome()
    {
        if (Loader is { } loader) loader.LoadScene(SceneNames.Home, true);
        else Engine.Current.Scenes.LoadAsync(SceneNames.Home);
    }
}
