using Trundel.Content.Art;
using Trundel.Content.Models.Footballer;
using Trundel.Game.Gameplay;
using Trundel.Game.Gameplay.Dressing;
using Trundel.Platform.Scenes;

namespace Trundel.Content.Scenes.Match;

/// <summary>
/// Everything a shooting scene shares: cameras, the stadium, the pitch, the goal with its judge,
/// the ball and its target with the distance readout, the keeper holding a caught ball in its hand, the wall, slow motion,
/// the match sounds and the goal pop-up. Each scene adds its own turn cycle and screens.
/// </summary>
internal static class MatchStage
{
    public sealed record Parts(SceneObject Match, GoalFrame.Parts Goal, ShootAI Ball, GoalKeeper Keeper);

    public static Parts Build(int stadiumSet = StadiumSets.Night)
    {
        var match = new SceneObject("Match");
        var cameras = MatchCamera.Build(match);
        var stadium = Stadium.Build(match, stadiumSet);
        MatchGround.Build(match);
        var goal = GoalFrame.Build(match);
        cameras.GetComponent<SwitchCamera>()!.MatNetGoal = goal.Net;
        var ball = MatchBall.Build(match);
        MatchBall.Target(match);
        DistanceReadout.Build(match, ball.Transform);
        var keeper = MatchKeeper.Build(match);
        stadium.GetComponent<StageManager>()!.GoalKeeperMaterial = keeper.GetComponent<FootballerFigure>()!.Material(BodyPiece.Shirt);
        MatchWall.Build(match, goal.PostLeft, goal.PostRight);
        ball.HandBone = keeper.Transform.FindDeep("BallHold") ?? keeper.Transform;
        new SceneObject("SlowMotion", match).AddComponent<SlowMotion>();
        var sounds = new SceneObject("SoundManager", match);
        sounds.AddComponent<SoundManager>().Theme = SoundName.BackgroundCrowd;
        sounds.AddComponent<SimpleSoundLogic>();
        goal.Judge.PrefabGoalSuccess = new SceneObject("GoalSuccess", match).AddComponent<GoalPopup>();
        GoalPopupView.Build(match, goal.Judge.PrefabGoalSuccess);
        return new Parts(match, goal, ball, keeper);
    }
}
