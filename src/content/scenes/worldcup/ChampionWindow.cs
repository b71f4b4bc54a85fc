/*
 * Builds the champion's window and exposes the parts its owner changes or plays: the prize's icon
 * and amount, the collect button and the chest's animation. The chest's clip is only registered
 * here and is played by name through Chest.
 */
using Trundel.Content.Widgets;
using Trundel.Platform.Scenes;
using Trundel.Platform.Ui;
using Trundel.Platform.Ui.Animation;
using Trundel.Platform.Ui.Tweening;

namespace Trundel.Content.Scenes.WorldCup;

/// <summary>The champion's window: the cup, the chest, the part of the prize to collect with its icon and amount, and the collect button.</summary>
internal sealed class ChampionWindow
{
    public const string Name = "Champion";
    public const string OpenChestClip = "OpenChest";
    public const string AmountName = "PrizeAmount";

    public SceneObject Root { get; }

    public Image PartIcon { get; }

    public Label Amount { get; }

    public Button Collect { get; }

    public UiAnimation Chest { get; }

    public ChampionWindow(Action collect)
    {
        var chest = Ui.Icon(Icons.Chest, 150, "Chest");
        Chest = chest.AddComponent<UiAnimation>();
        // The chest shrinks to 0.86, swells to 1.22 at 0.55 s and settles at 1. The rocking ends
        // at 0.8 s, so the last 0.4 s is scaling alone.
        Chest.Add(new UiClip(OpenChestClip, 1.2f)
            .Scale("", Ease.OutBack, (0f, 1f), (0.25f, 0.86f), (0.55f, 1.22f), (1.2f, 1f))
            .Rotation("", Ease.InOutQuad, (0f, 0f), (0.2f, -8f), (0.4f, 8f), (0.6f, -5f), (0.8f, 0f)));
        var prize = Ui.Counter("Prize", Icons.Coin, out var amount, 220, 56);
        Amount = amount;
        amount.Owner.Name = AmountName;
        // The icon is found by its coin sprite, so this must run before another sprite is put in;
        // First throws if no image matches.
        PartIcon = prize.GetComponentsInChildren<Image>(includeInactive: true).First(i => i.Sprite == Icons.Coin);
        amount.Style = amount.Style with { Fill = TextStyles.Gold, Align = Platform.Ui.Text.TextAlign.Center };
        var button = Ui.Button("Collect", "Cup.Collect", ButtonTone.Go, collect, 300);
        Collect = button.GetComponent<Button>()!;
        Root = Ui.Window(Name, "Cup.Champion.Title",
            Ui.Icon(Icons.Trophy, 120, "ChampionCup"),
            Ui.Text("Cup.Champion.Text", name: "ChampionText").Sized(400, 56),
            chest,
            prize,
            button);
    }
}
