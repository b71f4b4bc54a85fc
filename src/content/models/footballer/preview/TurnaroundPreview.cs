/*
 * Builds a preview stage and stands three footballers on it in a row, each with a look of its own,
 * a further quarter turn and a controller made from the idle clip.
 */
using System.Numerics;
using Trundel.Content.Clips;
using Trundel.Platform.Animation;
using Trundel.Platform.Scenes;

namespace Trundel.Content.Models.Footballer.Preview;

/// <summary>Three footballers standing, seen from the front, the side and the back.</summary>
public sealed class TurnaroundPreview : SceneDefinition
{
    public override string Name => "Preview/Turnaround";

    public override void Build()
    {
        PreviewStage.Build(new Vector3(0, 1.0f, 6.8f), new Vector3(0, 0.92f, 0), 30f);
        var looks = new[] { FootballerLook.Striker, FootballerLook.Keeper, FootballerLook.Defender };
        for (var i = 0; i < 3; i++)
        {
            var figure = Footballers.Kicker(null, looks[i], $"Figure{i}");
            // The places are -0.75, 0 and 0.75, centred on x = 0; the yaws below are 0, 90 and 180
            // degrees.
            figure.Transform.Position = new Vector3((i - 1) * 0.75f, 0, 0);
            figure.Transform.Rotation = Rotations.Euler(0, i * 90f, 0);
            figure.GetComponent<Animator>()!.Controller = PreviewStage.Only(KickerClips.Idle);
        }
    }
}
