/*
 * Assembles the star chest panel and wires it to its StarChest component. Build makes the chest
 * button, the star bar, the catching star and the hidden flying stars, adds the named clips, and
 * then hands these parts and the chest tables to StarChest. A click on the chest goes to
 * CollectChest. The clips find the chest by its node name, so ChestName must be the same in both
 * places.
 */
using System.Numerics;
using Trundel.Content.Widgets;
using Trundel.Game.Career.Chests;
using Trundel.Game.Career.Tables;
using Trundel.Platform.Scenes;
using Trundel.Platform.Ui;
using Trundel.Platform.Ui.Animation;
using Trundel.Platform.Ui.Tweening;
using ButtonWidget = Trundel.Platform.Ui.Button;

namespace Trundel.Content.Scenes.Career.Map;

/// <summary>The star chest at the top of the map: the chest, its bar of stars and the stars that fly into it.</summary>
internal static class StarChestPanel
{
    public const string ChestName = "StarChest";
    public const string CountName = "StarChestCount";
    private const int FlyingStars = 3;
    private static readonly Vector2 starsRise = new(150, 520);

    public static SceneObject Build(CareerTables tables, out StarChest chest)
    {
        var chestIcon = Ui.Icon(Icons.Chest, 58, "ChestLid");
        var chestButton = Ui.Node(ChestName).Sized(64, 64).At(Place.TopLeft, 0, 0);
        chestButton.Rect().Pivot = Vector2.Zero;
        var button = chestButton.AddComponent<ButtonWidget>();
        button.Tone = null;
        Ui.Adopt(chestButton, chestIcon.Fill(3, 3, 3, 3));
        var bar = Ui.Bar(out var fill, "StarChestBar", ButtonTone.Gold, 200, 22).At(Place.TopLeft, 56, 21);
        bar.Rect().Pivot = Vector2.Zero;
        var count = Ui.Label(CountName, TextStyles.Number with { Size = 17 }, out var countLabel, text: "0/0").Fill();
        Ui.Adopt(bar, count);
        var starIcon = Ui.Icon(Icons.Star, 34, "StarChestStar").At(Place.TopLeft, 248, 15);
        starIcon.Rect().Pivot = Vector2.Zero;
        var receiver = starIcon.AddComponent<UiAnimation>();
        // The star jumps to 1.45 times its size and settles back to 1, as if struck by an arriving
        // star.
        receiver.Add(new UiClip("Catch", 0.3f).Scale("", Ease.OutBack, (0f, 1.45f), (0.3f, 1f)));
        receiver.DefaultClip = "Catch";
        // The chest spans x 0 to 64 and the bar starts at 56, so they overlap by 8; the chest
        // comes after the bar in order to lie over its end.
        var panel = Ui.Group("StarChestPanel", bar, chestButton, starIcon).Sized(290, 64);
        var stars = new SceneObject[FlyingStars];
        for (var i = 0; i < FlyingStars; i++)
        {
            // The flying stars start hidden and are adopted after the other parts, each with the
            // catching star's rectangle as its target.
            stars[i] = Ui.Icon(Icons.Star, 40, $"FlyingStar{i + 1}").At(Place.TopLeft, 0, 0).Hidden();
            var flight = stars[i].AddComponent<FlyingStar>();
            flight.From = starsRise;
            flight.Target = starIcon.Rect();
            Ui.Adopt(panel, stars[i]);
        }
        var animation = panel.AddComponent<UiAnimation>();
        animation.Add(new UiClip(StarChest.BackgroundClip, 0.4f).Scale(ChestName, Ease.OutBack, (0f, 0.9f), (0.4f, 1f)));
        // The chest rocks for the first 0.45 s while it grows, then shrinks upright. Rotation and
        // scale both end where they began, so the loop has no jump.
        animation.Add(new UiClip(StarChest.UnlockClip, 0.9f) { Loop = true }
            .Rotation(ChestName, Ease.InOutSine, (0f, 0f), (0.15f, -9f), (0.3f, 9f), (0.45f, 0f))
            .Scale(ChestName, Ease.InOutSine, (0f, 1f), (0.45f, 1.18f), (0.9f, 1f)));
        // The flat rotation track is needed: the unlock loop may be stopped mid-tilt, and this
        // sets the chest upright again.
        animation.Add(new UiClip(StarChest.CollectClip, 0.5f)
            .Scale(ChestName, Ease.OutBack, (0f, 1.4f), (0.5f, 1f))
            .Rotation(ChestName, Ease.Linear, (0f, 0f), (0.5f, 0f)));
        chest = panel.AddComponent<StarChest>();
        chest.Items = tables.StarChests;
        chest.Prizes = tables.ChestPrizes;
        chest.StarsText = countLabel;
        chest.StarsBar = fill;
        chest.Lid = chestIcon.GetComponent<Image>();
        // Both states use the same picture, so a change of state does not alter the icon.
        chest.States = [Icons.Chest, Icons.Chest];
        chest.Stars = stars;
        chest.Receiver = receiver;
        // A lambda cannot capture an out parameter, so the click handler goes through this local.
        var owner = chest;
        button.Clicked += () => owner.CollectChest();
        return panel;
    }
}
