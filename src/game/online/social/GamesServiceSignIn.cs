using Trundel.Game.Online.Login;
using Trundel.Platform.Core;
using Trundel.Platform.Scenes;
using Trundel.Platform.Social;
using Trundel.Platform.Storage;
using Trundel.Platform.Ui.Painting;

namespace Trundel.Game.Online.Social;

/// <summary>
/// The games service's sign-in (the desktop's user): remembered in "GPGSLogged", with the user's
/// picture, and announced by <see cref="OnSignIn"/>. It has nothing to do with the backend account.
/// </summary>
public sealed class GamesServiceSignIn : Component
{
    private static readonly RunEvent<Action<bool>> signIn = new();
    private static readonly RunEvent<Action> pictureDownloaded = new();

    private IGamesService? service;

    /// <summary>The sign-in's outcome (true as well for a sign-in asked for while signed in); false after a sign-out.</summary>
    public static event Action<bool> OnSignIn { add => signIn.Add(value); remove => signIn.Remove(value); }

    public static event Action OnPictureDownloaded { add => pictureDownloaded.Add(value); remove => pictureDownloaded.Remove(value); }

    public bool IsUserLogged { get; private set; }

    public Sprite? ProfilePicture { get; private set; }

    protected override void OnCreate()
    {
        if (Services.Find<GamesServiceSignIn>() is { } first && first.Exists() && first != this)
        {
            SceneObject.Destroy(Owner);
            return;
        }
        Services.Register(this);
        Owner.KeepAcrossLoads();
        service = Services.Find<IGamesService>();
    }

    protected override void OnDestroy() => Services.Unregister(this);

    public string GetName() => service?.DisplayName ?? "";

    public string GetAvatarUrl() => service?.AvatarUrl ?? "";

    public static string GetServerAuthCode() => "";

    public void Login()
    {
        if (IsUserLogged)
        {
            // Asked again while signed in: the answer is that the player is signed in.
            signIn.Raise?.Invoke(true);
            return;
        }
        if (service is null)
        {
            Engine.Current.Post(() => signIn.Raise?.Invoke(false));
            return;
        }
        service.Authenticate(ok =>
        {
            IsUserLogged = ok;
            Preferences.SetInt(OnlinePreferences.GamesServiceLogged, ok ? 1 : 0);
            if (ok) LoadPicture();
            signIn.Raise?.Invoke(ok);
        });
    }

    public void LogOut()
    {
        IsUserLogged = false;
        Preferences.SetInt(OnlinePreferences.GamesServiceLogged, 0);
        signIn.Raise?.Invoke(false);
    }

    /// <summary>Signs out when the backend login failed while signed in.</summary>
    public void OnBackendLogin(bool success)
    {
        if (!success && IsUserLogged) LogOut();
    }

    private void LoadPicture()
    {
        ProfilePicture = service?.Avatar is { } bytes ? DecodedPicture.Decode("GamesServicePicture", bytes) : null;
        pictureDownloaded.Raise?.Invoke();
    }
}
