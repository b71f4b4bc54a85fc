using System.Globalization;
using System.Runtime.InteropServices;
using Microsoft.Extensions.Hosting;
using Trundel.Game.Core.Save;
using Trundel.Platform.Hosting;
using Trundel.Tests.Game.Core;

namespace Trundel.Tests.Harness;

/// <summary>
/// The test assembly run as a program of its own, for the tests that need a writer they can
/// stop dead: it saves the game's file in a data folder, announcing each save's coins on its
/// output before the save begins.
/// </summary>
public static class ChildProgram
{
    /// <summary>Saves with growing coins from the given number until it is killed.</summary>
    public const string SaveLoop = "save-loop";

    /// <summary>Saves once, then saves again under a file size limit of half the new file, which stops that write midway.</summary>
    public const string SaveCut = "save-cut";

    /// <summary>Lists of this many entries make the file a few hundred kilobytes, so a write takes a while to happen.</summary>
    private const int BulkEntries = 50_000;

    /// <summary>The file size limit of a process (Linux).</summary>
    private const int FileSizeLimit = 1;

    /// <summary>Serves the game's server on a free loopback port over the given database, announcing its address.</summary>
    public const string Serve = "serve";

    public static int Main(string[] args)
    {
        if (args.Length < 2) return 2;
        if (args[0] == Serve) return ServeUntilKilled(args[1]);
        using var game = new HeadlessGame(new HeadlessHost(args[1]));
        switch (args[0])
        {
            case SaveLoop:
                for (var coins = long.Parse(args[2], CultureInfo.InvariantCulture); ; coins++) Save(coins);
            case SaveCut:
                Save(1);
                var next = Bytes(2);
                if (SetFileSizeLimit([(ulong)next.Length / 2, (ulong)next.Length / 2]) != 0) return 3;
                Console.WriteLine(2);
                SaveFile.Write(next);
                return 0;
            default:
                return 2;
        }
    }

    /// <summary>The save file's bytes for a player with these coins.</summary>
    public static byte[] Bytes(long coins)
    {
        var save = SaveFileTests.Sample();
        save.Coins = coins;
        save.Trophies = [.. Enumerable.Range(0, BulkEntries)];
        return SaveFileWriter.Write(save);
    }

    private static void Save(long coins)
    {
        var bytes = Bytes(coins);
        Console.WriteLine(coins);
        SaveFile.Write(bytes);
    }

    private static int ServeUntilKilled(string database)
    {
        var app = Trundel.Server.GameServer.Build(new Trundel.Server.ServerSettings(database));
        app.StartAsync().GetAwaiter().GetResult();
        Console.WriteLine(Trundel.Server.GameServer.AddressOf(app));
        app.WaitForShutdownAsync().GetAwaiter().GetResult();
        return 0;
    }

    [DllImport("libc", EntryPoint = "setrlimit")]
    private static extern int SetFileSizeLimit(int resource, ulong[] limit);

    private static int SetFileSizeLimit(ulong[] limit) => SetFileSizeLimit(FileSizeLimit, limit);
}
