namespace Trundel.Protocol;

/// <summary>
/// What a server node tells the load tool of itself, read on its load hub: the rooms it referees,
/// the players in its lobbies, the game's connections it holds, the room messages it took and
/// sent, the matches and results it wrote, and the processor time and memory it has used.
/// </summary>
public sealed record LoadReading(
    string Node,
    int Rooms,
    int LobbyMembers,
    int Connections,
    long MessagesIn,
    long MessagesOut,
    long MatchesWritten,
    long ResultsWritten,
    double ProcessorSeconds,
    long ResidentBytes);
