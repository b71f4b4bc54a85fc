/*
 * Builds the opening scene and sets its loader to go on to the start scene. Stadium, goal and ball
 * form the background, and the ball gets a small component that turns it every frame. The name is
 * a label on a canvas, animated by a clip whose events play a sound through the splash object's
 * SplashSound, so that object must exist before Stamp is called.
 */
using System.Numerics;
using Trundel.Content.Art;
using Trundel.Content.Widgets;
using Trundel.Game.Core.Names;
using Trundel.Game.Shell.Dialogs;
using Trundel.Platform.Audio;
using Trundel.Platform.Core;
using Trundel.Platform.Rendering;
using Trundel.Platform.Scenes;
using Trundel.Platform.Time;
using Trundel.Platform.Ui.Animation;
using Trundel.Platform.Ui.Tweening;

namespace Trundel.Content.Scenes;

/// <summary>
/// The first scene of a run: the game's name over the floodlit stadium, a ball turning on the
/// penalty spot, while the start scene loads.
/// </summary>
public sealed class SplashScene : SceneDefinition
{
    private static readonly Vector3 eye = new(0f, 0.55f, -13.5f);
    private static readonly Vector3 lookAt = new(0f, 0.55f, 0f);
    /// <summary>
    /// Raised by the ball's radius so that it rests on the ground at y = 0, 2.5 in front of the
    /// camera.
    /// </summary>
    private static readonly Vector3 spot = new(0f, Models.BallModel.Radius, -11f);

    private const int ShownSeconds = 3;
    private const string StampClip = "Stamp";
    private const string ThumpEvent = "Thump";
    private const float StampSeconds = 0.35f;
    private const float StampSwell = 1.18f;
    private const float StampLead = 0.06f;
    /// <summary>
    /// Neighbouring times must lie further apart than StampLead plus StampSeconds, 0.41 together,
    /// or the scale keys of two stamps would overlap; here they are 0.5 apart.
    /// </summary>
    private static readonly float[] stampTimes = [0.4f, 0.9f, 1.4f];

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
        var canvas = Ui.Canvas("Splash Canvas", 10,
            Ui.Label("Name", TextStyles.Title with { Size = 84, OutlineWidth = 6f, ShadowOffset = 5f }, out _, text: "TRUNDEL")
                .At(Place.Top, 0, 60, 520, 110));
        var splash = new SceneObject("Splash");
        var loader = splash.AddComponent<SplashLoader>();
        (loader.MainScene, loader.TimeToWait) = (SceneNames.Init, ShownSeconds);
        splash.AddComponent<AudioSource>();
        var sound = splash.AddComponent<SplashSound>();
        Stamp(canvas, sound);
    }

    /// <summary>The name lands in three stamps, each with a thump a little higher than the one before.</summary>
    private static void Stamp(SceneObject canvas, SplashSound sound)
    {
        var clip = new UiClip(StampClip, StampSeconds * stampTimes.Length);
        foreach (var at in stampTimes)
        {
            // The first stamp has its keys at 0.34, 0.4 and 0.75: full size, swollen to 1.18, and
            // back to full size.
            clip.Scale("Name", Ease.OutBack, (at - StampLead, 1f), (at, StampSwell), (at + StampSeconds, 1f));
            // The event shares the time of the largest scale, so that sight and sound meet.
            clip.Event(at, ThumpEvent);
        }
        var animation = canvas.AddComponent<UiAnimation>().Add(clip);
        animation.DefaultClip = StampClip;
        animation.PlayOnEnable = true;
        animation.On(ThumpEvent, () =>
        {
            // The clip is looked up when the event fires; if none is found, the stamp is silent.
            if (Engine.Current.Resources.Load<AudioClip>(Sounds.SoundNames.Folder + Sounds.SoundNames.Kick) is { } thump) sound.PlaySound(thump);
        });
    }

    /// <summary>Turns the ball slowly about its upright.</summary>
    private sealed class Turn : Component
    {
        private const float DegreesPerSecond = 40f;

        /// <summary>
        /// Scaled by the frame's time, so the speed does not depend on the frame rate: a full turn
        /// takes nine seconds.
        /// </summary>
        protected override void OnFrame() => Transform.Rotate(new Vector3(0, DegreesPerSecond * GameTime.DeltaTime, 0));
    }
}
