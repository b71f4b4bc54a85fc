using Trundel.Game.Core.Names;
using Trundel.Game.Shell.Home;
using Trundel.Platform.Scenes;

namespace Trundel.Content.Scenes.Locker;

/// <summary>Home's way into the locker room: its button opens the locker room's scene, saving first.</summary>
internal sealed class LockerRoomEntry : IModeScreen
{
    public static IModeScreen Build(SceneObject canvas) => new LockerRoomEntry();

    public void Show() => Home.HomeMenu.Go(SceneNames.LockerRoom);

    /// <summary>The locker room is a scene of its own: leaving it is its own back button.</summary>
    public void Hide() { }
}
