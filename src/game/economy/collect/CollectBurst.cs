using System.Collections;
using System.Numerics;
using Trundel.Game.Shell.TopBar;
using Trundel.Platform.Audio;
using Trundel.Platform.Core;
using Trundel.Platform.Input;
using Trundel.Platform.Scenes;
using Trundel.Platform.Time;
using Trundel.Platform.Ui;

namespace Trundel.Game.Economy.Collect;

/// <summary>
/// The collect burst: a handful of sprites that leave the place of a prize sideways and swing in
/// to the top bar's counter, or back from the counter to a bought item. It is decoration only: the
/// caller has already changed the wallet and saved, and the burst never touches the player state.
/// Each scene that pays out holds four shared ones, for coins, diamonds, lives and fireballs.
/// </summary>
public sealed class CollectBurst : Component
{
    /// <summary>The letter that makes every burst play reversed, with the <c>debug</c> setting only.</summary>
    public const Key TestKey = Key.C;

    private readonly List<SceneObject> allObjects = [];
    private AudioSource? audioSource;

    /// <summary>The normal end point: the counter in the top bar.</summary>
    public UiRect? Destination { get; set; }

    /// <summary>The normal start point: where the prize is shown.</summary>
    public UiRect? Origin { get; set; }

    /// <summary>Where the sprites are made, a full-canvas layer above the screens.</summary>
    public SceneObject? Parent { get; set; }

    /// <summary>The sprite copied for each flying icon.</summary>
    public Template? Sprite { get; set; }

    /// <summary>Sprites in a full burst.</summary>
    public int Count { get; set; } = 8;

    /// <summary>The largest sideways bend of a sprite's path, in world units.</summary>
    public float Bend { get; set; } = 6f;

    /// <summary>Progress of a burst per second: a burst lasts one over this; above 0.</summary>
    public float Speed { get; set; } = 1.2f;

    /// <summary>Upper bound of each sprite's speed factor; below 1 it is raised to 1 when a burst begins.</summary>
    public float Variation { get; set; } = 1.6f;

    /// <summary>The uniform scale of each sprite.</summary>
    public float SpriteScale { get; set; } = 1f;

    /// <summary>Which of the scene's shared bursts (<see cref="SceneBursts"/>) this object is.</summary>
    public BurstInstance RegistersAs { get; set; }

    private TopBarControl? TopBar => Services.Find<TopBarControl>();

    /// <summary>The sprites of every burst of this object now flying.</summary>
    public int Flying => allObjects.Count;

    /// <summary>Activates the object when it is inactive and plays a burst from the prize to the counter (reversed: back).</summary>
    public void Play(bool reverse, bool onlyOne)
    {
        if (!Owner.ActiveSelf) Owner.SetActive(true);
        StartRoutine(Burst(reverse, null, null, onlyOne));
    }

    /// <summary>Plays a burst that ends at <paramref name="destination"/>; reversed, a payment from the counter to a bought item.</summary>
    public void PlayTo(bool reverse, UiRect? destination, bool onlyOne) => StartRoutine(Burst(reverse, destination, null, onlyOne));

    /// <summary>Plays a burst that starts at <paramref name="origin"/> (a bought pack, a video button).</summary>
    public void PlayFrom(bool reverse, UiRect? origin, bool onlyOne) => StartRoutine(Burst(reverse, null, origin, onlyOne));

    /// <summary>Plays a burst between two places, either of which, absent, is the burst's own.</summary>
    public void PlayBetween(bool reverse, UiRect? origin, UiRect? destination, bool onlyOne) => StartRoutine(Burst(reverse, destination, origin, onlyOne));

    /// <summary>The online result's burst: shows the top bar, then a full burst from the prize to the counter, without the sound.</summary>
    public void PlayOnline() => StartRoutine(Fly(Origin, Destination, onlyOne: false, sound: false));

    /// <summary>The burst behind the calls above; an absent <paramref name="destination"/> or <paramref name="origin"/> overrides nothing.</summary>
    public IEnumerator Burst(bool reverse, UiRect? destination, UiRect? origin, bool onlyOne)
    {
        var (from, to) = reverse ? (Destination, Origin) : (Origin, Destination);
        return Fly(origin ?? from, destination ?? to, onlyOne, sound: true);
    }

    protected override void OnCreate()
    {
        audioSource = GetComponent<AudioSource>();
        Services.Get<SceneBursts>().Share(this);
    }

    protected override void OnFrame()
    {
        // A developer's check of the look; it plays the burst and pays nothing.
        if (Debug.IsOn && Engine.Current.Input.WasPressed(TestKey)) Play(true, false);
    }

    protected override void OnDisable()
    {
        foreach (var sprite in allObjects) SceneObject.Destroy(sprite);
        allObjects.Clear();
    }

    private IEnumerator Fly(UiRect? start, UiRect? end, bool onlyOne, bool sound)
    {
        if (Variation < 1f) Variation = 1f;
        if (start is null || end is null || Sprite is null || Parent is null) yield break;
        var (count, bend) = onlyOne ? (1, 0f) : (Count, Bend);
        var random = Engine.Current.Random;
        var endX = CanvasPlaces.WorldCentre(end).X;
        var sprites = new List<(UiRect Rect, float BendX, float Speed)>();
        for (var i = 0; i < count; i++)
        {
            var copy = SceneObject.Instantiate(Sprite, Parent);
            var rect = copy.GetComponent<UiRect>() ?? copy.AddComponent<UiRect>();
            CanvasPlaces.Float(rect);
            rect.Scale = new Vector2(SpriteScale);
            CanvasPlaces.PlaceAt(rect, CanvasPlaces.WorldCentre(start));
            var bendX = endX + (float)(random.NextDouble() * 2 - 1) * bend;
            var speed = 1f + (float)random.NextDouble() * (Variation - 1f);
            sprites.Add((rect, bendX, speed));
            allObjects.Add(copy);
        }
        if (sound) audioSource.OrNull()?.Play();
        if (!sound) TopBar?.ShowTopBar();
        var t = 0f;
        while (true)
        {
            t += GameTime.DeltaTime * Speed;
            Move(sprites, start, end, t);
            yield return null;
            if (t >= 1f) break;
        }
        foreach (var (rect, _, _) in sprites)
        {
            allObjects.Remove(rect.Owner);
            SceneObject.Destroy(rect.Owner);
        }
    }

    /// <summary>Sideways to the bend point while rising, then in to the counter; a faster sprite arrives first and waits.</summary>
    private static void Move(List<(UiRect Rect, float BendX, float Speed)> sprites, UiRect start, UiRect end, float t)
    {
        if (!start.Exists() || !end.Exists()) return;
        var s = CanvasPlaces.WorldCentre(start);
        var e = CanvasPlaces.WorldCentre(end);
        foreach (var (rect, bendX, speed) in sprites)
        {
            if (!rect.Exists()) continue;
            var x = t < 0.5f
                ? Lerp(s.X, bendX, Math.Clamp(2f * t * speed, 0f, 1f))
                : Lerp(bendX, e.X, Math.Clamp(2f * (t - 0.5f) * speed, 0f, 1f));
            var y = Lerp(s.Y, e.Y, Math.Clamp(t * speed, 0f, 1f));
            CanvasPlaces.PlaceAt(rect, new Vector3(x, y, s.Z));
        }
    }

    private static float Lerp(float a, float b, float t) => a + (b - a) * t;
}
