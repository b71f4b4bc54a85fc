using Trundel.Game.Career.Challenges;
using Trundel.Game.Career.Tables;
using Trundel.Game.Core.Save;
using Trundel.Game.Core.Settings;
using Trundel.Game.Economy.Collect;
using Trundel.Game.Economy.Locker;
using Trundel.Game.Shell.Home;
using Trundel.Game.WorldCup;
using Trundel.Platform.Core;

namespace Trundel.Game.Core.Loading;

/// <summary>
/// What a new game's services hold from its start: the player's store and its siblings (see
/// <see cref="PlayerServices"/>) from the first moment. The start scene's loader and ads register
/// themselves as they are made; the World Cup's state and the audio manager are found or made from
/// their templates the first time a component asks for them, and the cup's session is the one the
/// World Cup's state holds; the worn headgear, the challenge's settings, the
/// scene's shared bursts and Home's state are made when first asked for; the back key comes with
/// the first scene.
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
        Online.Setup.OnlineServices.Install(engine);
        Shell.Dialogs.BackKey.Install(engine);
    }
}
