using Trundel.Game.Economy.Collect;
using Trundel.Platform.Scenes;
using Trundel.Platform.Ui;
using Trundel.Platform.Ui.Tweening;

namespace Trundel.Content.Scenes.Locker;

/// <summary>
/// What a purchase looks like: the coins or diamonds burst from the wallet to the bought cell,
/// which swells as they land and settles with its tick.
/// </summary>
internal sealed class PurchaseFlourish : Component
{
    private const float Swell = 1.18f;
    private const float SwellSeconds = 0.12f;

    private SceneBursts Bursts => Services.Get<SceneBursts>();

    /// <summary>Bursts the currency to a cell and pops it as it lands.</summary>
    public void Play(UiRect cell, bool diamonds)
    {
        if ((diamonds ? Bursts.Diamonds : Bursts.Coins) is not { } burst) return;
        burst.PlayTo(true, cell, false);
        Invoke(() => Pop(cell), 1f / burst.Speed);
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
