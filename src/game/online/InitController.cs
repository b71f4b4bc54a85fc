/*
 * Runs the start scene as a set of event handlers around one exit, LoadHome. Connection reports
 * the earlier login, ProcessLogin picks a path, and the sign-in classes and LoginSync answer
 * through events that open a window or go on to LoadHome. StartWaiting puts the start of a server
 * wait in waitingSince, OnFrame checks it, and handlers that give the turn to the player clear it.
 * Once loadingScene is set, late sign-in answers are ignored. A conflict passes through warning,
 * panel, choice and confirmation before ApplySelectedSave changes any data.
 */
using System.Collections;
using System.Globalization;
using Trundel.Game.Core.Loading;
using Trundel.Game.Core.Names;
using Trundel.Game.Core.Save;
using Trundel.Game.Core.Texts;
using Trundel.Game.Online.Backend;
using Trundel.Game.Online.Login;
using Trundel.Game.Online.Login.OldFormat;
using Trundel.Game.Online.Social;
using Trundel.Platform.Backend;
using Trundel.Platform.Core;
using Trundel.Platform.Rendering;
using Trundel.Platform.Routines;
using Trundel.Platform.Scenes;
using Trundel.Platform.Storage;
using Trundel.Platform.Time;
using Trundel.Platform.Ui;

namespace Trundel.Game.Online;

/// <summary>
/// The start scene's login flow: after the internet check it logs in as a guest or with the club
/// account (or offers the choice), follows the login-time synchronisation, lets the player
/// choose between the local and the cloud copy when they differ, then saves and leaves for the
/// consent scene or Home. Every wait on the server is bounded: past the limit the game goes on
/// offline and says so. With no game server set at all there is nothing to log in to, and the
/// game goes on offline at once.
/// </summary>
public sealed class InitController : Component
{
    public const string GuestLoginKey = "Login.GuestLogin";
    public const string ClubLoginKey = "Login.FacebookLogin";
    public const string GamesServiceLoginKey = "Login.GoogleLogin";
    public const string NoInternetKey = "Login.NoInternet";
    public const string RetrievingDataKey = "Login.RetrievingData";
    public const string CompletedKey = "Login.Completed";
    public const string ApplyChangesKey = "Loading.ApplyChanges";

    /// <summary>The longest the flow waits on the server, in real seconds, before it goes on offline.</summary>
    public const float ServerWaitLimit = 20f;

    private static readonly Color chosen = new(0f, 1f, 0f, 1f);

    /// <summary>
    /// Holds the last code OnLoginFound received, and counts as offline until then.
    /// </summary>
    private int loginTypeFound = ConnectionState.Offline;
    private bool loadingScene;
    /// <summary>
    /// Set by Select and read by ApplySelectedSave, so it has a meaning only after the player has
    /// picked a side.
    /// </summary>
    private bool cloudSaveSelected;
    /// <summary>
    /// True after old data was converted or a new user logged in; LoadHome passes it on as
    /// Store.IsFreshInstall.
    /// </summary>
    private bool firstSession;
    /// <summary>
    /// Real time at which the current server wait began; null means that no limit is running.
    /// </summary>
    private double? waitingSince;
    private CloudSaveRecord? localCompareData;

    /// <summary>
    /// The scene may leave any of these references unset: Show, SetStatus and Tint skip null, and
    /// the other uses check for it.
    /// </summary>
    public Label? LoginStatus { get; set; }
    public SceneObject? Loading { get; set; }
    public SceneObject? LoginOptions { get; set; }
    public SceneObject? GamesServiceButton { get; set; }
    public SceneObject? NoInternetWarning { get; set; }
    public SceneObject? FirstWindow { get; set; }
    public Label? CoinsText { get; set; }
    public SceneObject? ConflictWarning { get; set; }
    public SceneObject? ConflictPanel { get; set; }
    public SceneObject? SaveWarningWindow { get; set; }
    public Image? LocalTitleBar { get; set; }
    public Image? CloudTitleBar { get; set; }
    public AccountConflictPanel? Local { get; set; }
    public AccountConflictPanel? Cloud { get; set; }

    /// <summary>How a window of the flow is shown; by default it is simply activated.</summary>
    public Action<SceneObject> ShowWindow { get; set; } = window => window.SetActive(true);

    /// <summary>
    /// Connection, Session and Store are used without a null check, so they must be registered,
    /// Connection even before this component is enabled. The services looked up with Find may be
    /// missing, and their uses allow for that.
    /// </summary>
    private ConnectionState Connection => Services.Get<ConnectionState>();
    private PlayerSession Session => Services.Get<PlayerSession>();
    private PlayerStore Store => Services.Get<PlayerStore>();
    private BackendLogin? Backend => Services.Find<BackendLogin>();
    private SocialSignIn? Social => Services.Find<SocialSignIn>();
    private GamesServiceSignIn? GamesService => Services.Find<GamesServiceSignIn>();
    private AccountLinker? Linker => Services.Find<AccountLinker>();

    /// <summary>Whether the choice compares with the account that holds the club account, rather than with this account's cloud copy.</summary>
    public Action<bool> ShowLinkChoice { get; set; } = _ => { };

    protected override void OnCreate()
    {
        Show(Loading, true);
        Show(LoginOptions, false);
        Show(NoInternetWarning, false);
    }

    /// <summary>
    /// The LoginSync and sign-in events are static and outlive the scene, so each handler added
    /// here needs its counterpart in OnDisable; otherwise they would go on calling a component that
    /// has been left behind.
    /// </summary>
    protected override void OnEnable()
    {
        Connection.PreviousLoginFound += OnLoginFound;
        LoginSync.OnLoginProcessStarted += OnLoginProcessStarted;
        LoginSync.OnOldDataConverted += OnOldDataConverted;
        LoginSync.OnConflictDetected += OnConflictDetected;
        LoginSync.OnLoginProcessCompleted += OnLoginCompleted;
        LoginSync.OnLoginProcessFailed += OnLoginFailed;
        SocialSignIn.OnSignIn += OnSocialSignIn;
        GamesServiceSignIn.OnSignIn += OnGamesServiceSignIn;
    }

    protected override void OnDisable()
    {
        Connection.PreviousLoginFound -= OnLoginFound;
        LoginSync.OnLoginProcessStarted -= OnLoginProcessStarted;
        LoginSync.OnOldDataConverted -= OnOldDataConverted;
        LoginSync.OnConflictDetected -= OnConflictDetected;
        LoginSync.OnLoginProcessCompleted -= OnLoginCompleted;
        LoginSync.OnLoginProcessFailed -= OnLoginFailed;
        SocialSignIn.OnSignIn -= OnSocialSignIn;
        GamesServiceSignIn.OnSignIn -= OnGamesServiceSignIn;
    }

    protected override void OnStart()
    {
        // A comparison may already be pending when the scene starts; it then opens at once,
        // without waiting for LoginSync to report a conflict.
        if (Connection.NeedCompare) OnConflictDetected();
    }

    protected override void OnFrame()
    {
        // A wait begun at 5 s ends on the first frame at or after 25 s. Real time is used, so the
        // limit doesn't depend on the game's clock.
        if (waitingSince is not { } since || GameTime.RealTimeSinceStartup - since < ServerWaitLimit) return;
        // Cleared first, so that the timeout is handled once and not again on each following
        // frame.
        waitingSince = null;
        Log.Warning("The game server stopped answering during the login; going on offline");
        Social?.LogOutQuietly();
        Preferences.SetInt(PreferenceKeys.SocialAccountSignedIn, ConnectionState.NoPreviousLogin);
        HideAll();
        Show(NoInternetWarning, true);
    }

    public void LogInAsGuest()
    {
        StartWaiting(GuestLoginKey);
        Social?.LogOutQuietly();
        Backend?.Login();
    }

    /// <summary>
    /// No limit starts here, because this step waits for the sign-in and not for the game server;
    /// OnSocialSignIn starts it on success.
    /// </summary>
    public void LoginWithSocialAccount()
    {
        Show(Loading, true);
        Show(LoginOptions, false);
        SetStatus(ClubLoginKey);
        Social?.Login();
    }

    public void LoginWithGamesService()
    {
        Show(Loading, true);
        Show(LoginOptions, false);
        SetStatus(GamesServiceLoginKey);
        // Without the service no answer would ever come, so a failed one is given here to bring
        // the login options back.
        if (GamesService is { } service) service.Login();
        else OnGamesServiceSignIn(false);
    }

    public void OnInternetWarningAccepted()
    {
        waitingSince = null;
        // Must come before LoadHome, which reads it to decide whether to log in to the games
        // service and set the fresh install mark.
        Connection.InternetAvailable = false;
        Show(NoInternetWarning, false);
        Show(LoginOptions, false);
        Show(Loading, true);
        SetStatus(NoInternetKey);
        LoadHome();
    }

    /// <summary>
    /// Continues the flow that OnLoginCompleted left standing while this window was open.
    /// </summary>
    public void OnDataConvertedAccept()
    {
        SetStatus(CompletedKey);
        Show(FirstWindow, false);
        Show(Loading, true);
        LoadHome();
    }

    public void OnConflictWarningAccept()
    {
        Show(ConflictWarning, false);
        Show(ConflictPanel, true);
    }

    public void OnSelectLocalSave() => Select(cloud: false);

    public void OnSelectCloudSave() => Select(cloud: true);

    public void OnCancelSaveSelected()
    {
        // Both bars are reset, since either may carry the chosen colour.
        Tint(LocalTitleBar, Color.White);
        Tint(CloudTitleBar, Color.White);
        Show(SaveWarningWindow, false);
    }

    public void OnAcceptSaveSelected()
    {
        Show(SaveWarningWindow, false);
        Show(ConflictPanel, false);
        Show(Loading, true);
        Show(LoginOptions, false);
        SetStatus(ApplyChangesKey);
        // A player who had two copies to choose from is not starting afresh, whatever an earlier
        // event recorded.
        firstSession = false;
        StartRoutine(ApplySelectedSave());
    }

    /// <summary>Saves, marks the state final and leaves for the consent scene or Home; only the first call does anything.</summary>
    public void LoadHome()
    {
        // Several paths can end here, such as a completed login and an accepted window; the flag
        // keeps them from saving and loading twice.
        if (loadingScene) return;
        waitingSince = null;
        Session.NeedLevelUpdate = true;
        Store.SaveData();
        Session.SetDataLoaded();
        loadingScene = true;
        if (Connection.InternetAvailable)
        {
            if (Preferences.HasKey(OnlinePreferences.GamesServiceLogged) && Preferences.GetInt(OnlinePreferences.GamesServiceLogged) == 1)
            {
                // This login runs while the scene is being left, so its answer must not reach the
                // handler that shows the login options. OnDisable removing the handler again does
                // no harm.
                GamesServiceSignIn.OnSignIn -= OnGamesServiceSignIn;
                GamesService?.Login();
            }
            Store.IsFreshInstall = firstSession;
        }
        // The consent scene comes first only while the stored consent is 0 and that scene exists;
        // otherwise Home is next.
        var next = Preferences.GetInt(PreferenceKeys.Consent) == 0 && Engine.Current.Scenes.Exists(SceneNames.Consent) ? SceneNames.Consent : SceneNames.Home;
        if (!Engine.Current.Scenes.Exists(next)) Log.Info($"There is no scene '{next}' to go on to yet");
        else if (Services.Find<LevelLoader>() is { } loader) loader.LoadScene(next, true);
        else Engine.Current.Scenes.LoadAsync(next);
    }

    private void OnLoginFound(int found)
    {
        loginTypeFound = found;
        ProcessLogin();
    }

    private void ProcessLogin()
    {
        if (Services.Find<IBackend>() is null)
        {
            // Nothing to log in to: the game goes on with the local state, as an offline start does.
            Connection.InternetAvailable = false;
            LoadHome();
            return;
        }
        // 0 repeats a guest login and 1 a club login, the same numbers OnLoginProcessStarted
        // stores. With no previous login the player chooses; offline shows the warning, whose
        // acceptance leads to LoadHome.
        switch (loginTypeFound)
        {
            case 0:
                LogInAsGuest();
                break;
            case 1:
                LoginWithSocialAccount();
                break;
            case ConnectionState.NoPreviousLogin:
                Social?.LogOutQuietly();
                Show(LoginOptions, true);
                Show(Loading, false);
                break;
            case ConnectionState.Offline:
                Social?.LogOutQuietly();
                Preferences.SetInt(PreferenceKeys.SocialAccountSignedIn, ConnectionState.NoPreviousLogin);
                Show(Loading, false);
                Show(LoginOptions, false);
                Show(NoInternetWarning, true);
                break;
        }
    }

    private void OnSocialSignIn(bool success)
    {
        if (loadingScene) return;
        if (success)
        {
            // The limit starts only now, when the game server is the one to answer.
            StartWaiting(ClubLoginKey);
            Backend?.Login();
            return;
        }
        Show(LoginOptions, true);
        Show(Loading, false);
    }

    /// <summary>
    /// Success here doesn't log in to the game server: the options return either way, only without
    /// this button, and the player still picks a login.
    /// </summary>
    private void OnGamesServiceSignIn(bool success)
    {
        if (loadingScene) return;
        Show(LoginOptions, true);
        Show(Loading, false);
        if (success) Show(GamesServiceButton, false);
    }

    private void OnLoginFailed()
    {
        waitingSince = null;
        Social?.LogOutQuietly();
        Show(LoginOptions, true);
        Show(Loading, false);
    }

    private void OnLoginProcessStarted()
    {
        SetStatus(RetrievingDataKey);
        // Stored when the login process starts, so the account kind is remembered even if a later
        // step fails.
        Preferences.SetInt(PreferenceKeys.SocialAccountSignedIn, Social is { IsUserLogged: true } ? 1 : 0);
    }

    private void OnOldDataConverted(ConvertedProgress data)
    {
        // From here the flow waits for the player to read the window, which must not count against
        // the server's limit.
        waitingSince = null;
        Show(Loading, false);
        if (CoinsText is not null) CoinsText.Text = data.CoinsToGive.ToString("N0", CultureInfo.InvariantCulture);
        Show(FirstWindow, true);
        firstSession = true;
    }

    private void OnLoginCompleted(bool isNewUser)
    {
        // The conversion window's button goes on to LoadHome instead. Returning here also keeps
        // firstSession true, which isNewUser could overwrite. A replacement for ShowWindow must
        // therefore activate the window at once.
        if (FirstWindow is { ActiveSelf: true }) return;
        firstSession = isNewUser;
        SetStatus(CompletedKey);
        LoadHome();
    }

    private void OnConflictDetected()
    {
        waitingSince = null;
        Log.Info("Conflict detected!");
        Show(Loading, false);
        Show(ConflictWarning, true);
        localCompareData = CloudCopy.From(Store.Record);
        Local?.UpdateData(localCompareData);
        // A claim counts only while a comparison is pending; its copy then fills the cloud side.
        // Otherwise this account's own cloud copy does.
        var claim = Connection.NeedCompare ? Linker?.Claim : null;
        ShowLinkChoice(claim is not null);
        if (claim is not null) Cloud?.UpdateData(claim.Copy);
        else if (Store.PlayData is { } cloud) Cloud?.UpdateData(cloud.Copy);
    }

    /// <summary>
    /// Only notes the choice and asks for confirmation; no data changes until OnAcceptSaveSelected.
    /// </summary>
    private void Select(bool cloud)
    {
        cloudSaveSelected = cloud;
        Tint(cloud ? CloudTitleBar : LocalTitleBar, chosen);
        Show(SaveWarningWindow, true);
    }

    private IEnumerator ApplySelectedSave()
    {
        var cloud = Store.PlayData!;
        // NeedCompare is still needed here to tell the two kinds of conflict apart, so it is
        // cleared only after the choice has been applied.
        if (Connection.NeedCompare && Linker is { Claim: not null } linker) yield return linker.MergeAfterChoice(cloudSaveSelected);
        else
        {
            // Taking the cloud copy replaces the local state and clears its change mark. Keeping
            // the local state marks it changed instead, so that a following save can upload it.
            if (cloudSaveSelected) cloud.ApplyToLocal();
            else cloud.UpdateFromLocal();
            yield return null;
        }
        localCompareData = null;
        yield return Wait.Seconds(0.3f);
        Connection.NeedCompare = false;
        LoadHome();
    }

    /// <summary>
    /// Calling this again restarts the limit: a second wait begun at 12 s runs until 32 s, whatever
    /// the first had left.
    /// </summary>
    private void StartWaiting(string statusKey)
    {
        Show(Loading, true);
        Show(LoginOptions, false);
        SetStatus(statusKey);
        waitingSince = GameTime.RealTimeSinceStartup;
    }

    private void HideAll()
    {
        // NoInternetWarning is left out, as OnFrame shows it right after this call.
        foreach (var window in new[] { Loading, LoginOptions, FirstWindow, ConflictWarning, ConflictPanel, SaveWarningWindow }) Show(window, false);
    }

    private void SetStatus(string key)
    {
        if (LoginStatus is not null) LoginStatus.Text = Localization.Get(key);
    }

    private void Show(SceneObject? window, bool shown)
    {
        if (window is null) return;
        // A window already open is not passed to ShowWindow again, so a custom opening doesn't
        // replay. Hiding bypasses ShowWindow and deactivates directly.
        if (shown && !window.ActiveSelf) ShowWindow(window);
        else if (!shown) window.SetActive(false);
    }

    private static void Tint(Image? bar, Color colour)
    {
        if (bar is not null) bar.Color = colour;
    }
}
