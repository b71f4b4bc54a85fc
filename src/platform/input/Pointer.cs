/*
 * Forwards each read to the InputState of the current engine, looked up anew every time. Nothing
 * is cached here, so values last until that state begins its next frame, and a running engine is
 * needed before any member is used.
 */
using System.Numerics;
using Trundel.Platform.Core;

namespace Trundel.Platform.Input;

/// <summary>The running game's input, for components. Positions are view pixels from the bottom-left.</summary>
public static class Pointer
{
    private static InputState State => Engine.Current.Input;

    public static bool Held => State.PointerHeld;

    public static bool Pressed => State.PointerPressed;

    public static bool Released => State.PointerReleased;

    public static Vector2 Position => State.PointerPosition;

    public static float Wheel => State.Wheel;

    public static int TouchCount => State.TouchCount;

    public static Touch GetTouch(int index) => State.GetTouch(index);

    public static bool BackPressed => State.WasPressed(Key.Escape);

    public static bool KeyPressed(Key key) => State.WasPressed(key);

    public static bool KeyHeld(Key key) => State.IsHeld(key);
}
