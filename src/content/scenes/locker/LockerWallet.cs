/*
 * Polls DataSaver late in each frame and hands both amounts to Show, which changes a label when
 * its amount differs from the last one shown; with no saver the frame is skipped.
 */
using Trundel.Content.Widgets;
using Trundel.Game.Core.Look;
using Trundel.Game.Core.Save;
using Trundel.Platform.Scenes;
using Trundel.Platform.Ui;

namespace Trundel.Content.Scenes.Locker;

/// <summary>The locker room's coins and diamonds, counting to each change.</summary>
internal sealed class LockerWallet : Component
{
    private long coins = long.MinValue;
    private long diamonds = long.MinValue;

    public Label? Coins { get; set; }

    public Label? Diamonds { get; set; }

    protected override void OnLateFrame()
    {
        if (DataSaver.Instance is not { } saver) return;
        Show(Coins, ref coins, (long)saver.Coins);
        Show(Diamonds, ref diamonds, (long)saver.Diamonds);
    }

    private static void Show(Label? label, ref long shown, long value)
    {
        if (label is null || shown == value) return;
        // The starting long.MinValue means nothing has been shown, so the first amount appears at
        // once; a later change from 100 to 150 counts from 100.
        if (shown == long.MinValue) label.Text = NumberCounter.Format(value);
        else NumberCounter.CountTo(label, shown, value);
        shown = value;
    }
}
