using System.Numerics;
using Trundel.Platform.Rendering;
using Trundel.Platform.Scenes;

namespace Trundel.Platform.Ui;

/// <summary>
/// The root of a 540×960 interface. Canvases draw in <see cref="SortOrder"/> over the 3D scene.
/// The canvas also has a place in the world, centred on its object and facing the camera, at
/// <see cref="WorldScale"/> world units per canvas unit, so that effects can fly between the two.
/// </summary>
public sealed class Canvas : Component, IUiDrawSource
{
    public const float DefaultWorldScale = 0.1f;

    public int SortOrder { get; set; }

    public float WorldScale { get; set; } = DefaultWorldScale;

    /// <summary>The world point of a canvas point (x right, y up, on the canvas's plane).</summary>
    public Vector3 ToWorld(Vector2 canvasPoint) =>
        Transform.TransformPoint(new Vector3(
            (canvasPoint.X - UiSystem.CanvasWidth / 2) * WorldScale,
            (UiSystem.CanvasHeight / 2 - canvasPoint.Y) * WorldScale, 0f));

    /// <summary>The canvas point of a world point, projected onto the canvas's plane.</summary>
    public Vector2 ToCanvas(Vector3 world)
    {
        var local = Transform.InverseTransformPoint(world);
        return new Vector2(local.X / WorldScale + UiSystem.CanvasWidth / 2, UiSystem.CanvasHeight / 2 - local.Y / WorldScale);
    }

    public void CollectQuads(List<UiQuad> into) => Owner.Engine.Ui.Draw(this, into);

    protected override void OnEnable() => Owner.Engine.Ui.AddCanvas(this);

    protected override void OnDisable() => Owner.Engine.Ui.RemoveCanvas(this);
}
