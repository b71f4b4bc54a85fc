/*
 * Tests AtomicFile's writes through temporary files, and the clean-up of abandoned ones when the
 * game starts. Leftover fakes the remains of a killed write, with a chosen process number and age,
 * and a started game then has to decide which to delete. The other tests call AtomicFile directly
 * and look at what is left in the folder after a write that succeeds or fails. Each test has a
 * folder of its own, so listings can be compared exactly.
 */
using Trundel.Content;
using Trundel.Game.Core.Names;
using Trundel.Platform.Storage;
using Trundel.Tests.Harness;

namespace Trundel.Tests.Platform.Storage;

/// <summary>Whole-file writes: what a write killed midway leaves behind, and the folder after a replacement.</summary>
public sealed class AtomicFileTests
{
    /// <summary>A process number above any the system hands out, so no program of that number runs.</summary>
    private const int NoSuchProcess = 999_999_999;

    private static string NewFolder()
    {
        var folder = Path.Combine(Path.GetTempPath(), "trundel-tests", Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(folder);
        return folder;
    }

    private static string Leftover(string folder, string name, int process, TimeSpan age)
    {
        // The name carries the target file and the writing process, which together with the file's
        // age is what the clean-up has to go by.
        var file = Path.Combine(folder, $".{name}.{process}.tmp");
        File.WriteAllText(file, "{\"half");
        File.SetLastWriteTimeUtc(file, DateTime.UtcNow - age);
        return file;
    }

    [Fact]
    public void A_start_removes_what_killed_saves_of_the_save_file_and_the_preferences_left_behind()
    {
        var folder = NewFolder();
        // Process 1 always runs, but no write of the file takes five minutes.
        var killedLongAgo = Leftover(folder, "guardado.plix", 1, TimeSpan.FromMinutes(5));
        // No age at all, so only the missing process can mark this one as abandoned.
        var killedJustNow = Leftover(folder, "guardado.plix", NoSuchProcess, TimeSpan.Zero);
        var preferences = Leftover(folder, "preferences.json", NoSuchProcess, TimeSpan.FromHours(3));
        // A running process and a fresh file look like a write in progress, which must survive.
        var beingWritten = Leftover(folder, "guardado.plix", Environment.ProcessId, TimeSpan.Zero);
        // Old and without a process, but for a file that is not the game's, so it must be left
        // alone.
        var someoneElses = Leftover(folder, "notes.txt", NoSuchProcess, TimeSpan.FromHours(3));

        // The clean-up is part of starting, so the leftovers have to be in place before this call.
        using var game = TestGame.Start(SceneNames.Init, dataFolder: folder);

        Assert.False(File.Exists(killedLongAgo));
        Assert.False(File.Exists(killedJustNow));
        Assert.False(File.Exists(preferences));
        Assert.True(File.Exists(beingWritten));
        Assert.True(File.Exists(someoneElses));
    }

    [Fact]
    public void A_replaced_file_leaves_no_temporary_file_and_its_folder_is_synced()
    {
        var folder = NewFolder();
        var synced = new List<string>();
        void Note(string f)
        {
            // The event is static, so writes by tests on other threads may arrive here too. Hence
            // the lock, and the count by folder at the end.
            lock (synced) synced.Add(f);
        }
        AtomicFile.FolderSynced += Note;
        try
        {
            var path = Path.Combine(folder, "state.json");
            AtomicFile.WriteAllText(path, "old");
            AtomicFile.WriteAllText(path, "new");
            Assert.Equal("new", File.ReadAllText(path));
            Assert.Equal(["state.json"], Directory.GetFiles(folder).Select(Path.GetFileName));
        }
        finally
        {
            // Unsubscribes even when an assertion fails, since a static event would otherwise keep
            // calling this handler.
            AtomicFile.FolderSynced -= Note;
        }
        lock (synced) Assert.Equal(2, synced.Count(f => f == folder));
    }

    [Fact]
    public void A_write_that_cannot_replace_the_file_leaves_no_temporary_file()
    {
        var folder = NewFolder();
        var path = Path.Combine(folder, "guardado.plix");
        // A folder where the file should go makes the replacement fail after the path itself has
        // proved valid.
        Directory.CreateDirectory(path);
        Assert.ThrowsAny<IOException>(() => AtomicFile.WriteAllBytes(path, [1, 2, 3]));
        // GetFiles leaves out folders, so the obstacle is not listed and a forgotten temporary
        // file would be.
        Assert.Empty(Directory.GetFiles(folder));
    }
}
