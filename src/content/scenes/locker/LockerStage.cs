using System.Numerics;
using Trundel.Content.Art;
using Trundel.Content.Catalogue;
using Trundel.Content.Clips;
using Trundel.Content.Models;
using Trundel.Content.Models.Footballer;
using Trundel.Game.Economy.Locker;
using Trundel.Platform.Animation;
using Trundel.Platform.Physics;
using Trundel.Platform.Rendering;
using Trundel.Platform.Scenes;

namespace Trundel.Content.Scenes.Locker;

/// <summary>
/// The locker room's 3D view: the footballer standing on a lit round floor in the upper half of
/// the screen, the ball at his feet, a soft shadow under both, a key light, a cool rim and a
/// dark studio behind, and the area a drag turns him in.
/// </summary>
internal static class LockerStage
{
    private static readonly Vector3 ballAt = new(0.34f, BallModel.Radius, 0.3f);

    private static readonly Lazy<Texture2D> shadow = new(() => Painter.SoftSpot(128, 1.4f, "Locker Shadow"));
    private static readonly Lazy<Texture2D> floorGlow = new(() => Painter.SoftSpot(256, 1.0f, "Locker Floor"));

    public sealed record Built(SceneObject Player, CatalogueDresser Dresser, ModelTurntable Turntable, Camera Camera, Transform Head, LockerFraming Framing);

    public static Built Build()
    {
        var camera = new SceneObject("Main Camera") { Tag = Camera.MainTag };
        // A long lens from far enough back that the body does not bulge; the framing moves it for each category.
        camera.Transform.Position = LockerFraming.Close.Eye;
        camera.Transform.LookAt(LockerFraming.Close.Target);
        var cam = camera.AddComponent<Camera>();
        cam.FieldOfView = LockerFraming.Close.FieldOfView;
        var framing = camera.AddComponent<LockerFraming>();
        cam.Background = Color.Hex("#0E2250");
        Lights();
        LockerBackdrop.Build();
        Floor();
        var turn = new SceneObject("Turntable");
        var player = Footballers.Kicker(turn, FootballerLook.Striker);
        player.Transform.LocalRotation = Rotations.Euler(0, -18, 0);
        player.GetComponent<Animator>()!.Controller = LockerController.Shared;
        var ball = new SceneObject("Ball", turn);
        ball.Transform.LocalPosition = ballAt;
        var ballMesh = new SceneObject("Ball Mesh", ball).AddComponent<MeshRenderer>();
        ballMesh.Mesh = Shapes.Sphere(BallModel.Radius, 40, 24);
        ballMesh.Material = new Material { Name = "Ball", Texture = BallPanels.Classic(), Gloss = 0.55f };
        ballMesh.CastShadows = false;
        Shadow(ball, new Vector3(0, -BallModel.Radius + 0.004f, 0), 0.42f, 0.5f);
        Shadow(turn, new Vector3(0, 0.003f, 0), 1.05f, 0.62f);
        var dresser = player.AddComponent<CatalogueDresser>();
        dresser.Ball = ballMesh;
        dresser.BallObject = ball;
        var area = new SceneObject("Drag Area");
        area.Transform.Position = new Vector3(0, 1f, 0);
        var box = area.AddComponent<BoxCollider>();
        // About his shoulders and arms: in the close shot a wider box would take the whole view.
        box.Size = new Vector3(0.72f, 2.2f, 0.6f);
        box.IsTrigger = true;
        var turntable = camera.AddComponent<ModelTurntable>();
        turntable.Model = turn.Transform;
        turntable.InputArea = box;
        var head = player.Transform.FindDeep(FootballerRig.Head)!;
        var top = head.Find("Anchor.Top")!;
        return new Built(player, dresser, turntable, cam, top, framing);
    }

    /// <summary>A warm key from the front and above, and a cool light behind that draws the figure's edge.</summary>
    private static void Lights()
    {
        var key = new SceneObject("Key Light");
        // From high and well to the side, so the brow, nose, cheeks and jaw model in light and shade.
        key.Transform.Rotation = Rotations.Euler(28, 100, 0);
        var light = key.AddComponent<Light>();
        light.Intensity = 1.35f;
        light.Color = new Color(1f, 0.96f, 0.9f);
        // The figure's shadow is the soft spot on the floor: the sun's map is too coarse to draw one this close.
        light.Shadows = false;
        RenderSettings.Current.Ambient = new Color(0.35f, 0.37f, 0.47f);
        RenderSettings.Current.RimColor = new Color(0.55f, 0.75f, 1f);
    }

    /// <summary>A round floor lit in its middle, fading into the studio's dark blue at its edge.</summary>
    private static void Floor()
    {
        var floor = new SceneObject("Floor");
        floor.Transform.LocalScale = new Vector3(7f, 1f, 7f);
        var r = floor.AddComponent<MeshRenderer>();
        r.Mesh = Flat("Locker Floor");
        r.CastShadows = false;
        r.Material = new Material(ShaderKind.Transparent) { Name = "Locker Floor", Texture = floorGlow.Value, Color = Color.Hex("#3D6BC0").WithAlpha(0.85f), Queue = -20 };
        var ring = new SceneObject("Floor Ring");
        ring.Transform.LocalScale = new Vector3(2.6f, 1f, 2.6f);
        ring.Transform.Position = new Vector3(0, 0.001f, 0);
        var rr = ring.AddComponent<MeshRenderer>();
        rr.Mesh = Flat("Locker Ring");
        rr.CastShadows = false;
        rr.Material = new Material(ShaderKind.Transparent) { Name = "Locker Ring", Texture = floorGlow.Value, Color = Color.Hex("#9FD0FF").WithAlpha(0.5f), Queue = -15 };
    }

    private static void Shadow(SceneObject parent, Vector3 at, float size, float alpha)
    {
        var o = new SceneObject("Soft Shadow", parent);
        o.Transform.LocalPosition = at;
        o.Transform.LocalScale = new Vector3(size, 1f, size);
        var r = o.AddComponent<MeshRenderer>();
        r.Mesh = Flat("Soft Shadow");
        r.CastShadows = false;
        r.Material = new Material(ShaderKind.Transparent) { Name = "Soft Shadow", Texture = shadow.Value, Color = new Color(0.01f, 0.02f, 0.08f, alpha), Queue = -10 };
    }

    private static Mesh Flat(string name)
    {
        var b = new MeshBuilder();
        b.Quad(new Vector3(-0.5f, 0, -0.5f), new Vector3(0.5f, 0, -0.5f), new Vector3(0.5f, 0, 0.5f), new Vector3(-0.5f, 0, 0.5f), Vector3.UnitY);
        return b.Build(name);
    }
}
