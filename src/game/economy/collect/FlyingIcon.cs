using System.Numerics;
using Trundel.Platform.Audio;
using Trundel.Platform.Core;
using Trundel.Platform.Rendering;
using Trundel.Platform.Scenes;
using Trundel.Platform.Time;
using Trundel.Platform.Ui;

namespace Trundel.Game.Economy.Collect;

/// <summary>
/// One icon of a prize that flies: it bursts to a nearby point, homes on its target, then grows
/// and fades and is gone a second later. It only shows the prize: whoever spawns it has credited
/// the whole prize and saved before it leaves, so quitting while it flies loses nothing. Its
/// spawner makes it from a template under a layer of the screen, places it and sets it going.
/// </summary>
public sealed class FlyingIcon : Component
{
    /// <summary>Distance within which the icon has reached its target, in world units.</summary>
    public const float ArrivalDistance = 0.00001f;
    public const float SecondsAfterArrival = 1f;
    public const float FadePerFrame = 0.05f;
    public const float BurstGrowth = 1.5f;

    private Vector3 position;
    private Vector3 burstPoint;
    private float scale = 1f;
    private bool burstDone;
    private bool placed;

    /// <summary>Where the icon flies to.</summary>
    public UiRect? Target { get; set; }

    /// <summary>Where it was spawned; informative, the flight does not read it.</summary>
    public UiRect? Source { get; set; }

    /// <summary>Called once, on arrival (a shown count moves on).</summary>
    public Action? Arrived { get; set; }

    /// <summary>Homing speed, world units per second.</summary>
    public float Speed { get; set; } = 60f;

    /// <summary>Speed of the burst phase.</summary>
    public float BurstSpeed { get; set; } = 6f;

    /// <summary>The largest offset of the burst point across and up, in world units.</summary>
    public float BurstRange { get; set; } = 4f;

    public float BurstSeconds { get; set; } = 0.5f;

    /// <summary>The share of the way to its goal that the scale blends each frame while homing.</summary>
    public float ScaleToTargetShare { get; set; } = 0.1f;

    /// <summary>Grow after arrival, while fading.</summary>
    public bool GrowsAfterArrival { get; set; } = true;

    public FlightStyle Style { get; set; } = new();

    /// <summary>Played on arrival.</summary>
    public AudioSource? Audio { get; set; }

    /// <summary>The burst phase is over.</summary>
    public bool BurstDone => burstDone;

    /// <summary>The icon has reached its target.</summary>
    public bool Reached { get; private set; }

    /// <summary>Makes an icon from a template under a layer, at a widget's centre, flying to a target.</summary>
    public static FlyingIcon Spawn(Template template, SceneObject layer, UiRect from, UiRect target, FlightStyle style, Action? arrived = null)
    {
        var obj = SceneObject.Instantiate(template, layer);
        var icon = obj.GetComponent<FlyingIcon>() ?? obj.AddComponent<FlyingIcon>();
        icon.Source = from;
        icon.Target = target;
        icon.Arrived = arrived;
        icon.Style = style;
        icon.PlaceAt(CanvasPlaces.WorldCentre(from));
        return icon;
    }

    /// <summary>Puts the icon at a world point on its canvas.</summary>
    public void PlaceAt(Vector3 world)
    {
        position = world;
        placed = true;
        if (Rect is { } rect)
        {
            CanvasPlaces.Float(rect);
            CanvasPlaces.PlaceAt(rect, world);
        }
    }

    private UiRect? Rect => GetComponent<UiRect>();

    protected override void OnStart()
    {
        var random = Engine.Current.Random;
        if (!placed && Rect is { } rect) position = CanvasPlaces.WorldCentre(rect);
        var (low, high) = Style.SpeedFactor;
        Speed *= low + (float)random.NextDouble() * (high - low);
        Speed += random.Next(Style.SpeedBonus.Min, Style.SpeedBonus.Max + 1);
        scale = Rect?.Scale.X ?? 1f;
        if (!Style.Bursts)
        {
            burstDone = true;
            return;
        }
        var offset = Style.DrawOffset(random, BurstRange);
        burstPoint = new Vector3(position.X + offset.X, position.Y + offset.Y, 0f);
        Invoke(EndBurst, BurstSeconds);
    }

    private void EndBurst()
    {
        burstDone = true;
        if (Target.OrNull()?.Owner.Parent is { } parent) Owner.Transform.SetParent(parent.Transform, keepWorld: false);
    }

    protected override void OnFrame()
    {
        var dt = GameTime.DeltaTime;
        if (Reached) Fade();
        else if (!burstDone) BurstStep(dt);
        else if (Target.OrNull() is { } target) Home(target, dt);
        // A target gone with its screen: the icon ends where it is, so that nothing waits on it for ever.
        else Arrive();
        Apply();
    }

    private void BurstStep(float dt)
    {
        position = Vector3.Lerp(position, burstPoint, Math.Clamp(Style.BurstMove.At(Speed, BurstSpeed) * dt, 0f, 1f));
        var goal = Style.BurstScaleIsAbsolute ? Style.BurstScaleGoal : Style.BurstScaleGoal * TargetScale;
        scale = MoveScale(scale, goal, Style.BurstScale.At(Speed, BurstSpeed) * dt);
    }

    private void Home(UiRect target, float dt)
    {
        var goalPoint = CanvasPlaces.WorldCentre(target);
        position = MoveTowards(position, goalPoint, Style.HomingMove.At(Speed, BurstSpeed) * dt);
        var goal = Style.HomingScaleGoal * TargetScale;
        scale = Style.HomingScaleBlend
            ? scale + (goal - scale) * Math.Clamp(ScaleToTargetShare, 0f, 1f)
            : MoveScale(scale, goal, Style.HomingScale.At(Speed, BurstSpeed) * dt);
        if (Style.Straightens && Rect is { } rect) rect.Rotation = MoveTowards(rect.Rotation, 0f, Speed * dt);
        if (Vector3.DistanceSquared(position, goalPoint) < ArrivalDistance * ArrivalDistance) Arrive();
    }

    private void Arrive()
    {
        Reached = true;
        Arrived?.Invoke();
        SceneObject.Destroy(Owner, SecondsAfterArrival);
        Audio.OrNull()?.Play();
    }

    private void Fade()
    {
        if (GrowsAfterArrival) scale *= Style.Growth;
        if (GetComponent<UiElement>() is { } element) element.Color = new Color(1f, 1f, 1f, element.Color.A - FadePerFrame);
    }

    private void Apply()
    {
        if (Rect is not { } rect) return;
        rect.Scale = new Vector2(scale);
        CanvasPlaces.PlaceAt(rect, position);
    }

    private float TargetScale => Target.OrNull()?.Scale.X ?? 1f;

    /// <summary>A uniform scale moved as a vector of three equal parts: each part moves by the step over the root of three.</summary>
    private static float MoveScale(float from, float to, float step) => MoveTowards(from, to, step / MathF.Sqrt(3f));

    private static float MoveTowards(float from, float to, float step) =>
        MathF.Abs(to - from) <= step ? to : from + MathF.Sign(to - from) * step;

    private static Vector3 MoveTowards(Vector3 from, Vector3 to, float step)
    {
        var gap = to - from;
        var length = gap.Length();
        return length <= step || length < 1e-12f ? to : from + gap / length * step;
    }
}
