/*
 * Frames one striker, turned 25 degrees and playing only the idle clip, with a 45-degree camera
 * about two metres away.
 */
using System.Numerics;
using Trundel.Content.Clips;
using Trundel.Platform.Animation;
using Trundel.Platform.Scenes;

namespace Trundel.Content.Models.Footballer.Preview;

/// <summary>A footballer filling half the view, breathing, for judging the model up close.</summary>
public sealed class CloseUpPreview : SceneDefinition
{
    public override string Name => "Preview/CloseUp";

    public override void Build()
    {
        PreviewStage.Build(new Vector3(0.5f, 1.45f, 2.1f), new Vector3(0, 1.1f, 0), 45f);
        var kicker = Footballers.Kicker(null, FootballerLook.Striker);
        kicker.Transform.Rotation = Rotations.Euler(0, 25, 0);
        // The null-forgiving operator relies on Footballers.Kicker putting an Animator on the
        // object it returns.
        kicker.GetComponent<Animator>()!.Controller = PreviewStage.Only(KickerClips.Idle);
    }
}
