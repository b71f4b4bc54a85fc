using Trundel.Content.Widgets;
using Trundel.Game.Core;
using Trundel.Game.Core.Save;
using Trundel.Platform.Scenes;
using Trundel.Platform.Ui;

namespace Trundel.Content.Scenes.Career;

/// <summary>The player's lives, coins and diamonds over a window of the level's end, counting to each change.</summary>
internal sealed class WalletStrip : Component
{
    public const string HeartsName = "WalletHearts";
    public const string CoinsName = "WalletCoins";
    public const string DiamondsName = "WalletDiamonds";

    private const float BandHeight = 102f;
    private static readonly Platform.Rendering.Color bandColour = Platform.Rendering.Color.Hex("#0B1C45");
    private static readonly Platform.Rendering.Color rimColour = Platform.Rendering.Color.Hex("#3D6BC0");

    private PlayerRecord Record => Services.Get<PlayerRecord>();

    private readonly long[] shown = [long.MinValue, long.MinValue, long.MinValue];

    public Label?[] Values { get; set; } = [];

    /// <summary>The coin counter, where collected coins fly.</summary>
    public UiRect? CoinTarget { get; set; }

    /// <summary>The diamond counter, where the bonus wheel's diamonds fly.</summary>
    public UiRect? DiamondTarget { get; set; }

    /// <summary>The diamonds as a button that opens the shop, when the scene has one.</summary>
    public Button? DiamondButton { get; set; }

    /// <summary>The lives counter, where a loss's hearts fly.</summary>
    public Image? HeartTarget { get; set; }

    /// <summary>Builds the strip; <paramref name="onDiamonds"/>, when given, makes the diamonds a button (it opens the shop).</summary>
    public static SceneObject Build(out WalletStrip strip, Action? onDiamonds = null)
    {
        var hearts = Ui.Counter(HeartsName, Icons.Heart, out var heartsValue, 110, 34).At(Place.TopLeft, 18, 34);
        var coins = Ui.Counter(CoinsName, Icons.Coin, out var coinsValue, 160, 34).At(Place.TopLeft, 146, 34);
        var diamonds = Ui.Counter(DiamondsName, Icons.Diamond, out var diamondsValue, 120, 34).At(Place.TopLeft, 324, 34);
        Button? diamondButton = null;
        if (onDiamonds is not null)
        {
            diamondButton = diamonds.AddComponent<Button>();
            diamondButton.Tone = null;
            diamondButton.Clicked += onDiamonds;
        }
        // The band hides the match bar under the window, so only the wallet reads at the top.
        var band = Ui.Picture("WalletBand", null, bandColour, blocks: true).At(Place.Top, 0, 0, 540, BandHeight);
        var rim = Ui.Picture("WalletRim", null, rimColour).At(Place.Top, 0, BandHeight, 540, 2);
        var row = Ui.Group("Wallet", band, rim, hearts, coins, diamonds).Fill();
        strip = row.AddComponent<WalletStrip>();
        strip.Values = [heartsValue, coinsValue, diamondsValue];
        strip.CoinTarget = coins.Rect();
        strip.DiamondTarget = diamonds.Rect();
        strip.DiamondButton = diamondButton;
        strip.HeartTarget = hearts.GetComponentInChildren<Image>(includeInactive: true);
        return row;
    }

    protected override void OnLateFrame()
    {
        var saver = Record;
        Show(0, (long)saver.Hearts);
        Show(1, (long)saver.Coins);
        Show(2, (long)saver.Diamonds);
    }

    private void Show(int i, long value)
    {
        if (i >= Values.Length || Values[i] is not { } label || shown[i] == value) return;
        if (shown[i] == long.MinValue) label.Text = NumberCounter.Format(value);
        else NumberCounter.CountTo(label, shown[i], value);
        shown[i] = value;
    }
}
