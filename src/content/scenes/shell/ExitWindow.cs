/*
 * Builds the exit question on a canvas of its own and returns it with the window hidden. The
 * closing animation and its audio live on the window, while ExitQuestion sits on the canvas, which
 * Build leaves active when it switches the window off. The two buttons reach both components
 * through locals that are filled in only after the window exists.
 */
using Trundel.Content.Widgets;
using Trundel.Game.Shell.Dialogs;
using Trundel.Platform.Scenes;
using Trundel.Platform.Ui;

namespace Trundel.Content.Scenes.Shell;

/// <summary>The exit question that the back key opens: leave (saving first) or stay.</summary>
public static class ExitWindow
{
    public const string Name = "ExitWindow";
    public const string YesName = "ExitYes";
    public const string NoName = "ExitNo";
    public const int SortOrder = 800;

    public static ExitQuestion Build()
    {
        var canvas = Ui.Canvas("Exit Canvas", SortOrder);
        // The button lambdas capture these variables, not their present values, so the nulls are
        // replaced before a player can click; calling either lambda while the window is still
        // being built would fail.
        ExitQuestion question = null!;
        AnimationCloser closer = null!;
        var text = Ui.Label("Question", TextStyles.Body with { Size = 24 }, out var label, key: ExitQuestion.QuestionKey).Sized(400, 70);
        var window = Ui.Window(Name, "Exit.Title",
            text,
            Ui.Row(16f,
                Ui.Button(NoName, "Exit.No", ButtonTone.Go, () => closer.CloseWindow(), 190).GoesBack(),
                Ui.Button(YesName, "Exit.Yes", ButtonTone.Red, () => question.PlayerQuits(), 190)));
        Ui.Adopt(canvas, window);
        closer = window.AddComponent<AnimationCloser>();
        closer.Audio = window.AddComponent<Platform.Audio.AudioSource>();
        closer.OpenWindowSound = Platform.Core.Engine.Current.Resources.Load<Platform.Audio.AudioClip>(Sounds.SoundNames.Folder + Sounds.SoundNames.Window);
        window.SetActive(false);
        question = canvas.AddComponent<ExitQuestion>();
        question.AskingWindow = window;
        question.AskingText = label;
        return question;
    }
}
