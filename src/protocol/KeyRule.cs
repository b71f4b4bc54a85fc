namespace Trundel.Protocol;

/// <summary>What may be done with one key of a player's data.</summary>
/// <param name="OwnerWrites">The player may write it; otherwise only the server does.</param>
/// <param name="OwnerRemoves">The player may remove it.</param>
/// <param name="PublicRead">Other players may read it.</param>
/// <param name="MaxBytes">The largest value, in UTF-8 bytes.</param>
public sealed record KeyRule(string Key, bool OwnerWrites, bool OwnerRemoves, bool PublicRead, int MaxBytes);
