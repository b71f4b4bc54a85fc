namespace Trundel.Platform.Rendering;

/// <summary>Draws a mesh at its object's place.</summary>
public sealed class MeshRenderer : Renderer;
