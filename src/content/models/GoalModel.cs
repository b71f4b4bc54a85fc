using System.Numerics;
using Trundel.Game.Gameplay;
using Trundel.Game.Gameplay.Dressing;
using Trundel.Platform.Rendering;
using Trundel.Platform.Scenes;

namespace Trundel.Content.Models;

/// <summary>
/// Builds the goal the shots aim at: round white posts and bar, a net of real mesh about 2 m
/// deep that gives where the ball hits it, and the scoring areas of the goal mouth that light up.
/// The goal mouth is 7.32 × 2.44 m, centred on x = 0 on the goal line z = 0; the net lies towards +z.
/// <para>Children of "Goal" (names are stable): "Post Left", "Post Right", "Crossbar" (the frame, for
/// colliders), "Supports", "Net" (with <see cref="GoalNet"/>), the reference points "Point Left",
/// "Point Right" (inside faces of the posts), "Point Up" (underside of the bar), "Point Down" (goal
/// line), "Point Back" (back of the net); the area panels "Area Top", "Area Left", "Area Right",
/// "Area Corner Left", "Area Corner Right", and their flashes "Effect Top" … "Effect Corner Right",
/// switched off until a goal switches one on.</para>
/// </summary>
public static class GoalModel
{
    public const float HalfWidth = 3.66f;
    public const float Height = 2.44f;
    public const float PostRadius = 0.06f;

    /// <summary>How far back the net reaches on the ground, and its roof before it falls to the ground.</summary>
    public const float NetDepth = 2.0f;

    public const float NetRoofDepth = 1.0f;
    public const float NetRoofDrop = 0.2f;

    public static readonly string[] AreaNames = ["Top", "Left", "Right", "Corner Left", "Corner Right"];

    /// <summary>Where the sides begin: a goal low in the outer third of the mouth is on the left or the right.</summary>
    private const float SideFromCentre = HalfWidth / 3f;

    /// <summary>The scoring boxes in the goal's own space, in the order of <see cref="AreaNames"/>.</summary>
    public static (Vector3 Min, Vector3 Max)[] AreaBoxes { get; } =
    [
        (new(-2.2f, 1.75f, -0.3f), new(2.2f, Height, NetDepth)),
        (new(-HalfWidth, 0f, -0.3f), new(-SideFromCentre, 1.45f, NetDepth)),
        (new(SideFromCentre, 0f, -0.3f), new(HalfWidth, 1.45f, NetDepth)),
        (new(-HalfWidth, 1.45f, -0.3f), new(-2.2f, Height, NetDepth)),
        (new(2.2f, 1.45f, -0.3f), new(HalfWidth, Height, NetDepth)),
    ];

    private static readonly Color[] areaColors =
        [Color.Hex("#55C4FF"), Color.Hex("#5BE86B"), Color.Hex("#5BE86B"), Color.Hex("#FFDD55"), Color.Hex("#FFDD55")];

    private static readonly Lazy<Mesh> frame = new(() => FrameMesh(false));
    private static readonly Lazy<Mesh> supports = new(() => FrameMesh(true));
    private static readonly Lazy<Texture2D> flash = new(() => NetMesh.Glow());

    public static SceneObject Build(SceneObject parent)
    {
        var goal = new SceneObject("Goal", parent);
        var white = new Material { Name = "Goal Frame", Color = new Color(0.97f, 0.97f, 0.97f), Gloss = 0.7f };
        var x = HalfWidth + PostRadius;
        var y = Height + PostRadius;
        Point(goal, "Post Left", new Vector3(-x, y / 2, 0));
        Point(goal, "Post Right", new Vector3(x, y / 2, 0));
        Point(goal, "Crossbar", new Vector3(0, y, 0));
        Draw(goal, "Frame", frame.Value, white, shadows: true);
        Draw(goal, "Supports", supports.Value, new Material { Name = "Goal Supports", Color = new Color(0.85f, 0.86f, 0.88f), Gloss = 0.4f }, shadows: true);
        BuildNet(goal);
        Point(goal, "Point Left", new Vector3(-HalfWidth, Height / 2, 0));
        Point(goal, "Point Right", new Vector3(HalfWidth, Height / 2, 0));
        Point(goal, "Point Up", new Vector3(0, Height, 0));
        Point(goal, "Point Down", Vector3.Zero);
        Point(goal, "Point Back", new Vector3(0, 0, NetDepth));
        for (var i = 0; i < AreaNames.Length; i++) BuildArea(goal, i);
        return goal;
    }

    private static void BuildNet(SceneObject goal)
    {
        var o = new SceneObject("Net", goal);
        var (mesh, tied) = NetMesh.Build();
        var r = o.AddComponent<MeshRenderer>();
        r.Mesh = mesh;
        r.Material = new Material(ShaderKind.Transparent) { Name = "Net", Texture = NetMesh.Knots(), DoubleSided = true, Color = new Color(1, 1, 1, 0.95f) };
        r.CastShadows = true;
        o.AddComponent<GoalNet>().Tied = tied;
    }

    private static void BuildArea(SceneObject goal, int i)
    {
        var (min, max) = AreaBoxes[i];
        var panel = PanelMesh(min, max);
        var area = new SceneObject($"Area {AreaNames[i]}", goal);
        var r = area.AddComponent<MeshRenderer>();
        r.Mesh = panel;
        r.CastShadows = false;
        r.Material = new Material(ShaderKind.Additive) { Name = $"Area {AreaNames[i]}", Texture = flash.Value, Color = areaColors[i] * 0.22f, DoubleSided = true };
        // The box is the scoring area; the panel shows only where a mode asks for it.
        r.Enabled = false;
        var effect = new SceneObject($"Effect {AreaNames[i]}", goal);
        var e = effect.AddComponent<MeshRenderer>();
        e.Mesh = panel;
        e.CastShadows = false;
        e.Material = new Material(ShaderKind.Additive) { Name = $"Effect {AreaNames[i]}", Texture = flash.Value, Color = areaColors[i], DoubleSided = true };
        effect.AddComponent<AreaFlash>();
        effect.SetActive(false);
    }

    /// <summary>A flat panel across the goal mouth, just behind the line, covering an area's face.</summary>
    private static Mesh PanelMesh(Vector3 min, Vector3 max)
    {
        var b = new MeshBuilder();
        const float Z = 0.05f;
        b.Quad(new Vector3(min.X, min.Y, Z), new Vector3(max.X, min.Y, Z), new Vector3(max.X, max.Y, Z), new Vector3(min.X, max.Y, Z), -Vector3.UnitZ);
        var mesh = b.Build("Area Panel");
        return mesh;
    }

    private static Mesh FrameMesh(bool rear)
    {
        var b = new MeshBuilder();
        var x = HalfWidth + PostRadius;
        var y = Height + PostRadius;
        const int Sides = 20;
        if (!rear)
        {
            b.Tube(new Vector3(-x, 0, 0), new Vector3(-x, y, 0), PostRadius, Sides);
            b.Tube(new Vector3(x, 0, 0), new Vector3(x, y, 0), PostRadius, Sides);
            b.Tube(new Vector3(-x, y, 0), new Vector3(x, y, 0), PostRadius, Sides);
            b.Ball(new Vector3(-x, y, 0), PostRadius, Sides);
            b.Ball(new Vector3(x, y, 0), PostRadius, Sides);
            return b.Build("Goal Frame");
        }
        const float R = 0.025f;
        var top = new Vector3(0, Height - NetRoofDrop, NetRoofDepth);
        foreach (var side in new[] { -x, x })
        {
            b.Tube(new Vector3(side, y, 0), new Vector3(side, top.Y, top.Z), R, 10);
            b.Tube(new Vector3(side, top.Y, top.Z), new Vector3(side, 0.02f, NetDepth), R, 10);
            b.Tube(new Vector3(side, 0.02f, 0), new Vector3(side, 0.02f, NetDepth), R, 10);
        }
        b.Tube(new Vector3(-x, top.Y, top.Z), new Vector3(x, top.Y, top.Z), R, 10);
        b.Tube(new Vector3(-x, 0.02f, NetDepth), new Vector3(x, 0.02f, NetDepth), R, 10);
        return b.Build("Goal Supports");
    }

    private static void Point(SceneObject parent, string name, Vector3 at) => new SceneObject(name, parent).Transform.LocalPosition = at;

    private static void Draw(SceneObject parent, string name, Mesh mesh, Material material, bool shadows)
    {
        var r = new SceneObject(name, parent).AddComponent<MeshRenderer>();
        r.Mesh = mesh;
        r.Material = material;
        r.CastShadows = shadows;
    }
}
