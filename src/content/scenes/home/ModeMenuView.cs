using System.Numerics;
using Trundel.Content.Widgets;
using Trundel.Game.Shell.Banner;
using Trundel.Game.Shell.Home;
using Trundel.Platform.Scenes;
using Trundel.Platform.Ui;
using ButtonWidget = Trundel.Platform.Ui.Button;

namespace Trundel.Content.Scenes.Home;

/// <summary>
/// Home's mode menu: the three wide mode buttons at the foot of the screen and the square buttons
/// at its sides, over the stadium.
/// </summary>
internal static class ModeMenuView
{
    public const string Name = "ModeMenu";
    private const float ModeWidth = 470f;
    private const float ModeHeight = 86f;
    private const float ModeSpacing = 14f;
    private const float BottomMargin = 36f;
    private const float CornerSize = 66f;
    private const float CornerTop = 150f;
    private const float CornerStep = 80f;
    private const float CornerMargin = 26f;
    private const float LockSize = 34f;
    private const float AttentionSize = 30f;

    /// <summary>The locker room button's mark of coins to spend.</summary>
    public const string CoinsToSpendName = "CoinsToSpend";

    /// <summary>Builds the menu and the screens of its modes; <paramref name="screens"/> holds each built screen by its mode's name.</summary>
    public static MainMenuSelect Build(SceneObject canvas, out IReadOnlyDictionary<string, IModeScreen> screens)
    {
        var built = new Dictionary<string, IModeScreen>();
        screens = built;
        var menu = Ui.Group(Name).Fill();
        menu.AddComponent<CanvasGroup>();
        var select = menu.AddComponent<MainMenuSelect>();
        var modes = Ui.Column(ModeSpacing, [.. HomeModes.Modes.Select(mode => ModeButton(mode, select, canvas, built))]).At(Place.Bottom, 0, -BottomMargin);
        modes.Rect().Pivot = new Vector2(0.5f, 1f);
        modes.AddComponent<NotchAdjuster>().IsBannerAdjuster = true;
        Ui.Adopt(menu, modes);
        Corners(menu, HomeModes.Left, Place.TopLeft, CornerMargin, canvas, built);
        Corners(menu, HomeModes.Right, Place.TopRight, -CornerMargin - CornerSize, canvas, built);
        Ui.Adopt(canvas, menu);
        return select;
    }

    /// <summary>Where the right column's button at <paramref name="index"/> stands, for a button added beside the menu's own.</summary>
    public static Vector2 CornerSpot(int index) => new(-CornerMargin - CornerSize, CornerTop + index * CornerStep);

    private static SceneObject ModeButton(HomeMode mode, MainMenuSelect select, SceneObject canvas, Dictionary<string, IModeScreen> built)
    {
        var button = Ui.MenuButton(mode.Name, mode.TitleKey, mode.LineKey, mode.Icon, mode.Tone, null, out _, ModeWidth, ModeHeight);
        Bind(button, mode, canvas, built, screen =>
        {
            switch (mode.Name)
            {
                case HomeModes.Classic:
                    select.ClassicScreen = screen;
                    return select.ClassicMode;
                case HomeModes.WorldCup:
                    select.WorldCupScreen = screen;
                    return select.WorldCupMode;
                default:
                    select.OnlineScreen = screen;
                    return select.OnlineMode;
            }
        });
        return button;
    }

    private static void Corners(SceneObject menu, HomeMode[] modes, Vector2 anchor, float x, SceneObject canvas, Dictionary<string, IModeScreen> built)
    {
        for (var i = 0; i < modes.Length; i++)
        {
            var button = Ui.IconButton(modes[i].Name, modes[i].Icon, modes[i].Tone, null, CornerSize)
                .At(new Vector2(anchor.X, 0), x, CornerTop + i * CornerStep);
            button.Rect().Pivot = Vector2.Zero;
            Bind(button, modes[i], canvas, built, screen => screen.Show);
            if (modes[i].Name == HomeModes.LockerRoom) MarkCoinsToSpend(button);
            Ui.Adopt(menu, button);
        }
    }

    /// <summary>The locker room's mark: it shows, and pulses, while the player holds many coins for how far the career has gone.</summary>
    private static void MarkCoinsToSpend(SceneObject button)
    {
        var mark = Ui.Icon(Icons.Attention, AttentionSize, CoinsToSpendName).At(Place.TopRight, -AttentionSize * 0.3f, AttentionSize * 0.3f);
        mark.Rect().Pivot = new Vector2(0.5f, 0.5f);
        mark.GetComponent<Platform.Ui.Image>()!.Enabled = false;
        var pulse = mark.AddComponent<Platform.Ui.Animation.UiAnimation>();
        pulse.Add(new Platform.Ui.Animation.UiClip("Pulse", 1.2f) { Loop = true }
            .Scale("", Platform.Ui.Tweening.Ease.InOutQuad, (0f, 1f), (0.6f, 1.2f), (1.2f, 1f)));
        mark.AddComponent<Game.Shell.Effects.AttentionMark>().Animation = pulse;
        Ui.Adopt(button, mark);
    }

    /// <summary>Builds the mode's screen and gives the button its action; with no screen the button stays, disabled.</summary>
    private static void Bind(SceneObject button, HomeMode mode, SceneObject canvas, Dictionary<string, IModeScreen> built, Func<IModeScreen, Action> action)
    {
        var widget = button.GetComponent<ButtonWidget>()!;
        if (mode.Screen is not { } make)
        {
            widget.Interactable = false;
            var size = MathF.Min(button.Rect().Size.Y * 0.42f, LockSize);
            var padlock = Ui.Icon(Icons.Lock, size, "Locked").At(Place.TopRight, -size * 0.35f, -size * 0.25f);
            padlock.Rect().Pivot = new Vector2(0.5f, 0.5f);
            Ui.Adopt(button, padlock);
            return;
        }
        var screen = make(canvas);
        built[mode.Name] = screen;
        widget.Clicked += action(screen);
    }
}
