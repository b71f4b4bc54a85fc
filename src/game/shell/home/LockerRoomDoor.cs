using Trundel.Platform.Scenes;
using Trundel.Platform.Ui.Animation;

namespace Trundel.Game.Shell.Home;

/// <summary>
/// The locker room's group on Home. Shown once the entrance has played, it marks the screen and
/// opens the locker room's own scene; when the player comes back from there, Home shows it again
/// under the curtain, which the exit then draws away.
/// </summary>
public sealed class LockerRoomDoor : Component
{
    /// <summary>Opens the locker room's scene.</summary>
    public Action? Enter { get; set; }

    /// <summary>The curtain that the entrance draws over Home and the exit draws away.</summary>
    public UiAnimation? Curtain { get; set; }

    private HomeState State => Services.Get<HomeState>();

    protected override void OnEnable()
    {
        State.Screen = ScreenState.LockerRoom;
        if (State.LockerRoomOpen)
        {
            // Back from the locker room: the curtain covers Home until the exit plays.
            if (Curtain?.Clip(AnimationChain.LockerRoomInClip) is { } cover) Curtain.Sample(cover.Name, cover.Length);
            return;
        }
        State.LockerRoomOpen = true;
        Enter?.Invoke();
    }
}
