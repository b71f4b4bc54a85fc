using Trundel.Platform.Core;
using Trundel.Platform.Network;
using Trundel.Platform.Scenes;
using Trundel.Platform.Social;
using Trundel.Platform.Storage;
using Trundel.Platform.Ui.Painting;

namespace Trundel.Game.Online.Social;

/// <summary>
/// The player's club account for the whole game: signing in through the dialog, the name and
/// the picture, signing out, and <see cref="OnSignIn"/> after every change. Every sign-in asked
/// for gets one answer, also when the dialog is missing or a sign-in is already under way.
/// </summary>
public sealed class SocialSignIn : Component
{
    /// <summary>The preference of the last login's kind (0 guest, 1 club account, -1 none yet).</summary>
    public const string LoggedKey = Core.Names.PreferenceKeys.SocialAccountSignedIn;

    private static readonly RunEvent<Action<bool>> signIn = new();
    private static readonly RunEvent<Action> pictureDownloaded = new();

    private ISocialNetwork? network;
    private bool signInUnderWay;

    /// <summary>True after a sign-in, false after a cancelled or failed one and after signing out.</summary>
    public static event Action<bool> OnSignIn { add => signIn.Add(value); remove => signIn.Remove(value); }

    public static event Action OnPictureDownloaded { add => pictureDownloaded.Add(value); remove => pictureDownloaded.Remove(value); }

    /// <summary>The account's name; "" until known.</summary>
    public string FirstName => IsUserLogged ? network!.FirstName : "";

    public string AccessToken => network?.AccessToken ?? "";

    public string UserId => network?.UserId ?? "";

    public Sprite? ProfilePicture { get; private set; }

    public bool IsUserLogged => network is { IsSignedIn: true };

    protected override void OnCreate()
    {
        if (Services.Find<SocialSignIn>() is { } first && first.Exists() && first != this)
        {
            SceneObject.Destroy(Owner);
            return;
        }
        Services.Register(this);
        Owner.KeepAcrossLoads();
        network = Services.Find<ISocialNetwork>();
        if (IsUserLogged) DownloadPicture();
    }

    protected override void OnDestroy() => Services.Unregister(this);

    public string GetPictureUrl() => IsUserLogged ? network!.PictureUrl : "";

    public Sprite? GetProfilePicture() => IsUserLogged ? ProfilePicture : null;

    /// <summary>Signs in: at once when an account is held, else through the dialog.</summary>
    public void Login()
    {
        if (signInUnderWay) return;
        if (network is null || (!IsUserLogged && Services.Find<IClubSignInPrompt>() is null))
        {
            Engine.Current.Post(() => signIn.Raise?.Invoke(false));
            return;
        }
        if (IsUserLogged)
        {
            SignedIn();
            return;
        }
        signInUnderWay = true;
        Services.Get<IClubSignInPrompt>().Ask(done =>
        {
            signInUnderWay = false;
            if (done && IsUserLogged) SignedIn();
            else
            {
                Preferences.SetInt(LoggedKey, 0);
                signIn.Raise?.Invoke(false);
            }
        });
    }

    /// <summary>Signs out without announcing it, before a guest login, so a held account never turns it into a club login.</summary>
    public void LogOutQuietly() => network?.SignOut();

    public void LogOut()
    {
        network?.SignOut();
        Preferences.SetInt(LoggedKey, 0);
        signIn.Raise?.Invoke(false);
    }

    /// <summary>The dialog's part: signs in or registers with the club service; the answer is null on success, else the reason to show.</summary>
    public void SignInWith(string name, string password, bool register, Action<string?> answer)
    {
        if (network is null) answer("There is no club account service");
        else network.SignIn(name, password, register, answer);
    }

    private void SignedIn()
    {
        DownloadPicture();
        signIn.Raise?.Invoke(true);
    }

    private void DownloadPicture() => Download.Start(network!.PictureUrl, picture =>
    {
        if (!picture.Succeeded || DecodedPicture.Decode("ClubPicture", picture.Bytes!) is not { } sprite)
        {
            Log.Warning("The club account's picture did not download: " + picture.Error);
            return;
        }
        ProfilePicture = sprite;
        pictureDownloaded.Raise?.Invoke();
    }, maxBytes: 256 * 1024);
}
