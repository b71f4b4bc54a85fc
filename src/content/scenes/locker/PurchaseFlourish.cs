using System.Numerics;
using Trundel.Content.Widgets;
using Trundel.Platform.Scenes;
using Trundel.Platform.Ui;
using Trundel.Platform.Ui.Tweening;

namespace Trundel.Content.Scenes.Locker;

/// <summary>
/// What a purchase looks like: the coins or diamonds fly from the wallet to the bought cell, which
/// swells as they land and settles with its tick.
/// </summary>
internal sealed class PurchaseFlourish : Component
{
    /// <summary>Icons that fly for a purchase, whatever its price.</summary>
    private const int Icons = 6;
    private const float Swell = 1.18f;
    private const float SwellSeconds = 0.12f;

    public UiRect? CoinCounter { get; set; }

    public UiRect? DiamondCounter { get; set; }

    /// <summary>Flies the currency to a cell and pops it.</summary>
    public void Play(UiRect cell, bool diamonds)
    {
        var from = (diamonds ? DiamondCounter : CoinCounter)?.Center ?? Vector2.Zero;
        var icon = diamonds ? Widgets.Icons.Diamond : Widgets.Icons.Coin;
        RewardFlight.Fly(Owner, icon, from, cell.Center, Icons, onDone: () => Pop(cell));
    }

    private static void Pop(UiRect cell)
    {
        if (!cell.Exists()) return;
        Tweens.Scale(cell, Swell, SwellSeconds).OnEnd(() =>
        {
            if (cell.Exists()) Tweens.Scale(cell, 1f, SwellSeconds);
        });
    }
}
