using System.Numerics;
using Trundel.Platform.Rendering;
using Trundel.Platform.Scenes;

namespace Trundel.Content.Scenes;

/// <summary>The first scene of a run: the game's mark while the start scene loads.</summary>
public sealed class SplashScene : SceneDefinition
{
    public override string Name => SceneNames.Splash;

    public override void Build()
    {
        var camera = new SceneObject("Main Camera") { Tag = Camera.MainTag };
        camera.Transform.Position = new Vector3(0, 2.5f, -8f);
        camera.Transform.LookAt(new Vector3(0, 0.5f, 0));
        camera.AddComponent<Camera>().Background = Color.Hex("#0E2250");
        var sun = new SceneObject("Sun");
        sun.Transform.Rotation = Rotations.Euler(50, -30, 0);
        sun.AddComponent<Light>().Intensity = 1.1f;
        var cube = new SceneObject("Ball");
        cube.AddComponent<MeshRenderer>().Mesh = Shapes.Sphere(0.8f, 24, 16);
        cube.GetComponent<MeshRenderer>()!.Material = new Material { Color = Color.Hex("#FFDD55") };
        cube.AddComponent<Spin>();
        new SceneObject("Splash").AddComponent<GoOn>();
    }

    /// <summary>Goes on to the start scene once the mark has been seen.</summary>
    private sealed class GoOn : Component
    {
        private const float ShownSeconds = 3f;

        protected override void OnStart() => Invoke(() => Trundel.Platform.Core.Engine.Current.Scenes.LoadAsync(SceneNames.Init), ShownSeconds);
    }

    private sealed class Spin : Component
    {
        protected override void OnFrame() => Transform.Rotate(new Vector3(0, 60f * Trundel.Platform.Time.GameTime.DeltaTime, 0));
    }
}
