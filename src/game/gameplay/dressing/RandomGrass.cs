using Trundel.Platform.Core;
using Trundel.Platform.Rendering;
using Trundel.Platform.Scenes;

namespace Trundel.Game.Gameplay.Dressing;

/// <summary>Gives the pitch one of its grass textures at random, so matches don't all look alike.</summary>
public sealed class RandomGrass : Component
{
    public Texture2D[] Textures { get; set; } = [];

    protected override void OnCreate()
    {
        if (Textures.Length == 0 || GetComponent<Renderer>()?.Material is not { } material) return;
        material.Texture = Textures[Engine.Current.Random.Next(0, Textures.Length)];
    }
}
