namespace Trundel.Server.Store;

/// <summary>A player's account: bound to a device, to a club account, or to both.</summary>
public sealed record Account(string Id, string? DeviceId, string? ClubId, string DisplayName, string AvatarUrl);
