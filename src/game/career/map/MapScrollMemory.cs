using System.Numerics;
using Trundel.Game.Shell.Home;
using Trundel.Platform.Core;
using Trundel.Platform.Scenes;
using Trundel.Platform.Ui;

namespace Trundel.Game.Career.Map;

/// <summary>Keeps the map's scroll position for the run, so that the map opens where the player left it when going to play.</summary>
public sealed class MapScrollMemory : Component
{
    public ScrollView? View { get; set; }

    private HomeState Home => Services.Get<HomeState>();

    /// <summary>True once a position is kept.</summary>
    public bool Saved => Home.MapScroll is not null;

    public void SaveLastPos()
    {
        if (View is not null) Home.MapScroll = View.Offset;
    }

    /// <summary>Puts the map back where it was kept; false when nothing was kept.</summary>
    public bool Restore()
    {
        if (View is null || Home.MapScroll is not { } offset) return false;
        View.Offset = offset;
        return true;
    }

    protected override void OnStart() => Restore();
}
