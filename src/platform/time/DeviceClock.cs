using Trundel.Platform.Core;

namespace Trundel.Platform.Time;

/// <summary>The device's calendar clock: what the player's own clock says, trusted by nothing that gives things away.</summary>
public static class DeviceClock
{
    public static DateTime UtcNow => Engine.Current.Host.UtcNow;

    public static DateTime Now => UtcNow.ToLocalTime();
}
