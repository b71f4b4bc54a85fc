using Trundel.Game.Core.Names;
using Trundel.Platform.Backend;
using Trundel.Platform.Core;
using Trundel.Platform.Rooms;
using Trundel.Platform.Social;
using Trundel.Protocol;

namespace Trundel.Game.Online.Setup;

/// <summary>
/// The online services of a new game: the backend, the club accounts and the online cup's rooms on the server that the
/// <c>server</c> setting names (none set: the game has no backend and plays offline), and the
/// desktop's user as the games service.
/// </summary>
public static class OnlineServices
{
    /// <summary>The backend and the club accounts are made when first asked for, from the setting as it is then.</summary>
    public static void Install(Engine engine)
    {
        engine.Services.Register<IGamesService>(new DesktopUser());
        engine.Services.Provide(() => Connect(engine) ? engine.Services.Find<IBackend>() : null);
        engine.Services.Provide(() => Connect(engine) ? engine.Services.Find<ISocialNetwork>() : null);
        engine.Services.Provide(() => Connect(engine) ? engine.Services.Find<IRoomService>() : null);
    }

    private static bool Connect(Engine engine)
    {
        if (Address(engine) is not { } address) return false;
        var calls = new ServerCalls(address);
        var backend = new HttpBackend(calls);
        engine.Services.Register<IBackend>(backend);
        engine.Services.Register<IRoomService>(new SignalRRooms(backend));
        engine.Services.Register<ISocialNetwork>(new ClubAccounts(calls, engine.Host.DataFolder));
        return true;
    }

    /// <summary>The game server's address from the settings; a refused one is logged and taken as none.</summary>
    public static Uri? Address(Engine engine)
    {
        var text = engine.Host.Settings.Get(SettingNames.Server);
        if (string.IsNullOrWhiteSpace(text)) return null;
        if (ServerAddress.Check(text, out var problem) is { } address) return address;
        Log.Warning($"The server address '{text}' is refused: {problem}");
        return null;
    }
}
