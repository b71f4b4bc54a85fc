using Trundel.Platform.Core;

namespace Trundel.Platform.Device;

/// <summary>Opens a web page in the system's browser; only absolute http and https addresses are ever handed on.</summary>
public static class WebPage
{
    /// <summary>True when the address was a web page and was handed to the system.</summary>
    public static bool Open(string? address)
    {
        if (!Uri.TryCreate(address?.Trim(), UriKind.Absolute, out var uri) || (uri.Scheme != Uri.UriSchemeHttps && uri.Scheme != Uri.UriSchemeHttp))
        {
            Log.Warning($"Not a web page address: '{address}'");
            return false;
        }
        Engine.Current.Host.OpenWebPage(uri);
        return true;
    }
}
