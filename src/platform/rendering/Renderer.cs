using Trundel.Platform.Scenes;

namespace Trundel.Platform.Rendering;

/// <summary>Anything drawn for an object: a mesh with its materials (one per sub-mesh or one for all).</summary>
public abstract class Renderer : Component
{
    public Mesh? Mesh { get; set; }

    public Material? Material
    {
        get => Materials.Length > 0 ? Materials[0] : null;
        set => Materials = value is null ? [] : [value];
    }

    public Material[] Materials { get; set; } = [];

    public bool CastShadows { get; set; } = true;

    public bool ReceiveShadows { get; set; } = true;

    /// <summary>Drawn into the sun's shadow map and by no camera: a coarse stand-in that casts a detailed body's shadow.</summary>
    public bool ShadowOnly { get; set; }

    /// <summary>Drawn only by cameras whose mask includes the object's layer.</summary>
    public bool Visible => IsActiveAndEnabled && Mesh is not null && Materials.Length > 0;
}
