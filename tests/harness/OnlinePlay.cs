using Trundel.Content.Scenes.Login;
using Trundel.Game.Core.Names;
using Trundel.Game.Core.Save;
using Trundel.Platform.Backend;
using Trundel.Platform.Rooms;

namespace Trundel.Tests.Harness;

/// <summary>
/// Playing against a real server on the manual clock: before each frame the game's requests
/// are let finish, so an answer always arrives at the same point of the play whatever the
/// machine's speed.
/// </summary>
public static class OnlinePlay
{
    private static readonly TimeSpan mostWait = TimeSpan.FromSeconds(15);

    public static TestGame UntilOnline(this TestGame game, Func<bool> condition, string what, int maxFrames = 2000)
    {
        for (var frame = 0; frame < maxFrames; frame++)
        {
            Settle(game);
            if (condition()) return game;
            game.Frames(1);
        }
        throw new TimeoutException($"{what} did not happen within {maxFrames} frames");
    }

    public static TestGame UntilOnlineScene(this TestGame game, string scene) =>
        game.UntilOnline(() => game.Engine.Scenes.ActiveScene?.Name == scene, $"the scene {scene}");

    public static TestGame UntilOnlineShown(this TestGame game, string name) =>
        game.UntilOnline(() => game.Driver.IsShown(name), $"{name} showing");

    /// <summary>The first start's guest login, through to Home.</summary>
    public static TestGame AsGuest(this TestGame game) =>
        game.UntilOnlineShown(LoginWindows.GuestName).Tap(LoginWindows.GuestName).UntilOnlineScene(SceneNames.Home);

    /// <summary>Plays on until the save's cloud copy is on the server.</summary>
    public static TestGame UntilUploaded(this TestGame game) =>
        game.UntilOnline(() => game.Engine.Services.Get<PlayerStore>().PlayData is { IsChanged: false }, "the cloud copy uploaded", 30);

    private static void Settle(TestGame game)
    {
        var calls = (game.Engine.Services.Find<IBackend>() as HttpBackend)?.Calls;
        var rooms = game.Engine.Services.Find<IRoomService>();
        var check = game.Engine.Services.Find<ConnectionState>()?.PendingCheck;
        if (!SpinWait.SpinUntil(() => (calls?.IsIdle ?? true) && (rooms?.IsIdle ?? true) && (check?.IsCompleted ?? true), mostWait))
            throw new TimeoutException("The game's requests to the server did not end");
    }
}
