using System.Numerics;
using Trundel.Platform.Core;
using Trundel.Platform.Rendering;
using Trundel.Platform.Scenes;

namespace Trundel.Platform.Ui.Tweening;

/// <summary>
/// Starts tweens of positions, scales, turns, colours and plain values. Each starts from the
/// value it finds when its delay is over and belongs to the object it moves.
/// </summary>
public static class Tweens
{
    private static TweenRunner Runner => Engine.Current.Ui.Tweens;

    /// <summary>Calls <paramref name="apply"/> with the eased progress, 0 to 1, every frame.</summary>
    public static Tween To(SceneObject? owner, float seconds, Action<float> apply) =>
        Runner.Add(new Tween(owner, seconds, apply, null));

    public static Tween Value(SceneObject? owner, float from, float to, float seconds, Action<float> set) =>
        To(owner, seconds, t => set(from + (to - from) * t));

    /// <summary>Moves a widget's position (its offset from its anchor point).</summary>
    public static Tween Move(UiRect rect, Vector2 to, float seconds)
    {
        var from = Vector2.Zero;
        return Runner.Add(new Tween(rect.Owner, seconds, t => rect.Position = Vector2.Lerp(from, to, t), () => from = rect.Position));
    }

    /// <summary>Moves an object in the world.</summary>
    public static Tween MoveWorld(Transform transform, Vector3 to, float seconds)
    {
        var from = Vector3.Zero;
        return Runner.Add(new Tween(transform.Owner, seconds, t => transform.Position = Vector3.Lerp(from, to, t), () => from = transform.Position));
    }

    public static Tween Scale(UiRect rect, Vector2 to, float seconds)
    {
        var from = Vector2.One;
        return Runner.Add(new Tween(rect.Owner, seconds, t => rect.Scale = Vector2.Lerp(from, to, t), () => from = rect.Scale));
    }

    public static Tween Scale(UiRect rect, float to, float seconds) => Scale(rect, new Vector2(to), seconds);

    public static Tween ScaleWorld(Transform transform, Vector3 to, float seconds)
    {
        var from = Vector3.One;
        return Runner.Add(new Tween(transform.Owner, seconds, t => transform.LocalScale = Vector3.Lerp(from, to, t), () => from = transform.LocalScale));
    }

    public static Tween Rotate(UiRect rect, float toDegrees, float seconds)
    {
        var from = 0f;
        return Runner.Add(new Tween(rect.Owner, seconds, t => rect.Rotation = from + (toDegrees - from) * t, () => from = rect.Rotation));
    }

    public static Tween Color(UiElement element, Color to, float seconds)
    {
        var from = Rendering.Color.White;
        return Runner.Add(new Tween(element.Owner, seconds, t => element.Color = LerpUnclamped(from, to, t), () => from = element.Color));
    }

    public static Tween Alpha(CanvasGroup group, float to, float seconds)
    {
        var from = 1f;
        return Runner.Add(new Tween(group.Owner, seconds, t => group.Alpha = from + (to - from) * t, () => from = group.Alpha));
    }

    /// <summary>Whether a tween of the object is still playing.</summary>
    public static bool IsTweening(SceneObject owner) => Runner.IsTweening(owner);

    /// <summary>Stops every tween of the object where it is.</summary>
    public static void Cancel(SceneObject owner) => Runner.Cancel(owner);

    private static Color LerpUnclamped(Color a, Color b, float t) =>
        new(a.R + (b.R - a.R) * t, a.G + (b.G - a.G) * t, a.B + (b.B - a.B) * t, a.A + (b.A - a.A) * t);
}
