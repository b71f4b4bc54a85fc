using System.Diagnostics;
using System.Globalization;
using Trundel.Game.Core.Save;
using Trundel.Tests.Harness;

namespace Trundel.Tests.Game.Core;

/// <summary>
/// Saves stopped dead by another program's end: a write cut off midway by the file size limit,
/// and a writer killed at random moments. What is on disk is always a whole save, the last one
/// or the one before it.
/// </summary>
public sealed class SaveInterruptionTests
{
    private const string SaveName = "guardado.plix";

    /// <summary>Writers killed side by side, and how many times each is killed.</summary>
    private const int Lanes = 6;
    private const int KillsPerLane = 17;

    /// <summary>The longest a writer runs before it is killed, milliseconds after its first save began.</summary>
    private const int MostRunMilliseconds = 12;

    private static string NewFolder()
    {
        var folder = Path.Combine(Path.GetTempPath(), "trundel-tests", Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(folder);
        return folder;
    }

    private static Process Child(params string[] args)
    {
        var host = Environment.ProcessPath is { } path && Path.GetFileNameWithoutExtension(path) == "dotnet"
            ? path
            : Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet";
        var start = new ProcessStartInfo(host) { RedirectStandardOutput = true, UseShellExecute = false };
        start.ArgumentList.Add(typeof(ChildProgram).Assembly.Location);
        foreach (var arg in args) start.ArgumentList.Add(arg);
        return Process.Start(start)!;
    }

    /// <summary>The coins of the save on disk, read as a start reads it: a damaged or empty file throws.</summary>
    private static float SavedCoins(string folder) =>
        SaveFileReader.Read(File.ReadAllBytes(Path.Combine(folder, SaveName))).Coins;

    [Fact]
    public void A_save_cut_off_midway_leaves_the_previous_save_whole()
    {
        var folder = NewFolder();
        using var child = Child(ChildProgram.SaveCut, folder);
        var announced = child.StandardOutput.ReadToEnd();
        Assert.True(child.WaitForExit(30_000), "the writer ended");
        Assert.Equal(["1", "2"], announced.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries));
        Assert.Equal(1f, SavedCoins(folder));
        Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public async Task A_writer_killed_at_any_moment_leaves_its_last_save_or_the_one_before() =>
        await Task.WhenAll(Enumerable.Range(0, Lanes).Select(lane => Task.Run(() => KillRepeatedly(lane))));

    private static void KillRepeatedly(int lane)
    {
        var folder = NewFolder();
        File.WriteAllBytes(Path.Combine(folder, SaveName), ChildProgram.Bytes(0));
        var random = new Random(lane);
        var onDisk = 0f;
        for (var kill = 0; kill < KillsPerLane; kill++)
        {
            var first = (kill + 1) * 100_000;
            using var child = Child(ChildProgram.SaveLoop, folder, first.ToString(CultureInfo.InvariantCulture));
            var announced = new List<float>();
            var began = new ManualResetEventSlim();
            child.OutputDataReceived += (_, line) =>
            {
                if (line.Data is not { Length: > 0 } text) return;
                lock (announced) announced.Add(float.Parse(text, CultureInfo.InvariantCulture));
                began.Set();
            };
            child.BeginOutputReadLine();
            Assert.True(began.Wait(30_000), "the writer began saving");
            Assert.False(child.WaitForExit(random.Next(MostRunMilliseconds)), "the writer runs until it is killed");
            child.Kill();
            child.WaitForExit();

            float last;
            lock (announced) last = announced[^1];
            var before = last > first ? last - 1 : onDisk;
            var found = SavedCoins(folder);
            Assert.True(found == last || found == before, $"kill {kill}: found the save of {found}, not {last} nor {before}");
            onDisk = found;
        }
        Directory.Delete(folder, recursive: true);
    }
}
