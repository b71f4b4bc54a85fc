using Trundel.Content.Art;
using Trundel.Content.Catalogue;
using Trundel.Content.Models.Footballer;
using Trundel.Content.Scenes.Match;
using Trundel.Game.Career;
using Trundel.Game.Core.Names;
using Trundel.Game.Gameplay;
using Trundel.Game.Gameplay.Level;
using Trundel.Platform.Scenes;

namespace Trundel.Content.Scenes;

/// <summary>The classic level: a free kick or penalty at the goal, with keeper, wall, judge, camera and sounds.</summary>
public sealed class LevelScene : SceneDefinition
{
    public override string Name => SceneNames.Level;

    public override void Build()
    {
        var level = new SceneObject("LevelManager").AddComponent<LevelManager>();
        level.DataContainer = DebugLevel();

        var stage = MatchStage.Build();
        var (match, ball, keeper) = (stage.Match, stage.Ball, stage.Keeper);
        Modes.ModeProps.Build(match, level, keeper.Owner);
        var hud = Hud.LevelHud.Build(level);
        Career.LevelEnd.Build(level);
        Career.BracketWindow.Build();
        FireballButton.Build(ball, level);
        Hud.SwipeHintView.Build(ball);
        var tutorial = Tutorial.TutorialView.Build(level, ball, keeper.Owner, match.GetComponentInChildren<Wall>()!, match);
        Tutorial.TutorialView.BindLevelBar(tutorial, hud);
        Roulette.RouletteStage.Build(match, level, ball);
        var kicker = Footballers.Kicker(match, FootballerLook.Striker);
        CatalogueDresser.DressAsPlayer(kicker, ball.Owner.Transform.FindDeep("Ball Mesh")?.Owner.GetComponent<Platform.Rendering.MeshRenderer>(),
            ball.Owner.GetComponent<Platform.Rendering.TrailRenderer>());
        kicker.AddComponent<Clips.KickerStride>().Ball = ball.Transform;
        ball.Player = kicker.Transform;
        keeper.Owner.AddComponent<Clips.KeeperLook>();
        var turns = new SceneObject("DemoShoot", match);
        turns.AddComponent<DemoShoot>();
        turns.AddComponent<AutoResetAfterShootFinish>();
    }

    /// <summary>A level of its own for a start without the level map: ten free kicks with a wall.</summary>
    private const int DebugLevelNumber = 5;

    private static LevelData DebugLevel()
    {
        var debug = new SceneObject(LevelManager.DebugCarrierName).AddComponent<TrundelDebugLevel>();
        debug.MaxShots = 10;
        debug.Requirements = [100, 200, 300];
        debug.Wall = true;
        debug.GKLevel = 2;
        var carrier = debug.Owner.AddComponent<LevelData>();
        // Level 0 draws the wall anew each turn; the debug level always has one.
        carrier.LevelInt = DebugLevelNumber;
        return carrier;
    }
}
