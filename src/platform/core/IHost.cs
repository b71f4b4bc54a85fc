namespace Trundel.Platform.Core;

/// <summary>
/// What the program running the game gives it: a steady clock, a seed, the data folder, the log
/// and the view. The desktop window and the headless host both implement it, so the game cannot
/// tell them apart.
/// </summary>
public interface IHost
{
    /// <summary>Seconds since the host started, from a steady clock that never pauses.</summary>
    double RealTime { get; }

    /// <summary>The seed of every random draw of the run.</summary>
    int Seed { get; }

    /// <summary>The folder of the player's files (save file, preferences, logs).</summary>
    string DataFolder { get; }

    /// <summary>True when nothing is drawn: tests and headless scripts.</summary>
    bool IsHeadless { get; }

    /// <summary>The game's view in pixels (origin bottom-left).</summary>
    System.Numerics.Vector2 ViewSize { get; }

    /// <summary>Pixels per canvas unit of the 540×960 interface canvas.</summary>
    float PixelScale { get; }

    /// <summary>Settings given on the command line or in the environment (addresses, ids).</summary>
    Settings Settings { get; }

    /// <summary>The device's own clock in UTC, which the player can set by hand.</summary>
    DateTime UtcNow => DateTime.UtcNow;

    /// <summary>The device's language by its English name ("English", "Spanish", ...).</summary>
    string Language => Device.DeviceLanguage.FromEnvironment();

    /// <summary>Shows a checked http(s) page in the system's browser (see <see cref="Device.WebPage"/>).</summary>
    void OpenWebPage(Uri address) { }

    /// <summary>
    /// Saves the view, as drawn at the end of this frame, as a PNG in the data folder's pictures
    /// folder under the given file name; false when there is no view to save.
    /// </summary>
    bool SavePicture(string fileName) => false;

    /// <summary>Opens the data folder's pictures folder with the system's opener: never any other folder.</summary>
    void OpenPicturesFolder() { }

    /// <summary>Whether the device has a network connection of any kind (see <see cref="Network.Reachability"/>).</summary>
    bool IsNetworkReachable => true;

    void Log(LogLevel level, string message);
}
