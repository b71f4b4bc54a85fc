using System.Numerics;
using Jitter2;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;
using Trundel.Platform.Scenes;

namespace Trundel.Platform.Physics;

/// <summary>
/// The solver's body behind one <see cref="Rigidbody"/> and its colliders, or behind one collider
/// without a body (static) or one trigger (which follows its object, wherever that is). It keeps
/// the solver's copy in step with the scene: shapes, settings and poses.
/// </summary>
internal sealed class SolverBody
{
    /// <summary>How far a kinematic body may end a step from its target before it is put there.</summary>
    private const float KinematicDrift = 1e-5f;

    private readonly World world;
    private readonly ShapeIndex index;
    private readonly List<RigidBodyShape> shapes = [];
    private readonly ShapeLayout layout = new();
    private Pose written;
    private Pose kinematicTarget;

    public SolverBody(World world, ShapeIndex index, Rigidbody? rigidbody, Collider? single)
    {
        this.world = world;
        this.index = index;
        Rigidbody = rigidbody;
        Single = single;
        Body = world.CreateRigidBody();
        Body.Damping = (0f, 0f);
        if (rigidbody is null)
        {
            Body.MotionType = MotionType.Static;
        }
        else
        {
            Body.Velocity = rigidbody.Velocity.ToJ();
            Body.AngularVelocity = rigidbody.AngularVelocity.ToJ();
        }
        var frame = Frame;
        PlaceAt(new Pose(frame.Position, frame.Rotation));
    }



    public RigidBody Body { get; }

    /// <summary>The component that owns this body, or null for a static or trigger body.</summary>
    public Rigidbody? Rigidbody { get; }

    /// <summary>The one collider of a static or trigger body.</summary>
    public Collider? Single { get; }

    public List<Collider> Colliders { get; } = [];

    public bool Moves => Rigidbody is not null;

    public bool IsKinematic => Rigidbody?.IsKinematic ?? false;

    public bool IsDynamic => Rigidbody is { IsKinematic: false };

    public Vector3 Velocity => Body.Velocity.ToNumerics();

    public Vector3 AngularVelocity => Body.AngularVelocity.ToNumerics();

    /// <summary>The pose at the start of the current step, after any teleport.</summary>
    public Pose StepStart { get; private set; }

    public bool IsSleeping => Moves && !Body.IsActive;

    public bool ShapesDirty { get; set; } = true;

    /// <summary>
    /// Whether this body asked the solver to wake it, or to wake what rests on it, since the solver
    /// last ran: the solver does that at the start of its next call, so the step must call it.
    /// </summary>
    public bool WakeAsked { get; set; } = true;

    public IReadOnlyList<RigidBodyShape> Shapes => shapes;

    private Transform FrameTransform => Rigidbody?.Transform ?? Single!.Transform;

    private Pose Frame => new(FrameTransform.Position, FrameTransform.Rotation);

    public Pose SolverPose => new(Body.Position.ToNumerics(), Body.Orientation.ToNumerics());

    public void SetVelocity(Vector3 v)
    {
        Body.Velocity = v.ToJ();
        if (v != Vector3.Zero && IsDynamic) Wake();
    }

    public void SetAngularVelocity(Vector3 v)
    {
        Body.AngularVelocity = v.ToJ();
        if (v != Vector3.Zero && IsDynamic) Wake();
    }

    public void SetAwake(bool awake)
    {
        if (!IsDynamic) return;
        Body.SetActivationState(awake);
        WakeAsked = true;
    }

    private void Wake()
    {
        Body.SetActivationState(true);
        WakeAsked = true;
    }

    /// <summary>
    /// Rebuilds the shapes when a collider was added, removed or changed; moves them when a
    /// collider only moved within the body (a keeper's hands on its animated bones).
    /// </summary>
    public void RefreshShapes()
    {
        if (!ShapesDirty && IsSleeping) return;
        if (!ShapesDirty)
        {
            var difference = layout.Compare(Colliders, FrameTransform);
            if (difference == ShapeLayout.Difference.None) return;
            if (difference == ShapeLayout.Difference.Moved && MoveShapes()) return;
        }
        RebuildShapes();
    }

    private void RebuildShapes()
    {
        WakeAsked = true;
        var toBody = ShapeLayout.ToBody(FrameTransform);
        ShapesDirty = false;
        foreach (var shape in shapes) index.Forget(shape);
        Body.ClearShapes(MassInertiaUpdateMode.Preserve);
        shapes.Clear();
        layout.Clear();
        var fresh = new List<RigidBodyShape>();
        foreach (var collider in Colliders)
        {
            var inBody = collider.Transform.LocalToWorld * toBody;
            fresh.Clear();
            collider.BuildShapes(inBody, fresh);
            foreach (var shape in fresh) index.Remember(shape, collider);
            shapes.AddRange(fresh);
            layout.Add(collider, inBody, fresh.Count);
        }
        if (shapes.Count > 0) Body.AddShapes(shapes, MassInertiaUpdateMode.Preserve);
        UpdateMass();
    }

    /// <summary>
    /// Moves the shapes of the colliders that moved within the body, as a rebuild would place
    /// them; false when one of them cannot be moved, and the shapes must be rebuilt.
    /// </summary>
    private bool MoveShapes()
    {
        var toBody = ShapeLayout.ToBody(FrameTransform);
        var start = 0;
        for (var i = 0; i < Colliders.Count; i++)
        {
            var collider = Colliders[i];
            var count = layout.Shapes(i);
            var inBody = collider.Transform.LocalToWorld * toBody;
            if (layout.MovedTo(i, inBody))
            {
                if (!collider.MoveShapes(inBody, shapes, start, count)) return false;
                layout.Placed(i, inBody);
                for (var s = start; s < start + count; s++) Refile(shapes[s]);
            }
            start += count;
        }
        WakeAsked = true;
        UpdateMass();
        return true;
    }

    /// <summary>
    /// Files a moved shape again in the solver's tree of boxes when it has left the room its place
    /// there keeps for it, as the solver's step would: queries before the next step find it where it is.
    /// </summary>
    private void Refile(RigidBodyShape shape)
    {
        var tree = world.DynamicTree;
        if (!tree.Nodes[((IDynamicTreeProxy)shape).NodePtr].ExpandedBox.Contains(shape.WorldBoundingBox)) tree.Update(shape);
    }

    /// <summary>
    /// Puts the solver's body where the scene has put its object since the last step: static and
    /// trigger bodies follow their objects, dynamic ones are teleported. A kinematic body is left
    /// for the step, which moves it there at the matching speed.
    /// </summary>
    public void FollowScene()
    {
        if (IsKinematic) return;
        var frame = Frame;
        if (frame.Position != written.Position || frame.Rotation != written.Rotation) PlaceAt(frame);
    }

    /// <summary>Applies the component's settings and brings the solver's pose in line with the scene.</summary>
    public void SyncBeforeStep(float dt)
    {
        if (Rigidbody is { } rb) ApplySettings(rb);
        FollowScene();
        if (!IsKinematic)
        {
            StepStart = Moves ? SolverPose : Frame;
            return;
        }
        // A kinematic body goes where its transform says by the end of the step; the solver moves
        // it there at the matching velocity, so that it pushes what it meets and reports its speed.
        var from = SolverPose;
        kinematicTarget = Frame;
        Body.Velocity = ((kinematicTarget.Position - from.Position) / dt).ToJ();
        Body.AngularVelocity = Pose.TurnRate(from.Rotation, kinematicTarget.Rotation, dt).ToJ();
        StepStart = from;
    }

    /// <summary>
    /// Whether a kinematic body's shapes, swept over this step's move and turn and grown by the
    /// margin, may meet any of the boxes.
    /// </summary>
    public bool MayReach(List<JBoundingBox> boxes, float margin)
    {
        var from = SolverPose;
        var radius = 0f;
        foreach (var shape in shapes)
        {
            var box = shape.WorldBoundingBox;
            radius = MathF.Max(radius, MathF.Max((box.Max.ToNumerics() - from.Position).Length(), (box.Min.ToNumerics() - from.Position).Length()));
        }
        var turn = 2f * MathF.Acos(Math.Clamp(MathF.Abs(Quaternion.Dot(from.Rotation, kinematicTarget.Rotation)), 0f, 1f));
        var reach = new JVector(Vector3.Distance(from.Position, kinematicTarget.Position) + turn * radius + margin);
        foreach (var shape in shapes)
        {
            var box = shape.WorldBoundingBox;
            var grown = new JBoundingBox(box.Min - reach, box.Max + reach);
            foreach (var other in boxes)
                if (!JBoundingBox.Disjoint(grown, other)) return true;
        }
        return false;
    }

    /// <summary>
    /// Our damping is per second; the solver's is a fraction per call. Setting it for the length of
    /// the coming calls keeps the loss per second the same however the step is divided, and, unlike
    /// setting velocities, lets resting bodies fall asleep.
    /// </summary>
    public void SetDamping(float callDt)
    {
        if (Rigidbody is not { } rb) return;
        var linear = Math.Clamp(1f - MathF.Exp(-Math.Max(rb.Drag, 0f) * callDt), 0f, 1f);
        var angular = Math.Clamp(1f - MathF.Exp(-Math.Max(rb.AngularDrag, 0f) * callDt), 0f, 1f);
        if (Body.Damping != (linear, angular)) Body.Damping = (linear, angular);
    }

    /// <summary>Writes the solver's pose back to the transform after a step.</summary>
    public void WriteBack()
    {
        if (Rigidbody is not { } rb) return;
        if (rb.IsKinematic)
        {
            var reached = SolverPose;
            if (Vector3.DistanceSquared(reached.Position, kinematicTarget.Position) > KinematicDrift * KinematicDrift
                || MathF.Abs(Quaternion.Dot(reached.Rotation, kinematicTarget.Rotation)) < 1f - KinematicDrift)
            {
                var velocity = Body.Velocity;
                var angular = Body.AngularVelocity;
                Body.Position = kinematicTarget.Position.ToJ();
                Body.Orientation = kinematicTarget.Rotation.ToJ();
                Body.Velocity = velocity;
                Body.AngularVelocity = angular;
            }
            written = kinematicTarget;
            rb.RecordStep(StepStart, written);
            return;
        }
        if (IsSleeping)
        {
            rb.RecordStep(written, written);
            return;
        }
        var spin = AngularVelocity;
        if (spin.Length() > rb.MaxAngularVelocity) Body.AngularVelocity = (Vector3.Normalize(spin) * rb.MaxAngularVelocity).ToJ();
        var pose = SolverPose;
        var t = rb.Transform;
        t.Position = pose.Position;
        t.Rotation = pose.Rotation;
        written = new Pose(t.Position, t.Rotation);
        rb.RecordStep(StepStart, written);
    }

    public void Remove()
    {
        foreach (var shape in shapes) index.Forget(shape);
        shapes.Clear();
        if (!world.IsDisposed) world.Remove(Body);
    }

    /// <summary>A teleport: the solver wakes the body, and what touches it, at its next call (a trigger touches nothing).</summary>
    private void PlaceAt(Pose pose)
    {
        Body.Position = pose.Position.ToJ();
        Body.Orientation = pose.Rotation.ToJ();
        written = pose;
        if (Single is not { IsTrigger: true }) WakeAsked = true;
    }

    private void ApplySettings(Rigidbody rb)
    {
        var motion = rb.IsKinematic ? MotionType.Kinematic : MotionType.Dynamic;
        if (Body.MotionType != motion)
        {
            // The solver keeps the velocity across the switch: a kinematic body let go flies on.
            var velocity = Body.Velocity;
            var angular = Body.AngularVelocity;
            Body.MotionType = motion;
            Body.Velocity = velocity;
            Body.AngularVelocity = angular;
            if (motion == MotionType.Dynamic) Wake();
        }
        if (Body.AffectedByGravity != rb.UseGravity) Body.AffectedByGravity = rb.UseGravity;
        var allowed = rb.FreezeRotation ? MotionAxes.Linear : MotionAxes.All;
        if (Body.AllowedMotion != allowed) Body.AllowedMotion = allowed;
        if (MathF.Abs(Body.Mass - rb.Mass) > 1e-6f * rb.Mass) UpdateMass();
    }

    private void UpdateMass()
    {
        if (Rigidbody is not { } rb) return;
        if (shapes.Count > 0 && !shapes.Any(static s => s is TriangleShape))
        {
            Body.SetMassInertia(rb.Mass);
            return;
        }
        // Bare surfaces have no volume to take an inertia from: use that of a ball of one metre.
        var inertia = JSymmetricMatrix.Multiply(JSymmetricMatrix.Identity, 0.4f * rb.Mass);
        Body.SetMassInertia(in inertia, rb.Mass, false);
    }
}
