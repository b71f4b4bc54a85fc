/*
 * Builds the promotion window, hidden, on a canvas of its own and returns the CrossPromotion
 * component that holds its parts and answers its buttons.
 */
using Trundel.Content.Widgets;
using Trundel.Game.Shell.Promotion;
using Trundel.Platform.Rendering;
using Trundel.Platform.Scenes;
using Trundel.Platform.Ui;

namespace Trundel.Content.Scenes.Shell;

/// <summary>The window that promotes another of the maker's games: its picture, its name and the way to its store page.</summary>
public static class CrossPromotionView
{
    public const string Name = "CrossPromotion";
    public const string PlayName = "PromoPlay";
    public const string GameName = "PromoName";
    /// <summary>
    /// Above the settings canvas, whose order is 600.
    /// </summary>
    public const int SortOrder = 700;

    public static CrossPromotion Build()
    {
        // Assigned near the end; the button callbacks capture the variable, so they reach the
        // finished component when clicked.
        CrossPromotion promotion = null!;
        var picture = Ui.Picture("PromoPicture", Panels.Backdrop, Color.White).Sized(380, 214);
        var window = Ui.Window(Name, "Promo.Title",
            picture,
            Ui.Label(GameName, TextStyles.Title with { Size = 30 }, out var name, text: "").Sized(400, 40),
            Ui.Button(PlayName, "Promo.Play", ButtonTone.Go, () => promotion.OpenPlatformStore(), 240));
        Ui.AddCloseButton(window, () => promotion.CloseCrossPromotion());
        var canvas = Ui.Canvas("Promotion Canvas", SortOrder, window);
        window.AddComponent<Game.Shell.Dialogs.ClosingPopUps>();
        window.SetActive(false);
        // Sits on the canvas rather than the window, so hiding the window does not deactivate it.
        promotion = canvas.AddComponent<CrossPromotion>();
        promotion.Panel = window;
        promotion.Picture = picture.GetComponent<Image>();
        promotion.GameName = name;
        // The button is found by its name under the window's Panel child, so both must stay in
        // step.
        promotion.PlayButton = window.Child("Panel/" + PlayName);
        return promotion;
    }
}
