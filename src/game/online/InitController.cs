using Trundel.Game.Core;
using Trundel.Game.Core.Loading;
using Trundel.Game.Core.Names;
using Trundel.Game.Core.Save;
using Trundel.Platform.Core;
using Trundel.Platform.Scenes;
using Trundel.Platform.Storage;

namespace Trundel.Game.Online;

/// <summary>
/// The start-up login flow of the start scene: it waits for the internet check of the player
/// state and then leaves for the consent scene or Home. Until the backend login exists, every
/// answer goes on offline.
/// </summary>
public sealed class InitController : Component
{
    private ConnectionState Connection => Services.Get<ConnectionState>();
    private PlayerSession Session => Services.Get<PlayerSession>();
    private PlayerStore Store => Services.Get<PlayerStore>();

    private bool leaving;

    private LevelLoader? Loader => Services.Find<LevelLoader>();

    protected override void OnEnable() => Connection.PreviousLoginFound += OnPreviousLoginFound;

    protected override void OnDisable() => Connection.PreviousLoginFound -= OnPreviousLoginFound;

    private void OnPreviousLoginFound(int previousLogin)
    {
        if (leaving) return;
        _ = previousLogin;
        Connection.InternetAvailable = false;
        leaving = true;
        Session.NeedLevelUpdate = true;
        Store.SaveData();
        Session.SetDataLoaded();
        var next = Preferences.GetInt(PreferenceKeys.Consent) == 0 && Engine.Current.Scenes.Exists(SceneNames.Consent) ? SceneNames.Consent : SceneNames.Home;
        if (!Engine.Current.Scenes.Exists(next)) Log.Info($"There is no scene '{next}' to go on to yet");
        else if (Loader is { } loader) loader.LoadMyLevel(next, false);
        else Engine.Current.Scenes.LoadAsync(next);
    }
}
