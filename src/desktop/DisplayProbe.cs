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

    /// <summary>
    /// Holds a connection to the X server until disposed, so that closing the game's window
    /// between two runs (a script's restart) leaves the server a client: a virtual display resets
    /// when its last client goes, and refuses the next window while it does. None off Linux or
    /// without a display.
    /// </summary>
    public static IDisposable? Hold()
    {
        if (!OperatingSystem.IsLinux()) return null;
        try
        {
            var display = XOpenDisplay(IntPtr.Zero);
            return display == IntPtr.Zero ? null : new Connection(display);
        }
        catch (DllNotFoundException)
        {
            return null;
        }
    }

    private sealed class Connection(IntPtr display) : IDisposable
    {
        private IntPtr display = display;

        public void Dispose()
        {
            if (display == IntPtr.Zero) return;
            XCloseDisplay(display);
            display = IntPtr.Zero;
        }
    }

    [LibraryImport("libX11.so.6")]
    private static partial IntPtr XOpenDisplay(IntPtr name);

    [LibraryImport("libX11.so.6")]
    private static partial int XCloseDisplay(IntPtr display);
}
