using Trundel.Content.Art;
using Trundel.Content.Models.Footballer;
using Trundel.Content.Scenes.Match;
using Trundel.Game.Core.Names;
using Trundel.Game.Gameplay;
using Trundel.Game.Gameplay.Level;
using Trundel.Game.Gameplay.Path;
using Trundel.Game.Gameplay.Tuning;
using Trundel.Platform.Scenes;

namespace Trundel.Content.Scenes.Testing;

/// <summary>
/// The test scene: the match with tuning panels on screen, a five-round duel against the computer,
/// the replay of the last shot and the drawn-path shot.
/// </summary>
public sealed class TestingScene : SceneDefinition
{
    public override string Name => SceneNames.Testing;

    public override void Build()
    {
        var level = new SceneObject("LevelManager").AddComponent<LevelManager>();
        level.Testing = true;
        level.DataContainer = EndlessFreeKicks();

        var stage = MatchStage.Build();
        var (match, judge, ball, keeper) = (stage.Match, stage.Goal.Judge, stage.Ball, stage.Keeper);
        new SceneObject("DemoShoot", match).AddComponent<DemoShoot>();
        ball.Player = Footballers.Kicker(match, FootballerLook.Striker).Transform;

        var tools = new SceneObject("Testing");
        var form = tools.AddComponent<TestingScript>();
        var duel = tools.AddComponent<SimpleMatchLogic>();
        var spot = tools.AddComponent<ShootDebug>();
        tools.AddComponent<ShootRecord>();
        tools.AddComponent<GoalKeeperRecord>();
        var replay = tools.AddComponent<RecordDebug>();
        duel.Replays = replay;
        tools.AddComponent<GKDebug>();
        tools.AddComponent<ShootAIDebug>();
        tools.AddComponent<GKHorizontalFlyDebug>();
        var path = new SceneObject("DrawnPath");
        var simulation = path.AddComponent<ShootSimulation>();
        var relay = path.AddComponent<DrawnPathRelay>();
        relay.Simulation = simulation;
        relay.Enabled = false;
        TestingPanels.Build(new TestingPanels.Parts(form, duel, spot, replay, relay));
    }

    private const int DuelLevelNumber = 1;

    /// <summary>Free kicks that never run out and never end the run, so the panels can be tried at will.</summary>
    private static Game.Career.LevelData EndlessFreeKicks()
    {
        var debug = new SceneObject(LevelManager.DebugCarrierName).AddComponent<TrundelDebugLevel>();
        debug.MaxShots = 9999;
        debug.Requirements = [99999, 99999, 99999];
        debug.GKLevel = 2;
        var carrier = debug.Owner.AddComponent<Game.Career.LevelData>();
        // Level 0 would draw a wall at random each turn; here only the duel puts the wall up.
        carrier.LevelInt = DuelLevelNumber;
        return carrier;
    }
}
