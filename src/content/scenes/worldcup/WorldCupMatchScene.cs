using System.Numerics;
using Trundel.Content.Art;
using Trundel.Content.Models.Footballer;
using Trundel.Content.Scenes.Match;
using Trundel.Game.Core.Names;
using Trundel.Game.Gameplay;
using Trundel.Game.WorldCup;
using Trundel.Platform.Rendering;
using Trundel.Platform.Scenes;
using Trundel.Game.Gameplay.Rival;

namespace Trundel.Content.Scenes.WorldCup;

/// <summary>
/// A match of the World Cup: the stadium of the fixture, the goal and its keeper, one kicker who
/// wears the kit of the side on the ball, the rival's shot on the match ball, and the match's screens.
/// </summary>
public sealed class WorldCupMatchScene : SceneDefinition
{
    /// <summary>Where in the goal the computer aims: low and high, near each post and in the middle.</summary>
    private static readonly Vector3[] rivalTargets =
    [
        new(-2.9f, 0.5f, 0.2f), new(2.9f, 0.5f, 0.2f), new(-2.7f, 1.9f, 0.2f),
        new(2.7f, 1.9f, 0.2f), new(-1.2f, 1.2f, 0.2f), new(1.2f, 1.2f, 0.2f),
    ];

    public override string Name => SceneNames.WorldCupMatch;

    public override void Build()
    {
        Home.SceneTexts.Ensure();
        var session = Platform.Core.Engine.Current.Services.Get<CupSession>();
        session.PremiumKits = new LockerPremiumKits();
        var stage = MatchStage.Build(Math.Abs(session.Stadium) % StadiumSets.All.Length);
        var (match, ball) = (stage.Match, stage.Ball);
        var kicker = Footballers.Kicker(match, FootballerLook.Striker);
        kicker.AddComponent<Clips.KickerStride>().Ball = ball.Transform;
        ball.Player = kicker.Transform;
        stage.Keeper.Owner.AddComponent<Clips.KeeperLook>();
        var turns = new SceneObject("DemoShoot", match);
        turns.AddComponent<DemoShoot>();
        turns.AddComponent<AutoResetAfterShootFinish>();

        var rival = ball.Owner.AddComponent<ShootBall>();
        rival.Targets = [.. rivalTargets.Select((p, i) => Target(match, p, i))];
        rival.EndPoint = stage.Goal.Judge.PointBack;
        var cup = new SceneObject("WorldCupMatch").AddComponent<WorldCupMatch>();
        cup.RivalBall = rival;
        var figure = kicker.GetComponent<FootballerFigure>()!;
        cup.Dress = kit => figure.Dress(Dressed(figure.Look, kit));
        ball.WorldCupTurns = cup;
        MatchHud.Build(cup, ball, Shop.ShopView.BuildOverLevel(withBursts: true));
    }

    /// <summary>A team's kit is plain in its colours; a premium kit brings its pattern, second colour and trim.</summary>
    private static FootballerLook Dressed(FootballerLook look, Kit kit)
    {
        var dressed = look with { Shirt = kit.Shirt, ShirtSecond = kit.Shorts, Trim = kit.Shorts, Shorts = kit.Shorts, Socks = kit.Socks, Boots = kit.Boots, Pattern = ShirtPattern.Plain };
        return LockerPremiumKits.Row(kit.PremiumSlot) is { IsNationalKit: false } row
            ? dressed with { ShirtSecond = row.Colours[1], Trim = row.Colours[2], Pattern = row.Pattern }
            : dressed;
    }

    private static Transform Target(SceneObject parent, Vector3 at, int i)
    {
        var target = new SceneObject($"RivalTarget{i}", parent);
        target.Transform.Position = at;
        return target.Transform;
    }
}
