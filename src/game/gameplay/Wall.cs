using System.Numerics;
using Trundel.Platform.Animation;
using Trundel.Platform.Core;
using Trundel.Platform.Rendering;
using Trundel.Platform.Scenes;

namespace Trundel.Game.Gameplay;

/// <summary>
/// The free kick's wall of defenders: as many as the ball's angle allows, 11 m from the ball on
/// the line to the near post, facing the camera, jumping at the kick.
/// </summary>
public sealed class Wall : Component
{
    public const float DistanceFromBall = 11f;
    public const float Spacing = 0.5f;
    private const int Poses = 7;

    public Transform? BallTransform { get; set; }

    /// <summary>Defenders available to stand.</summary>
    public List<SceneObject> BodiesEditor { get; set; } = [];

    /// <summary>Defenders standing now, in order from the near post outwards.</summary>
    public List<SceneObject> Bodies { get; set; } = [];

    public Transform PoleLeft { get; set; } = null!;

    public Transform PoleRight { get; set; } = null!;

    /// <summary>While the tutorial runs the wall is left exactly as it is.</summary>
    public Func<bool> TutorialRunning { get; set; } = () => false;

    private bool isWall;

    public bool IsWall
    {
        get => isWall;
        set
        {
            isWall = value;
            if (!TutorialRunning()) SetActiveWall(value);
        }
    }

    protected override void OnCreate()
    {
        Services.Register(this);
        isWall = false;
        if (TutorialRunning()) return;
        foreach (var body in Bodies.Concat(BodiesEditor)) body.SetActive(false);
    }

    protected override void OnDestroy() => Services.Unregister(this);

    private Shoot? shot;

    protected override void OnEnable()
    {
        shot = Services.Find<Shoot>();
        shot?.Kicked += TriggerJump;
    }

    protected override void OnDisable() => shot?.Kicked -= TriggerJump;

    public void SetActiveWall(bool active)
    {
        foreach (var body in Bodies.Concat(BodiesEditor))
            if (body.ActiveSelf != active) body.SetActive(active);
    }

    public void OnToggleWall(bool value) => SetActiveWall(value);

    /// <summary>The ball's angle off the goal's centre line, in degrees: positive for balls at negative x.</summary>
    public static float AngleOf(Vector3 ball)
    {
        var m = ball.Length();
        var (dx, dz) = m > 0.00001f ? (-ball.X / m, -ball.Z / m) : (0f, 0f);
        return -MathF.Atan2(dz, dx) * 180f / MathF.PI + 90f;
    }

    /// <summary>Six defenders straight in front of goal, one fewer for every 10 degrees off it, never fewer than two.</summary>
    public static int CountFor(float angle)
    {
        var a = MathF.Abs(angle);
        return a < 10f ? 6 : a < 20f ? 5 : a < 30f ? 4 : a < 40f ? 3 : 2;
    }

    public void SetWall(Vector3 ball)
    {
        if (TutorialRunning()) return;
        if (!isWall)
        {
            SetActiveWall(false);
            return;
        }
        StandFor(ball);
    }

    /// <summary>Stands the wall for a ball at this spot, whatever else asks; the tutorial places its own wall this way.</summary>
    public void StandFor(Vector3 ball)
    {
        if (BallTransform is not null) Transform.LookAt(BallTransform.Position);
        var angle = AngleOf(ball);
        PickDefenders(CountFor(angle));
        var post = angle > 0f ? PoleRight.Position : PoleLeft.Position;
        var line = post - ball;
        var direction = line.Length() > 0.00001f ? Vector3.Normalize(line) : Vector3.Zero;
        var at = LineMeetsPlane(ball, direction, ball.Z + DistanceFromBall);
        Stand(at, angle >= 0f ? Spacing : -Spacing);
    }

    /// <summary>
    /// A wall set where a designed shot puts it: the defenders side by side through the centre,
    /// along the line that the turn gives, facing back the way the turn's forward points from.
    /// </summary>
    public void StandAt(Vector3 centre, Quaternion turn, int count)
    {
        if (TutorialRunning()) return;
        isWall = true;
        PickDefenders(count);
        var along = Vector3.Transform(Vector3.UnitX, turn);
        var facing = turn * Rotations.Euler(0f, 180f, 0f);
        var start = centre - along * (Spacing * (Bodies.Count - 1) / 2f);
        var random = Engine.Current.Random;
        for (var i = 0; i < Bodies.Count; i++)
        {
            var body = Bodies[i];
            body.Transform.Position = (start + along * (Spacing * i)) with { Y = 0f };
            body.Transform.Rotation = facing;
            body.SetActive(true);
            body.GetComponentInChildren<Animator>()?.SetFloat("Blend", random.Next(Poses));
        }
    }

    private void PickDefenders(int count)
    {
        BodiesEditor.AddRange(Bodies);
        Bodies.Clear();
        foreach (var body in BodiesEditor) body.SetActive(false);
        var random = Engine.Current.Random;
        for (var i = 0; i < count && BodiesEditor.Count > 0; i++)
        {
            var pick = random.Next(BodiesEditor.Count);
            Bodies.Add(BodiesEditor[pick]);
            BodiesEditor.RemoveAt(pick);
        }
    }

    /// <summary>Where the line from p along d meets the plane z = depth (p itself when they never meet).</summary>
    private static Vector3 LineMeetsPlane(Vector3 p, Vector3 d, float depth) =>
        d.Z == 0f ? p : p + d * ((depth - p.Z) / d.Z);

    private void Stand(Vector3 at, float step)
    {
        var x = at.X - step;
        var random = Engine.Current.Random;
        foreach (var body in Bodies)
        {
            body.Transform.Position = new Vector3(x, 0f, at.Z);
            body.SetActive(true);
            body.GetComponentInChildren<Animator>()?.SetFloat("Blend", random.Next(Poses));
            x += step;
        }
        FaceCamera();
    }

    private void FaceCamera()
    {
        if (Camera.Main is not { } camera) return;
        var forward = camera.Transform.Forward;
        var yaw = MathF.Atan2(forward.X, forward.Z) * 180f / MathF.PI;
        foreach (var body in Bodies) body.Transform.Rotation = Rotations.Euler(0f, yaw + 180f, 0f);
    }

    public void TriggerJump()
    {
        foreach (var body in Bodies)
        {
            body.GetComponentInChildren<Animator>()?.SetTrigger("Jump");
        }
    }

    /// <summary>Renderers that fade for the view from behind the goal (each with at least three materials).</summary>
    public List<Renderer> Renderers { get; set; } = [];

    /// <summary>Opaque for the front view; see-through for the keeper's view from behind the goal.</summary>
    public void SetWallAlpha(bool opaque)
    {
        foreach (var renderer in Renderers)
        {
            var materials = renderer.Materials;
            if (materials.Length > 2) materials[2].Shader = opaque ? ShaderKind.Lit : ShaderKind.Transparent;
            foreach (var material in materials.Take(3)) material.Color = material.Color.WithAlpha(opaque ? 1f : SwitchCamera.SeeThroughAlpha);
        }
    }

    public void HideModel()
    {
        foreach (var body in Bodies.Concat(BodiesEditor))
            foreach (var renderer in body.GetComponentsInChildren<Renderer>(includeInactive: true)) renderer.Enabled = false;
    }
}
