using Trundel.Content.Sounds;
using Trundel.Game.Economy.Collect;
using Trundel.Game.Shell.TopBar;
using Trundel.Platform.Audio;
using Trundel.Platform.Resources;
using Trundel.Platform.Scenes;
using Trundel.Platform.Ui;
using Trundel.Platform.Ui.Painting;

namespace Trundel.Content.Widgets;

/// <summary>
/// A scene's four shared collect bursts, for coins, diamonds, lives and fireballs, on a canvas of
/// their own above the top bar, each ending at its counter; and the templates of flying icons.
/// </summary>
public static class CollectBursts
{
    public const string CanvasName = "Collect Bursts";
    public const string LayerName = "Burst Layer";
    public const string OriginName = "Burst Origin";
    public const int SortOrder = 520;
    public const float IconSize = 44f;

    /// <summary>The counters of a scene's wallet that the bursts fly to, any of which may be missing.</summary>
    public readonly record struct Counters(UiRect? Coins, UiRect? Diamonds, UiRect? Hearts, UiRect? Fireballs);

    /// <summary>One burst's settings: its sprites, their number, bend, pace and sound.</summary>
    private sealed record Kind(BurstInstance Instance, Sprite Icon, int Count, float Bend, float Speed, float Variation, string Sound);

    private static readonly Kind[] kinds =
    [
        new(BurstInstance.Coins, Icons.Coin, 12, 12f, 1.1f, 1.8f, SoundNames.Coin),
        new(BurstInstance.Diamonds, Icons.Diamond, 10, 10f, 1.15f, 1.7f, SoundNames.Coin),
        new(BurstInstance.Hearts, Icons.Heart, 6, 8f, 1.25f, 1.5f, SoundNames.Heart),
        new(BurstInstance.Fireballs, Icons.Fireball, 6, 8f, 1.25f, 1.5f, SoundNames.Coin),
    ];

    /// <summary>Builds the four bursts for the counters of the scene's top bar.</summary>
    public static SceneObject ForTopBar(TopBarControl bar) =>
        Build(new Counters(Counter(bar.CoinsText), Counter(bar.DiamondsText), Counter(bar.LivesText), Counter(bar.FireballsText)));

    /// <summary>Builds the four bursts; a burst whose counter is missing still registers, and ends where it is told.</summary>
    public static SceneObject Build(Counters counters)
    {
        var layer = Ui.Group(LayerName).Fill();
        var origin = Ui.Group(OriginName).At(Place.Middle, 0, 0, IconSize, IconSize);
        var canvas = Ui.Canvas(CanvasName, SortOrder, layer, origin);
        UiRect?[] ends = [counters.Coins, counters.Diamonds, counters.Hearts, counters.Fireballs];
        for (var i = 0; i < kinds.Length; i++)
        {
            var kind = kinds[i];
            var obj = new SceneObject(kind.Instance + " Burst", canvas);
            var audio = obj.AddComponent<AudioSource>();
            audio.Clip = Assets.Load<AudioClip>(SoundNames.Path(kind.Sound));
            var burst = obj.AddComponent<CollectBurst>();
            burst.RegistersAs = kind.Instance;
            (burst.Destination, burst.Origin, burst.Parent) = (ends[i], origin.Rect(), layer);
            burst.Sprite = IconTemplate(kind.Icon);
            (burst.Count, burst.Bend, burst.Speed, burst.Variation) = (kind.Count, kind.Bend, kind.Speed, kind.Variation);
        }
        return canvas;
    }

    /// <summary>A flying icon's template: the drawn icon, not in the way of the pointer.</summary>
    public static Template IconTemplate(Sprite icon, float size = IconSize) => new(icon.Name + " Flying", obj =>
    {
        obj.Rect().Size = new System.Numerics.Vector2(size);
        var image = obj.AddComponent<Image>();
        image.Sprite = icon;
        image.PreserveAspect = true;
        image.BlocksPointer = false;
    });

    /// <summary>The icon of a counter, where a burst lands, found from the counter's number.</summary>
    public static UiRect? Counter(Label? value)
    {
        if (value?.Owner.Parent is not { } counter) return null;
        foreach (var child in counter.Transform.Children)
            if (child.Owner.GetComponent<Image>() is { Sprite: not null } image && child.Owner.Name.StartsWith("Icon.", StringComparison.Ordinal)) return image.Rect;
        return counter.GetComponent<UiRect>();
    }
}
