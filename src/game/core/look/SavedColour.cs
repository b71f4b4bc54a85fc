using Trundel.Platform.Rendering;

namespace Trundel.Game.Core.Look;

/// <summary>A colour as the look keeps it: red, green and blue, without alpha.</summary>
public struct SavedColour
{
    public float R;
    public float G;
    public float B;

    public SavedColour(float r, float g, float b)
    {
        this.R = r;
        this.G = g;
        this.B = b;
    }

    public SavedColour(Color colour) : this(colour.R, colour.G, colour.B) { }

    public readonly Color ToColor() => new(R, G, B, 1f);
}
