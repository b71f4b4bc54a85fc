using Trundel.Platform.Core;

namespace Trundel.Platform.Network;

/// <summary>Whether the device has a network connection of any kind; the <c>offline</c> setting makes it answer no.</summary>
public static class Reachability
{
    public const string OfflineSetting = "offline";

    public static bool IsReachable
    {
        get
        {
            var host = Engine.Current.Host;
            return !Debug.IsSwitchOn(host.Settings.Get(OfflineSetting)) && host.IsNetworkReachable;
        }
    }
}
