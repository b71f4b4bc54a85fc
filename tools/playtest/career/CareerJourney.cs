using Trundel.Platform.Core;
using Trundel.Game.Core.Names;
using Trundel.Game.Gameplay.Level;
using Trundel.Game.Career;
using Trundel.Game.Career.Chests;
using Trundel.Game.Core.Loading;
using Trundel.Game.Core.Save;
using Trundel.Game.Core.Texts;
using Trundel.Game.Gameplay;
using Trundel.Platform.Hosting;
using Trundel.Platform.Ui;

namespace Trundel.Playtest.Career;

/// <summary>
/// A scripted player's way through the classic career, with the mouse and the real scenes: from
/// Home it answers whatever the map opens (missions to collect, a gift, a full star chest) until
/// a level's details show, plays the level with its shots (the first level's tutorial first), declines the continue offer, collects
/// the result and comes back to the map.
/// </summary>
public sealed class CareerJourney(GameDriver driver, ShotQuality quality)
{
    /// <summary>The level in play in the game being driven.</summary>
    private static LevelRun Run => LevelRun.Of(Platform.Core.Engine.Current.Services);

    private const float MaxWait = 30f;
    private const int IdleFrames = 240;

    private int seed;
    private const string AdName = "HouseAd";
    private const string AdCatcher = "AdCard";
    private const string CareerButton = "Classic";

    /// <summary>From the start, accepts the consent when it is asked and taps the career button of Home's mode menu.</summary>
    public void OpenCareer()
    {
        driver.Until(() => driver.SceneName is SceneNames.Home or SceneNames.Consent, SceneNames.Home, MaxWait).Wait(0.5f);
        if (driver.SceneName == SceneNames.Consent) driver.Tap("ConsentAccept").Until(() => driver.SceneName == SceneNames.Home, SceneNames.Home, MaxWait).Wait(0.5f);
        driver.Tap(CareerButton);
    }

    /// <summary>Plays one level from the map (or the level that loads at once) and returns its number and stars.</summary>
    public (int Level, int Stars) PlayOne()
    {
        if (driver.SceneName == SceneNames.Home) AnswerHome();
        driver.Until(() => driver.SceneName == SceneNames.Level && Run.Level is not null, "the level", MaxWait).Wait(0.5f);
        var level = Run.LevelInt;
        if (TutorialRun.Running) TutorialRun.Play(driver);
        ShotPlan.PlayToEnd(driver, quality, ++seed);
        var stars = Run.Level?.TrophyInt ?? 0;
        Finish();
        return (level, stars);
    }

    /// <summary>Answers what the visit opens (missions, a gift, a full chest) and stops at the next level's details.</summary>
    public void SettleHome()
    {
        // The new stars fly into the star chest first, which may open it.
        driver.Wait(6f);
        AnswerHome(play: false);
    }

    /// <summary>Answers the windows of the entry sequence until Play of a level's details is pressed.</summary>
    private void AnswerHome(bool play = true)
    {
        var deadline = MaxWait / Platform.Time.GameClock.FrameStep;
        var idle = 0;
        for (var frame = 0; frame < deadline; frame++)
        {
            if (driver.SceneName == SceneNames.Level) return;
            if (Platform.Core.Engine.Current.Services.Find<LevelLoader>()?.IsLoading == true)
            {
                driver.Frames(1);
                continue;
            }
            if (Shown("Missions") && Clickable("MissionCollect"))
            {
                driver.Tap("MissionCollect").Wait(2.5f).Tap("BottomWindowClose").Wait(1f);
                continue;
            }
            if (Shown("Missions") && !Busy("MissionsBusy") && Clickable("BottomWindowClose"))
            {
                driver.Wait(1.5f);
                if (!Clickable("MissionCollect")) driver.Tap("BottomWindowClose").Wait(1f);
                continue;
            }
            if (Shown("GiftReward") && Clickable("GiftCollect"))
            {
                driver.Tap("GiftCollect").Wait(1f);
                continue;
            }
            if (Platform.Core.Engine.Current.Scenes.Find<StarChest>() is { IsOpen: true } && !Shown("LevelDetails"))
            {
                driver.Tap("StarChest").Wait(1.5f);
                continue;
            }
            if (Shown("LevelDetails") && Clickable("LevelPlay"))
            {
                if (Platform.Core.Engine.Current.Scenes.Find<StarChest>() is { IsOpen: true })
                {
                    driver.Tap("LevelDetailsClose").Wait(0.5f).Tap("StarChest").Wait(1.5f);
                    continue;
                }
                if (!play) return;
                driver.Wait(0.3f).Tap("LevelPlay");
                driver.Until(() => driver.SceneName == SceneNames.Level, "the level to load", MaxWait);
                return;
            }
            if (++idle > IdleFrames && !play) return;
            if (idle > IdleFrames && NextLevel() is { } next)
            {
                // Nothing left open: the player picks the next level on the map.
                driver.Tap($"MapLevel{next}");
                idle = 0;
                continue;
            }
            driver.Frames(1);
        }
        throw new InvalidOperationException("Home never offered a level to play");
    }

    /// <summary>Declines the continue offer, waits for the result and collects it, back to Home.</summary>
    private void Finish()
    {
        if (Shown("ContinueOffer")) driver.Wait(0.5f).Tap("ContinueNo");
        var result = Platform.Core.Engine.Current.Scenes.FindObject("ResultWindow")?.GetComponent<AfterGameScript>();
        // A first three stars spin the bonus wheel, whose own button leads on to the result's.
        driver.Until(() => result?.ButtonsShown == true || Clickable("WheelCollect"), "the result's buttons", MaxWait);
        if (result?.ButtonsShown != true) driver.Wait(0.3f).Tap("WheelCollect");
        driver.Until(() => result?.ButtonsShown == true, "the result's buttons", MaxWait).Wait(0.5f);
        driver.Tap(Shown("ResultCollect") ? "ResultCollect" : "ResultHome");
        driver.Until(() => driver.SceneName == SceneNames.Home || Shown(AdName), SceneNames.Home, MaxWait);
        // The way Home may pass an advert, which closes at the first click.
        if (Shown(AdName)) driver.Wait(0.5f).Tap(AdCatcher);
        driver.Until(() => driver.SceneName == SceneNames.Home, SceneNames.Home, MaxWait).Wait(0.5f);
        // The tutorial hands the player back to Home's mode menu: the career is one click away.
        if (Platform.Core.Engine.Current.Scenes.Find<Game.WorldCup.GameManager>() is { GameOpen: false }) ReopenCareer();
    }

    private void ReopenCareer()
    {
        driver.Until(() => Platform.Core.Engine.Current.Services.Find<LevelLoader>()?.IsLoading != true && Clickable(CareerButton), "Home's mode menu", MaxWait);
        driver.Tap(CareerButton);
    }

    private static int? NextLevel()
    {
        var saver = Engine.Current.Services.Get<PlayerRecord>();
        return saver.CurrentStage >= 0 && saver.CurrentStage < saver.PassedLevelsStars.Count ? saver.PassedLevelsStars[saver.CurrentStage].Count : null;
    }

    private static bool Shown(string name) => Platform.Core.Engine.Current.Scenes.FindObject(name)?.ActiveInHierarchy == true;

    private static bool Busy(string name) => Shown(name);

    private static bool Clickable(string name) =>
        Platform.Core.Engine.Current.Scenes.FindObject(name) is { ActiveInHierarchy: true } obj && obj.GetComponent<Button>() is { CanClick: true };

    /// <summary>The wallet as the player sees it now.</summary>
    public static (int Coins, int Diamonds) Wallet() =>
        ((int)Engine.Current.Services.Get<PlayerRecord>().Coins, (int)Engine.Current.Services.Get<PlayerRecord>().Diamonds);
}
