namespace Trundel.Platform.Rendering;

/// <summary>Something that adds interface quads to the frame's list (the canvases).</summary>
public interface IUiDrawSource
{
    void CollectQuads(List<UiQuad> into);
}
