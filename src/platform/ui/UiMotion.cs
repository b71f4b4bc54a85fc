using System.Numerics;

namespace Trundel.Platform.Ui;

/// <summary>What an animation adds to a widget's laid-out place: offset, scale (about the widget's centre), turn and alpha.</summary>
public readonly record struct UiMotion(Vector2 Offset, Vector2 Scale, float Rotation, float Alpha)
{
    public static readonly UiMotion None = new(Vector2.Zero, Vector2.One, 0f, 1f);
}
