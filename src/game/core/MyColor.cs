using Trundel.Platform.Rendering;

namespace Trundel.Game.Core;

/// <summary>A colour as the look keeps it: red, green and blue, without alpha.</summary>
public struct MyColor
{
    public float r;
    public float g;
    public float b;

    public MyColor(float r, float g, float b)
    {
        this.r = r;
        this.g = g;
        this.b = b;
    }

    public MyColor(Color colour) : this(colour.R, colour.G, colour.B) { }

    public readonly Color ToColor() => new(r, g, b, 1f);
}
