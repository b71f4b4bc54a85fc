using System.Numerics;
using Trundel.Platform.Scenes;

namespace Trundel.Platform.Rendering;

/// <summary>Draws a mesh bent by bones: each vertex follows up to four bone transforms.</summary>
public sealed class SkinnedMeshRenderer : Renderer
{
    /// <summary>The bone transforms, indexed by the mesh's bone indices.</summary>
    public Transform[] Bones { get; set; } = [];

    /// <summary>Each bone's world-to-bone matrix in the pose the mesh was modelled in.</summary>
    public Matrix4x4[] BindPoses { get; set; } = [];

    /// <summary>The current skinning matrices (bind pose, then bone), in the renderer's object space.</summary>
    public Matrix4x4[] SkinMatrices(Matrix4x4 worldToObject)
    {
        var result = new Matrix4x4[Bones.Length];
        for (var i = 0; i < Bones.Length; i++)
            result[i] = BindPoses[i] * Bones[i].LocalToWorld * worldToObject;
        return result;
    }
}
