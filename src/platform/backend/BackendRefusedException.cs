namespace Trundel.Platform.Backend;

/// <summary>The backend client refuses to send a call that needs a login before one succeeded.</summary>
public sealed class BackendRefusedException(string message) : InvalidOperationException(message);
