using Microsoft.AspNetCore.SignalR;

namespace Trundel.Playtest;

/// <summary>A plain hub that sends each message straight back to its sender: the yardstick of the rooms' relay.</summary>
internal sealed class EchoHub : Hub
{
    public const string Route = "/bench/echo";
    public const string Echoed = "Echoed";

    public Task Echo(long sent) => Clients.Caller.SendAsync(Echoed, sent);
}
