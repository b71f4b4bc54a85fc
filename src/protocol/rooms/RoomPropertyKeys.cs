namespace Trundel.Protocol;

/// <summary>The room's own property, listed in the lobby.</summary>
public static class RoomPropertyKeys
{
    /// <summary>The 1-based cup the room plays.</summary>
    public const string Cup = "cup";
}
