using System.Collections;
using Trundel.Game.Core.Loading;
using Trundel.Game.Core.Names;
using Trundel.Game.Core.Save;
using Trundel.Game.Online.Backend;
using Trundel.Game.Online.Cup;
using Trundel.Game.Online.Login;
using Trundel.Platform.Backend;
using Trundel.Platform.Core;
using Trundel.Platform.Device;
using Trundel.Platform.Routines;
using Trundel.Platform.Scenes;
using Trundel.Platform.Storage;
using Trundel.Protocol;

namespace Trundel.Game.Online.Social;

/// <summary>
/// Links the player's account on the server with the club account once the player signs in to
/// it, and unlinks it on signing out. A club account that another account holds sends the player
/// back to the start scene to choose between the two copies; the chosen one is stored on this
/// account first, and only then does the server merge the other account in. A link that fails on
/// the way is dropped, never forced: the next visit to Home tries again.
/// </summary>
public sealed class AccountLinker : Component
{
    private bool linkUnderWay;

    /// <summary>The account holding the club account, while the player chooses; null otherwise.</summary>
    public LinkClaim? Claim { get; private set; }

    private IBackend? Backend => Services.Find<IBackend>();
    private BackendLogin? Login => Services.Find<BackendLogin>();
    private SocialSignIn? Social => Services.Find<SocialSignIn>();
    private LevelLoader? Loader => Services.Find<LevelLoader>();
    private static bool InHome => Engine.Current.Scenes.ActiveScene?.Name == SceneNames.Home;

    protected override void OnCreate()
    {
        if (Services.Find<AccountLinker>() is { } first && first.Exists() && first != this)
        {
            first.OnHomeEntered();
            SceneObject.Destroy(Owner);
            return;
        }
        Services.Register(this);
        Owner.KeepAcrossLoads();
        OnHomeEntered();
    }

    protected override void OnDestroy()
    {
        if (Services.Find<AccountLinker>() == this) Services.Unregister(this);
    }

    protected override void OnEnable() => SocialSignIn.OnSignIn += OnSocialSignIn;

    protected override void OnDisable() => SocialSignIn.OnSignIn -= OnSocialSignIn;

    /// <summary>Links the club account when the player is signed in to it and the login was not made with it.</summary>
    public void OnHomeEntered()
    {
        if (Social is { IsUserLogged: true } && Login is { AlreadyLoggedWithSocial: false }) LinkSocialAccount();
    }

    public void LinkSocialAccount()
    {
        if (linkUnderWay || Claim is not null) return;
        if (Backend is not { IsSignedIn: true } backend || Social is not { IsUserLogged: true } social)
        {
            Loader?.HideWaitingScreen();
            return;
        }
        linkUnderWay = true;
        Loader?.ShowWaitingScreen();
        var token = social.AccessToken;
        backend.LinkClub(new ClubLinkRequest(token), answer => OnLinkAnswer(token, answer));
    }

    /// <summary>Unlinks the club account and binds this device to the account, so that the next guest login reaches it.</summary>
    public void UnlinkSocialAccount()
    {
        if (Backend is not { IsSignedIn: true } backend) return;
        var device = DeviceAccount.For(Engine.Current.Host.DataFolder);
        backend.UnlinkClub(new ClubUnlinkRequest(device.Id, device.Secret, DeviceAccount.Model), answer =>
        {
            if (answer.Succeeded) Log.Info("Device linked");
            else Log.Error("The club account could not be unlinked: " + answer.Report);
        });
    }

    /// <summary>
    /// After the player's choice: the chosen copy becomes the player's state and is stored on this
    /// account, and once the server confirmed it, the other account is merged in. Ends either way.
    /// </summary>
    public IEnumerator MergeAfterChoice(bool keepClaimed)
    {
        if (Claim is not { } claim) yield break;
        var cloud = Services.Get<PlayerStore>().PlayData!;
        if (keepClaimed) cloud.Adopt(claim.Copy);
        else cloud.UpdateFromLocal();
        bool? stored = null;
        cloud.UploadNow(ok => stored = ok);
        yield return Wait.Until(() => stored is not null);
        if (stored != true || Backend is not { IsSignedIn: true } backend)
        {
            Log.Error("The chosen copy was not stored; the club account stays with the other account until the next try");
            Claim = null;
            yield break;
        }
        BackendAnswer<ClubLinkReply>? merged = null;
        backend.MergeClub(new ClubMergeRequest(claim.ClubToken, claim.Revision, cloud.Revision), answer => merged = answer);
        yield return Wait.Until(() => merged is not null);
        Claim = null;
        if (merged!.Value is { Claim: null } reply) Linked(reply.Score);
        else Log.Error("The club account could not be merged: " + merged.Report);
    }

    private void OnSocialSignIn(bool signedIn)
    {
        // The start scene's club sign-in is the login itself, not a link; one made in a level is
        // linked when the player is back on Home, where a choice may take them to the start scene.
        if (signedIn)
        {
            if (InHome) LinkSocialAccount();
            return;
        }
        if (Engine.Current.Scenes.ActiveScene?.Name == SceneNames.Init) return;
        UnlinkSocialAccount();
        Login?.UpdateAvatarUrl("");
    }

    private void OnLinkAnswer(string token, BackendAnswer<ClubLinkReply> answer)
    {
        linkUnderWay = false;
        Loader?.HideWaitingScreen();
        if (answer.Value is { Claim: { } claim })
        {
            Compare(token, claim);
            return;
        }
        if (answer.Value is { } linked)
        {
            Linked(linked.Score);
            return;
        }
        Log.Info("The club account could not be linked: " + answer.Report);
        if (answer.Error?.Code == ErrorCodes.OtherClubLinked) Linked(null);
    }

    /// <summary>Another account holds the club account: the start scene shows its copy beside the local state.</summary>
    private void Compare(string token, ClubClaim claim)
    {
        if (CloudSaveRecord.Read(claim.Save, out var error) is not { } copy)
        {
            Log.Error("The club account's cloud copy could not be read: " + error);
            return;
        }
        Claim = new LinkClaim(token, copy, claim.SaveRevision, claim.Score);
        Services.Get<ConnectionState>().NeedCompare = true;
        StartRoutine(LoadStartScene());
    }

    /// <summary>Loads the start scene for the choice, once the scene being loaded (Home, entered just now) is in.</summary>
    private IEnumerator LoadStartScene()
    {
        if (Loader is not { } loader)
        {
            Engine.Current.Scenes.LoadAsync(SceneNames.Init);
            yield break;
        }
        yield return Wait.Until(() => !loader.Exists() || !loader.IsLoading);
        if (loader.Exists() && InHome)
        {
            loader.LoadScene(SceneNames.Init, false);
            yield break;
        }
        // The player left Home while the answer came: the next visit asks again.
        Claim = null;
        Services.Get<ConnectionState>().NeedCompare = false;
    }

    private void Linked(int? score)
    {
        if (Login is { } login)
        {
            login.AlreadyLoggedWithSocial = true;
            login.GetUserNick();
            login.UpdateAvatarUrl(Social?.GetPictureUrl() ?? "");
        }
        Preferences.SetInt(PreferenceKeys.SocialAccountSignedIn, 1);
        if (score is { } points) TakeScore(points);
        Services.Find<Shell.TopBar.TopBarControl>()?.UpdateTopBar(true);
    }

    /// <summary>The season points the server kept: the larger of the two accounts' when one was merged in.</summary>
    private void TakeScore(int points)
    {
        SeasonScores.Of(Services).Take(points);
        var exp = Services.Get<PlayerRecord>().ExpDetails;
        if (exp.GetTotalSeasonPoints() < points) exp.UpdateSeasonLevel(points);
    }
}
