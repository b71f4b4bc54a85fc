/*
 * Builds the gift window hidden and ties its widgets to a GiftWindow component, which starts
 * collecting on the button's click and closes the popup through its Close callback.
 */
using Trundel.Content.Widgets;
using Trundel.Game.Career.Map;
using Trundel.Platform.Scenes;
using Trundel.Platform.Ui;

namespace Trundel.Content.Scenes.Career.Map;

/// <summary>The window of a gift opened on the map: the diamonds it gave and the way on.</summary>
internal static class GiftRewardWindow
{
    public const string Name = "GiftReward";
    public const string CollectName = "GiftCollect";

    public static GiftWindow Build()
    {
        // Declared before the window because the button's lambda captures this variable; the
        // lambda reads it at the click, after the component is assigned below.
        GiftWindow gift = null!;
        var window = Ui.Window(Name, "Gift.Title",
            Ui.Icon(Icons.Gift, 120, "GiftPicture"),
            Ui.Row(10f, Ui.Icon(Icons.Diamond, 56, "GiftDiamond"),
                Ui.Number(out var amount, "GiftAmount", TextStyles.Number with { Size = 48, Fill = TextStyles.Gold }).Sized(150, 60)),
            Ui.Button(CollectName, "Gift.Collect", ButtonTone.Go, () => gift.StartCollect(), 260, 70));
        window.SetActive(false);
        gift = window.AddComponent<GiftWindow>();
        gift.Amount = amount;
        gift.Close = () => window.GetComponent<Popup>()!.Close();
        return gift;
    }
}
