/*
 * Shows three idle figures from a table of look, offset and turn, using height offsets to bring
 * different parts of the heads into one narrow view.
 */
using System.Numerics;
using Trundel.Content.Clips;
using Trundel.Platform.Animation;
using Trundel.Platform.Scenes;

namespace Trundel.Content.Models.Footballer.Preview;

/// <summary>Three heads up close, from the side, from behind and from below the jaw, for judging the skull, ears and neck.</summary>
public sealed class ProfilePreview : SceneDefinition
{
    public override string Name => "Preview/Profile";

    public override void Build()
    {
        PreviewStage.Build(new Vector3(0, 1.58f, 3.3f), new Vector3(0, 1.58f, 0), 20f);
        (FootballerLook Look, float X, float Y, float Turn)[] heads =
        [
            (FootballerLook.Striker, 0.11f, 0.06f, 90f), (FootballerLook.Keeper, -0.11f, 0.06f, 160f), (FootballerLook.Defender, 0f, -0.5f, -30f),
        ];
        foreach (var (look, x, y, turn) in heads)
        {
            var figure = Footballers.Kicker(null, look, $"Head{turn}");
            // The lowered figure also comes forward to z = 0.8, which is 2.5 from the camera
            // instead of 3.3, so it stands in front of the other two.
            figure.Transform.Position = new Vector3(x, y, y < 0f ? 0.8f : 0f);
            figure.Transform.Rotation = Rotations.Euler(0, turn, 0);
            figure.GetComponent<Animator>()!.Controller = PreviewStage.Only(KickerClips.Idle);
        }
    }
}
