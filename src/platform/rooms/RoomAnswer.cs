namespace Trundel.Platform.Rooms;

/// <summary>What a room request brought: the value, or why there is none (a line for the log and, where it fits, the player).</summary>
public sealed record RoomAnswer<T>(T? Value, string? Error) where T : class
{
    public bool Succeeded => Value is not null;

    public static RoomAnswer<T> Failed(string error) => new(null, error);
}
