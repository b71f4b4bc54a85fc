/*
 * Builds the surroundings shared by the preview scenes and offers small helpers for filling them.
 * A scene calls Build first for the camera, sun, ambient light and grass, then adds its own
 * figures. Ball supplies a ball to move about, and Only makes a controller for scenes that show a
 * single clip.
 */
using System.Numerics;
using Trundel.Platform.Animation;
using Trundel.Platform.Rendering;
using Trundel.Platform.Scenes;

namespace Trundel.Content.Models.Footballer.Preview;

/// <summary>A plain lit stage for looking at footballers: grass, a sun with a cool rim, a camera.</summary>
internal static class PreviewStage
{
    public static Camera Build(Vector3 eye, Vector3 target, float fieldOfView = 40f)
    {
        var camera = new SceneObject("Main Camera") { Tag = Camera.MainTag };
        camera.Transform.Position = eye;
        camera.Transform.LookAt(target);
        var cam = camera.AddComponent<Camera>();
        cam.FieldOfView = fieldOfView;
        cam.Background = Color.Hex("#16264A");
        var sun = new SceneObject("Sun");
        sun.Transform.Rotation = Rotations.Euler(42, 205, 0);
        var light = sun.AddComponent<Light>();
        light.Intensity = 1.05f;
        light.Color = new Color(1f, 0.97f, 0.9f);
        light.Shadows = true;
        // Ambient and rim colours are written to the current render settings rather than to an
        // object made here.
        RenderSettings.Current.Ambient = new Color(0.42f, 0.46f, 0.56f);
        RenderSettings.Current.RimColor = new Color(0.75f, 0.85f, 1f);
        var ground = new SceneObject("Grass");
        ground.Transform.LocalScale = new Vector3(60, 1, 60);
        ground.AddComponent<MeshRenderer>().Mesh = Plane();
        ground.GetComponent<MeshRenderer>()!.Material = new Material { Color = Color.Hex("#3E8E3A"), Gloss = 0.05f };
        return cam;
    }

    /// <summary>
    /// The position is the ball's centre, so one placed at ground level is half sunk until raised
    /// by its radius, as PreviewDirector does. The radius must match PreviewDirector.BallRadius.
    /// </summary>
    public static SceneObject Ball(Vector3 at)
    {
        var ball = new SceneObject("Ball");
        ball.Transform.Position = at;
        ball.AddComponent<MeshRenderer>().Mesh = Shapes.Sphere(0.11f, 20, 14);
        ball.GetComponent<MeshRenderer>()!.Material = new Material { Color = Color.White, Gloss = 0.5f };
        return ball;
    }

    /// <summary>A controller that only plays one clip, looping.</summary>
    public static AnimatorController Only(AnimationClip clip)
    {
        // The one state takes the clip's name and gets no transitions, so nothing leads away from
        // it.
        var c = new AnimatorController(clip.Name);
        c.State(clip.Name, clip);
        return c;
    }

    /// <summary>
    /// A unit square centred on the origin, which Build scales to 60 by 60. The indices are wound
    /// so that the cross product of each triangle's edges points up, in line with the normals.
    /// </summary>
    private static Mesh Plane()
    {
        var mesh = new Mesh
        {
            Name = "Plane",
            Vertices = [new(-0.5f, 0, -0.5f), new(0.5f, 0, -0.5f), new(0.5f, 0, 0.5f), new(-0.5f, 0, 0.5f)],
            Normals = [Vector3.UnitY, Vector3.UnitY, Vector3.UnitY, Vector3.UnitY],
            Uvs = [new(0, 0), new(1, 0), new(1, 1), new(0, 1)],
            Indices = [0, 3, 2, 0, 2, 1],
            Colors = [Color.White, Color.White, Color.White, Color.White],
        };
        mesh.MarkChanged();
        return mesh;
    }
}
