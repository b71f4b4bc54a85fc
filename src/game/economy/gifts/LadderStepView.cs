using Trundel.Platform.Scenes;
using Trundel.Platform.Ui;
using Trundel.Platform.Ui.Animation;

namespace Trundel.Game.Economy.Gifts;

/// <summary>The scene objects of one ladder step: its button, backing, number and badge, play icon, prize icon and amount, and the "obtained" mark.</summary>
public sealed class LadderStepView
{
    public Button? Button { get; set; }

    public UiAnimation? ButtonAnimation { get; set; }

    public SceneObject? Background { get; set; }

    public Label? Number { get; set; }

    public Image? Badge { get; set; }

    public Image? PlayIcon { get; set; }

    public Image? PrizeIcon { get; set; }

    public UiAnimation? PrizeAnimation { get; set; }

    public SceneObject? Obtained { get; set; }

    public Label? Amount { get; set; }
}
