using System.Numerics;
using Trundel.Platform.Core;

namespace Trundel.Platform.Device;

/// <summary>The game's view: its size in pixels and the part that is safe from notches.</summary>
public static class Screen
{
    public static float Width => Engine.Current.Host.ViewSize.X;

    public static float Height => Engine.Current.Host.ViewSize.Y;

    public static Vector2 Size => Engine.Current.Host.ViewSize;

    /// <summary>The safe area in view pixels (x, y, width, height); the whole view on a desktop.</summary>
    public static Vector4 SafeArea => new(0, 0, Width, Height);

    public static bool IsPortrait => Height >= Width;
}
