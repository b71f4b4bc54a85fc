namespace Trundel.Protocol;

/// <summary>Unlinks the club account from the signed-in account and binds this device to it, so that the next guest login reaches it.</summary>
public sealed record ClubUnlinkRequest(string DeviceId, string DeviceSecret, string DeviceModel);
