using Trundel.Platform.Core;

namespace Trundel.Content.Scenes.Career.Map;

/// <summary>Whether the player is on the classic career's map, kept for the run so that Home comes back to it after a level.</summary>
internal static class ClassicScreen
{
    private static readonly RunLocal<bool> open = new();
    private static readonly RunLocal<bool> opened = new();

    /// <summary>The map is the screen the player is on.</summary>
    public static bool IsOpen { get => open.Value; set => open.Value = value; }

    /// <summary>The classic mode was opened in this run.</summary>
    public static bool WasOpened { get => opened.Value; set => opened.Value = value; }
}
