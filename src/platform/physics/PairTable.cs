using System.Reflection;
using Jitter2;
using Jitter2.Collision;

namespace Trundel.Platform.Physics;

/// <summary>
/// The solver keeps the pairs of shapes whose boxes touch in a table that it reads whole at every
/// call, and makes that table 16,384 slots long whatever the world holds: a scene of ours has a
/// few hundred pairs at most, so most of every call went on reading empty slots. The table is
/// made the size of our scenes when the world is made; the solver still doubles it, as before,
/// should a scene ever hold more pairs than half of it.
/// </summary>
internal static class PairTable
{
    /// <summary>Slots for a scene's pairs: the most a level of ours holds is under seventy.</summary>
    public const int SceneSlots = 1024;

    private const BindingFlags Private = BindingFlags.NonPublic | BindingFlags.Instance;

    // The table is the solver's own, with no setting for its size: it is reached by name, and left as
    // it is should a later solver name it differently.
    private static readonly FieldInfo? pairs = typeof(DynamicTree).GetField("potentialPairs", Private);
    private static readonly MethodInfo? resize = pairs?.FieldType.GetMethod("Resize", Private, [typeof(int)]);

    /// <summary>Sizes a new world's table for a scene of ours; true when it could.</summary>
    public static bool Fit(World world)
    {
        if (resize is null || pairs?.GetValue(world.DynamicTree) is not { } table) return false;
        resize.Invoke(table, [SceneSlots]);
        return world.DynamicTree.HashSetInfo.TotalSize == SceneSlots;
    }
}
