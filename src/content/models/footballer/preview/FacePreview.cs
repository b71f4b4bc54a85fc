/*
 * Stands two figures 0.30 apart under one narrow camera held near head height, both playing only
 * the idle clip so that the heads can be compared.
 */
using System.Numerics;
using Trundel.Content.Clips;
using Trundel.Platform.Animation;
using Trundel.Platform.Scenes;

namespace Trundel.Content.Models.Footballer.Preview;

/// <summary>Two heads up close, one straight on and one in three-quarter view, for judging faces and hair.</summary>
public sealed class FacePreview : SceneDefinition
{
    public override string Name => "Preview/Face";

    public override void Build()
    {
        PreviewStage.Build(new Vector3(0, 1.62f, 1.6f), new Vector3(0, 1.58f, 0), 24f);
        var a = Footballers.Kicker(null, FootballerLook.Striker, "A");
        a.Transform.Position = new Vector3(0.14f, 0, 0);
        var b = Footballers.Kicker(null, FootballerLook.Keeper, "B");
        b.Transform.Position = new Vector3(-0.16f, 0, 0);
        // Only the second figure is turned; the first keeps its default rotation to give the
        // straight-on view.
        b.Transform.Rotation = Rotations.Euler(0, 40, 0);
        foreach (var f in new[] { a, b }) f.GetComponent<Animator>()!.Controller = PreviewStage.Only(KickerClips.Idle);
    }
}
