using System.Numerics;
using Trundel.Platform.Core;
using Trundel.Platform.Scenes;
using Trundel.Platform.Ui;

namespace Trundel.Game.Career.Map;

/// <summary>Keeps the map's scroll position for the run, so that the map opens where the player left it when going to play.</summary>
public sealed class MapScrollMemory : Component
{
    private static readonly RunLocal<Vector2?> saved = new();

    public ScrollView? View { get; set; }

    /// <summary>True once a position is kept.</summary>
    public static bool Saved => saved.Value is not null;

    public void SaveLastPos()
    {
        if (View is not null) saved.Value = View.Offset;
    }

    /// <summary>Puts the map back where it was kept; false when nothing was kept.</summary>
    public bool Restore()
    {
        if (View is null || saved.Value is not { } offset) return false;
        View.Offset = offset;
        return true;
    }

    protected override void OnStart() => Restore();
}
