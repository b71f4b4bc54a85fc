/*
 * Places two figures either side of the camera's line of sight, so that their inner hands come
 * near the middle of the picture.
 */
using System.Numerics;
using Trundel.Content.Clips;
using Trundel.Platform.Animation;
using Trundel.Platform.Scenes;

namespace Trundel.Content.Models.Footballer.Preview;

/// <summary>A bare hand and a keeper's glove up close, with the forearm and wrist, for judging fingers and joints.</summary>
public sealed class HandsPreview : SceneDefinition
{
    public override string Name => "Preview/Hands";

    public override void Build()
    {
        PreviewStage.Build(new Vector3(-0.05f, 1.05f, 1.1f), new Vector3(0, 1.0f, 0), 24f);
        var kicker = Footballers.Kicker(null, FootballerLook.Striker, "Kicker");
        kicker.Transform.Position = new Vector3(-0.32f, 0, 0);
        kicker.Transform.Rotation = Rotations.Euler(0, 20, 0);
        // The keeper's look is put on a figure from Footballers.Kicker, because the idle clip
        // played below comes from KickerClips.
        var keeper = Footballers.Kicker(null, FootballerLook.Keeper, "Keeper");
        keeper.Transform.Position = new Vector3(0.28f, 0, 0);
        // Turned by the opposite angle to the kicker.
        keeper.Transform.Rotation = Rotations.Euler(0, -20, 0);
        foreach (var f in new[] { kicker, keeper }) f.GetComponent<Animator>()!.Controller = PreviewStage.Only(KickerClips.Idle);
    }
}
