using Trundel.Game.Core;
using Trundel.Platform.Core;

namespace Trundel.Content.Scenes.Home;

/// <summary>Lets a scene opened on its own (a test, a debug start) show its texts in the player's language.</summary>
internal static class SceneTexts
{
    public static void Ensure()
    {
        var ui = Engine.Current.Ui;
        if (ui.Localizer is not null) return;
        if (!Localization.IsInitialized()) Localization.Initialize();
        ui.Localizer = key => Localization.GetString(DataSaver.instance?.GameLanguage ?? Localization.English, key);
    }
}
