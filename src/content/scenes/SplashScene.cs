using System.Numerics;
using Trundel.Content.Art;
using Trundel.Content.Widgets;
using Trundel.Platform.Core;
using Trundel.Platform.Rendering;
using Trundel.Platform.Scenes;
using Trundel.Platform.Time;

namespace Trundel.Content.Scenes;

/// <summary>
/// The first scene of a run: the game's name over the floodlit stadium, a ball turning on the
/// penalty spot, while the start scene loads.
/// </summary>
public sealed class SplashScene : SceneDefinition
{
    private static readonly Vector3 eye = new(0f, 0.55f, -13.5f);
    private static readonly Vector3 lookAt = new(0f, 0.55f, 0f);
    private static readonly Vector3 spot = new(0f, Models.BallModel.Radius, -11f);

    public override string Name => SceneNames.Splash;

    public override void Build()
    {
        var camera = new SceneObject("Main Camera") { Tag = Camera.MainTag };
        camera.Transform.Position = eye;
        camera.Transform.LookAt(lookAt);
        camera.AddComponent<Camera>().FieldOfView = 42f;
        var world = new SceneObject("World");
        Stadium.Build(world, StadiumSets.Night);
        Models.GoalModel.Build(world);
        var ball = new SceneObject("Ball", world);
        ball.Transform.Position = spot;
        Models.BallModel.Build(ball);
        ball.AddComponent<Turn>();
        Ui.Canvas("Splash Canvas", 10,
            Ui.Label("Name", TextStyles.Title with { Size = 84, OutlineWidth = 6f, ShadowOffset = 5f }, out _, text: "TRUNDEL")
                .At(Place.Top, 0, 60, 520, 110));
        new SceneObject("Splash").AddComponent<GoOn>();
    }

    /// <summary>Goes on to the start scene once the name has been seen.</summary>
    private sealed class GoOn : Component
    {
        private const float ShownSeconds = 3f;

        protected override void OnStart() => Invoke(() => Engine.Current.Scenes.LoadAsync(SceneNames.Init), ShownSeconds);
    }

    /// <summary>Turns the ball slowly about its upright.</summary>
    private sealed class Turn : Component
    {
        private const float DegreesPerSecond = 40f;

        protected override void OnFrame() => Transform.Rotate(new Vector3(0, DegreesPerSecond * GameTime.DeltaTime, 0));
    }
}
