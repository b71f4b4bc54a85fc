using System.Numerics;
using Trundel.Platform.Animation;
using Trundel.Platform.Scenes;

namespace Trundel.Content.Models.Footballer.Preview;

/// <summary>
/// Footballers at work under a light, for looking at their motion: a kicker at the penalty spot,
/// a keeper in goal and a wall of four; each subclass looks from its own place.
/// </summary>
public abstract class MatchPreview : SceneDefinition
{
    protected abstract Vector3 Eye { get; }

    protected abstract Vector3 Target { get; }

    protected virtual float FieldOfView => 40f;

    protected virtual bool WithKicker => true;

    protected virtual bool WithWall => true;

    public override void Build()
    {
        PreviewStage.Build(Eye, Target, FieldOfView);
        var director = new SceneObject("Director").AddComponent<PreviewDirector>();
        director.KeeperOnly = !WithKicker;
        director.Ball = PreviewStage.Ball(director.Spot).Transform;
        if (WithKicker) director.Kicker = Footballers.Kicker(null, FootballerLook.Striker).GetComponent<Animator>();
        var keeper = Footballers.Keeper(null, 12, FootballerLook.Keeper);
        keeper.AddComponent<PreviewKeeperHands>().Ball = director.Ball;
        director.Keeper = keeper.GetComponent<Animator>();
        if (!WithWall) return;
        for (var i = 0; i < 4; i++)
        {
            var defender = Footballers.Defender(null, FootballerLook.Defender with { Number = 2 + i * 3 }, $"Defender{i}");
            defender.Transform.Position = new Vector3(-0.75f + i * 0.5f, 0, -4.5f);
            defender.Transform.Rotation = Rotations.Euler(0, 180, 0);
            director.Wall.Add(defender.GetComponent<Animator>()!);
        }
    }
}

/// <summary>From behind the kicker, as the match camera sees it.</summary>
public sealed class MatchBehindPreview : MatchPreview
{
    public override string Name => "Preview/Match";
    protected override Vector3 Eye => new(-1.2f, 2.2f, -17.5f);
    protected override Vector3 Target => new(0, 0.9f, -2f);
}

/// <summary>Beside the kicker: the run-up and the kick.</summary>
public sealed class KickPreview : MatchPreview
{
    public override string Name => "Preview/Kick";
    protected override Vector3 Eye => new(7.5f, 1.2f, -12.4f);
    protected override Vector3 Target => new(-0.4f, 0.8f, -12.4f);
    protected override float FieldOfView => 55f;
    protected override bool WithWall => false;
}

/// <summary>In front of the keeper: the dives.</summary>
public sealed class KeeperPreview : MatchPreview
{
    public override string Name => "Preview/Keeper";
    protected override Vector3 Eye => new(0, 1.4f, -9.5f);
    protected override Vector3 Target => new(0, 1.0f, 0);
    protected override float FieldOfView => 50f;
    protected override bool WithKicker => false;
    protected override bool WithWall => false;
}

/// <summary>Beside the wall: its poses and its jump.</summary>
public sealed class WallPreview : MatchPreview
{
    public override string Name => "Preview/Wall";
    protected override Vector3 Eye => new(2.4f, 1.4f, -9f);
    protected override Vector3 Target => new(0, 1f, -4.5f);
}
