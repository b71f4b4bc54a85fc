namespace Trundel.Server.Rooms;

/// <summary>The channel of a server that runs alone: every room is its own, so each message is a direct call.</summary>
internal sealed class DirectRefereeChannel : IRefereeChannel
{
    private IRefereeInbox? inbox;

    public void Open(IRefereeInbox lobbies) => inbox = lobbies;

    public void Send(string node, RefereeLetter letter) => Inbox.Deliver(letter);

    public Task<RoomState> Seat(string node, SeatRequest request) => Task.FromResult(Inbox.Seat(request));

    public void Tell(string node, MatchStanding standing) => Inbox.Told(standing);

    private IRefereeInbox Inbox => inbox ?? throw new InvalidOperationException("The referee channel is not open");
}
