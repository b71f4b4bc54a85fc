using Trundel.Game.Core.Lives;
using System.Collections;
using Trundel.Game.Career;
using Trundel.Game.Core;
using Trundel.Game.Core.Loading;
using Trundel.Game.Core.Save;
using Trundel.Game.Shell.Ads;
using Trundel.Game.Shell.Analytics;
using Trundel.Game.Shell.TopBar;
using Trundel.Platform.Core;
using Trundel.Platform.Routines;
using Trundel.Platform.Scenes;
using Trundel.Platform.Time;

namespace Trundel.Game.Gameplay.Level;

/// <summary>The level run's ways out: pause, retry, exit, and the return to Home with the result stored.</summary>
public sealed partial class LevelManager
{
    public const string HomeScene = "Home";
    public const string LevelScene = "Level1";
    private const float LeaveDelay = 0.5f;

    private PlayerLives Lives => Services.Get<PlayerLives>();
    private PlayerSession Session => Services.Get<PlayerSession>();
    private PlayerStore Store => Services.Get<PlayerStore>();

    private bool pauseButtonHit;
    private bool startedLoad;

    /// <summary>Ends the level and goes Home, storing the stars when there are any.</summary>
    public void LoadHome()
    {
        if (startedLoad) return;
        startedLoad = true;
        if (TrophyInt <= 0)
        {
            StartRoutine(LoadAfter(HomeScene, LeaveDelay));
            return;
        }
        PauseScreen?.SetActive(false);
        // Training (level 0) counts for nothing: no stars stored, none for the star chest.
        var saver = Record;
        if (LevelInt > 0)
        {
            Career.Chests.StarChest.CurrentStars = TrophyInt;
            AnalyticsEvents.LevelDone(LevelInt, TrophyInt, Session.LevelAttempts, Session.SessionNumber, Session.DaysPlaying);
            StoreResult(saver, retry: false);
            Store.SaveData();
        }
        RemoveCarrier();
        GameTime.Scale = 1f;
        HomeAfterInterstitial();
    }

    /// <summary>A tournament level is won with the cup: its stars are set and the level takes no more turns' ends.</summary>
    public void WinTournament(int stars)
    {
        if (!Tournament) return;
        TrophyInt = Math.Clamp(stars, 0, StarCount);
        GameDone = true;
    }

    /// <summary>
    /// Stores the run's stars and saves at once, for the result screen's collect and double: the
    /// way Home that follows stores them again and changes nothing.
    /// </summary>
    public void StoreStarsNow()
    {
        if (TrophyInt <= 0) return;
        var saver = Record;
        StoreResult(saver, retry: false);
        Store.SaveData();
    }

    /// <summary>
    /// Stores the run's stars for the level (the larger of the old and the new) and its first skill
    /// entry; the cloud copy hears of it only when the stars changed.
    /// </summary>
    private void StoreResult(PlayerRecord saver, bool retry)
    {
        var stage = saver.CurrentStage;
        if (stage < 0 || stage >= saver.PassedLevelsStars.Count) return;
        var stars = saver.PassedLevelsStars[stage];
        var passedBefore = LevelInt < stars.Count;
        if (retry && !passedBefore) return;
        var changed = retry ? StarRecord.RaiseOnRetry(stars, LevelInt, TrophyInt) : StarRecord.Store(stars, LevelInt, TrophyInt);
        if (changed) levelSystemUpdated.Raise?.Invoke();
        if (stage < saver.PassedLevelsSkillLevel.Count)
            StarRecord.StoreSkill(saver.PassedLevelsSkillLevel[stage], LevelInt, saver.SkillLevel);
    }

    /// <summary>Plays the level again: from the pause window it needs twice the cost in lives and takes the cost.</summary>
    public void ReloadLevel(bool fromAfterGameClick)
    {
        if (pauseButtonHit) return;
        var saver = Record;
        if (!fromAfterGameClick)
        {
            GameTime.Scale = 1f;
            if (saver is not null) StoreResult(saver, retry: true);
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
        StartRoutine(LoadAfter(LevelScene, LeaveDelay));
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
        TopBarControl.UpdateTopBar(true);
    }

    /// <summary>An interstitial between the level and Home; Home loads once it has been answered, shown or not.</summary>
    private static void HomeAfterInterstitial()
    {
        if (AdsManager.Instance is { } ads) ads.ShowInterstitial(() => Load(HomeScene));
        else Load(HomeScene);
    }

    /// <summary>Shows or hides the pause window; the game stands still behind it, except online.</summary>
    public void PauseGame()
    {
        Paused = !Paused;
        PauseScreen?.SetActive(Paused);
        if (!IsOnlineRun) GameTime.Scale = Paused ? 0f : 1f;
    }

    /// <summary>Shakes the third star's threshold (its text's parent plays its animation).</summary>
    public void ClickOnNo() => ThresholdShaken?.Invoke();

    public event Action? ThresholdShaken;

    public void EnableSuperShootEffects()
    {
        if (FireballParticles is { } particles)
        {
            if (SuperShoot) particles.Play();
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

    private static void Load(string scene)
    {
        if (LevelLoader.Instance is { } loader) loader.LoadMyLevel(scene, true);
        else
        {
            Engine.Current.Services.Get<PlayerStore>().SaveData();
            Engine.Current.Scenes.LoadAsync(scene);
        }
    }
}
