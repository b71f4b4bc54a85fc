using Trundel.Content.Art;
using Trundel.Content.Models.Footballer;
using Trundel.Game.Gameplay;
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
        cameras.GetComponent<SwitchCamera>()!._matNetGoal = goal.Net;
        var ball = MatchBall.Build(match);
        MatchBall.Target(match);
        DistanceReadout.Build(match, ball.Transform);
        var keeper = MatchKeeper.Build(match);
        stadium.GetComponent<stageManager>()!.goalKeeperMaterial = keeper.GetComponent<FootballerFigure>()!.Material(BodyPiece.Shirt);
        MatchWall.Build(match, goal.PostLeft, goal.PostRight);
        ball.handBone = keeper.Transform.FindDeep("BallHold") ?? keeper.Transform;
        new SceneObject("SlowMotion", match).AddComponent<SlowMotion>();
        var sounds = new SceneObject("SoundManager", match);
        sounds.AddComponent<SoundManager>().Theme = SOUND_NAME.BG_Crowd;
        sounds.AddComponent<SimpleSoundLogic>();
        goal.Judge._prefabGoalSuccess = new SceneObject("GoalSuccess", match).AddComponent<GoalPopup>();
        GoalPopupView.Build(match, goal.Judge._prefabGoalSuccess);
        return new Parts(match, goal, ball, keeper);
    }
}
