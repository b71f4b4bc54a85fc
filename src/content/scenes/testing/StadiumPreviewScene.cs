using System.Numerics;
using Trundel.Content.Art;
using Trundel.Content.Models;
using Trundel.Game.Core.Names;
using Trundel.Platform.Input;
using Trundel.Platform.Rendering;
using Trundel.Platform.Scenes;

namespace Trundel.Content.Scenes.Testing;

/// <summary>
/// A look at the stadium, the goal and the ball from the match camera's places, for checking the
/// art: Space steps to the next view, Up and Down change the stadium set.
/// </summary>
public sealed class StadiumPreviewScene : SceneDefinition
{
    public override string Name => SceneNames.StadiumPreview;

    public override void Build()
    {
        var world = new SceneObject("World");
        Stadium.Build(world, StadiumSets.Night);
        GoalModel.Build(world);
        var ball = new SceneObject("Ball", world);
        BallModel.Build(ball);
        var camera = new SceneObject("Main Camera") { Tag = Camera.MainTag };
        var view = camera.AddComponent<Camera>();
        view.FieldOfView = StadiumPreview.PortraitFieldOfView;
        view.Near = 0.05f;
        view.Far = 800f;
        var preview = new SceneObject("Preview").AddComponent<StadiumPreview>();
        preview.Ball = ball.Transform;
        preview.View = camera.Transform;
    }
}
