/*
 * Steps a preview through fixed kick spots and stadium sets, posing the ball and camera anew after
 * each change. Space, Up and Down only move two indices, and Apply turns them into positions and a
 * stage, so the first frame and later changes take the same path. Ball and View have to be
 * assigned before the start, because Apply does nothing while either is null.
 */
using System.Numerics;
using Trundel.Content.Art;
using Trundel.Game.Gameplay;
using Trundel.Game.Gameplay.Dressing;
using Trundel.Platform.Core;
using Trundel.Platform.Input;
using Trundel.Platform.Scenes;

namespace Trundel.Content.Scenes.Testing;

/// <summary>
/// Places the preview's camera and ball at the match camera's views and switches the stadium set;
/// Enter lights the ball's fireball flames and Tab throws a ball into the top corner of the net.
/// </summary>
public sealed class StadiumPreview : Component
{
    public const float PortraitFieldOfView = 40f;
    private const float CameraBehindBall = 5f;
    private const float CameraHeight = 2.5f;
    private const float CameraPitch = 6f;

    /// <summary>The views: where the ball lies, and whether the camera stands behind the goal or glides.</summary>
    private static readonly (string Name, Vector3 Ball, int Kind)[] views =
    [
        ("kick 16.5 m", new(0, 0, -16.5f), 0),
        ("kick 30 m", new(8, 0, -30f), 0),
        ("back camera", new(-4, 0, -22f), 1),
        ("mid-glide", new(3, 0, -24f), 2),
        ("penalty", new(0, 0, -11f), 0),
        ("wide 16.5 m", new(-15, 0, -16.5f), 0),
        ("box 48 m", new(0, 0, -48f), 0),
        ("roulette 39 m", new(10, 0, -39f), 0),
    ];

    private int view;
    private int set = StadiumSets.Night;

    public Transform? Ball { get; set; }

    public Transform? View { get; set; }

    protected override void OnStart() => Apply();

    protected override void OnFrame()
    {
        var input = Engine.Current.Input;
        // The flames are looked up by name under the ball on each press, so a ball without that
        // child simply ignores Enter.
        if (input.WasPressed(Key.Enter) && Ball?.Find("Ball Fire") is { } fire) fire.Owner.SetActive(!fire.Owner.ActiveSelf);
        if (input.WasPressed(Key.Tab))
            Engine.Current.Scenes.FindAll<GoalNet>().FirstOrDefault()?.Hit(new Vector3(-2.6f, 1.7f, 1.25f), new Vector3(-2f, 1f, 24f));
        // Space wins over Up and Down in the same frame, and a frame with none of them skips
        // Apply. Going down adds Length - 1 rather than subtracting 1, because C# gives a negative
        // remainder for -1 and the index would leave the array.
        if (input.WasPressed(Key.Space)) view = (view + 1) % views.Length;
        else if (input.WasPressed(Key.Up)) set = (set + 1) % StadiumSets.All.Length;
        else if (input.WasPressed(Key.Down)) set = (set + StadiumSets.All.Length - 1) % StadiumSets.All.Length;
        else return;
        Apply();
    }

    private void Apply()
    {
        if (Ball is null || View is null) return;
        var (_, spot, kind) = views[view];
        Ball.Position = spot + new Vector3(0, Models.BallModel.Radius, 0);
        // The goal is taken to be at the origin, so the direction is the spot negated and
        // flattened; a spot at the origin would give NaN. For (8, 0, -30) it is about (-0.26, 0,
        // 0.97), a yaw of about -14.9 degrees.
        var toGoal = Vector3.Normalize(new Vector3(-spot.X, 0, -spot.Z));
        var yaw = MathF.Atan2(toGoal.X, toGoal.Z) * 180f / MathF.PI;
        switch (kind)
        {
            case 0:
                View.Position = new Vector3(spot.X, CameraHeight, spot.Z) - toGoal * CameraBehindBall;
                View.Rotation = Rotations.Euler(CameraPitch, yaw, 0);
                break;
            case 1:
                // Ten units past the origin on the ball's line, so the camera looks back through
                // the goal at the ball.
                View.Position = new Vector3(toGoal.X * 10f, 1f, toGoal.Z * 10f);
                View.LookAt(Ball.Position);
                break;
            default:
                var start = new Vector3(spot.X, CameraHeight, spot.Z) - toGoal * CameraBehindBall;
                var glide = new Vector3(spot.X * 0.8f, 5f, spot.Z * 0.8f);
                // Halfway between the kick pose and the glide's end: for the spot (3, 0, -24) that
                // is about (3.0, 3.75, -24.1).
                View.Position = Vector3.Lerp(start, glide, 0.5f);
                // Replaces the position set above with a ball in flight, and must come before
                // LookAt, which aims at it.
                Ball.Position = new Vector3(spot.X * 0.4f, 1.6f, spot.Z * 0.4f);
                View.LookAt(Ball.Position);
                break;
        }
        var stages = Engine.Current.Scenes.FindAll<StageManager>().FirstOrDefault();
        // Stepping through views leaves the set alone, so the stadium is dressed again only when
        // the stage differs.
        if (stages is not null && stages.CurrStage != set)
        {
            stages.CurrStage = set;
            stages.DressStadium();
        }
    }
}
