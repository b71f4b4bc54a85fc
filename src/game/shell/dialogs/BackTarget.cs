using Trundel.Platform.Scenes;

namespace Trundel.Game.Shell.Dialogs;

/// <summary>
/// Marks a button as the way back of its window or screen: the back key presses it. A window's
/// way back (its close button, its "no") goes before a screen's (a back arrow, a level's pause).
/// </summary>
public sealed class BackTarget : Component
{
    /// <summary>True for a window's way back, false for a screen's.</summary>
    public bool ClosesWindow { get; set; } = true;
}
