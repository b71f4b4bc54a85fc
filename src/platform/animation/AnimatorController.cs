namespace Trundel.Platform.Animation;

/// <summary>
/// The states, parameters and transitions an <see cref="Animator"/> runs. A state plays a clip or
/// blends motions by float parameters; transitions fire on conditions or at the end of a state.
/// One controller may drive many animators: it holds no playback state.
/// </summary>
public sealed class AnimatorController(string name)
{
    public string Name { get; } = name;

    public List<AnimatorState> States { get; } = [];

    public Dictionary<string, (AnimatorParameterKind Kind, float Default)> Parameters { get; } = new(StringComparer.Ordinal);

    /// <summary>Transitions that can leave any state.</summary>
    public List<AnimatorTransition> AnyState { get; } = [];

    public string? DefaultState { get; set; }

    public AnimatorController Parameter(string parameter, AnimatorParameterKind kind, float defaultValue = 0f)
    {
        Parameters[parameter] = (kind, defaultValue);
        return this;
    }

    public AnimatorState State(string stateName, Motion? motion = null)
    {
        var state = new AnimatorState(stateName) { Motion = motion };
        States.Add(state);
        DefaultState ??= stateName;
        return state;
    }

    /// <summary>A transition from any state (never to the state it is already in or going to).</summary>
    public AnimatorTransition FromAny(string target, float blendSeconds = 0.15f)
    {
        var t = new AnimatorTransition(target) { BlendSeconds = blendSeconds };
        AnyState.Add(t);
        return t;
    }

    public AnimatorState? Find(string stateName) => States.Find(s => s.Name == stateName);
}

/// <summary>One state: a clip, or a blend tree of clips along float parameters.</summary>
public sealed class AnimatorState(string name)
{
    public string Name { get; } = name;

    public Motion? Motion { get; set; }

    public AnimationClip? Clip
    {
        get => Motion as AnimationClip;
        set => Motion = value;
    }

    public float Speed { get; set; } = 1f;

    /// <summary>A float parameter that multiplies <see cref="Speed"/>, when set.</summary>
    public string? SpeedParameter { get; set; }

    public List<AnimatorTransition> Transitions { get; } = [];

    public AnimatorTransition To(string target, float blendSeconds = 0.15f)
    {
        var t = new AnimatorTransition(target) { BlendSeconds = blendSeconds };
        Transitions.Add(t);
        return t;
    }
}

/// <summary>A way to another state: taken when all conditions hold (and, with an exit time, the state has played that far).</summary>
public sealed class AnimatorTransition(string target)
{
    public string Target { get; } = target;

    public float BlendSeconds { get; set; } = 0.15f;

    /// <summary>Normalised time (1 = one whole play) after which the transition may be taken; null: any time.</summary>
    public float? ExitTime { get; set; }

    /// <summary>The normalised time the target state starts at.</summary>
    public float TargetOffset { get; set; }

    public List<AnimatorCondition> Conditions { get; } = [];

    public AnimatorTransition When(string parameter, AnimatorConditionMode mode, float threshold = 0f)
    {
        Conditions.Add(new AnimatorCondition(parameter, mode, threshold));
        return this;
    }

    public AnimatorTransition AfterExitTime(float normalizedTime)
    {
        ExitTime = normalizedTime;
        return this;
    }
}

public enum AnimatorConditionMode { If, IfNot, Greater, Less, Equals, NotEqual }

/// <summary>A test of one parameter; a trigger condition consumes the trigger when its transition is taken.</summary>
public sealed record AnimatorCondition(string Parameter, AnimatorConditionMode Mode, float Threshold);
