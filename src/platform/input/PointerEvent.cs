using System.Numerics;

namespace Trundel.Platform.Input;

/// <summary>What the host saw of the mouse: a press, a release, a move or a wheel turn.</summary>
public readonly record struct PointerEvent(PointerAction Action, Vector2 Position, float Wheel = 0f);

public enum PointerAction { Down, Up, Move, Wheel }
