using System.Numerics;
using Trundel.Platform.Rendering;

namespace Trundel.Platform.Ui.Painting;

/// <summary>A texture and the part of it (u0, v0, u1, v1) that shows a sprite.</summary>
public readonly record struct SpriteImage(Texture2D Texture, Vector4 Uv);
