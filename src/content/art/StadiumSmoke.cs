using System.Numerics;
using Trundel.Platform.Rendering;
using Trundel.Platform.Scenes;

namespace Trundel.Content.Art;

/// <summary>Flares of coloured smoke rising from the front of the stands behind the goal and at the corners.</summary>
public static class StadiumSmoke
{
    private static readonly Lazy<Texture2D> puff = new(() => Painter.Puff(128, 5, "Smoke Puff"));

    /// <summary>Where the green and the yellow flares burn (the yellow ones mirror the green).</summary>
    private static readonly Vector3[] greenSpots = [new(-12f, 1.2f, StadiumLayout.BoardsEndGap + 0.8f), new(-StadiumLayout.BoardsHalfWidth - 0.8f, 1.2f, -30f)];

    public static void Build(SceneObject parent, StadiumLook look, out ParticleSystem[] green, out ParticleSystem[] yellow)
    {
        var root = new SceneObject("Smoke", parent);
        green = [.. greenSpots.Select((p, i) => Flare(root, $"Green Smoke {i}", p, look.GreenSmoke))];
        yellow = [.. greenSpots.Select((p, i) => Flare(root, $"Yellow Smoke {i}", p with { X = -p.X }, look.YellowSmoke))];
    }

    private static ParticleSystem Flare(SceneObject parent, string name, Vector3 at, Color color)
    {
        var o = new SceneObject(name, parent);
        o.Transform.Position = at;
        var s = o.AddComponent<ParticleSystem>();
        s.Texture = puff.Value;
        s.RatePerSecond = 3.2f;
        s.Lifetime = 7f;
        s.Speed = 1.4f;
        s.SpreadDegrees = 28f;
        s.StartSize = 2.5f;
        s.EndSize = 10f;
        s.StartColor = color.WithAlpha(0.5f);
        s.EndColor = color.WithAlpha(0f);
        s.Gravity = new Vector3(0.25f, 0.15f, -0.1f);
        s.EmitBox = new Vector3(1.2f, 0.2f, 0.6f);
        s.MaxParticles = 40;
        s.UnscaledTime = true;
        return s;
    }
}
