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

    /// <summary>
    /// Plays a paying action (<see cref="PayingActions"/>) on a player with money, printing what
    /// they hold before and after, and is killed at the given write of the action, counted from
    /// 1 (every whole-file write of the save, the preferences or the journal counts), or after the
    /// action when it makes fewer writes; it prints how many it made before that last kill.
    /// </summary>
    public const string PayAndDie = "pay-and-die";

    public static int Main(string[] args)
    {
        if (args.Length < 2) return 2;
        if (args[0] == Serve) return ServeUntilKilled(args[1]);
        if (args[0] == Server.NodeChild.Command) return Server.NodeChild.Run(args[1]);
        if (args[0] == Server.RoomChild.Command) return Server.RoomChild.Run(args[1], args[2]);
        if (args[0] == KillBench.Command) return KillBench.Run(int.Parse(args[1], CultureInfo.InvariantCulture), args.Length > 2 ? int.Parse(args[2], CultureInfo.InvariantCulture) : 1);
        if (args[0] == PayAndDie) return PayThenDie(args[1], args[2], int.Parse(args[3], CultureInfo.InvariantCulture));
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

    private static int PayThenDie(string action, string folder, int killAt)
    {
        var paying = PayingActions.Named(action);
        var game = PayingActions.AtHome(folder);
        var store = game.Engine.Services.Get<PlayerStore>();
        (store.Record.Coins, store.Record.Diamonds) = (10_000f, 5_000f);
        game = paying.Reach(game);
        store.SaveData();
        game.Engine.Preferences.WriteNow();
        Console.WriteLine($"before: {PayingActions.Holdings()}");
        var writes = 0;
        Trundel.Platform.Storage.AtomicFile.Replacing += _ =>
        {
            if (Interlocked.Increment(ref writes) == killAt) Die();
        };
        paying.Pay(game);
        Console.WriteLine($"after: {PayingActions.Holdings()}");
        Console.WriteLine($"writes: {Volatile.Read(ref writes)}");
        Die();
        return 0;
    }

    /// <summary>Ends this program at once, as a kill does: nothing more is written.</summary>
    private static void Die()
    {
        Console.Out.Flush();
        System.Diagnostics.Process.GetCurrentProcess().Kill();
        new ManualResetEventSlim().Wait();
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
