using Trundel.Content;
using Trundel.Game.Core.Names;
using Trundel.Game.Core.Tables;
using Trundel.Platform.Core;
using Trundel.Platform.Hosting;

namespace Trundel.Desktop;

/// <summary>Starts the game in a window, or headless when asked.</summary>
internal static class DesktopProgram
{
    /// <summary>The exit code of a start stopped by a missing or damaged data table.</summary>
    public const int DamagedTables = 3;

    public static int Run(GameOptions options)
    {
        var folder = DataFolders.For(options.DataDir, options.Profile);
        var settings = MakeSettings(options);
        using var server = StartServer(options, settings);
        if (options.Headless) return RunHeadless(options, folder, settings);
        if (!DisplayProbe.HasDisplay())
        {
            Console.Error.WriteLine("No display was found (is DISPLAY set?). Start the game on a desktop, or pass --headless.");
            return 2;
        }
        var host = new DesktopHost(folder, options.Seed, settings);
        using var engine = new Engine(host);
        if (!Install(engine, host)) return DamagedTables;
        using var window = new GameWindow(engine, host);
        window.Open();
        engine.Scenes.Load(options.Scene ?? GameContent.FirstScene);
        while (!window.ShouldClose && !engine.Quitting) window.Loop();
        engine.Quit();
        engine.Preferences.Save();
        return 0;
    }

    /// <summary>Installs the game; a missing or damaged table is logged with its file, row and column, and the game does not start.</summary>
    private static bool Install(Engine engine, IHost host)
    {
        try
        {
            GameContent.Install(engine);
            return true;
        }
        catch (TableException e)
        {
            host.Log(LogLevel.Error, e.Message);
            return false;
        }
    }

    /// <summary>
    /// With no game server set and the network not switched off, the game's own server starts on
    /// loopback (or the one another copy started is found) and becomes the setting.
    /// </summary>
    private static EmbeddedServer? StartServer(GameOptions options, Settings settings)
    {
        if (settings.Get(SettingNames.Server) is not null || Debug.IsSwitchOn(settings.Get(Platform.Network.Reachability.OfflineSetting))) return null;
        try
        {
            var server = EmbeddedServer.StartOrFind(DataFolders.Root(options.DataDir)).GetAwaiter().GetResult();
            settings.Set(SettingNames.Server, server.Address.ToString());
            Console.Error.WriteLine($"The game server {(server.IsOwn ? "started" : "was found")} at {server.Address} in {server.StartTime.TotalMilliseconds:0} ms");
            return server;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or InvalidOperationException)
        {
            Console.Error.WriteLine("The game server could not start, so the game plays offline: " + e.Message);
            return null;
        }
    }

    internal static Settings MakeSettings(GameOptions options)
    {
        var settings = new Settings().FromEnvironment(SettingList.All.Select(s => s.Name).Append(Debug.Setting));
        foreach (var (name, value) in options.Settings) settings.Set(name, value);
        return settings;
    }

    private static int RunHeadless(GameOptions options, string folder, Settings settings)
    {
        using var game = new HeadlessGame(new HeadlessHost(folder, options.Seed, settings: settings) { EchoLog = true });
        if (!Install(game.Engine, game.Host)) return DamagedTables;
        game.Engine.Scenes.Load(options.Scene ?? GameContent.FirstScene);
        Console.Error.WriteLine("Running headless; press Ctrl+C to stop.");
        var stop = false;
        Console.CancelKeyPress += (_, e) =>
        {
            e.Cancel = true;
            stop = true;
        };
        var clock = System.Diagnostics.Stopwatch.StartNew();
        long frames = 0;
        while (!stop && !game.Engine.Quitting)
        {
            game.Frame();
            frames++;
            var ahead = frames * Platform.Time.GameClock.FrameStep - clock.Elapsed.TotalSeconds;
            if (ahead > 0) Thread.Sleep(TimeSpan.FromSeconds(ahead));
        }
        return 0;
    }
}
