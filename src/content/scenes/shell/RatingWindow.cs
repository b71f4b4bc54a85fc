using Trundel.Content.Widgets;
using Trundel.Game.Shell.Dialogs;
using Trundel.Platform.Core;
using Trundel.Platform.Scenes;
using Trundel.Platform.Ui;

namespace Trundel.Content.Scenes.Shell;

/// <summary>The request to rate the game, which Home's entry sequence opens once the player has played a while.</summary>
public static class RatingWindow
{
    public const string Name = "RatingWindow";
    public const string YesName = "RateYes";
    public const string NoName = "RateNo";
    public const string CanvasName = "Rating Canvas";
    public const int SortOrder = 720;
    private const int Stars = 5;

    /// <summary>Opens the request over the current screen, building it the first time; nothing when the game may not ask.</summary>
    public static SceneObject? Open()
    {
        if (!RateUsScript.MayAsk) return null;
        var window = Engine.Current.Scenes.FindObject(CanvasName)?.Child(Name) ?? Build();
        window.GetComponent<Popup>()!.Open();
        return window;
    }

    private static SceneObject Build()
    {
        ClosingPopUps closer = null!;
        RateUsScript rating = null!;
        var window = Ui.Window(Name, "Rate.Title",
            Ui.Row(8f, [.. Enumerable.Range(0, Stars).Select(_ => Ui.Icon(Icons.Star, 54))]),
            Ui.Text("Rate.Body", TextStyles.Body with { Size = 22 }, "RateBody").Sized(400, 64),
            Ui.Row(16f,
                Ui.Button(NoName, "Rate.No", ButtonTone.Sky, () => closer.ClosePopUp(), 180).GoesBack(),
                Ui.Button(YesName, "Rate.Yes", ButtonTone.Go, () =>
                {
                    rating.ClickedYes();
                    closer.ClosePopUp();
                }, 200)));
        Ui.Canvas(CanvasName, SortOrder, window);
        closer = window.AddComponent<ClosingPopUps>();
        rating = window.AddComponent<RateUsScript>();
        window.SetActive(false);
        return window;
    }
}
