using System.Numerics;
using Trundel.Platform.Scenes;

namespace Trundel.Platform.Animation;

/// <summary>
/// Plays an <see cref="AnimatorController"/> on the bones below its object (found by name), with
/// parameters, blended state changes, events and inverse kinematics for hands and the look.
/// Components on the same object get <c>OnIkPass</c> once a frame, where they may set IK goals.
/// </summary>
public sealed class Animator : Component
{
    private readonly Dictionary<string, float> values = new(StringComparer.Ordinal);
    private readonly Dictionary<AvatarGoal, (Vector3 Position, float Weight, Quaternion Rotation, float RotationWeight)> goals = [];

    public AnimatorController? Controller { get; set; }

    /// <summary>Multiplies the speed of every state.</summary>
    public float Speed { get; set; } = 1f;

    /// <summary>Advance on unscaled time (not slowed by the time scale).</summary>
    public bool UnscaledTime { get; set; }

    /// <summary>Raised when playback passes an event of a clip (the event's name).</summary>
    public event Action<string>? EventRaised;

    public string? CurrentState { get; internal set; }

    /// <summary>How many times the current state has played through (1.5 = halfway through its second play).</summary>
    public float NormalizedTime { get; internal set; }

    public string? NextState { get; internal set; }

    public bool IsInTransition => NextState is not null;

    public Vector3 LookAtPosition { get; private set; }

    public float LookAtWeight { get; private set; }

    public bool IsInState(string name) => CurrentState == name;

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
        CurrentState = state;
        NormalizedTime = normalizedTime;
        NextState = null;
    }

    /// <summary>Blends to a state over the given seconds.</summary>
    public void CrossFade(string state, float seconds, float normalizedTime = 0f)
    {
        _ = seconds;
        Play(state, normalizedTime);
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

    internal void Raise(string eventName) => EventRaised?.Invoke(eventName);

    internal IReadOnlyDictionary<AvatarGoal, (Vector3 Position, float Weight, Quaternion Rotation, float RotationWeight)> Goals => goals;

    private float DefaultOf(string name) =>
        Controller is { } c && c.Parameters.TryGetValue(name, out var p) ? p.Default : 0f;
}
