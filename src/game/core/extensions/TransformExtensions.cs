/*
 * Works on a transform's children and on its own placement. The three position setters pass a
 * one-coordinate change to Set, which applies it in world or local space and leaves the other two
 * coordinates as read.
 */
using System.Numerics;
using Trundel.Platform.Scenes;

namespace Trundel.Game.Core.Extensions;

/// <summary>Helpers on a scene object's transform: clearing children, resetting, and setting one coordinate.</summary>
public static class TransformExtensions
{
    /// <summary>Destroys every child's object at the end of the frame, last child first.</summary>
    public static void DestroyChildren(this Transform transform)
    {
        // Counting down keeps the remaining indexes valid even if a child leaves the list during
        // the loop.
        for (var i = transform.ChildCount - 1; i >= 0; i--) SceneObject.Destroy(transform.GetChild(i).Owner);
    }

    /// <summary>Destroys every child's object now.</summary>
    public static void DestroyChildrenImmediate(this Transform transform)
    {
        // The copy keeps the loop independent of the live child list, which immediate destruction
        // may change.
        foreach (var child in transform.Children.ToArray()) SceneObject.DestroyNow(child.Owner);
    }

    /// <summary>
    /// Clears the placement relative to the parent, so a child lands on its parent's origin, not
    /// the world's.
    /// </summary>
    public static void Reset(this Transform transform)
    {
        transform.LocalPosition = Vector3.Zero;
        transform.LocalRotation = Quaternion.Identity;
        transform.LocalScale = Vector3.One;
    }

    public static void SetPositionX(this Transform transform, float value, TransformSpace space = TransformSpace.World) =>
        Set(transform, space, p => p with { X = value });

    public static void SetPositionY(this Transform transform, float value, TransformSpace space = TransformSpace.World) =>
        Set(transform, space, p => p with { Y = value });

    public static void SetPositionZ(this Transform transform, float value, TransformSpace space = TransformSpace.World) =>
        Set(transform, space, p => p with { Z = value });

    /// <summary>
    /// Reads the whole vector, changes it and writes it back, since altering a copied struct would
    /// not move the transform. Any space other than World is handled as local.
    /// </summary>
    private static void Set(Transform transform, TransformSpace space, Func<Vector3, Vector3> change)
    {
        if (space == TransformSpace.World) transform.Position = change(transform.Position);
        else transform.LocalPosition = change(transform.LocalPosition);
    }
}
