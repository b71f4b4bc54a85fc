using Trundel.Game.Core.Lives;
using Trundel.Platform.Core;

namespace Trundel.Game.Core.Save;

/// <summary>Registers the player's services with a new game: the store and its record, the lives, the session and the connection.</summary>
public static class PlayerServices
{
    public static void Register(Engine engine)
    {
        var store = new PlayerStore();
        engine.Services.Register(store);
        engine.Services.Register(store.Record);
        engine.Services.Register(new PlayerLives(store.Record));
        engine.Services.Register(new PlayerSession());
        engine.Services.Register(new ConnectionState(engine));
    }
}
