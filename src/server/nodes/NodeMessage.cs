using System.Text.Json;
using Trundel.Server.Rooms;

namespace Trundel.Server.Nodes;

/// <summary>What one node sends another on its referee channel: a member's call, a seat asked for or given, or how a match stands.</summary>
internal sealed record NodeMessage(string Kind, string From)
{
    public const string CallKind = "call";
    public const string SeatKind = "seat";
    public const string SeatedKind = "seated";
    public const string StandingKind = "standing";

    /// <summary>Pairs a seat's answer with its question.</summary>
    public string? RequestId { get; init; }

    public string? RoomId { get; init; }

    public string? ConnectionId { get; init; }

    public string? Call { get; init; }

    public string? Method { get; init; }

    public JsonElement[]? Arguments { get; init; }

    public SeatRequest? Seat { get; init; }

    public RoomState? Room { get; init; }

    /// <summary>Why the seat was not given.</summary>
    public string? Refusal { get; init; }

    public MatchStanding? Standing { get; init; }
}
