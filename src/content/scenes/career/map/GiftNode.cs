/*
 * Turns a map gift into a button and keeps its look in step with the gift's state. Build assembles
 * the node, hands clicks to the gift and subscribes Refresh to Changed; Refresh then reads
 * Gift.State to set visibility, scale, clicks and the wobble. Build doesn't call Refresh, so the
 * node keeps its built look until Changed fires.
 */
using Trundel.Content.Widgets;
using Trundel.Game.Career.Map;
using Trundel.Platform.Scenes;
using Trundel.Platform.Ui;
using Trundel.Platform.Ui.Animation;
using Trundel.Platform.Ui.Tweening;
using ButtonWidget = Trundel.Platform.Ui.Button;

namespace Trundel.Content.Scenes.Career.Map;

/// <summary>A gift's button on the map: small while it lies ahead, moving once earned, gone once opened.</summary>
internal sealed class GiftNode : Component
{
    private const float AheadScale = 0.75f;

    public MapGift? Gift { get; set; }

    public static SceneObject Build(MapGift gift)
    {
        var node = Ui.Node($"MapGift{gift.RewardLevel}").Sized(56, 56);
        var button = node.AddComponent<ButtonWidget>();
        button.Tone = null;
        button.Clicked += gift.StartWindow;
        Ui.Adopt(node, Ui.Icon(Icons.Gift, 52, "GiftIcon").Fill(2, 2, 2, 2));
        var wobble = node.AddComponent<UiAnimation>();
        // The swing starts and ends at -8, so the loop repeats without a jump.
        wobble.Add(new UiClip("Wobble", 1f) { Loop = true }.Rotation("", Ease.InOutSine, (0f, -8f), (0.5f, 8f), (1f, -8f)));
        var view = node.AddComponent<GiftNode>();
        view.Gift = gift;
        gift.Changed += view.Refresh;
        return node;
    }

    public void Refresh()
    {
        if (Gift is null) return;
        var rect = Owner.Rect();
        var button = GetComponent<ButtonWidget>();
        var wobble = GetComponent<UiAnimation>();
        switch (Gift.State)
        {
            case GiftState.Collected:
                Owner.SetActive(false);
                break;
            case GiftState.Collectable:
                Owner.SetActive(true);
                rect.Scale = System.Numerics.Vector2.One;
                if (button is not null) button.Interactable = true;
                wobble?.Play("Wobble");
                break;
            case GiftState.Ahead:
                Owner.SetActive(true);
                // The 56-unit node shows at 42 units (56 × 0.75); Collectable sets the scale back
                // to one.
                rect.Scale = new System.Numerics.Vector2(AheadScale);
                if (button is not null) button.Interactable = false;
                wobble?.Stop();
                // Clears the tilt, so a wobble stopped mid-swing doesn't leave the gift leaning.
                rect.Rotation = 0f;
                break;
        }
    }
}
