/*
 * Lines up three figures: two have their controllers swapped for a single clip, while the keeper
 * keeps its own and is driven through a parameter.
 */
using System.Numerics;
using Trundel.Content.Clips;
using Trundel.Platform.Animation;
using Trundel.Platform.Scenes;

namespace Trundel.Content.Models.Footballer.Preview;

/// <summary>A winner, a loser and a keeper shuffling sideways, side by side.</summary>
public sealed class MoodsPreview : SceneDefinition
{
    public override string Name => "Preview/Moods";

    public override void Build()
    {
        PreviewStage.Build(new Vector3(0, 1.2f, 7.5f), new Vector3(0, 1f, 0), 32f);
        var winner = Footballers.Kicker(null, FootballerLook.Striker, "Winner");
        winner.Transform.Position = new Vector3(0.8f, 0, 0);
        winner.GetComponent<Animator>()!.Controller = PreviewStage.Only(KickerClips.VictoryClip);
        var loser = Footballers.Kicker(null, FootballerLook.Defender with { Number = 9 }, "Loser");
        loser.Transform.Position = new Vector3(-0.8f, 0, 0);
        loser.GetComponent<Animator>()!.Controller = PreviewStage.Only(KickerClips.DefeatClip);
        var keeper = Footballers.Keeper(null, 6, FootballerLook.Keeper);
        // The camera looks from z = 7.5, so -1.5 sets the keeper behind the other two, between
        // them.
        keeper.Transform.Position = new Vector3(0, 0, -1.5f);
        // Needs the controller that Footballers.Keeper supplies; a one-clip controller here would
        // leave Move nothing to drive.
        keeper.GetComponent<Animator>()!.SetInteger(KeeperController.Move, 1);
    }
}
