using Trundel.Game.Shell.Home;
using Trundel.Game.Core.Lives;
using System.Collections;
using Trundel.Game.Career;
using Trundel.Game.Core;
using Trundel.Game.Core.Loading;
using Trundel.Game.Core.Names;
using Trundel.Game.Core.Save;
using Trundel.Game.Shell.Ads;
using Trundel.Game.Shell.Analytics;
using Trundel.Game.Shell.TopBar;
using Trundel.Platform.Core;
using Trundel.Platform.Routines;
using Trundel.Platform.Scenes;
using Trundel.Platform.Storage;
using Trundel.Platform.Time;

namespace Trundel.Game.Gameplay.Level;

/// <summary>The level run's ways out: pause, retry, exit, and the return to Home with the result stored.</summary>
public sealed partial class LevelManager
{
    private const float LeaveDelay = 0.5f;

    private PlayerLives Lives => Services.Get<PlayerLives>();
    private PlayerSession Session => Services.Get<PlayerSession>();
    private PlayerStore Store => Services.Get<PlayerStore>();
    private HomeState Home => Services.Get<HomeState>();


    private bool pauseButtonHit;
    private bool startedLoad;

    private LevelLoader? Loader => Services.Find<LevelLoader>();
    private AdsManager? Ads => Services.Find<AdsManager>();

    private TopBarControl? TopBar => Services.Find<TopBarControl>();

    /// <summary>Ends the level and goes Home, storing the stars when there are any.</summary>
    public void LoadHome()
    {
        if (startedLoad) return;
        startedLoad = true;
        if (TrophyInt <= 0)
        {
            StartRoutine(LoadAfter(SceneNames.Home, LeaveDelay));
            return;
        }
        PauseScreen?.SetActive(false);
        // Training (level 0) counts for nothing: no stars stored, none for the star chest.
        var saver = Record;
        if (Run.LevelInt > 0)
        {
            Home.PlayedLevelStars = TrophyInt;
            AnalyticsEvents.LevelDone(Run.LevelInt, TrophyInt, Session.LevelAttempts, Session.SessionNumber, Session.DaysPlaying);
            Store.Pay(() => StoreResult(saver, retry: false));
        }
        RemoveCarrier();
        GameTime.Scale = 1f;
        HomeAfterInterstitial();
    }

    /// <summary>A tournament level is won with the cup: its stars are set and the level takes no more turns' ends.</summary>
    public void WinTournament(int stars)
    {
        if (!Run.Tournament) return;
        TrophyInt = Math.Clamp(stars, 0, StarCount);
        Run.GameDone = true;
    }

    /// <summary>
    /// Stores the run's stars in one durable step, for the result screen's collect and double
    /// (inside their own step): the way Home that follows stores them again and changes nothing.
    /// </summary>
    public void StoreStarsNow()
    {
        if (TrophyInt <= 0) return;
        var saver = Record;
        Store.Pay(() => StoreResult(saver, retry: false));
    }

    /// <summary>
    /// Stores the run's stars for the level (the larger of the old and the new) and its first skill
    /// entry; the cloud copy hears of it only when the stars changed. The stars the level gained
    /// wait for the star chest in the preferences, so that a step that stores them marks them for
    /// the chest as well, and the game's end before the next map visit loses none.
    /// </summary>
    private void StoreResult(PlayerRecord saver, bool retry)
    {
        var stage = saver.CurrentStage;
        if (stage < 0 || stage >= saver.PassedLevelsStars.Count) return;
        var stars = saver.PassedLevelsStars[stage];
        var passedBefore = Run.LevelInt < stars.Count;
        if (retry && !passedBefore) return;
        var had = StarsOf(stars, Run.LevelInt);
        var changed = retry ? StarRecord.RaiseOnRetry(stars, Run.LevelInt, TrophyInt) : StarRecord.Store(stars, Run.LevelInt, TrophyInt);
        if (changed) StarsStored?.Invoke();
        if (StarsOf(stars, Run.LevelInt) - had is > 0 and var gained)
            Preferences.SetInt(PreferenceKeys.ChestStarsToAdd, Math.Max(0, Preferences.GetInt(PreferenceKeys.ChestStarsToAdd, 0)) + gained);
        if (stage < saver.PassedLevelsSkillLevel.Count)
            StarRecord.StoreSkill(saver.PassedLevelsSkillLevel[stage], Run.LevelInt, saver.SkillLevel);
    }

    private static int StarsOf(List<int> stageStars, int level) =>
        level > 0 && level < stageStars.Count ? Math.Clamp(stageStars[level], 0, StarCount) : 0;

    /// <summary>Plays the level again: from the pause window it needs twice the cost in lives and takes the cost.</summary>
    public void ReloadLevel(bool fromAfterGameClick)
    {
        if (pauseButtonHit) return;
        var saver = Record;
        if (!fromAfterGameClick)
        {
            GameTime.Scale = 1f;
            if (saver is not null) Store.Pay(() => StoreResult(saver, retry: true));
        }
        if (saver is not null)
        {
            if (saver.Hearts < 2 * Cost)
            {
                Carrusel?.SetActive(true);
                return;
            }
            TakeCost(saver);
        }
        pauseButtonHit = true;
        StartRoutine(LoadAfter(SceneNames.Level, LeaveDelay));
    }

    /// <summary>Leaves the level from the pause window, which costs its lives.</summary>
    public void PauseLoadHome()
    {
        if (pauseButtonHit) return;
        PauseScreen?.SetActive(false);
        RemoveCarrier();
        GameTime.Scale = 1f;
        TakeCost(Record);
        pauseButtonHit = true;
        HomeAfterInterstitial();
    }

    private void TakeCost(PlayerRecord saver)
    {
        Lives.AddLives(-Cost);
        Store.SaveData();
        TopBar?.UpdateTopBar(true);
    }

    /// <summary>An interstitial between the level and Home; Home loads once it has been answered, shown or not.</summary>
    private void HomeAfterInterstitial()
    {
        if (Ads is { } ads) ads.ShowInterstitial(() => Load(SceneNames.Home));
        else Load(SceneNames.Home);
    }

    /// <summary>Shows or hides the pause window; the game stands still behind it, except online.</summary>
    public void PauseGame()
    {
        Run.Paused = !Run.Paused;
        PauseScreen?.SetActive(Run.Paused);
        if (!Run.IsOnlineRun) GameTime.Scale = Run.Paused ? 0f : 1f;
    }

    /// <summary>Shakes the third star's threshold (its text's parent plays its animation).</summary>
    public void ClickOnNo() => ThresholdShaken?.Invoke();

    public event Action? ThresholdShaken;

    public void EnableSuperShootEffects()
    {
        if (FireballParticles is { } particles)
        {
            if (Run.SuperShoot) particles.Play();
            else particles.Stop();
        }
    }

    private static void RemoveCarrier()
    {
        if (Engine.Current.Scenes.FindObject(LevelData.ObjectName) is { } carrier) SceneObject.Destroy(carrier);
    }

    private IEnumerator LoadAfter(string scene, float delay)
    {
        yield return Wait.Seconds(delay);
        Load(scene);
    }

    private void Load(string scene)
    {
        if (Loader is { } loader) loader.LoadScene(scene, true);
        else
        {
            Store.SaveData();
            Engine.Current.Scenes.LoadAsync(scene);
        }
    }
}
