using System.Collections.Concurrent;
using System.Reflection;

namespace Trundel.Platform.Scenes;

/// <summary>The per-frame hooks a kind of component overrides (the animator's pass among them); the others are never called for it.</summary>
[Flags]
internal enum FrameHooks
{
    None = 0,
    Frame = 1,
    LateFrame = 2,
    PhysicsStep = 4,
    IkPass = 8,
}

/// <summary>
/// Which per-frame hooks each component type overrides, worked out once per type: most of a
/// scene's components override none, and calling their empty hooks three times a frame was a
/// good part of a headless frame.
/// </summary>
internal static class FrameHookTable
{
    private static readonly ConcurrentDictionary<Type, FrameHooks> known = new();

    public static FrameHooks Of(Type type) => known.GetOrAdd(type, Find);

    private static FrameHooks Find(Type type)
    {
        var hooks = FrameHooks.None;
        if (Overrides(type, "OnFrame")) hooks |= FrameHooks.Frame;
        if (Overrides(type, "OnLateFrame")) hooks |= FrameHooks.LateFrame;
        if (Overrides(type, "OnPhysicsStep")) hooks |= FrameHooks.PhysicsStep;
        if (Overrides(type, "OnIkPass", typeof(int))) hooks |= FrameHooks.IkPass;
        return hooks;
    }

    private static bool Overrides(Type type, string hook, params Type[] parameters)
    {
        for (var t = type; t is not null && t != typeof(Component); t = t.BaseType)
        {
            var method = t.GetMethod(hook, BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.DeclaredOnly, parameters);
            if (method is { IsVirtual: true } && method.GetBaseDefinition().DeclaringType == typeof(Component)) return true;
        }
        return false;
    }
}
