using System.Numerics;
using Trundel.Platform.Animation;
using Trundel.Platform.Audio;
using Trundel.Platform.Core;
using Trundel.Platform.Device;
using Trundel.Platform.Input;
using Trundel.Platform.Physics;
using Trundel.Platform.Rendering;
using Trundel.Platform.Scenes;
using Trundel.Platform.Time;
using Trundel.Game.Gameplay.Level;

namespace Trundel.Game.Gameplay.Path;

/// <summary>
/// The drawn-path shot: shows the finger's trail and, when the drawing ends, turns it into way
/// points from the ball to the goal plane and glides the ball along a smooth path through them
/// until just before the goal line, where physics takes the ball on at the speed it flew.
/// </summary>
public sealed partial class ShootSimulation : Component, IUiDrawSource
{
    /// <summary>The level in play.</summary>
    private LevelRun Run => field ??= LevelRun.Of(Services);


    private const float FadeDelay = 0.5f;
    private const float DrawZoneShare = 2.5f;
    private const int TrailSpacingShare = 40;
    private const int SampleSpacingShare = 100;
    private const int DroppedZoneShare = 4;
    private const float LowestPoint = 0.2f;
    private const float Extension = 10f;
    private const float StepAdvance = 0.015f;
    private const float Approach = 0.05f;
    private const float LookAheadShare = 0.25f;
    private const float ReleaseZ = -1f;

    private List<Vector2> linePointsList = [];
    private List<Vector2> shownPoints = [];
    private List<Vector3> mousePositions = [];
    private float alpha = 1f;
    private Vector3 flightVelocity;

    /// <summary>Drawing allowed (set by the ball's drawn-path relay).</summary>
    public bool DrawLine { get; set; } = true;

    /// <summary>While any of these is active (a window), nothing is drawn.</summary>
    public List<SceneObject> NoDrawIfActive { get; set; } = [];

    public Color InitialColor { get; set; } = Color.Hex("#FFFFFF");

    public bool ClearLine { get; private set; } = true;

    public float TimeWhenClearLine { get; private set; }

    public bool EmulationPending { get; private set; }

    /// <summary>The path's knots, from the ball to beyond the goal plane.</summary>
    public List<Vector3> WayPointsIn3D { get; private set; } = [];

    /// <summary>Where the end of the drawing meets the goal plane.</summary>
    public Vector3 TargetPos { get; private set; }

    public CubicBezierPath? Curve { get; private set; }

    /// <summary>The ball is flying along the path.</summary>
    public bool IsShot { get; set; }

    public float Step { get; private set; }

    /// <summary>Look-ahead distance along the path, metres.</summary>
    public float Speed { get; private set; }

    public Vector3 PrevPosition { get; private set; }

    /// <summary>Where the current touch went down, when the drawn-path relay follows the pointer itself.</summary>
    public Vector3? TouchBegan { get; set; }

    private Rigidbody? ballRigidBody;

    private int PointsMinSeparation => (int)Screen.Height / TrailSpacingShare;

    protected override void OnStart() => ballRigidBody = Services.Find<Shoot>()?.Ball;

    /// <summary>Whether a drawing may be shown and launched now.</summary>
    public bool LocalShouldDrawLine()
    {
        foreach (var o in NoDrawIfActive)
            if (o.Exists() && o.ActiveInHierarchy) return false;
        var begin = TouchBegan ?? Services.Find<Shoot>()?.LastMouseBeginPos ?? Vector3.Zero;
        return begin.Y <= Screen.Height / DrawZoneShare && !Run.Paused;
    }

    public void ShouldDrawLine(bool draw) => DrawLine = draw;

    public static int LayerMaskToLayer(int mask)
    {
        for (var layer = 31; layer >= 0; layer--)
            if ((mask & (1 << layer)) != 0) return layer;
        return -1;
    }

    public void EmulationMouseBegin(Vector3 pos)
    {
        mousePositions = [pos];
        EmulationPending = true;
    }

    public void EmulationMouseMove(Vector3 pos)
    {
        if (mousePositions.Count == 0)
        {
            EmulationMouseBegin(pos);
            return;
        }
        if (Vector3.Distance(pos, mousePositions[^1]) > (int)Screen.Height / SampleSpacingShare) mousePositions.Add(pos);
    }

    protected override void OnFrame()
    {
        if (!LocalShouldDrawLine())
        {
            alpha = 0f;
            ClearLine = true;
            return;
        }
        if (Pointer.Held && DrawLine) Draw();
        else if (!ClearLine && linePointsList.Count > 0)
        {
            ClearLine = true;
            TimeWhenClearLine = (float)GameTime.RealTimeSinceStartup;
            linePointsList = [];
        }
        Fade();
    }

    private void Draw()
    {
        if (ClearLine)
        {
            linePointsList = [];
            shownPoints = linePointsList;
            ClearLine = false;
            alpha = 1f;
        }
        var point = DrawnTrail.ToCanvas(Pointer.Position);
        var count = linePointsList.Count;
        if (count < 3 || Vector2.Distance(point, linePointsList[count - 2]) > PointsMinSeparation || Pointer.Released)
            linePointsList.Add(point);
        else linePointsList[count - 1] = point;
    }

    private void Fade()
    {
        if (!ClearLine || GameTime.RealTimeSinceStartup - TimeWhenClearLine <= FadeDelay) return;
        alpha -= GameTime.UnscaledDeltaTime;
        if (alpha > 0f) return;
        shownPoints = [];
        alpha = 1f;
        ClearLine = false;
    }

    public void CollectQuads(List<UiQuad> into)
    {
        if (alpha <= 0f || shownPoints.Count < 2) return;
        DrawnTrail.Collect(shownPoints, InitialColor with { A = InitialColor.A * alpha }, into);
    }
}
