using Trundel.Content.Catalogue;
using Trundel.Content.Models.Footballer;
using Trundel.Content.Scenes.Match;
using Trundel.Game.Career.Challenges;
using Trundel.Game.Core.Names;
using Trundel.Game.Gameplay;
using Trundel.Platform.Scenes;

namespace Trundel.Content.Scenes.Challenges;

/// <summary>A challenge level: the shooting scene with keeper, wall, judge and camera, played one set shot at a time under the challenge's screen.</summary>
public sealed class ChallengeLevelScene : SceneDefinition
{
    public override string Name => SceneNames.Challenge;

    public override void Build()
    {
        var stage = MatchStage.Build();
        var (match, ball, keeper) = (stage.Match, stage.Ball, stage.Keeper);
        var kicker = Footballers.Kicker(match, FootballerLook.Striker);
        CatalogueDresser.DressAsPlayer(kicker, ball.Owner.Transform.FindDeep("Ball Mesh")?.Owner.GetComponent<Platform.Rendering.MeshRenderer>(),
            ball.Owner.GetComponent<Platform.Rendering.TrailRenderer>());
        kicker.AddComponent<Clips.KickerStride>().Ball = ball.Transform;
        ball.Player = kicker.Transform;
        keeper.Owner.AddComponent<Clips.KeeperLook>();
        // The challenge places each turn itself: the turn reset is there, its timer is not.
        new SceneObject("DemoShoot", match).AddComponent<DemoShoot>();
        Home.SceneTexts.Ensure();
        ChallengeScreen.Build(
            match.GetComponentInChildren<Wall>(includeInactive: true),
            keeper.Owner,
            match.GetComponentInChildren<GoalKeeperClone>(includeInactive: true)?.Owner);
    }
}
