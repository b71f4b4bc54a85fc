using Trundel.Content.Scenes.Match;
using Trundel.Game.Career;
using Trundel.Game.Gameplay;
using Trundel.Platform.Rendering;
using Trundel.Platform.Scenes;

namespace Trundel.Content.Scenes;

/// <summary>The classic level: a free kick or penalty at the goal, with keeper, wall, judge, camera and sounds.</summary>
public sealed class LevelScene : SceneDefinition
{
    public override string Name => SceneNames.Level;

    public override void Build()
    {
        var level = new SceneObject("LevelManager");
        level.AddComponent<LevelManager>();
        DebugLevel();

        var match = new SceneObject("Match");
        MatchCamera.Build(match);
        Sun();
        Pitch.Build(match);
        var judge = GoalFrame.Build(match);
        var ball = MatchBall.Build(match);
        MatchBall.Target(match);
        var keeper = MatchKeeper.Build(match);
        MatchWall.Build(match, GoalFrame.Posts.Left, GoalFrame.Posts.Right);
        ball.handBone = keeper.Transform.FindDeep("HandHold") ?? keeper.Transform;

        new SceneObject("SlowMotion", match).AddComponent<SlowMotion>();
        var sounds = new SceneObject("SoundManager", match);
        sounds.AddComponent<SoundManager>();
        sounds.AddComponent<SimpleSoundLogic>();
        var turns = new SceneObject("DemoShoot", match);
        turns.AddComponent<DemoShoot>();
        turns.AddComponent<AutoResetAfterShootFinish>();
        judge._prefabGoalSuccess = new SceneObject("GoalSuccess", match).AddComponent<GoalPopup>();
    }

    /// <summary>A level of its own for a start without the level map: ten free kicks with a wall.</summary>
    private static void DebugLevel()
    {
        var debug = new SceneObject(TrundelDebugLevel.ObjectName);
        debug.AddComponent<TrundelDebugLevel>().debugLevelData = FreeKicks;
    }

    private static void FreeKicks(LevelData data)
    {
        data.SelectedGameMode = 0;
        data.LevelInt = 1;
        data.IsPoints = true;
        data.MaxShots = 10;
        (data.BronzeReq, data.SilverReq, data.GoldReq) = (100, 200, 300);
        data.isWallKick = true;
        data.GKLevel = 2;
    }

    private static void Sun()
    {
        var sun = new SceneObject("Sun");
        sun.Transform.Rotation = Rotations.Euler(50f, -30f, 0f);
        sun.AddComponent<Light>().Intensity = 1.1f;
    }
}
