using System.Numerics;
using Trundel.Platform.Rendering;

namespace Trundel.Platform.Ui.Painting;

/// <summary>A sprite that is a whole ready-made texture (a flag, a generated picture).</summary>
internal sealed class TextureSprite(Texture2D texture, Vector2 size, Vector4 border) : Sprite(texture.Name, size, border)
{
    public override SpriteImage Get(Vector2 drawSize, float pixelScale) => new(texture, Rendering.UiQuad.FullUv);
}
