using Trundel.Game.Shell.Home;
using Trundel.Game.Shell.TopBar;
using Trundel.Platform.Scenes;
using Trundel.Platform.Ui;
using Trundel.Platform.Ui.Animation;
using Trundel.Platform.Ui.Tweening;

namespace Trundel.Content.Scenes.Shell;

/// <summary>
/// The top bar's icons take turns: each in its turn swells and sways, and a moment later hands the
/// turn to the next (lives, coins, diamonds, fireballs, the Home button, and round again). A
/// hidden icon, such as the Home button on the mode menu, passes its turn on.
/// </summary>
public static class TopBarHighlights
{
    public const string Clip = "Highlight";
    public const string EndEvent = "HighlightEnd";
    public const float Seconds = 0.6f;

    /// <summary>The pause between one icon's highlight and the next one's.</summary>
    public const float Gap = 1.4f;

    private static readonly string[] icons = ["LivesCounter", "CoinsCounter", "DiamondsCounter", "FireballsCounter", TopBarView.HomeButtonName];

    /// <summary>Links the bar's icons into a ring; the first one starts as the bar shows.</summary>
    public static void AddTo(TopBarControl bar)
    {
        var owners = icons.Select(name => bar.Owner.Child(name)).OfType<SceneObject>().ToArray();
        var links = owners.Select((owner, i) => Link(owner, first: i == 0)).ToArray();
        for (var i = 0; i < links.Length; i++) links[i].NextAnim = links[(i + 1) % links.Length].GetComponent<UiAnimation>();
    }

    private static AnimationChain Link(SceneObject owner, bool first)
    {
        var icon = Icon(owner);
        var animation = owner.AddComponent<UiAnimation>();
        animation.Add(new UiClip(Clip, Seconds)
            .Scale(icon, Ease.InOutSine, (0f, 1f), (Seconds * 0.35f, 1.28f), (Seconds, 1f))
            .Rotation(icon, Ease.InOutSine, (0f, 0f), (Seconds * 0.25f, -12f), (Seconds * 0.55f, 9f), (Seconds, 0f))
            .Event(Seconds, EndEvent));
        animation.DefaultClip = Clip;
        animation.PlayOnEnable = first;
        var link = owner.AddComponent<AnimationChain>();
        link.TopBarIcon = true;
        link.TimeToWait = Gap;
        animation.On(EndEvent, () => link.Chain(Clip));
        return link;
    }

    /// <summary>The path of the icon under the counter or the button: the picture that is not its pill or its number.</summary>
    private static string Icon(SceneObject owner) =>
        owner.Transform.Children.Select(c => c.Owner).LastOrDefault(c => c.GetComponent<Image>() is not null && c.Name != "Pill")?.Name ?? "";
}
