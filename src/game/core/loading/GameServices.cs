using Trundel.Game.Career.Challenges;
using Trundel.Game.Career.Tables;
using Trundel.Game.Core.Save;
using Trundel.Game.Core.Settings;
using Trundel.Game.Economy.Collect;
using Trundel.Game.Economy.Locker;
using Trundel.Game.Gameplay;
using Trundel.Game.Shell.Home;
using Trundel.Game.WorldCup;
using Trundel.Platform.Core;

namespace Trundel.Game.Core.Loading;

/// <summary>
/// What a new game's services hold from its start: the player's store and its siblings (see
/// <see cref="PlayerServices"/>) from the first moment. The start scene's loader and ads register
/// themselves as they are made; the World Cup's state and the audio manager are found or made from
/// their templates the first time a component asks for them, and the cup's session is the one the
/// World Cup's state holds; the cup screen's rules, the worn headgear, the challenge's settings, the
/// scene's shared bursts and Home's state are made when first asked for; the match's parts are
/// found in the loaded scene (<see cref="SceneParts"/>); the back key comes with the first scene.
/// </summary>
public static class GameServices
{
    public static void Install(Engine engine)
    {
        PlayerServices.Register(engine);
        engine.Services.Get<PlayerSession>().MissionReqs = CareerTables.Loaded().MissionRequirements();
        Singleton<GameManager>.Provide(engine);
        Singleton<AudioManager>.Provide(engine);
        engine.Services.Provide(() => engine.Services.Find<GameManager>()?.Cup);
        engine.Services.RegisterLazily(() => new WornHeadgear(engine.Services));
        engine.Services.RegisterLazily(ChallengeLevelSettings.Make);
        engine.Services.RegisterLazily(() => new SceneBursts());
        engine.Services.RegisterLazily(() => new HomeState());
        engine.Services.RegisterLazily(() => new CupFlow(engine));
        ProvideSceneParts(engine);
        Online.Setup.OnlineServices.Install(engine);
        Shell.Dialogs.BackKey.Install(engine);
    }

    /// <summary>The scene parts that others listen to (the match's, the locker room's, the ads), given to a listener that wakes before them.</summary>
    private static void ProvideSceneParts(Engine engine)
    {
        SceneParts.Provide<Shoot>(engine);
        SceneParts.Provide<ShootAI>(engine);
        SceneParts.Provide<GoalJudge>(engine);
        SceneParts.Provide<GoalKeeper>(engine);
        SceneParts.Provide<GoalKeeperLevel>(engine);
        SceneParts.Provide<GoalKeeperHorizontalFly>(engine);
        SceneParts.Provide<CameraManager>(engine);
        SceneParts.Provide<SoundManager>(engine);
        SceneParts.Provide<Economy.Locker.CustomizationManager>(engine);
        SceneParts.Provide<Shell.Ads.AdsManager>(engine);
    }
}
