using System.Numerics;
using Trundel.Platform.Core;
using Trundel.Platform.Scenes;
using Trundel.Platform.Time;

namespace Trundel.Platform.Animation;

/// <summary>
/// Plays an <see cref="AnimatorController"/> on the bones below its object (found by name), with
/// parameters, blended state changes, events and inverse kinematics for hands and the look.
/// Components on the same object get <c>OnIkPass</c> once a frame, after the pose is sampled,
/// where they may set IK goals. It can record the poses it makes and play them back.
/// </summary>
public sealed class Animator : Component
{
    private readonly Dictionary<string, float> values = new(StringComparer.Ordinal);
    private readonly Dictionary<AvatarGoal, (Vector3 Position, float Weight, Quaternion Rotation, float RotationWeight)> goals = [];
    private readonly StateMachine machine;
    private AnimatorController? controller;
    private Skeleton? skeleton;
    private Pose? pose;
    private readonly List<Pose> scratch = [];
    private PoseRecording? recording;
    private bool[] bentByIk = [];
    private float recordClock;
    private float playbackTime;

    private static readonly AnimatorController empty = new("None");

    public Animator() => machine = new StateMachine(this);

    /// <summary>Setting a controller starts it from its default state; parameters keep their values.</summary>
    public AnimatorController? Controller
    {
        get => controller;
        set
        {
            controller = value;
            machine.Reset(value);
        }
    }

    /// <summary>Multiplies the speed of every state.</summary>
    public float Speed { get; set; } = 1f;

    /// <summary>Advance on unscaled time (not slowed by the time scale).</summary>
    public bool UnscaledTime { get; set; }

    /// <summary>The bone names the inverse kinematics uses.</summary>
    public HumanRig Rig { get; set; } = HumanRig.Default;

    /// <summary>Raised when playback passes an event of a clip (the event's name).</summary>
    public event Action<string>? EventRaised;

    public string? CurrentState => machine.Current?.Name;

    /// <summary>How many times the current state has played through (1.5 = halfway through its second play).</summary>
    public float NormalizedTime => machine.Time;

    public string? NextState => machine.Next?.Name;

    public bool IsInTransition => machine.Next is not null;

    public Vector3 LookAtPosition { get; private set; }

    public float LookAtWeight { get; private set; }

    public bool IsRecording { get; private set; }

    public bool IsPlayingBack { get; private set; }

    /// <summary>The recorder's clock when recording began (always 0: the recorder counts from its start).</summary>
    public float RecorderStartTime => 0f;

    /// <summary>The recorder's clock when recording stopped: the recorded seconds.</summary>
    public float RecorderStopTime { get; private set; }

    /// <summary>Where playback stands on the recorder's clock; clamped to the recording.</summary>
    public float PlaybackTime
    {
        get => playbackTime;
        set => playbackTime = Math.Clamp(value, RecorderStartTime, RecorderStopTime);
    }

    public bool IsInState(string name) => CurrentState == name;

    public AnimatorStateInfo CurrentStateInfo => Info(machine.Current, machine.Time);

    public AnimatorStateInfo NextStateInfo => Info(machine.Next, machine.NextTime);

    public float GetFloat(string name) => values.GetValueOrDefault(name, DefaultOf(name));

    public int GetInteger(string name) => (int)MathF.Round(GetFloat(name));

    public bool GetBool(string name) => GetFloat(name) != 0f;

    public void SetFloat(string name, float value) => values[name] = value;

    public void SetInteger(string name, int value) => values[name] = value;

    public void SetBool(string name, bool value) => values[name] = value ? 1f : 0f;

    public void SetTrigger(string name) => values[name] = 1f;

    public void ResetTrigger(string name) => values[name] = 0f;

    /// <summary>Jumps to a state at once, at the given normalised time.</summary>
    public void Play(string state, float normalizedTime = 0f)
    {
        if (Resolve(state) is { } s) machine.Play(s, normalizedTime);
    }

    /// <summary>Blends to a state over the given seconds, the state starting at the given normalised time.</summary>
    public void CrossFade(string state, float seconds, float normalizedTime = 0f)
    {
        if (Resolve(state) is { } s) machine.CrossFade(s, seconds, normalizedTime);
    }

    /// <summary>A bone (or any object) below the animator by name.</summary>
    public Transform? Bone(string name) => Bind().Find(name);

    /// <summary>Finds the bones again after the hierarchy below changed; the current local poses become the rest pose.</summary>
    public void Rebind()
    {
        skeleton = null;
        pose = null;
        scratch.Clear();
    }

    public void SetIKPosition(AvatarGoal goal, Vector3 position) =>
        goals[goal] = goals.GetValueOrDefault(goal) with { Position = position };

    public void SetIKPositionWeight(AvatarGoal goal, float weight) =>
        goals[goal] = goals.GetValueOrDefault(goal) with { Weight = Math.Clamp(weight, 0f, 1f) };

    public void SetIKRotation(AvatarGoal goal, Quaternion rotation) =>
        goals[goal] = goals.GetValueOrDefault(goal) with { Rotation = rotation };

    public void SetIKRotationWeight(AvatarGoal goal, float weight) =>
        goals[goal] = goals.GetValueOrDefault(goal) with { RotationWeight = Math.Clamp(weight, 0f, 1f) };

    public void SetLookAtPosition(Vector3 position) => LookAtPosition = position;

    public void SetLookAtWeight(float weight) => LookAtWeight = Math.Clamp(weight, 0f, 1f);

    /// <summary>Starts recording a fresh take: every following frame's pose, after inverse kinematics.</summary>
    public void StartRecording()
    {
        recording = new PoseRecording(Bind());
        recordClock = 0f;
        RecorderStopTime = 0f;
        IsRecording = true;
    }

    public void StopRecording()
    {
        if (!IsRecording) return;
        IsRecording = false;
        RecorderStopTime = recording?.Duration ?? 0f;
    }

    /// <summary>Shows the recorded poses at <see cref="PlaybackTime"/> instead of running the states.</summary>
    public void StartPlayback()
    {
        StopRecording();
        if (recording is null || recording.Count == 0) return;
        IsPlayingBack = true;
        playbackTime = RecorderStartTime;
    }

    public void StopPlayback() => IsPlayingBack = false;

    protected override void OnEnable() => machine.Reset(controller);

    internal IReadOnlyDictionary<AvatarGoal, (Vector3 Position, float Weight, Quaternion Rotation, float RotationWeight)> Goals => goals;

    /// <summary>One frame: states or playback, the pose, the IK pass of the object's components, the limbs, the record.</summary>
    internal void Update(Engine engine)
    {
        var dt = UnscaledTime ? engine.Time.UnscaledDeltaTime : engine.Time.DeltaTime;
        var bones = Bind();
        pose ??= new Pose(bones.Count);
        if (IsPlayingBack && recording is not null)
        {
            recording.Sample(playbackTime, pose);
            bones.Apply(pose);
            return;
        }
        if (machine.Current is null) RestoreBent(bones);
        if (machine.Current is not null)
        {
            var passed = machine.Step(controller ?? empty, dt * Speed);
            SampleStates(bones);
            bones.Apply(pose);
            foreach (var name in passed.ToArray()) EventRaised?.Invoke(name);
        }
        engine.Lifecycle.RunIkPass(this, 0);
        SolveIk(bones);
        if (IsRecording && recording is not null)
        {
            recording.Capture(recordClock);
            recordClock += dt;
        }
    }

    internal bool Test(AnimatorCondition c)
    {
        var v = GetFloat(c.Parameter);
        return c.Mode switch
        {
            AnimatorConditionMode.If => v != 0f,
            AnimatorConditionMode.IfNot => v == 0f,
            AnimatorConditionMode.Greater => v > c.Threshold,
            AnimatorConditionMode.Less => v < c.Threshold,
            AnimatorConditionMode.Equals => IsInteger(c.Parameter) ? MathF.Round(v) == MathF.Round(c.Threshold) : v == c.Threshold,
            _ => IsInteger(c.Parameter) ? MathF.Round(v) != MathF.Round(c.Threshold) : v != c.Threshold,
        };
    }

    private bool IsInteger(string parameter) =>
        controller?.Parameters.TryGetValue(parameter, out var p) == true && p.Kind == AnimatorParameterKind.Int;

    internal void ConsumeTrigger(string parameter)
    {
        if (controller?.Parameters.TryGetValue(parameter, out var p) == true && p.Kind == AnimatorParameterKind.Trigger)
            values[parameter] = 0f;
    }

    private void SampleStates(Skeleton bones)
    {
        pose!.ResetTo(bones.Rest);
        SampleMotion(machine.Current!.Motion, machine.Time, bones, pose, 0);
        // Bones the limbs bent last frame go back to their clip (or rest) pose before bending again.
        for (var i = 0; i < bentByIk.Length; i++)
            if (bentByIk[i]) pose.Touched[i] = true;
        if (machine.Next is { } next)
        {
            var other = Scratch(0, bones);
            other.ResetTo(bones.Rest);
            SampleMotion(next.Motion, machine.NextTime, bones, other, 1);
            pose.BlendTowards(other, machine.Fade);
        }
    }

    private void SampleMotion(Motion? motion, float normalizedTime, Skeleton bones, Pose into, int depth)
    {
        switch (motion)
        {
            case AnimationClip clip:
                ClipSampler.Sample(clip, clip.TimeAt(normalizedTime), bones, into);
                break;
            case BlendTree { Children.Count: > 0 } tree:
                var (low, high, t) = tree.Neighbours(GetFloat(tree.Parameter));
                SampleMotion(tree.Children[low].Motion, normalizedTime, bones, into, depth + 1);
                if (low == high || t <= 0f) break;
                var other = Scratch(depth * 2 + 2, bones);
                other.CopyFrom(into);
                SampleMotion(tree.Children[high].Motion, normalizedTime, bones, other, depth + 1);
                into.BlendTowards(other, t);
                break;
        }
    }

    /// <summary>With no states to sample, the bent bones still go back to rest before bending again.</summary>
    private void RestoreBent(Skeleton bones)
    {
        pose!.ResetTo(bones.Rest);
        for (var i = 0; i < bentByIk.Length; i++) pose.Touched[i] = bentByIk[i];
        bones.Apply(pose);
    }

    private Pose Scratch(int slot, Skeleton bones)
    {
        while (scratch.Count <= slot) scratch.Add(new Pose(bones.Count));
        return scratch[slot];
    }

    private void SolveIk(Skeleton bones)
    {
        if (bentByIk.Length != bones.Count) bentByIk = new bool[bones.Count];
        foreach (var (goal, g) in goals)
        {
            if (g.Weight <= 0f && g.RotationWeight <= 0f) continue;
            var (upper, lower, end) = Rig.Chain(goal);
            if (bones.Find(upper) is not { } u || bones.Find(lower) is not { } l || bones.Find(end) is not { } e) continue;
            var bend = goal is AvatarGoal.LeftHand or AvatarGoal.RightHand ? 1f : -1f;
            bentByIk[bones.IndexOf(upper)] = bentByIk[bones.IndexOf(lower)] = bentByIk[bones.IndexOf(end)] = true;
            InverseKinematics.TwoBone(u, l, e, g.Position, g.Weight, g.Rotation, g.RotationWeight, bend);
        }
        if (LookAtWeight > 0f && bones.Find(Rig.Head) is { } head)
        {
            InverseKinematics.LookAt(bones.Find(Rig.Neck), head, LookAtPosition, LookAtWeight);
            bentByIk[bones.IndexOf(Rig.Head)] = true;
            if (bones.IndexOf(Rig.Neck) is >= 0 and var neck) bentByIk[neck] = true;
        }
    }

    private Skeleton Bind() => skeleton ??= new Skeleton(Transform);

    private AnimatorState? Resolve(string state)
    {
        // Without a controller a state is only a name and a clock, so callers can still follow it.
        if (controller is null) return new AnimatorState(state);
        if (controller.Find(state) is { } s) return s;
        Log.Warning($"Animator on '{Name}' has no state '{state}'");
        return null;
    }

    private AnimatorStateInfo Info(AnimatorState? state, float time)
    {
        if (state is null) return default;
        var speed = machine.SpeedOf(state) * Speed;
        var length = machine.LengthOf(state.Motion);
        var loop = machine.Dominant(state.Motion)?.Loop ?? false;
        return new AnimatorStateInfo(state.Name, time, MathF.Abs(speed) > 1e-5f ? length / MathF.Abs(speed) : length, speed, loop);
    }

    private float DefaultOf(string name) =>
        controller is { } c && c.Parameters.TryGetValue(name, out var p) ? p.Default : 0f;
}
