namespace Trundel.Protocol;

/// <summary>What the room's master may change; a member left null stays as it is.</summary>
public sealed record RoomSettings(bool? IsOpen = null, bool? IsVisible = null, int? PlayerLimit = null, int? Cup = null);
