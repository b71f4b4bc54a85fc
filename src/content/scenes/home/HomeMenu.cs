using Trundel.Platform.Scenes;

namespace Trundel.Content.Scenes.Home;

/// <summary>The plain Home's buttons: the test scene and one level of each mode.</summary>
internal static class HomeMenu
{
    public static void Build() => _ = new SceneObject("HomeMenu");
}
