using Trundel.Platform.Rendering;
using Trundel.Platform.Scenes;
using Trundel.Platform.Time;

namespace Trundel.Content.Scenes.Roulette;

/// <summary>The wheel's rim bulbs, every third one lit in turn so the light runs round the rim.</summary>
internal sealed class BulbChase : Component
{
    private const float StepSeconds = 0.14f;
    private const int Pattern = 3;
    private static readonly Color lit = Color.Hex("#FFF6C8");
    private static readonly Color dim = Color.Hex("#8A6A2A");

    private float time;

    public MeshRenderer[] Bulbs { get; set; } = [];

    protected override void OnFrame()
    {
        time += GameTime.DeltaTime;
        var phase = (int)(time / StepSeconds) % Pattern;
        for (var i = 0; i < Bulbs.Length; i++)
            if (Bulbs[i].Material is { } material) material.Color = i % Pattern == phase ? lit : dim;
    }
}
