using System.Numerics;
using Trundel.Content.Clips;
using Trundel.Platform.Animation;
using Trundel.Platform.Scenes;

namespace Trundel.Content.Models.Footballer.Preview;

/// <summary>Every hair cut, each with a beard, in rows of heads, for judging hairlines and beard edges.</summary>
public sealed class StylesPreview : SceneDefinition
{
    private const int PerRow = 3;
    private const float Across = 0.3f;
    private const float Down = 0.36f;

    public override string Name => "Preview/Styles";

    public override void Build()
    {
        PreviewStage.Build(new Vector3(0, 1.28f, 3.1f), new Vector3(0, 1.28f, 0), 28f);
        var hairs = Enum.GetValues<HairStyle>();
        var beards = Enum.GetValues<BeardStyle>();
        for (var i = 0; i < hairs.Length; i++)
        {
            var look = FootballerLook.Striker with { HairStyle = hairs[i], BeardStyle = beards[i % beards.Length] };
            var figure = Footballers.Kicker(null, look, $"Head{i}");
            // Each row stands lower and a little nearer, so the heads do not hide behind the shoulders above.
            var row = i / PerRow;
            figure.Transform.Position = new Vector3((i % PerRow - 1) * Across, -row * Down, row * 0.5f);
            figure.Transform.Rotation = Rotations.Euler(0, (i % PerRow - 1) * -25f, 0);
            figure.GetComponent<Animator>()!.Controller = PreviewStage.Only(KickerClips.Idle);
        }
    }
}
