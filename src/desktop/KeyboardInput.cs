using Raylib_cs;
using Trundel.Platform.Input;

namespace Trundel.Desktop;

/// <summary>
/// The keys of one loop, read from the window: every press from its queue, so a key pressed and
/// let go between two polls still counts (the polled state never sees it down), then the release
/// once the key is up.
/// </summary>
internal sealed class KeyboardInput
{
    private static readonly (Key Key, KeyboardKey Raylib)[] keys =
    [
        (Key.Escape, KeyboardKey.Escape), (Key.Space, KeyboardKey.Space), (Key.Enter, KeyboardKey.Enter),
        (Key.Backspace, KeyboardKey.Backspace), (Key.Delete, KeyboardKey.Delete), (Key.Left, KeyboardKey.Left),
        (Key.Right, KeyboardKey.Right), (Key.Up, KeyboardKey.Up), (Key.Down, KeyboardKey.Down),
        (Key.Home, KeyboardKey.Home), (Key.End, KeyboardKey.End), (Key.Tab, KeyboardKey.Tab),
        (Key.D, KeyboardKey.D), (Key.Nine, KeyboardKey.Nine), (Key.X, KeyboardKey.X), (Key.C, KeyboardKey.C),
    ];

    private readonly List<KeyboardKey> pressed = [];
    private readonly HashSet<KeyboardKey> held = [];

    /// <summary>Takes this loop's presses from the window's queue; once a loop, before the questions below.</summary>
    public void Poll()
    {
        pressed.Clear();
        for (var key = Raylib.GetKeyPressed(); key != 0; key = Raylib.GetKeyPressed()) pressed.Add((KeyboardKey)key);
    }

    public bool WasPressed(KeyboardKey key) => pressed.Contains(key);

    /// <summary>Queues the game's keys: each press, and a release once the key is no longer down.</summary>
    public void QueueInto(InputState input)
    {
        foreach (var (key, raylib) in keys)
        {
            foreach (var _ in pressed.Where(p => p == raylib))
            {
                if (!held.Add(raylib)) input.QueueKey(key, false);
                input.QueueKey(key, true);
            }
            if (held.Contains(raylib) && !Raylib.IsKeyDown(raylib))
            {
                held.Remove(raylib);
                input.QueueKey(key, false);
            }
        }
    }
}
