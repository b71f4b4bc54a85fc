/*
 * Fills two rows of seven with one keeper, six defenders and seven kickers, each keeping the
 * controller it was built with.
 */
using System.Numerics;
using Trundel.Platform.Animation;
using Trundel.Platform.Scenes;

namespace Trundel.Content.Models.Footballer.Preview;

/// <summary>Fourteen footballers at once, all moving, as many as a match puts on screen: the cost of bending them.</summary>
public sealed class SquadPreview : SceneDefinition
{
    public const int Figures = 14;

    public override string Name => "Preview/Squad";

    public override void Build()
    {
        PreviewStage.Build(new Vector3(0, 2.6f, -9f), new Vector3(0, 0.9f, 0), 45f);
        var looks = new[] { FootballerLook.Striker, FootballerLook.Defender, FootballerLook.Keeper };
        for (var i = 0; i < Figures; i++)
        {
            // The remainder gives the column and the comparison the row: figure 10 has 10 % 7 - 3
            // = 0, so it stands at x = 0 in the row at z = 2.2.
            var at = new Vector3((i % 7 - 3) * 0.9f, 0, i < 7 ? 0f : 2.2f);
            var figure = i switch
            {
                0 => Footballers.Keeper(null, 12, FootballerLook.Keeper, $"Keeper{i}"),
                < 7 => Footballers.Defender(null, looks[i % 2] with { Number = i + 2 }, $"Defender{i}"),
                _ => Footballers.Kicker(null, looks[i % 3] with { Number = i + 2 }, $"Kicker{i}"),
            };
            figure.Transform.Position = at;
            // Only kickers get this parameter; the remainder spreads values 0 to 3 among them,
            // starting with 3 for figure 7.
            if (figure.GetComponent<Animator>() is { } animator && i >= 7) animator.SetFloat("Tiro", i % 4);
            if (i > 0 && i < 7) figure.Transform.Rotation = Rotations.Euler(0, 180, 0);
        }
    }
}
