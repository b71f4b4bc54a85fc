using Trundel.Content.Catalogue;
using Trundel.Content.Models.Footballer;
using Trundel.Content.Scenes.Match;
using Trundel.Game.Career;
using Trundel.Game.Core.Names;
using Trundel.Game.Gameplay;
using Trundel.Game.Gameplay.Level;
using Trundel.Game.Gameplay.Modes;
using Trundel.Game.Online.Cup;
using Trundel.Platform.Rendering;
using Trundel.Platform.Scenes;
using Trundel.Protocol;

namespace Trundel.Content.Scenes.Online;

/// <summary>
/// The online match: the cup's stadium, the goal with its keeper, the player's kicker and ball,
/// the phases' board, rings and wall, and the match's screens. The rival plays on its own pitch:
/// only its points and its look come here.
/// </summary>
public sealed class OnlineMatchScene : SceneDefinition
{
    public override string Name => SceneNames.OnlineMatch;

    public override void Build()
    {
        Home.SceneTexts.Ensure();
        var level = new SceneObject("LevelManager").AddComponent<LevelManager>();
        level.IsMultiplayer = true;
        new SceneObject(LevelData.ObjectName).AddComponent<LevelData>();
        var stage = MatchStage.Build();
        var (match, ball, keeper) = (stage.Match, stage.Ball, stage.Keeper);
        Modes.ModeProps.Build(match, level, keeper.Owner);
        var kicker = Footballers.Kicker(match, FootballerLook.Striker);
        CatalogueDresser.DressAsPlayer(kicker, ball.Owner.Transform.FindDeep("Ball Mesh")?.Owner.GetComponent<MeshRenderer>(),
            ball.Owner.GetComponent<TrailRenderer>());
        kicker.AddComponent<Clips.KickerStride>().Ball = ball.Transform;
        ball.Player = kicker.Transform;
        keeper.Owner.AddComponent<Clips.KeeperLook>();
        var turns = new SceneObject("DemoShoot", match);
        var reset = turns.AddComponent<DemoShoot>();
        turns.AddComponent<AutoResetAfterShootFinish>();
        var online = level.Owner.AddComponent<OnlineMatch>();
        online.Ball = ball;
        var rings = match.GetComponentInChildren<CircleModeActivator>(includeInactive: true);
        online.ShowPhase = phase => PutOnPitch(phase, level, rings, reset, keeper.Owner);
        OnlineMatchHud.Build(online);
    }

    /// <summary>A phase on the pitch: the judge scores its mode, and the board, rings, wall and keeper stand or go.</summary>
    private static void PutOnPitch(OnlinePhase phase, LevelManager level, CircleModeActivator? rings, DemoShoot reset, SceneObject keeper)
    {
        var run = LevelRun.Of(Platform.Core.Engine.Current.Services);
        run.LevelGameMode = phase.HasBoard ? GameMode.Target : phase.Rings ? GameMode.Circles : phase.Posts ? GameMode.Post : GameMode.FreeKick;
        if (level.Board.OrNull() is { } board)
        {
            board.Owner.Parent?.Parent?.SetActive(phase.HasBoard);
            board.MovingTargetScript = phase.MovingTarget;
            board.OnlineCup = OnlineSession.Of(Platform.Core.Engine.Current.Services).Cup;
            if (phase.HasBoard) board.ResetPosOrAnim(true);
        }
        if (rings is not null)
        {
            if (phase.Rings)
            {
                rings.ActiveCircles();
                rings.ResetPos();
            }
            else rings.DeactivateCircles();
        }
        reset.IsWallKick = phase.Wall;
        keeper.SetActive(phase.Keeper);
    }
}
