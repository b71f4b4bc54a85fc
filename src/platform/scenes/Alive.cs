using System.Diagnostics.CodeAnalysis;

namespace Trundel.Platform.Scenes;

/// <summary>
/// The one test for "is it still there": a reference that is null, or whose object has been
/// destroyed, does not exist. Use it wherever a stored reference may outlive its object.
/// </summary>
public static class Alive
{
    public static bool Exists([NotNullWhen(true)] this SceneObject? obj) => obj is { IsDestroyed: false };

    public static bool Exists([NotNullWhen(true)] this Component? component) =>
        component is { IsDestroyed: false };

    /// <summary>The reference itself when it exists, else null.</summary>
    public static T? OrNull<T>(this T? component) where T : Component => component.Exists() ? component : null;
}
