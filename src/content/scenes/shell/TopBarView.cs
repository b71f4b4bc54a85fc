using Trundel.Content.Widgets;
using Trundel.Game.Shell.TopBar;
using Trundel.Platform.Rendering;
using Trundel.Platform.Scenes;
using Trundel.Platform.Ui;

namespace Trundel.Content.Scenes.Shell;

/// <summary>
/// The top bar's look: lives with the time to the next one under them, coins, diamonds and
/// fireballs on dark pills along the top edge, over a band that fades into the scene.
/// </summary>
public static class TopBarView
{
    public const string Name = "TopBar";
    public const string LivesName = "Lives";
    public const string LivesTimerName = "LivesTimer";
    public const string CoinsName = "Coins";
    public const string DiamondsName = "Diamonds";
    public const string FireballsName = "Fireballs";
    public const string HomeButtonName = "HomeButton";
    public const int SortOrder = 500;

    private const float Top = 20f;
    private const float Height = 34f;
    private const float BandHeight = 92f;
    private const float HomeButtonTop = Top + Height + 24;
    private const float HomeButtonSize = 52f;

    /// <summary>The highest a window under the bar may start, clear of the Home button's corner.</summary>
    public const float ClearTop = HomeButtonTop + HomeButtonSize + 8;

    /// <summary>
    /// Builds the bar on its own canvas; <paramref name="onHome"/>, when given, is the Home button's
    /// action, shown in the classic layout only, and <paramref name="onDiamonds"/>, when given, makes the diamonds
    /// counter a button (it opens the shop).
    /// </summary>
    public static TopBarControl Build(Action? onHome = null, Action? onDiamonds = null)
    {
        var lives = Ui.Counter("LivesCounter", Icons.Heart, out var livesValue, 92, Height, LivesName).At(Place.TopLeft, 12, Top);
        var timer = Ui.Label(LivesTimerName, TextStyles.Small with { Size = 15, Fill = TextStyles.Gold, Face = Platform.Ui.Text.FontFace.BlackItalic },
            out var timerText, text: "").At(Place.TopLeft, 40, Top + Height + 1, 72, 18);
        var coins = Ui.Counter("CoinsCounter", Icons.Coin, out var coinsValue, 136, Height, CoinsName).At(Place.TopLeft, 112, Top);
        var diamonds = Ui.Counter("DiamondsCounter", Icons.Diamond, out var diamondsValue, 102, Height, DiamondsName).At(Place.TopLeft, 256, Top);
        if (onDiamonds is not null)
        {
            var button = diamonds.AddComponent<Platform.Ui.Button>();
            button.Tone = null;
            button.Clicked += onDiamonds;
        }
        var fireballs = Ui.Counter("FireballsCounter", Icons.Fireball, out var fireballsValue, 88, Height, FireballsName).At(Place.TopLeft, 366, Top);
        SceneObject[] home = onHome is null ? [] : [Ui.IconButton(HomeButtonName, Icons.Back, ButtonTone.Sky, onHome, HomeButtonSize).At(Place.TopLeft, 12, HomeButtonTop).GoesBack(closesWindow: false)];
        var band = Ui.Picture("Band", Panels.TopShade, Color.White).At(Place.Top, 0, 0, 540, BandHeight);
        var canvas = Ui.Canvas(Name, SortOrder, [band, lives, timer, coins, diamonds, fireballs, .. home]);
        canvas.AddComponent<CanvasGroup>();
        var bar = canvas.AddComponent<TopBarControl>();
        bar.LivesText = livesValue;
        bar.CoinsText = coinsValue;
        bar.DiamondsText = diamondsValue;
        bar.FireballsText = fireballsValue;
        bar.RechargeTimeText = timerText;
        bar.ClassicOnly = home;
        bar.Group = canvas.GetComponent<CanvasGroup>();
        return bar;
    }
}
