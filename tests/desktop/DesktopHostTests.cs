using Trundel.Desktop;
using Trundel.Platform.Core;

namespace Trundel.Tests.Desktop;

/// <summary>The window's log when its file cannot be written: the game goes on, logging to standard error.</summary>
public sealed class DesktopHostTests
{
    /// <summary>The device that answers every write with "no space left".</summary>
    private const string FullDevice = "/dev/full";

    private static string NewFolder()
    {
        var folder = Path.Combine(Path.GetTempPath(), "trundel-tests", Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(folder);
        return folder;
    }

    [Fact]
    public void A_full_disk_stops_the_log_file_not_the_game()
    {
        if (!File.Exists(FullDevice)) return;
        var folder = NewFolder();
        File.CreateSymbolicLink(Path.Combine(folder, DesktopHost.LogFileName), FullDevice);
        var host = new DesktopHost(folder, 1, new Settings()) { Quiet = true };
        for (var i = 0; i < 3; i++) host.Log(LogLevel.Info, "a line the disk has no room for");
    }

    [Fact]
    public void A_log_file_that_cannot_be_opened_leaves_the_log_on_standard_error()
    {
        var folder = NewFolder();
        // Creating a file where a folder stands is refused the way a read-only folder refuses it.
        Directory.CreateDirectory(Path.Combine(folder, DesktopHost.LogFileName));
        var host = new DesktopHost(folder, 1, new Settings()) { Quiet = true };
        host.Log(LogLevel.Warning, "a line with no file to go to");
    }
}
