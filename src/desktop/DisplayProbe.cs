using System.Runtime.InteropServices;

namespace Trundel.Desktop;

/// <summary>
/// Asks the X server whether a display can be opened before the window library tries, because it
/// ends the process without a word when there is none.
/// </summary>
internal static partial class DisplayProbe
{
    public static bool HasDisplay()
    {
        if (!OperatingSystem.IsLinux()) return true;
        try
        {
            var display = XOpenDisplay(IntPtr.Zero);
            if (display == IntPtr.Zero) return false;
            XCloseDisplay(display);
            return true;
        }
        catch (DllNotFoundException)
        {
            return Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is not null;
        }
    }

    [LibraryImport("libX11.so.6")]
    private static partial IntPtr XOpenDisplay(IntPtr name);

    [LibraryImport("libX11.so.6")]
    private static partial int XCloseDisplay(IntPtr display);
}
