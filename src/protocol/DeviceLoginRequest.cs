namespace Trundel.Protocol;

/// <summary>A login with the device's account: its id, the secret made with it, and the device's model.</summary>
public sealed record DeviceLoginRequest(string DeviceId, string DeviceSecret, string DeviceModel, bool CreateAccount);
