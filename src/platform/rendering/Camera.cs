using System.Numerics;
using Trundel.Platform.Core;
using Trundel.Platform.Device;
using Trundel.Platform.Scenes;

namespace Trundel.Platform.Rendering;

/// <summary>
/// Looks along its object's forward with a vertical field of view. The camera tagged "MainCamera"
/// (or the first one) is the main camera; the one with the highest <see cref="Depth"/> draws last.
/// </summary>
public sealed class Camera : Component
{
    public const string MainTag = "MainCamera";

    /// <summary>Vertical field of view in degrees.</summary>
    public float FieldOfView { get; set; } = 60f;

    public float Near { get; set; } = 0.1f;

    public float Far { get; set; } = 600f;

    public Color Background { get; set; } = new(0.1f, 0.15f, 0.3f);

    /// <summary>Whether the camera clears to <see cref="Background"/> before drawing.</summary>
    public bool Clears { get; set; } = true;

    public float Depth { get; set; }

    /// <summary>Bit n set: objects on layer n are drawn.</summary>
    public int CullingMask { get; set; } = ~0;

    /// <summary>The main camera of the loaded scenes, or null.</summary>
    public static Camera? Main
    {
        get
        {
            Camera? first = null;
            foreach (var camera in Engine.Current.Scenes.Components<Camera>())
            {
                if (!camera.IsActiveAndEnabled) continue;
                if (camera.Owner.Tag == MainTag) return camera;
                first ??= camera;
            }
            return first;
        }
    }

    public float Aspect => Screen.Height > 0 ? Screen.Width / Screen.Height : 9f / 16f;

    /// <summary>World to view: +z forward in view space.</summary>
    public Matrix4x4 ViewMatrix => Transform.WorldToLocal;

    /// <summary>The ray from the camera through a view pixel (origin bottom-left).</summary>
    public Ray ScreenPointToRay(Vector2 pixel)
    {
        var ndcX = pixel.X / Screen.Width * 2f - 1f;
        var ndcY = pixel.Y / Screen.Height * 2f - 1f;
        var tan = MathF.Tan(FieldOfView * MathF.PI / 360f);
        var local = new Vector3(ndcX * tan * Aspect, ndcY * tan, 1f);
        var direction = Vector3.Normalize(Transform.TransformDirection(local));
        return new Ray(Transform.Position, direction);
    }

    /// <summary>A world point in view pixels; z is the distance along the view (negative behind).</summary>
    public Vector3 WorldToScreenPoint(Vector3 world)
    {
        var local = Transform.InverseTransformPoint(world);
        var tan = MathF.Tan(FieldOfView * MathF.PI / 360f);
        var z = MathF.Abs(local.Z) < 1e-6f ? 1e-6f : local.Z;
        var ndcX = local.X / (z * tan * Aspect);
        var ndcY = local.Y / (z * tan);
        return new Vector3((ndcX + 1f) * 0.5f * Screen.Width, (ndcY + 1f) * 0.5f * Screen.Height, local.Z);
    }
}
