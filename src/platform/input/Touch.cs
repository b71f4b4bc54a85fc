using System.Numerics;

namespace Trundel.Platform.Input;

/// <summary>A finger on the view: the mouse is the first one.</summary>
public readonly record struct Touch(int FingerId, TouchPhase Phase, Vector2 Position, Vector2 DeltaPosition);
