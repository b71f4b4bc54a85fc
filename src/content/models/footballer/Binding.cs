namespace Trundel.Content.Models.Footballer;

/// <summary>Which bones a vertex follows: A, or a mix moving to B by its weight.</summary>
internal readonly record struct Binding(int A, int B, float Weight)
{
    public static Binding To(int bone) => new(bone, bone, 0f);

    public static Binding Mix(int a, int b, float t) => new(a, b, Math.Clamp(t, 0f, 1f));
}
