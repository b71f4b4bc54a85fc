namespace Trundel.Platform.Animation;

/// <summary>What a state is doing now: its name, normalised time, how long a play takes and whether it loops.</summary>
/// <param name="Length">Seconds one play of the state takes at its current speed.</param>
public readonly record struct AnimatorStateInfo(string Name, float NormalizedTime, float Length, float Speed, bool Loop)
{
    public bool IsName(string name) => Name == name;
}
