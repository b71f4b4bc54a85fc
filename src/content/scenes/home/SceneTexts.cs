using Trundel.Game.Core;
using Trundel.Game.Core.Texts;

namespace Trundel.Content.Scenes.Home;

/// <summary>Lets a scene opened on its own (a test, a debug start) show its texts in the player's language.</summary>
internal static class SceneTexts
{
    public static void Ensure()
    {
        if (!Localization.IsInitialized()) Localization.Initialize();
    }
}
