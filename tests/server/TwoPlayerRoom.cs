namespace Trundel.Tests.Server;

/// <summary>
/// A server of its own with a host and a guest met in one room of the cup. Disposing it lets the
/// guest and then the host go, and stops the server last.
/// </summary>
public sealed class TwoPlayerRoom : IAsyncDisposable
{
    private TwoPlayerRoom(RoomServer server, RoomClient host, RoomClient guest)
    {
        Server = server;
        Host = host;
        Guest = guest;
    }

    public RoomServer Server { get; }

    public RoomClient Host { get; }

    public RoomClient Guest { get; }

    public static async Task<TwoPlayerRoom> Start(int cup = 1)
    {
        var server = await RoomServer.Start();
        try
        {
            var (host, guest) = RoomMatch.Meet(server, cup);
            return new TwoPlayerRoom(server, host, guest);
        }
        catch
        {
            await server.DisposeAsync();
            throw;
        }
    }

    public void Deconstruct(out RoomServer server, out RoomClient host, out RoomClient guest) =>
        (server, host, guest) = (Server, Host, Guest);

    public async ValueTask DisposeAsync()
    {
        try
        {
            try
            {
                Guest.Dispose();
            }
            finally
            {
                Host.Dispose();
            }
        }
        finally
        {
            await Server.DisposeAsync();
        }
    }
}
