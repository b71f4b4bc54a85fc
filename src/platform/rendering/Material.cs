using System.Numerics;

namespace Trundel.Platform.Rendering;

/// <summary>How a surface looks: a shader kind, a colour, a texture and named extra properties.</summary>
public sealed class Material(ShaderKind shader = ShaderKind.Lit)
{
    private readonly Dictionary<string, Color> colors = new(StringComparer.Ordinal);
    private readonly Dictionary<string, float> floats = new(StringComparer.Ordinal);
    private readonly Dictionary<string, Texture2D?> textures = new(StringComparer.Ordinal);

    /// <summary>
    /// The float property of how far light wraps round a soft surface past its lit side (0 none,
    /// skin about a half); skin also glows warm where the light wraps.
    /// </summary>
    public const string SoftnessProperty = "_Softness";

    public string Name { get; set; } = "Material";

    public ShaderKind Shader { get; set; } = shader;

    public Color Color { get; set; } = Color.White;

    public Texture2D? Texture { get; set; }

    public Vector2 TextureScale { get; set; } = Vector2.One;

    public Vector2 TextureOffset { get; set; }

    /// <summary>Light the surface gives off whatever shines on it.</summary>
    public Color Emission { get; set; } = Color.Black;

    /// <summary>0 matt, 1 glossy.</summary>
    public float Gloss { get; set; } = 0.2f;

    public bool DoubleSided { get; set; }

    /// <summary>Drawn after opaque surfaces in increasing order (transparent kinds).</summary>
    public int Queue { get; set; }

    public Material Clone()
    {
        var copy = new Material(Shader)
        {
            Name = Name,
            Color = Color,
            Texture = Texture,
            TextureScale = TextureScale,
            TextureOffset = TextureOffset,
            Emission = Emission,
            Gloss = Gloss,
            DoubleSided = DoubleSided,
            Queue = Queue,
        };
        foreach (var (k, v) in colors) copy.colors[k] = v;
        foreach (var (k, v) in floats) copy.floats[k] = v;
        foreach (var (k, v) in textures) copy.textures[k] = v;
        return copy;
    }

    public void SetColor(string name, Color value)
    {
        if (name is "_Color" or "Color") Color = value;
        else colors[name] = value;
    }

    public Color GetColor(string name) =>
        name is "_Color" or "Color" ? Color : colors.GetValueOrDefault(name, Color.White);

    public bool HasColor(string name) => name is "_Color" or "Color" || colors.ContainsKey(name);

    public void SetFloat(string name, float value) => floats[name] = value;

    public float GetFloat(string name, float fallback = 0f) => floats.GetValueOrDefault(name, fallback);

    public void SetTexture(string name, Texture2D? value)
    {
        if (name is "_MainTex" or "Texture") Texture = value;
        else textures[name] = value;
    }

    public Texture2D? GetTexture(string name) =>
        name is "_MainTex" or "Texture" ? Texture : textures.GetValueOrDefault(name);
}
